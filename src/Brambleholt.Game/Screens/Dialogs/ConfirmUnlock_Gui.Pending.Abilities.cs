namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class ConfirmUnlock_Gui : Component
{
    [Pending]
    public void OpenConfirmUnlockGui(ItemData itemData) { }
}
