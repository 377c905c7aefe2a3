namespace Brambleholt.Game.Screens.LevelEnd;

public sealed partial class Rate_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static Rate_Gui Create() => new Canvas().Node.Add(new Rate_Gui());
}
