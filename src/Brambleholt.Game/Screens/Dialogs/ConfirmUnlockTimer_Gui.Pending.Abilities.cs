namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>Offers to unlock a jar for gems before its time runs out.</summary>
public sealed partial class ConfirmUnlockTimer_Gui : Component
{
    [Pending]
    public static void OpenConfirmUnlockTimerGui(Entity? entity) { }
}
