namespace Brambleholt.Game.Boards.Layout;

/// <summary>The level layout of the board.</summary>
public sealed partial class LevelManager : Component;
