namespace Brambleholt.Game.Boards.Spawning;

/// <summary>The sides of a cell, as bit flags.</summary>
[Pending]
[Flags]
public enum Direction : short
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
}
