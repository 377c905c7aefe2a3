/*
 * Builds the dialog's node tree and stores the labels, buttons, panel and canvas group in the
 * fields that the other methods use. Bind dereferences the buttons, so Create must assign them
 * before it runs; opening the dialog later fills the labels and picks the buttons.
 */
namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class Info_Gui
{
    const float ButtonWidth = 340;

    /// <summary>Puts the screen together from the kit. It starts hidden.</summary>
    public static Info_Gui Create()
    {
        var gui = new Info_Gui { thisCanvas = new Canvas() };
        // The area is 2 * 340 + 40 = 720 wide plus two gaps; ShowButton later sets each button's X
        // within it.
        var dialog = Kit.Dialog(
                gui.infoTitle_Txt = Kit.Title(),
                gui.infoDescription_Txt = Kit.Paragraph(lines: 4),
                Kit.Area(
                    2 * ButtonWidth + 2 * Kit.Gap + 40,
                    120,
                    gui.infoAction_Btn = Kit.Button(
                        Tone.Positive,
                        Words.Of("infoAction_Txt"),
                        "icon_tick",
                        ButtonWidth
                    ),
                    gui.infoActionClose_Btn = Kit.Button(
                        Tone.Danger,
                        Words.Of("infoActionClose_Txt"),
                        "icon_close",
                        ButtonWidth
                    )
                )
            )
            .ClosedBy(out var close, out gui.closeBackground_Btn);
        gui.close_Btn = close;
        gui.thisPanel = dialog.Panel;
        gui.thisCanvasGroup = dialog.Panel.Add(new CanvasGroup());
        return gui.thisCanvas.Hosting(gui, dialog);
    }
}
