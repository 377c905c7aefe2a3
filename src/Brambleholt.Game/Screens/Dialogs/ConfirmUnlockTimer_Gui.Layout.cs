namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class ConfirmUnlockTimer_Gui
{
    const float BodyWidth = 1200;
    const float TopHeight = 360;

    /// <summary>
    /// Puts the screen together from the kit: the bubble and its words at the top, the time it has left on a bar, and
    /// the price. It starts hidden.
    /// </summary>
    public static ConfirmUnlockTimer_Gui Create()
    {
        var gui = new ConfirmUnlockTimer_Gui { thisCanvas = new Canvas() };
        var bar = Kit.Bar(Tone.Magic, 760, 64);
        gui.foregroundBar_Img = bar.Fill;
        gui.timeRemaining_Txt = bar.Caption;
        gui.backgroundTopPanel = Kit.Inset(
            BodyWidth,
            TopHeight,
            gui.picture = new EntityPicture(300),
            (gui.confirmUnlockTimerInfo_Txt = Kit.Paragraph(width: 640, lines: 5, size: 36)).At(260, 10)
        );
        gui.picture.Picture.Rect.Size = new(300);
        var dialog = Kit.Dialog(
                gui.confirmUnlockTimerTitle_Txt = Kit.Title(Words.Of(nameof(confirmUnlockTimerTitle_Txt))),
                gui.backgroundTopPanel,
                Kit.Row(
                    Kit.SmallGap,
                    Kit.Icon("icon_clock", 72),
                    gui.timeRemainingTitle_Txt = Kit.Heading(Words.Of(nameof(timeRemainingTitle_Txt)), 300, 40),
                    bar
                ),
                Kit.Row(
                    gui.unlockTimerTitle_Txt = Kit.Heading(Words.Of(nameof(unlockTimerTitle_Txt)), 420, 40),
                    gui.confirmUnlockTimer_Btn = Kit.PriceButton()
                )
            )
            .ClosedBy(out gui.confirmUnlockTimerClose_Btn, out gui.confirmUnlockTimerCloseBackground_Btn)
            .WithRibbon(Tone.Magic);
        gui.thisPanel = dialog.Panel;
        gui.thisCanvasGroup = dialog.Panel.Add(new CanvasGroup());
        return gui.thisCanvas.Hosting(gui, dialog);
    }
}
