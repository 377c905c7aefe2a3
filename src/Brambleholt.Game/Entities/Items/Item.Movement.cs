using MoveFlags = Brambleholt.Game.Entities.Items.CommandItemMove.MoveFlags;
using MoveType = Brambleholt.Game.Entities.Items.CommandItemMove.MoveType;

namespace Brambleholt.Game.Entities.Items;

// Every placement of an item, by whatever part of the game, goes through here.
public sealed partial class Item
{
    /// <summary>
    /// Lands the item in the free cell nearest to where it is now; false when the board has no room. With
    /// <paramref name="bubble"/> an item that finds no room becomes a bubble instead, set a little off its spot when
    /// <paramref name="scatterBubble"/> asks.
    /// </summary>
    public bool LandNearby(bool bubble = false, bool scatterBubble = false) =>
        LandNear(GetCellPositionUnderMe(false), Vector2Int.One, bubble, scatterBubble);

    /// <summary>
    /// Lands the item in the free cell nearest to <paramref name="cell"/>, searched around a footprint of
    /// <paramref name="size"/> there, as <see cref="LandNearby"/> does around the item's own cell.
    /// </summary>
    public bool LandNear(Vector2Int cell, Vector2Int size, bool bubble = false, bool scatterBubble = false) =>
        MoveNearTarget(cell, size, MoveType.SPAWN_TO_LAND, MoveFlags.NONE, bubble, null, scatterBubble, -1);

    /// <summary>Where the item will stand once it is down: the end of the move it is making, else where it is.</summary>
    public Vector3 LandsAt() =>
        cmdMove is { IsRunning: true, targetLand: { } land } move
        && GetAnchorLand(land, move.targetOffset) is { } anchor
            ? AddOffsetSize(Grid.LandToWorld(anchor))
            : WorldPos;

    /// <summary>The cell at the middle of the item's footprint, or the one under it while it stands on none.</summary>
    public Vector2Int CentreCell() =>
        Parent is { } anchor && GetHotspotLand(anchor, GetCenteredHotspot()) is { } centre
            ? centre.Position
            : GetCellPositionUnderMe(false);

    /// <summary>Brings the item to the cell or the nearest room around it; without room it may become a bubble.</summary>
    public bool MoveNearTarget(
        Vector2Int cellPos,
        Vector2Int cellPosSize,
        MoveType moveType,
        MoveFlags moveFlags,
        bool bubble,
        int? preferredElevation,
        bool addRandomOffsetToBubble,
        int maxRadious
    )
    {
        var ignoreOccupant = CommandItemMove.CheckMoveFlag(moveFlags, MoveFlags.IGNORE_OCCUPANT);
        var hotspot = GetCenteredHotspot();
        // A cell under a bubble looks taken: what landed there would hide behind the bubble, and the bubble's own
        // item would come out beside it. Such cells are used only when the board has no other room.
        var underBubbles = Grid.CellsUnderBubbles(parentEntity);
        var target =
            underBubbles.Count > 0
                ? RoomNear(cellPos, cellPosSize, hotspot, ignoreOccupant, maxRadious, preferredElevation, underBubbles)
                : null;
        target ??= RoomNear(cellPos, cellPosSize, hotspot, ignoreOccupant, maxRadious, preferredElevation, null);
        if (target is null)
        {
            if (bubble)
                Bubble(true, addRandomOffsetToBubble);
            return false;
        }

        if (CommandItemMove.CheckMoveFlag(moveFlags, MoveFlags.INSTANT))
        {
            PlaceToCellPos(target.Position, ignoreOffset: true);
            Relocate(target, hotspot, moveFlags, false);
        }
        else
            cmdMove.Run(target, hotspot, moveType, moveFlags, Vector3.Zero);

        return true;
    }

    /// <summary>The cell itself when the item may stand there, else the nearest room around it; none when full.</summary>
    Land? RoomNear(
        Vector2Int cellPos,
        Vector2Int cellPosSize,
        Vector2Int hotspot,
        bool ignoreOccupant,
        int maxRadious,
        int? preferredElevation,
        HashSet<Vector2Int>? avoid
    )
    {
        bool Open(Land land) => avoid is null || !avoid.Contains(land.Position);
        if (Grid.GetLand(cellPos, out var land) && CanMoveOnTarget(land, hotspot, ignoreOccupant, false) && Open(land))
            return land;
        GridDataManager.Eval validate = avoid is null
            ? Grid.IsHospitable
            : (cell, item, ignore) => Open(cell) && Grid.IsHospitable(cell, item, ignore);
        return Grid.GetNearestAvailableSpace(
            this,
            cellPos,
            cellPosSize,
            ignoreOccupant,
            out var room,
            validate,
            maxRadious,
            preferredElevation,
            true
        )
            ? room
            : null;
    }

