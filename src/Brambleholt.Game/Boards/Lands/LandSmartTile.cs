namespace Brambleholt.Game.Boards.Lands;

/// <summary>The tile that land is painted with: its rules are the sixteen edge looks, and it tints its cells chequered.</summary>
public class LandSmartTile : NeighbourTile
{
    /// <summary>The tint of cells whose x + y is odd.</summary>
    public Color32 tintColor { get; init; } = new(200, 200, 200, 255);

    /// <summary>The tint of cells whose x + y is even.</summary>
    public Color32 tintColor2 { get; init; } = new(255, 255, 255, 255);

    public Elevation? elevation { get; private set; }
    public LandSpace? landSpace { get; private set; }
    public IReadOnlyList<LandBaseType> landbaseTypes { get; private set; } = [];
    public SCellParams? cellParams { get; private set; }
    public int landbaseTypeIndex { get; private set; }
    public LandbaseType landbaseSubtype { get; private set; }
    public LandbaseHeightSetting landbaseHeight { get; private set; }

    public NeighbourRule? getRuleByName(string ruleName) => RuleNamed(ruleName);

    /// <summary>The colour of the land built on a cell: the two tints alternate like a chequerboard.</summary>
    public Color TintAt(Vector2Int cell) => (Math.Abs(cell.X + cell.Y) % 2 == 1 ? tintColor : tintColor2).ToColor();

    /// <summary>Follows the cell being drawn: its layer, the layout, and the cell's earth settings.</summary>
    public bool Init(TileMap tilemap, Vector2Int position)
    {
        if (GameLogicManager.instance is not { } logic || logic.levelManager.landSpace is not { } layout)
            return false;

        elevation = tilemap.Grid.Node.Get<Elevation>();
        landSpace = layout;
        landbaseTypes = logic.gridInteraction.landbaseTypes;
        cellParams = layout.GetCellParams(position);
        landbaseTypeIndex = cellParams?.landbaseIndex ?? 0;
        landbaseSubtype = cellParams?.landbaseSubtype ?? LandbaseType.Auto;
        landbaseHeight = cellParams?.landbaseHeight ?? LandbaseHeightSetting.Auto;
        // Nothing is rebuilt here: the layout is built once, as the level loads, and a tile refresh in play builds
        // nothing.
        return elevation is not null && landbaseTypes.Count > 0;
    }

    public override void RefreshLandBase(Vector2Int position, TileMap tilemap, NeighbourRule rule) =>
        Init(tilemap, position);

    /// <summary>A painted or changed cell: the tile follows it through the first of its rules that matches.</summary>
    public override void Refresh(Vector2Int cell, TileMap map)
    {
        base.Refresh(cell, map);
        Init(map, cell);
        if (RuleAt(cell, map) is { } rule)
            RefreshLandBase(cell, map, rule);
    }
}
