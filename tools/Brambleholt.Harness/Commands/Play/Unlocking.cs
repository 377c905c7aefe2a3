using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// The dialog that a locked item opens when tapped: it asks for the gems on its button. A player pays what the top bar
/// shows there is to pay, and otherwise closes it and plays on without what the item holds.
/// </summary>
static class Unlocking
{
    /// <summary>The button to tap while the dialog shows, and what the log says of it; none while it is closed.</summary>
    public static (Control Button, string Why)? Answer(Ui_Manager ui)
    {
        if (ui.confirmUnlock_Gui is not { } unlock || !unlock.thisCanvas.IsShown)
            return null;
        var price = Chapter.Number(unlock.confirmUnlock_Btn.Caption.Text);
        var gems = ui.top_Gui is { } top ? Chapter.Number(top.gems_Txt.Text) : 0;
        return gems >= price
            ? (unlock.confirmUnlock_Btn, $"pay {price} gems to open what is locked")
            : (unlock.confirmUnlockClose_Btn, $"leave it locked, having {gems} of the {price} gems it asks");
    }
}
