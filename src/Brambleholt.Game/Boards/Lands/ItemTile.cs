namespace Brambleholt.Game.Boards.Lands;

/// <summary>An item painted on a cell of a layer's items map; the land under it hands it to the board as play starts.</summary>
public sealed class ItemTile : Tile
{
    public ItemData? data { get; init; }

    public Elevation? elevation { get; private set; }
    public LandSpace? landSpace { get; private set; }

    public override Sprite? SpriteAt(Vector2Int cell, TileMap map) => data?.sprite;

    /// <summary>Centred on the item's footprint, at its own scale.</summary>
    public override Matrix3x2 PlacementIn(TileMap map)
    {
        var size = data?.size ?? Vector2Int.One;
        var scale = data?.customScale is { } custom && custom.LengthSquared() >= 1e-10f ? custom : Vector3.One;
        return Matrix3x2.CreateScale(scale.X, scale.Y) * Matrix3x2.CreateTranslation(GetOffsetSize(map.Grid, size));
    }

    /// <summary>
    /// Half the way from the centre of cell (0, 0) to that of (1 - size.y, 1 - size.x): the middle of the footprint of
    /// an item anchored at (0, 0), whose axes are crossed.
    /// </summary>
    public static Vector2 GetOffsetSize(CellGrid grid, Vector2Int size) =>
        (grid.CellToWorld(new(1 - size.Y, 1 - size.X)) - grid.CellToWorld(Vector2Int.Zero)) / 2;

    /// <summary>A painted item cell: the layout records the item there, and forgets those whose tiles are gone.</summary>
    public override void Refresh(Vector2Int cell, TileMap map)
    {
        base.Refresh(cell, map);
        if (GameLogicManager.instance?.levelManager is null || !Init(map) || data is null)
            return;
        landSpace!.RegisterItemData(cell, data, elevation!);
        landSpace.RemoveMissingItems(false);
    }

    public bool Init(TileMap tilemap)
    {
        elevation = tilemap.Grid.Node.Get<Elevation>();
        landSpace = GameLogicManager.instance?.levelManager.landSpace;
        return elevation is not null && landSpace is not null;
    }
}
