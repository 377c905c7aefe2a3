namespace Brambleholt.Game.Boards.Input;

public sealed partial class GridInteraction
{
    /// <summary>A press on an item selects it and picks it up.</summary>
    public void OnItemDown(InputEvent inputEvent, InputEvent.State currentState, Vector2 currentPosition)
    {
        var item = inputEvent.item!;
        ShowCellOverlaysUnder(item);

        var colors = item.IsMovable() && item.IsMergeable() ? Green : Black;
        OldEntityResetTriggerFromUser(inputEvent.GetEntity());

        // Pressing an item that cannot be selected lets go of the selected one; pressing the selected one keeps it.
        if (!cmdUserSelectItem.Run(inputEvent, colors) && ValidSelection(inputEvent))
            cmdUserSelectItem.Trigger(EventState.COMPLETED);

        if (UserSelectedItem is null && inputEvent.item is null)
        {
            cmdInput.Trigger(EventState.KILL);
            return;
        }

        if (UserSelectedItem != item)
            return;

        var itemOnScreen = logic.gridDataManager.WorldToScreen(item.WorldPos);
        item.cmdDrag.Run(item.GetCenteredHotspot(), CommandItemDrag.FlagType.NONE, currentPosition - itemOnScreen);
        logic.OnItemDown(item);
    }

    /// <summary>Each move of the finger shows where the item would land and what it would merge with.</summary>
    public void OnItemDrag(InputEvent inputEvent, InputEvent.State currentState, Vector2 currentPosition)
    {
        var item = inputEvent.item;
        if (item is null || UserSelectedItem != item || !item.cmdDrag.IsRunning)
            return;

        var drag = item.cmdDrag;
        var isCage = item.data.IsFreeMovingItem;
        if (isCage)
            FreeMovingItem_OnDrag(item);
        if (drag.flag == CommandItemDrag.FlagType.NONE)
            drag.flag = CommandItemDrag.FlagType.DRAGGED;

        var fingerOnItem = currentPosition - drag.screenOffset;
        var wasLandFound = logic.gridDataManager.ScreenToLand(fingerOnItem, out var cell, out var quarter);
        wasLandFound &= cell is not null;
        var (wasMoveExecuted, wasMovePossible, influencedHotspot) = (false, false, Vector2Int.Zero);

        if (wasLandFound)
        {
            influencedHotspot = item.InfluenceHotspot(drag.targetHotspot, quarter);
            wasMoveExecuted = isCage
                ? item.cmdMove.Run(
                    null,
                    influencedHotspot,
                    CommandItemMove.MoveType.DRAGGED,
                    DragMoveFlags,
                    OnBoard(fingerOnItem)
                )
                : HoverOverCell(item, cell!, influencedHotspot);
            if (!wasMoveExecuted)
                wasMovePossible = drag.flag != CommandItemDrag.FlagType.SHOULD_MOVE;
        }

        cmdUserSelectItem.OnItemDrag(wasLandFound, wasMoveExecuted, wasMovePossible, cell, influencedHotspot);

        // Over a cell that will not take it the item follows the finger there, framed in red, so that the player
        // sees which cell says no and what the drop will do: go beside it, or back. Off the cells, over the sky or a
        // cliff, nothing takes it either: a frame of the usual colour there reads as the cell beside it lit up.
        var refused = !isCage && (!wasLandFound || item.RefusesDrop(cell!, influencedHotspot));
        if (!wasLandFound)
            FreeMove(inputEvent, currentState, currentPosition);
        else if (wasMoveExecuted && drag.flag == CommandItemDrag.FlagType.CAN_MOVE)
            PreviewMergeAt(item, cell!, influencedHotspot);
        else if (wasMoveExecuted)
            HoverOverDeadLand(item, isCage);
        else if (!wasMovePossible || (refused && !HeadsFor(item, cell!)))
            FreeMove(inputEvent, currentState, currentPosition);
        if (refused)
            SetSelectionColor(Refused);

        if (UserSelectedItem == item)
            logic.OnItemIsMoving(item);
    }

    /// <summary>The drop: the item lands, claims its merge group, and a tap tells the item it was tapped.</summary>
    public void OnItemUp(InputEvent inputEvent, InputEvent.State currentState, Vector2 currentPosition)
    {
        var item = inputEvent.item!;
        if (item.data.IsFreeMovingItem && item.abilities?.Find<AbilityCage>() is { } cage && cage.CheckCaptureEnemy())
            ClearItemMergeSelection(true);

        if (cmdUserSelectItem.IsRunning)
            DropSelectedItem(inputEvent, item);

        if (inputEvent.IsDoubleTap())
            item.TriggerEvent(Entity.Event.DOUBLE_TAPPED);

        if (cmdUserSelectItem.IsRunning && cmdUserSelectItem.inputEvent == inputEvent && inputEvent.IsTap())
        {
            if (item.data.isTutorialItem)
                logic.OnTutorialItemClicked();
            UserSelectedItem!.TriggerEvent(Entity.Event.TAPPED);
        }
        else if (!cmdUserSelectItem.IsRunning && inputEvent.IsTap() && !inputEvent.IsIsolated())
            item.TriggerEvent(Entity.Event.DESELECT_TAPPED);
    }

