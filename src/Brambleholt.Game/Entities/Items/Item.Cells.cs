namespace Brambleholt.Game.Entities.Items;

// Hotspots and sizes are crossed against the cell axes: a size (sx, sy) spreads sx cells down y and sy cells down x.
public sealed partial class Item
{
    public Vector2Int Size => data.size;

    /// <summary>The anchor cell for a placement of <paramref name="hotspot"/> on <paramref name="target"/>.</summary>
    public static Vector2Int GetAnchorPosition(Vector2Int target, Vector2Int hotspot) =>
        new(target.X + hotspot.Y, target.Y + hotspot.X);

    /// <summary>The cells a footprint covers from its anchor, anchor first.</summary>
    public static IEnumerable<Vector2Int> FootprintCells(Vector2Int anchor, Vector2Int size)
    {
        for (var i = 0; i < size.X; i++)
        for (var j = 0; j < size.Y; j++)
            yield return new(anchor.X - j, anchor.Y - i);
    }

    public Vector2Int GetCenteredHotspot() => new(Size.X / 2, Size.Y / 2);

    public static Vector2Int GetAnchorAsHotspot() => Vector2Int.Zero;

    public Land? GetAnchorLand(Land target, Vector2Int hotspot) =>
        Grid.GetLand(GetAnchorPosition(target.Position, hotspot), out var land) ? land : null;

    /// <summary>The cell under the hotspot of a placement anchored at <paramref name="anchor"/>.</summary>
    public Land? GetHotspotLand(Land anchor, Vector2Int hotspot) =>
        Grid.GetLand(new(anchor.Position.X - hotspot.Y, anchor.Position.Y - hotspot.X), out var land) ? land : null;

    public Vector2Int LandToHotspot(Land land) =>
        _parent is { } anchor
            ? new(anchor.Position.Y - land.Position.Y, anchor.Position.X - land.Position.X)
            : Vector2Int.Zero;

    /// <summary>On an even footprint the finger picks one of the two middle cells by the quadrant it presses.</summary>
    public Vector2Int InfluenceHotspot(Vector2Int hotspot, Direction quadrant)
    {
        // Each even side is corrected on its own: the cone below a cell moves a square item's hotspot on both axes.
        var x = Size.X % 2 == 0 && quadrant.HasFlag(Direction.Right) ? hotspot.X - 1 : hotspot.X;
        var y = Size.Y % 2 == 0 && quadrant.HasFlag(Direction.Down) ? hotspot.Y - 1 : hotspot.Y;
        return new(x, y);
    }

    /// <summary>Centres a multi-cell picture over its footprint; zero for a single cell.</summary>
    public Vector3 SizeOffset =>
        (Grid.CellPosToWorld(new(1 - Size.Y, 1 - Size.X), true, 0) - Grid.CellPosToWorld(Vector2Int.Zero, true, 0)) / 2;

    public Vector3 AddOffsetSize(Vector3 position) => position + SizeOffset;

    public Vector3 RemoveOffsetSize(Vector3 position) => position - SizeOffset;

    public void PlaceToAnchorLand(Land land, bool addToGrid, bool ignoreOffset, bool restored)
    {
        PlaceToWorldPos(Grid.LandToWorld(land), ignoreOffset);
        if (!addToGrid)
            return;

        land.Child = this;
        UpdateHealthState();
        UpdateSortingLayer_ParentLand();
        if (!restored)
            TriggerEvent(Event.PLACED);
    }

    public void PlaceToCellPos(Vector2Int cellPos, bool ignoreOffset) =>
        PlaceToWorldPos(Grid.CellPosToWorld(cellPos, false, 0), ignoreOffset);

    public void PlaceToWorldPos(Vector3 worldPos, bool ignoreOffset)
    {
        var position = ignoreOffset ? worldPos : AddOffsetSize(worldPos);
        Node.Position = new(position.X, position.Y);
    }

    public Vector3 GetWorldPosFromLand() => _parent is { } anchor ? AddOffsetSize(Grid.LandToWorld(anchor)) : WorldPos;

