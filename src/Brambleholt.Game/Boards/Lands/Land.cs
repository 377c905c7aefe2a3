namespace Brambleholt.Game.Boards.Lands;

/// <summary>One cell of a board: its health, its lock, and the item that stands on it.</summary>
public sealed partial class Land : Component, ICellObject
{
    public Vector2Int position;
    public Elevation elevation = null!;
    public int elevationIndex;
    public GameLogicManager logic = null!;

    public HealthState healthState;
    public int health;
    public int healthNeeded;

    /// <summary>Healing that arrived beyond what the cell needed; it flies on once the cell has healed.</summary>
    public int remainingHealingPoints;
    public int healingPointsArriving;
    public bool hasEnoughParticles;
    public Node? healthBarObject;

    public bool isUnlocking;
    public bool isKey;
    public int keyUID;
    public ItemData? keyItemData;

    public Item? anchorChild;
    public Item? externalChild;
    public Item? claimedByChild;
    public LandSmartTile? landSmartTile;

    public Vector2Int Position => position;
    public bool IsLocked { get; set; }
    public int LockUID { get; set; }

    public HealthState State => healthState;
    public int Health => health;
    public int HealthNeeded => healthNeeded;

    protected override int Order => StartOrder;

    /// <summary>Cells start after the hub and before the board, so that the board finds every one of them registered.</summary>
    internal const int StartOrder = -20;

    public Vector3 WorldPos => new(elevation.grid.CellToWorld(position), 0);

    public bool IsAlive => !IsLocked && healthState == HealthState.ALIVE;

    public int HealthUntilHealed => healthState == HealthState.DEAD ? healthNeeded - health : 0;

    public bool HasChild => Child is not null;

    public bool IsAnchor => Child is { } child && child.Parent == this;

    public bool IsClaimed => claimedByChild.OrNull() is not null;

    public bool IsAvailable => !HasChild && !IsClaimed;

    /// <summary>Occupied, as the board counts it: something stands on the cell or has reserved it.</summary>
    bool IsOccupied => HasChild || IsClaimed;

    /// <summary>Only an open, healthy cell is counted among the occupied healthy ones.</summary>
    bool CountsAsHealthy => IsAlive;

    GridStateManager Board => logic.gridStateManager;

    public bool IsNeighborOf(Land land, bool diagonal)
    {
        var (dx, dy) = (Math.Abs(land.position.X - position.X), Math.Abs(land.position.Y - position.Y));
        return dx + dy == 1 || (diagonal && dx == 1 && dy == 1);
    }

    public int GetCellDistanceFrom(Vector2Int cell) => Math.Abs(cell.X - position.X) + Math.Abs(cell.Y - position.Y);

    public int GetCellDistanceFrom(Land land) => GetCellDistanceFrom(land.position);

    public Land? GetNeighbor(Vector2Int direction, int radius) => Board.GetLand(position + direction * radius);

    public bool GetLandRangeFromHere(Vector2Int range, bool includeMe, out List<Land> lands)
    {
        var found = logic.gridDataManager.GetLandRangeFromPosition(position, range, includeMe, out var cells);
        lands = cells ?? [];
        return found;
    }

    /// <summary>
    /// Whether healing can reach the cell: it lies on the board's edge or by a hole, or one of its neighbours is
    /// healthy, healing, or about to be.
    /// </summary>
    public bool IsAccessible(Land? excludeNeighbor)
    {
        var neighbours = Neighbours().ToList();
        if (neighbours.Count < 4)
            return true;
        return neighbours.Any(neighbour =>
            neighbour != excludeNeighbor
            && (
                neighbour.IsAlive || neighbour.healthState == HealthState.GETTING_HEALED || neighbour.hasEnoughParticles
            )
        );
    }

    public LandHealthGroup? GetHealthGroup() => logic.GetHealthGroup(HealthUntilHealed, healthState);

    public LandDistanceGroup? GetDistanceGroupFrom(Vector2Int cell) =>
        logic.GetDistanceGroupFrom(GetCellDistanceFrom(cell));

    public bool IsPremiumLand() => logic.IsPremiumLand(LockUID);

    public bool IsVisiblePremiumLand() => logic.IsVisiblePremiumLand(LockUID);

    public bool HasCustomPremiumLandEarth() => logic.HasCustomPremiumLandEarth(LockUID);

    public bool IsSeaEventPremiumLand() => logic.IsSeaEventPremiumLand(LockUID);

    IEnumerable<Land> Neighbours()
    {
        foreach (var step in CellSteps.Orthogonal)
            if (Board.GetLand(position + step) is { } neighbour)
                yield return neighbour;
    }

    /// <summary>Raises a board event about this cell. Land events reach their listeners at once, but for new earth.</summary>
    void Raise(GridStateManager.Event stateEvent) =>
        Board.stateNotifier?.Notify(
            stateEvent,
            this,
            synchronous: stateEvent != GridStateManager.Event.NEW_EARTH_AVAILABLE
        );
}
