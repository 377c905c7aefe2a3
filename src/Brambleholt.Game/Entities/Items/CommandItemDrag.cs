namespace Brambleholt.Game.Entities.Items;

/// <summary>The player's drag of an item, from finger down to finger up.</summary>
public sealed partial class CommandItemDrag : Command<Vector2Int, CommandItemDrag.FlagType, Vector2>
{
    readonly Item _item;

    /// <summary>What the cell under the finger makes of the dragged item.</summary>
    public enum FlagType
    {
        NONE = 0,
        DRAGGED = 1,
        CAN_MOVE = 2,
        SHOULD_MOVE = 3,
        DONT_LAND_AT_TARGET = 4,
    }

    public CommandItemDrag(Item item)
    {
        _item = item;
        concurrency = Concurrency.SINGLE_KILL_OLD;
        Validate = CanBeDragged;
        OnStart = OnDragStarted;
        OnComplete = OnDragComplete;
    }

    public Vector2Int targetHotspot => Arg1;

    public FlagType flag
    {
        get => Arg2;
        set => Arg2 = value;
    }

    public Vector2 screenOffset => Arg3;

    bool CanBeDragged(Vector2Int hotspot, FlagType flag, Vector2 offset) => _item.IsMovable();

    void OnDragStarted(Vector2Int hotspot, FlagType flag, Vector2 offset) =>
        _item.TriggerEvent(Entity.Event.DRAG_STARTED);

    void OnDragComplete(Vector2Int hotspot, FlagType flag, Vector2 offset)
    {
        if (flag != FlagType.DONT_LAND_AT_TARGET)
        {
            // Lands where it hovers; a finger lifted mid-flight lands when the flight ends, the drag being over.
            _item.cmdHover.Trigger(EventState.COMPLETED);
            return;
        }

        // The player let go over a cell that cannot take the item: drop it at the nearest room around the finger.
        _item.cmdMove.Trigger(EventState.KILL);
        var cell = _item.GetCellPositionUnderMe(out var elevation, false);
        _item.MoveNearTarget(
            cell,
            Vector2Int.One,
            CommandItemMove.MoveType.DRAGGED,
            CommandItemMove.MoveFlags.ATTEMPT_MERGE | CommandItemMove.MoveFlags.USER_ACTION,
            bubble: true,
            preferredElevation: elevation,
            addRandomOffsetToBubble: false,
            maxRadious: -1
        );
    }
}
