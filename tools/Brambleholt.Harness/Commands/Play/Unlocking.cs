using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.UiKit;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// The dialog that a locked item opens when tapped: it asks for the gems on its button. A player pays what the top bar
/// shows there is to pay, and otherwise closes it and plays on without what the item holds.
/// </summary>
static class Unlocking
{
    /// <summary>The button to tap while the dialog shows, and what the log says of it; none while it is closed.</summary>
    public static (Control Button, string Why)? Answer(Ui_Manager ui) =>
        ui.confirmUnlock_Gui is { } unlock && unlock.thisCanvas.IsShown
            ? Choose(ui, unlock.confirmUnlock_Btn, unlock.confirmUnlockClose_Btn, "what is locked")
            : null;

    /// <summary>The same for the dialog of a jar that is still shut, whose time runs out if it stays so.</summary>
    public static (Control Button, string Why)? AnswerJar(Ui_Manager ui) =>
        ui.confirmUnlockTimer_Gui is { } jar && ui.whichGuiIsOpen == WhichGuiIsOpen.ConfirmUnlockTimer_Gui
            ? Choose(ui, jar.confirmUnlockTimer_Btn, jar.confirmUnlockTimerClose_Btn, "the jar")
            : null;

    static (Control Button, string Why) Choose(Ui_Manager ui, KitButton pay, Control close, string what)
    {
        var price = Chapter.Number(pay.Caption.Text);
        var gems = ui.top_Gui is { } top ? Chapter.Number(top.gems_Txt.Text) : 0;
        return gems >= price
            ? (pay, $"pay {price} gems to open {what}")
            : (close, $"leave {what} shut, having {gems} of the {price} gems it asks");
    }
}