    /// <summary>The dragged item floats under the finger, off the cells.</summary>
    public void FreeMove(InputEvent inputEvent, InputEvent.State currentState, Vector2 currentPosition)
    {
        var item = inputEvent.item!;
        var drag = item.cmdDrag;
        item.cmdMove.Run(
            null,
            Vector2Int.Zero,
            CommandItemMove.MoveType.DRAGGED,
            DragMoveFlags,
            OnBoard(currentPosition - drag.screenOffset)
        );
        SetSelectionColor(item.IsMergeable() ? Green : Black);
        ClearItemMergeSelection(true);
        item.MergeCellEvaluated = null;
        drag.flag = CommandItemDrag.FlagType.DONT_LAND_AT_TARGET;
        inputEvent.hasMovedCamera = true;
    }

    /// <summary>A cage floats freely; the cell under it decides the preview and what makes room.</summary>
    public void FreeMovingItem_OnDrag(Item item)
    {
        var cell = item.GetLandUnderMe(false);
        var isValid = IsValidCageCell(cell);
        if (cell != freeMovingItem_OldLand)
        {
            if (isValid)
                item.RequestMergeTo(
                    cell!,
                    Vector2Int.Zero,
                    false,
                    Save_Manager.ReturnRequireOverlap(),
                    false,
                    out _,
                    out _
                );
            else
                ClearItemMergeSelection(true);
        }

        List<Item> pushed = [];
        List<Land> range = [];
        if (isValid)
            pushed = cmdUserSelectItem.FindNewPushedItems(true, false, true, cell, Vector2Int.Zero, out range);
        cmdUserSelectItem.RefreshItemsUnderneath(pushed, range);
        freeMovingItem_OldLand = cell;
    }

    public void FreeMovingItem_OnDragEnd(Item item)
    {
        item.ChangeSortingLayer(item.GetDefaultSortingLayerName(), item.GetDefaultSortingOrder());
        var cell = item.GetLandUnderMe(false);
        if (IsValidCageCell(cell))
            UserSelectedItem?.cmdMove.Run(
                cell,
                Vector2Int.Zero,
                CommandItemMove.MoveType.DRAGGED,
                DragMoveFlags,
                Vector3.Zero
            );
    }

    void DropSelectedItem(InputEvent inputEvent, Item pressed)
    {
        cmdUserSelectItem.OnItemDragComplete();
        var selected = UserSelectedItem!;
        var wasDragged = false;
        if (selected.cmdDrag.IsRunning)
        {
            wasDragged = selected.cmdDrag.flag != CommandItemDrag.FlagType.NONE;
            if (wasDragged && selected.data.IsFreeMovingItem)
                FreeMovingItem_OnDragEnd(selected);
            // The group is the dropped item's before it lands, however soon the landing comes.
            ClaimCurrentItemMergeSelection(selected);
            selected.cmdDrag.Trigger(EventState.COMPLETED);
        }

        var keepsToolbox = wasDragged && selected.data.IsToolbox && selected.worldToolboxCanvasObject.Exists();
        if ((cmdUserSelectItem.inputEvent != inputEvent || (wasDragged && selected == pressed)) && !keepsToolbox)
            cmdUserSelectItem.Trigger(EventState.COMPLETED);
    }

    bool HoverOverCell(Item item, Land cell, Vector2Int hotspot)
    {
        if (cell.State == HealthState.ALIVE && cell.isKey && cell.keyItemData == item.data)
            BoardEffects?.ShowEventKeyParticle(cell.WorldPos);
        return item.cmdMove.Run(cell, hotspot, CommandItemMove.MoveType.DRAGGED, DragMoveFlags, Vector3.Zero);
    }

    // An item already flying to or hovering over the cell stays on its way there.
    static bool HeadsFor(Item item, Land cell) =>
        (item.cmdHover.IsRunning && item.cmdHover.targetLand == cell)
        || (item.cmdMove.IsRunning && item.cmdMove.targetLand == cell);

    void PreviewMergeAt(Item item, Land cell, Vector2Int hotspot)
    {
        SetSelectionColor(item.IsMergeable() ? Green : Black);
        item.RequestMergeTo(cell, hotspot, false, Save_Manager.ReturnRequireOverlap(), false, out _, out _);
    }

    // The footprint would lie on dead land: the item may hover there but goes back when dropped.
    void HoverOverDeadLand(Item item, bool isCage)
    {
        if (!isCage)
        {
            SetSelectionColor(Refused);
            ClearItemMergeSelection(true);
        }
        item.MergeCellEvaluated = null;
        item.cmdDrag.flag = CommandItemDrag.FlagType.DONT_LAND_AT_TARGET;
    }

    void SetSelectionColor(IndicatorColors colors)
    {
        cmdUserSelectItem.selectionColor = colors;
        cmdUserSelectItem.Trigger(EventState.UPDATED);
    }

    void ShowCellOverlaysUnder(Item item)
    {
        if (item.Parent is not { } cell)
            return;

        if (logic.isAtCamp || logic.isAtChallenge)
            ShowHealthBarOfDeadLand(cell);
        if (cell.State == HealthState.SUPER_DEAD)
            Overlays?.SetSuperCursedLandInfoCanvas(cell.WorldPos);
        else if (cell.isKey && logic.isAtEvent)
            Overlays?.SetEventKeyInfoCanvas(cell.WorldPos);
    }

    static bool IsValidCageCell(Land? cell) =>
        cell is { IsAlive: true } && (cell.Child is null || cell.Child is { IsAlive: true } child && child.IsMovable());

    Vector3 OnBoard(Vector2 screenPosition)
    {
        var point = logic.gridDataManager.ScreenToWorldPos(screenPosition);
        return point with { Z = 0 };
    }
}
