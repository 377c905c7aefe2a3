namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class Loading_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static Loading_Gui Create() => new Canvas().Node.Add(new Loading_Gui());
}