    public Vector3 WorldPosBase =>
        _parent switch
        {
            null => WorldPos,
            _ when data.IsLargeItem() => GetWorldPosFromLand(),
            var anchor => Grid.LandToWorld(anchor),
        };

    public bool IsOverLand(out Land? land)
    {
        land = _parent ?? GetLandUnderMe(true);
        return land is not null;
    }

    public Land? GetParentLand() => _parent ?? (parentEntity as Item)?._parent;

    public bool GetOccupiedLandArea(out List<Land>? lands)
    {
        lands = null;
        return _parent is { } anchor && anchor.GetLandRangeFromHere(Size, true, out lands);
    }

    /// <summary>The footprint as a fresh list, empty while the item floats.</summary>
    public List<Land> OccupiedLands() => GetOccupiedLandArea(out var lands) ? lands! : [];

    /// <summary>Called by the land this item comes to stand on.</summary>
    public void AddParent(Land land) => _parent = land;

    /// <summary>Called by the land this item leaves.</summary>
    public void RemoveParent(Land land)
    {
        if (_parent == land)
            _parent = null;
    }

    public bool IsAlive => !IsLocked && HealthState == HealthState.ALIVE;

    public bool IsMovable() => data.movable && !preventFromMoving;

    public bool IsMergeable() => data.mergable.enabled && !preventFromMerging;

    public bool IsInsideMergeSelection() => Interaction.lastMergeItems.Contains(this);

    /// <summary>The item whose group holds this one, unless that item is gone.</summary>
    public Item? MergeClaimant => mergeClaimBy.Exists() ? mergeClaimBy : null;

    public bool CanBeKicked()
    {
        if (_parent is null)
        {
            Log.Warning("Evaluating kicking an unparented item?");
            return true;
        }

        return IsMovable() && !IsLocked && HealthState == HealthState.ALIVE && !IsOnlyHouse();
    }

    // The camp never lets its last house be pushed away.
    bool IsOnlyHouse() =>
        data.IsHouse && Board.ItemAbilityRegistrar.GetCluster(AbilityType.HOUSE, out var houses) && houses.Count < 2;

    public bool CombatibleWithTarget(
        Land? land,
        bool ignoreOccupant,
        bool ignoreDeadLand,
        ItemData? itemData,
        int? requestedElevation
    )
    {
        if (land is null || (requestedElevation is { } elevation && land.elevationIndex != elevation))
            return false;

        var child = land.Child;
        var holder = land.claimedByChild;
        var free =
            ignoreOccupant
            || land.IsAvailable
            || ((child is null || child == this) && (holder is null || holder == this));
        return free
            && (child is null || child.CanBeKicked())
            && (land.IsAlive || ignoreDeadLand)
            && !land.IsLocked
            && (!land.isKey || land.keyItemData?.Base == data.Base);
    }

    /// <summary>
    /// Whether a drop there is refused whatever moves aside: the cell is dead or locked, or something that stays put
    /// stands in the item's way.
    /// </summary>
    public bool RefusesDrop(Land cell, Vector2Int hotspot) => !CanMoveOnTarget(cell, hotspot, true, false);

    public bool CanMoveOnTarget(Land? land, Vector2Int hotspot, bool ignoreOccupant, bool ignoreDeadLand)
    {
        if (!data.IsLargeItem())
            return CombatibleWithTarget(land, ignoreOccupant, ignoreDeadLand, data, null);
        if (land is null || GetAnchorLand(land, hotspot) is not { } anchor)
            return false;

        var houses = new List<Item>();
        foreach (var cell in FootprintCells(anchor.Position, Size))
        {
            Grid.GetLand(cell, out var footLand);
            if (!CombatibleWithTarget(footLand, ignoreOccupant, ignoreDeadLand, data, anchor.elevationIndex))
                return false;
            if (footLand!.Child is { } child && child.data.IsHouse && !houses.Contains(child))
                houses.Add(child);
        }

        return !(
            houses.Count >= 2
            && Board.ItemAbilityRegistrar.GetCluster(AbilityType.HOUSE, out var all)
            && all.Count == houses.Count
        );
    }
}
