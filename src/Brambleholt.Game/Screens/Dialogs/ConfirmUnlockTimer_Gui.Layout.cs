namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class ConfirmUnlockTimer_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static ConfirmUnlockTimer_Gui Create() => new Canvas().Node.Add(new ConfirmUnlockTimer_Gui());
}
