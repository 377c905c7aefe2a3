namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class ConfirmUnlock_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static ConfirmUnlock_Gui Create() => new Canvas().Node.Add(new ConfirmUnlock_Gui());
}
