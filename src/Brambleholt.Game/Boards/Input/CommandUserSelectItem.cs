/*
 * Selects one item for the player and, during a drag, keeps the items beneath it in step with the
 * hovered footprint. Each drag update clears the red marks, looks up the footprint's occupants,
 * and sorts them into items to push or items that block. The pushed ones are then compared with
 * those of the previous update, so that only changes start or reverse a push. Both collections
 * belong to the current selection and start empty with it.
 */
namespace Brambleholt.Game.Boards.Input;

/// <summary>
/// The player's selection of one item. While the item is dragged it also pushes aside the items that will make room
/// under it, and marks red those that block the drop.
/// </summary>
public sealed class CommandUserSelectItem : Command<InputEvent, IndicatorColors>
{
    public HashSet<Item> blockingItems = [];
    public List<Item> pushedItems = [];

    readonly GridInteraction _interaction;

    public CommandUserSelectItem(GridInteraction interaction)
    {
        _interaction = interaction;
        Validate = ValidateSelect;
        OnStart = OnUserSelectStart;
        OnUpdate = OnUserSelectUpdate;
        OnComplete = OnUserSelectComplete;
        OnKill = OnUserSelectKill;
    }

    public InputEvent inputEvent => Arg1!;

    public IndicatorColors selectionColor
    {
        get => Arg2!;
        set => Arg2 = value;
    }

    GameLogicManager Logic => _interaction.logic;

    Item DraggedItem => inputEvent.item!;

    /// <summary>On every drag update: what lies under the hovered footprint makes room or shows that it blocks.</summary>
    public void OnItemDrag(
        bool wasLandFound,
        bool wasMoveExecuted,
        bool wasMovePossible,
        Land? land,
        Vector2Int influencedHotspot
    )
    {
        if (!CanAct())
            return;

        // Red marks are rebuilt on every update, so an item the footprint has left loses its mark
        // here.
        ReleaseBlockingItems();
        var newPushed = FindNewPushedItems(
            wasLandFound,
            wasMoveExecuted,
            wasMovePossible,
            land,
            influencedHotspot,
            out var range
        );
        // Once the move is executed the new list is empty; refreshing with it would send back
        // items that have just made room.
        if (!wasMoveExecuted)
            RefreshItemsUnderneath(newPushed, range);
    }

    /// <summary>At the drop nothing is blocking any more.</summary>
    public void OnItemDragComplete()
    {
        // Needs the selection to be still running: after it has completed, CanAct refuses and the
        // red marks would stay.
        if (CanAct())
            ReleaseBlockingItems();
    }

    /// <summary>The items under the footprint that will make room; those that cannot are marked as blocking.</summary>
    public List<Item> FindNewPushedItems(
        bool wasLandFound,
        bool wasMoveExecuted,
        bool wasMovePossible,
        Land? land,
        Vector2Int influencedHotspot,
        out List<Land> desiredLandRange
    )
    {
        desiredLandRange = [];
        List<Item> pushed = [];
        if (wasMoveExecuted || land is null)
            return pushed;

        var dragged = DraggedItem;
        if (dragged.GetAnchorLand(land, influencedHotspot) is not { } anchor)
            return pushed;

        var grid = Logic.gridDataManager;
        var size = dragged.data.size;
        var found = grid.GetLandRangeFromPosition(anchor.Position, size, true, out desiredLandRange);
        // The footprint must lie wholly on the board and on one level. A 2 by 3 item needs all 6
        // cells; with 5 nothing is pushed or marked.
        if (!found || !grid.AreLandsOnSameElevation(desiredLandRange) || desiredLandRange.Count != size.X * size.Y)
            return pushed;

        foreach (var cell in desiredLandRange)
        {
            // The dragged item may still occupy cells of its own footprint and must not push or
            // block itself.
            if (cell.Child is not { } occupant || occupant == dragged)
                continue;
            // Besides filling the result, this marks the blockers as a side effect. Over locked
            // land with no possible move, occupants are neither pushed nor marked.
            if (wasMovePossible)
                pushed.Add(occupant);
            else if (!land.IsLocked)
                MarkBlocking(occupant);
        }
        return pushed;
    }

    /// <summary>Sends back the items that no longer need to make room, and pushes the new ones aside.</summary>
    public void RefreshItemsUnderneath(List<Item> newPushedItems, List<Land> desiredLandRange)
    {
        foreach (var item in pushedItems)
        {
            var push = item.cmdEffectPushed;
            // Skips items that are already on their way back (restore) or have left the board.
            if (!newPushedItems.Contains(item) && push.IsRunning && !push.restore && item.HasParent)
                push.Trigger(EventState.UPDATED);
        }

        if (newPushedItems.Count > 0)
        {
            if (DraggedItem.data.size.X == 1)
                PushAllLeft(newPushedItems);
            else
                PushAwayFromCentre(newPushedItems, desiredLandRange);
        }
        // Replaced last, because the steps above compare the new items with those of the previous
        // update.
        pushedItems = newPushedItems;
    }

