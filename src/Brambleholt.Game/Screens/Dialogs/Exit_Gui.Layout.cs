namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class Exit_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static Exit_Gui Create() => new Canvas().Node.Add(new Exit_Gui());
}
