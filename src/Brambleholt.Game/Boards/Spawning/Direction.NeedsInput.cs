namespace Brambleholt.Game.Boards.Spawning;

/// <summary>Sides of a cell, combinable.</summary>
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
