namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class Pause_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static Pause_Gui Create() => new Canvas().Node.Add(new Pause_Gui());
}
