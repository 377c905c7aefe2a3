namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class Exit_Gui
{
    /// <summary>Puts the screen together from the kit. It starts hidden.</summary>
    public static Exit_Gui Create()
    {
        var gui = new Exit_Gui();
        var dialog = Kit.Dialog(
                gui.exitTitle_Txt = Kit.Title(),
                gui.exitDescription_Txt = Kit.Paragraph(lines: 2),
                Kit.Row(
                    gui.exitActionClose_Btn = Kit.Button(Tone.Neutral, Words.Of("exitActionClose_Txt"), "icon_back"),
                    gui.exitAction_Btn = Kit.Button(Tone.Danger, Words.Of("exitAction_Txt"))
                )
            )
            .ClosedBy(out gui.close_Btn, out gui.closeBackground_Btn);
        var canvas = new Canvas().With(dialog);
        canvas.Node.Add(gui);
        gui.thisPanel = dialog.Node;
        gui.SetCanvas(false);
        return gui;
    }
}
