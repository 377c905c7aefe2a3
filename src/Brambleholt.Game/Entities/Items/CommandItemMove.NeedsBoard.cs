/*
 * Names how an item moves: one type per move, plus flags that combine as bits.
 */
namespace Brambleholt.Game.Entities.Items;

public sealed partial class CommandItemMove
{
    [Pending]
    [Flags]
    public enum MoveFlags : short
    {
        NONE = 0,
        IGNORE_OCCUPANT = 1,
        PRIORITY = 2,
        ATTEMPT_MERGE = 4,
        INSTANT = 8,
        /// <summary>
        /// Dropping with ATTEMPT_MERGE | USER_ACTION gives 4 + 16 = 20.
        /// </summary>
        USER_ACTION = 16,
    }

    [Pending]
    public enum MoveType
    {
        MERGED_SPAWN_TO_LAND = 0,
        SPAWN_TO_LAND = 1,
        DRAGGED = 2,
        KICKED = 3,
        BLACK_HOLE = 4,
    }
}
