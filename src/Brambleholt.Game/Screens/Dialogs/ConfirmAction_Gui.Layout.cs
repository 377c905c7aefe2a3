namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class ConfirmAction_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static ConfirmAction_Gui Create() => new Canvas().Node.Add(new ConfirmAction_Gui());
}