    /// <summary>Places the item on the cell at once, or bubbles it at the middle of the view.</summary>
    public bool MoveNearTargetInstant(Vector2Int cellPos, MoveFlags moveFlags)
    {
        var hotspot = GetCenteredHotspot();
        if (Grid.GetLand(cellPos, out var land) && land is not null && CanMoveOnTarget(land, hotspot, true, false))
        {
            PlaceToCellPos(land.Position, ignoreOffset: true);
            Relocate(land, hotspot, MoveFlags.NONE, false);
            return true;
        }

        Bubble(true, false, null, Grid.GetCameraCenterPoint());
        return false;
    }

    /// <summary>Lands the item with its hotspot on the cell, merging first when asked.</summary>
    public bool Relocate(Land? land, Vector2Int hotspot, MoveFlags moveFlags, bool chainMergeCombo)
    {
        if (land is null || GetAnchorLand(land, hotspot) is not { } anchor)
            return false;

        cmdClaimLand.Trigger(EventState.COMPLETED);
        var merged = false;
        if (CommandItemMove.CheckMoveFlag(moveFlags, MoveFlags.ATTEMPT_MERGE))
        {
            var requireOverlap = Save_Manager.ReturnRequireOverlap() && !chainMergeCombo;
            merged = RequestMergeTo(land, hotspot, true, requireOverlap, chainMergeCombo, out var mergeLands, out _);
            if (merged)
            {
                foreach (var cell in mergeLands!)
                    if (!cell.IsClaimed)
                        cmdClaimLand.Run(cell);
                ClaimAndKick(anchor);
            }
            else if (ReleaseMergeClaims(Board.GetItems()))
                // The group the player saw has broken up meanwhile: free its members for other groups.
                Interaction.ClearItemMergeSelection(true);
        }

        if (!merged)
        {
            if (CommandItemMove.CheckMoveFlag(moveFlags, MoveFlags.USER_ACTION))
                TriggerEvent(Event.USER_CLEAR_MOVE_ITEM_FINISHED);
            ClaimAndKick(anchor);
            anchor.Child = this;
            TriggerEvent(Event.RELOCATED);
        }

        // The reservations only had to hold while the kicked items chose their new cells.
        cmdClaimLand.Trigger(EventState.COMPLETED);
        logic.CheckPutIndicatorEntity(this);
        UpdateSortingLayer_ParentLand();

        if (land.isKey && land.keyItemData?.Base == data.Base)
        {
            var particles = logic.particlesManager.particleManager_Basic;
            particles.Trigger(Grid.LandToWorld(land), ParticlePoolManager.ParticleType.EVENT_KEY_UNLOCKED);
            particles.HideEventKeyParticle();
            Board.UnlockLandsKey(land);
            logic.DisableEventCloudLock(land.keyUID);
        }

        return true;
    }

    /// <summary>Frees those of <paramref name="items"/> that this one had reserved for its group; true when there were any.</summary>
    bool ReleaseMergeClaims(IEnumerable<Item> items)
    {
        var released = false;
        foreach (var item in items)
            if (item.mergeClaimBy == this)
            {
                item.mergeClaimBy = null;
                released = true;
            }

        return released;
    }

    /// <summary>Reserves the footprint at the anchor and sends its occupants to the nearest room.</summary>
    public void ClaimAndKick(Land anchorLand)
    {
        var held = cmdClaimLand.HeldLands();
        var occupants = new List<Item>();
        anchorLand.GetLandRangeFromHere(Size, true, out var footprint);
        foreach (var cell in footprint)
        {
            if (!held.Contains(cell))
                cmdClaimLand.Run(cell);
            if (cell.Child is { } occupant && occupant != this && !occupants.Contains(occupant))
                occupants.Add(occupant);
        }

        occupants.Sort((a, b) => b.data.GetTotalSize().CompareTo(a.data.GetTotalSize()));
        foreach (var occupant in occupants)
            occupant.MoveNearTarget(
                occupant.Parent?.Position ?? occupant.GetCellPositionUnderMe(true),
                Vector2Int.One,
                MoveType.KICKED,
                MoveFlags.ATTEMPT_MERGE,
                true,
                null,
                false,
                -1
            );
    }
}
