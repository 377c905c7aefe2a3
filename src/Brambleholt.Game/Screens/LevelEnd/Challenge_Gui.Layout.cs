namespace Brambleholt.Game.Screens.LevelEnd;

public sealed partial class Challenge_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static Challenge_Gui Create() => new Canvas().Node.Add(new Challenge_Gui());
}