    void PushAllLeft(List<Item> newPushedItems)
    {
        foreach (var item in newPushedItems)
        {
            var push = item.cmdEffectPushed;
            // An item on its way back is pushed out again, while one still held aside is left
            // alone so its push doesn't restart.
            if (!pushedItems.Contains(item) && (!push.IsRunning || push.restore))
                push.Run(default, false, Direction.Left);
        }
    }

    // A wide item pushes what lies right of its middle to the right, and the rest to the left.
    void PushAwayFromCentre(List<Item> newPushedItems, List<Land> desiredLandRange)
    {
        // For a one-row item 3 wide over x 4, 5 and 6, the middle is 5: a single-cell item at x 6
        // goes right, those at 4 and 5 go left.
        var middleX = ReferenceX(desiredLandRange, DraggedItem.data.size.X);
        foreach (var item in newPushedItems)
        {
            item.GetOccupiedLandArea(out var occupied);
            // An item without occupied cells gets the lowest possible x and therefore goes left.
            var itemX = occupied is { Count: > 0 } ? ReferenceX(occupied, item.data.size.X) : int.MinValue;
            var direction = itemX > middleX ? Direction.Right : Direction.Left;
            var push = item.cmdEffectPushed;
            // An item already aside is pushed again only when the middle has passed it and its
            // side has changed.
            if (!pushedItems.Contains(item) || push.direction != direction)
                push.Run(default, false, direction);
        }
    }

    static int ReferenceX(List<Land> cells, int width)
    {
        var sorted = cells.OrderBy(cell => cell.Position.X).ToList();
        // The index is capped at the last cell, so a list with fewer cells than the width still
        // gives an x. The list must not be empty.
        return sorted[Math.Min(width / 2, sorted.Count - 1)].Position.X;
    }

    void MarkBlocking(Item occupant)
    {
        occupant.cmdSelect.Run(false, false, Logic.selectorPoolManagerItem.OrNull()?.redColors ?? IndicatorColors.Red);
        blockingItems.Add(occupant);
    }

    void ReleaseBlockingItems()
    {
        foreach (var item in blockingItems)
            item.cmdSelect.Trigger(EventState.COMPLETED);
        blockingItems.Clear();
    }

    /// <summary>
    /// The drag methods work on one selection's item and lists, so they are refused with a warning
    /// when none is running or when several could run at once.
    /// </summary>
    bool CanAct()
    {
        if (!IsRunning)
            Log.Warning("CommandUserSelectItem: Can't call a function on a command that isn't running.");
        else if (concurrency == Concurrency.ALLOW_ALL)
            Log.Warning("CommandUserSelectItem: Can't call a function on a concurrent command.");
        else
            return true;
        return false;
    }

    bool ValidateSelect(InputEvent press, IndicatorColors colors) =>
        press.item is { } item
        && item != _interaction.UserSelectedItem
        && item.data.selectable
        && !item.cmdMerge.IsRunning
        && !(item.HasParent && !item.IsAlive);

    void OnUserSelectStart(InputEvent press, IndicatorColors colors)
    {
        blockingItems = [];
        pushedItems = [];
        // Mirrors the creature selection, which completes a running item selection when it starts.
        if (_interaction.cmdUserSelectActor.IsRunning)
            _interaction.cmdUserSelectActor.Trigger(EventState.COMPLETED);
        press.item!.cmdSelect.Run(true, false, colors);
    }

    void OnUserSelectUpdate(InputEvent press, IndicatorColors colors)
    {
        var select = press.item!.cmdSelect;
        select.indicatorColors = colors;
        select.Trigger(EventState.UPDATED);
    }

    void OnUserSelectComplete(InputEvent press, IndicatorColors colors)
    {
        CloseOverlaysOf(press.item!);
        press.item!.cmdSelect.Trigger(EventState.COMPLETED);
    }

    void OnUserSelectKill(InputEvent press, IndicatorColors colors)
    {
        CloseOverlaysOf(press.item!);
        press.item!.cmdSelect.Trigger(EventState.KILL);
    }

    /// <summary>
    /// The close calls name no item, so the item's own canvas references decide which of them are
    /// made; overlays it doesn't have are left alone.
    /// </summary>
    void CloseOverlaysOf(Item item)
    {
        if (Logic.worldCanvas_Manager.OrNull() is not { } overlays)
            return;
        if (item.worldConfirmTapCanvasObject.Exists())
            overlays.CloseConfirmTapCanvas();
        if (item.worldToolboxCanvasObject.Exists())
            overlays.RemoveToolboxCanvas();
        if (item.worldEnergyTowerUpgradedCanvasObject.Exists())
            overlays.RemoveEnergyTowerFullyUnlocked();
    }
}
