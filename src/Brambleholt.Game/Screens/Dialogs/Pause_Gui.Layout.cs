/*
 * Builds the pause dialog and fills the fields that Bind later wires and switches. The description
 * and the lock slip share one area, because Bind shows one or the other depending on whether the
 * introductions are done. Travel makes the three buttons of the bottom row alike and hands back
 * their captions.
 */
namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class Pause_Gui
{
    /// <summary>
    /// Three travel buttons take 3 * 360 = 1080 of this, which leaves 100 for the gaps between
    /// them.
    /// </summary>
    const float BodyWidth = 1180;
    const float TravelWidth = 360;

    /// <summary>Puts the screen together from the kit. It starts hidden.</summary>
    public static Pause_Gui Create()
    {
        var gui = new Pause_Gui { thisCanvas = new Canvas() };
        // The text keys come from nameof, so renaming one of these label fields also changes the
        // key it looks up.
        var dialog = Kit.Dialog(
                gui.pauseTitle_Txt = Kit.Title(Words.Of(nameof(pauseTitle_Txt))),
                Kit.Area(
                    BodyWidth,
                    130,
                    gui.pauseDescription_Txt = Kit.Paragraph(
                        Words.Of(nameof(pauseDescription_Txt)),
                        BodyWidth,
                        lines: 2
                    ),
                    gui.lockPanel = Kit.Slip(
                        Kit.Row(
                            Kit.SmallGap,
                            Kit.Icon("icon_lock", 72),
                            gui.lockPauseTitle_Txt = Kit.Paragraph(
                                Words.Of(nameof(lockPauseTitle_Txt)),
                                BodyWidth - 200,
                                lines: 2
                            )
                        )
                    )
                ),
                Kit.Row(
                    gui.goToCamp_Btn = Travel("icon_home", Tone.Positive, out gui.goToCamp_Txt, nameof(goToCamp_Txt)),
                    gui.goToMap_Btn = Travel("icon_map", Tone.Neutral, out gui.goToMap_Txt, nameof(goToMap_Txt)),
                    gui.restart_Btn = Travel("icon_restart", Tone.Gold, out gui.restart_Txt, nameof(restart_Txt))
                )
            )
            .ClosedBy(out gui.closePause_Btn, out gui.closePauseBackground_Btn);
        gui.thisPanel = dialog.Panel;
        gui.thisCanvasGroup = dialog.Panel.Add(new CanvasGroup());
        return gui.thisCanvas.Hosting(gui, dialog);
    }

    /// <summary>
    /// Returns the button and passes its caption out, so one call fills both fields.
    /// </summary>
    static KitButton Travel(string icon, Tone tone, out Label caption, string term)
    {
        var button = Kit.Button(tone, Words.Of(term), icon, TravelWidth);
        caption = button.Caption;
        return button;
    }
}
