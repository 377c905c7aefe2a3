namespace Brambleholt.Engine.Graphics.Tiles;

/// <summary>A layer of tiles painted on a grid.</summary>
public sealed class TileMap(CellGrid grid) : Renderer
{
    readonly Dictionary<Vector2Int, Tile> tiles = [];

    // Worked out on the first draw after a change.
    (Vector2Int Cell, Sprite? Sprite, Matrix3x2 Placement)[]? backToFront;

    public CellGrid Grid => grid;

    public int Count => tiles.Count;

    /// <summary>The painted cells, row by row: x varies fastest.</summary>
    public IEnumerable<Vector2Int> Cells => tiles.Keys.OrderBy(cell => (cell.Y, cell.X));

    /// <summary>The lowest painted x and y, and how many cells it is from there to take in the highest.</summary>
    public (Vector2Int Origin, Vector2Int Size) CellBounds
    {
        get
        {
            if (tiles.Count == 0)
                return default;
            var origin = new Vector2Int(tiles.Keys.Min(cell => cell.X), tiles.Keys.Min(cell => cell.Y));
            var end = new Vector2Int(tiles.Keys.Max(cell => cell.X) + 1, tiles.Keys.Max(cell => cell.Y) + 1);
            return (origin, end - origin);
        }
    }

    /// <summary>The tile on a cell. Setting none erases it.</summary>
    public Tile? this[Vector2Int cell]
    {
        get => tiles.GetValueOrDefault(cell);
        set
        {
            if (value is null)
                tiles.Remove(cell);
            else
                tiles[cell] = value;
            backToFront = null;
            RefreshAround(cell);
        }
    }

    public bool Has(Vector2Int cell) => tiles.ContainsKey(cell);

    public Sprite? SpriteAt(Vector2Int cell) => this[cell]?.SpriteAt(cell, this);

    public override void Draw(Painter painter)
    {
        foreach (var (cell, sprite, placement) in backToFront ??= Arrange())
        {
            if (sprite is not null)
                painter.Draw(sprite, placement * Matrix3x2.CreateTranslation(grid.CellToWorld(cell)), Ink.Plain);
        }
    }

    (Vector2Int, Sprite?, Matrix3x2)[] Arrange() =>
        [
            .. Cells
                .OrderByDescending(cell => cell.X + cell.Y)
                .Select(cell => (cell, SpriteAt(cell), tiles[cell].PlacementIn(this))),
        ];

    void RefreshAround(Vector2Int changed)
    {
        for (var y = changed.Y - 1; y <= changed.Y + 1; y++)
        for (var x = changed.X - 1; x <= changed.X + 1; x++)
            this[new(x, y)]?.Refresh(new(x, y), this);
    }
}
