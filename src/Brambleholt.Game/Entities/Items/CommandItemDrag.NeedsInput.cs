/*
 * Exposes a drag's three arguments by name; only the flag can be rewritten after the start.
 */
namespace Brambleholt.Game.Entities.Items;

/// <summary>The player's drag of an item.</summary>
[Pending]
public sealed partial class CommandItemDrag : Command<Vector2Int, CommandItemDrag.FlagType, Vector2>
{
    [Pending]
    public enum FlagType
    {
        NONE = 0,
        DRAGGED = 1,
        CAN_MOVE = 2,
        SHOULD_MOVE = 3,
        /// <summary>
        /// Ending a drag with this flag moves the item elsewhere instead of completing its hover.
        /// </summary>
        DONT_LAND_AT_TARGET = 4,
    }

    [Pending]
    public Vector2Int targetHotspot => Arg1;

    [Pending]
    public FlagType flag
    {
        get => Arg2;
        set => Arg2 = value;
    }

    [Pending]
    public Vector2 screenOffset => Arg3;
}
