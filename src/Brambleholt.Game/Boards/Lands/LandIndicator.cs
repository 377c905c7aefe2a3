/*
 * Draws a tile's sprite on a cell and ties the node's active state to the cell's lock. `Init` has
 * to run before `OnStart`, whose reset uses the renderer and cell parameters set there; the marker
 * then registers with the board. `LoadState` replaces the layout's lock with the one it is given.
 */
namespace Brambleholt.Game.Boards.Lands;

/// <summary>A marker on a cell that is no land, locked with a lock group and opened with it.</summary>
public sealed class LandIndicator : Component, ICellObject
{
    public const int LandSurfaceOrder = 0;
    const int IndicatorOrder = 2;

    public Vector2Int position;
    public Elevation elevation = null!;
    public GameLogicManager logic = null!;
    public Tile? indicatorTile;
    public SCellParams? cellParams;
    public bool isUnlocking;
    public SpriteRenderer thisSpriteRenderer = null!;

    public Vector2Int Position => position;
    public bool IsLocked { get; set; }
    public int LockUID { get; set; }
    public string LandSurfaceSortingName => nameof(SortingLayer.Land);

    protected override int Order => Land.StartOrder;

    public bool Init(Vector2Int position, Tile? indicatorTile, Elevation elevation, GameLogicManager? logic)
    {
        (this.indicatorTile, this.position, this.elevation) = (indicatorTile, position, elevation);
        // Without a hub only the tile, cell and elevation are stored, and the renderer that a
        // reset needs stays unset.
        if (logic is null)
            return false;

        this.logic = logic;
        cellParams = logic.levelManager.landSpace?.GetCellParams(position);
        thisSpriteRenderer = Node.Get<SpriteRenderer>() ?? Node.Add(new SpriteRenderer());
        thisSpriteRenderer.Sprite = indicatorTile?.Sprite;
        thisSpriteRenderer.Color = Color.White;
        // 0 + 2 = 2 puts the marker over anything at surface order 0 in the Land layer.
        thisSpriteRenderer.SortingOrder = LandSurfaceOrder + IndicatorOrder;
        thisSpriteRenderer.SortingLayer = SortingLayer.Land;
        return true;
    }

    protected override void OnStart()
    {
        if (logic.OrNull() is null && GameLogicManager.instance is { } hub)
            logic = hub;
        ResetLandIndicator();
        logic.gridStateManager.RegisterLandIndicator(this);
    }

    public void ResetLandIndicator()
    {
        isUnlocking = false;
        thisSpriteRenderer.Color = Color.White;
        // A cell without parameters counts as unlocked with lock 0, which hides its marker.
        IsLocked = cellParams?.isLocked ?? false;
        LockUID = cellParams?.lockUID ?? 0;
        Node.IsActive = IsLocked;
    }

    /// <summary>
    /// Holds until the next reset, which reads the layout's lock again; the colour is left alone.
    /// </summary>
    public void LoadState(bool isLocked, int lockUID)
    {
        (IsLocked, LockUID) = (isLocked, lockUID);
        isUnlocking = false;
        Node.IsActive = isLocked;
    }
}
