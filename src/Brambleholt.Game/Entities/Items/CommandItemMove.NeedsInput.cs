namespace Brambleholt.Game.Entities.Items;

/// <summary>Moves an item to a cell, or lets it float to a point.</summary>
[Pending]
public sealed partial class CommandItemMove
    : Command<Land?, Vector2Int, CommandItemMove.MoveType, CommandItemMove.MoveFlags, Vector3>
{
    [Pending]
    public enum MoveType
    {
        NONE = 0,
        DRAGGED = 2,
    }

    [Pending]
    [Flags]
    public enum MoveFlags : short
    {
        NONE = 0,
        IGNORE_OCCUPANT = 1,
        USER_ACTION = 2,
        ATTEMPT_MERGE = 4,
        PRIORITY = 16,
    }
}
