/*
 * Gives each side of a cell its own bit, so Left | Up is 5.
 */
namespace Brambleholt.Game.Boards.Spawning;

[Pending]
[Flags]
public enum Direction : ushort
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
}
