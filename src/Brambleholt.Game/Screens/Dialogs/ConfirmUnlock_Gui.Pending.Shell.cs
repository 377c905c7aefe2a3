namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class ConfirmUnlock_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseConfirmUnlockGui() { }
}
