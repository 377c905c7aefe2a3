namespace Brambleholt.Game.Boards.Lands;

public sealed partial class Land
{
    /// <summary>
    /// The build step that the layout runs while the level is put together. The cell is stored with no health and
    /// unlocked: its start step takes both from the layout, so that the board hears of each exactly once.
    /// </summary>
    public bool Init(
        Vector2Int position,
        Sprite? landSprite,
        Color landColor,
        Tile? landTile,
        Elevation elevation,
        GameLogicManager? logic,
        bool preview
    )
    {
        if (logic is null)
            return false;

        this.logic = logic;
        this.elevation = elevation;
        this.position = position;
        landSmartTile = landTile as LandSmartTile;
        var landSpace = logic.levelManager.landSpace;
        var cellParams = preview ? landSpace?.GetPreviewParams() : landSpace?.GetCellParams(position);
        InitDisplayObjects(landSprite, landColor, landTile, cellParams, preview);
        return true;
    }

    protected override void OnStart()
    {
        if (logic.OrNull() is null && GameLogicManager.instance is { } hub)
            logic = hub;

        var cellParams = logic.levelManager.landSpace?.GetCellParams(position);
        if (cellParams is not null)
            SetLockState(
                cellParams.isLocked,
                cellParams.lockUID,
                cellParams.isKey,
                cellParams.keyUID,
                cellParams.keyItemData
            );
        var (state, needed) = StartHealth(cellParams);
        SetHealthState(state, needed, -1, animateHealing: false, addScore: true);

        Board.RegisterLand(this);
        HandInPaintedItem();
    }

    static (HealthState State, int Needed) StartHealth(SCellParams? cellParams) =>
        cellParams?.landState switch
        {
            null or HealthState.NONE => (HealthState.ALIVE, 0),
            HealthState.DEAD => (HealthState.DEAD, cellParams.landHealthNeeded),
            var state => (state.Value, 0),
        };

    /// <summary>The item painted on this cell becomes a request to the board, and its tile goes.</summary>
    void HandInPaintedItem()
    {
        var items = elevation.items;
        switch (items[position])
        {
            case null:
                return;
            case ItemTile { data: { } data }:
                Board.StoreEntityFoundInScene(data, this, WorldPos, null, false, "");
                items[position] = null;
                break;
            default:
                Log.Warning($"No Item found. Probably Land duplicate at {position}. Please refresh grid.");
                break;
        }
    }
}
