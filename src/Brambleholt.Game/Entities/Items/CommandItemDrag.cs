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

        // Where the finger put the item, not where its flight has got to: a quick flick lets go before the item
        // catches up, and the cell it happens to be passing over was never framed.
        var cell = CellTheDragIsTaking(out var elevation);
        _item.cmdMove.Trigger(EventState.KILL);
        var flags = CommandItemMove.MoveFlags.ATTEMPT_MERGE | CommandItemMove.MoveFlags.USER_ACTION;

        // Let go over a cell that refuses the item (dead, locked, or held by something that stays), or off the cells
        // altogether: the red frame said no, so the item goes back where it was picked up. Only when that cell is
        // gone does it take a free cell right beside the drop, and it merges with nothing there: a merge the player
        // was never shown would spend items behind their back. A cage floats freely and keeps its own drop.
        var offTheCells = !_item.Grid.GetLand(cell, out var under) && !_item.data.IsFreeMovingItem;
        if (offTheCells || (under is not null && _item.RefusesDrop(under, _item.GetCenteredHotspot())))
        {
            if (
                _item.cmdMove.lastParent is { } home
                && _item.cmdMove.Run(
                    home,
                    _item.GetCenteredHotspot(),
                    CommandItemMove.MoveType.DRAGGED,
                    CommandItemMove.MoveFlags.USER_ACTION,
                    Vector3.Zero
                )
            )
                return;
            if (
                _item.MoveNearTarget(
                    cell,
                    Vector2Int.One,
                    CommandItemMove.MoveType.DRAGGED,
                    CommandItemMove.MoveFlags.USER_ACTION,
                    false,
                    elevation,
                    false,
                    1
                )
            )
                return;
        }

        // Nothing else will have it: the nearest room around the drop, or a bubble.
        _item.MoveNearTarget(
            cell,
            Vector2Int.One,
            CommandItemMove.MoveType.DRAGGED,
            flags,
            bubble: true,
            preferredElevation: elevation,
            addRandomOffsetToBubble: false,
            maxRadious: -1
        );
    }

    Vector2Int CellTheDragIsTaking(out int elevation)
    {
        var move = _item.cmdMove;
        if (move.IsRunning && move.targetLand is { } land)
        {
            var anchor = _item.GetAnchorLand(land, move.targetOffset) ?? land;
            elevation = anchor.elevationIndex;
            return anchor.Position;
        }
        return move.IsRunning
            ? _item.Grid.WorldToCellPos(move.worldPos, out elevation)
            : _item.GetCellPositionUnderMe(out elevation, false);
    }
}
