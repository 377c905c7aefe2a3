namespace Brambleholt.Game.Screens.LevelEnd;

public sealed partial class GameOver_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static GameOver_Gui Create() => new Canvas().Node.Add(new GameOver_Gui());
}
