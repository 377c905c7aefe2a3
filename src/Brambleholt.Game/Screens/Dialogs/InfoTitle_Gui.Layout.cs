namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class InfoTitle_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static InfoTitle_Gui Create() => new Canvas().Node.Add(new InfoTitle_Gui());
}
