namespace Brambleholt.Game.Boards.Lands;

/// <summary>One layer of a board: its cell grid and the three maps painted on it, earth, land and items.</summary>
public sealed class Elevation : Component
{
    public CellGrid grid = null!;
    public TileMap landBase = null!;
    public TileMap land = null!;
    public TileMap items = null!;

    /// <summary>On the lowest layer: the rock that hangs free meets the water line instead.</summary>
    public bool seaLevel;

    /// <summary>A layer node with its grid, and the three maps under it.</summary>
    public static Elevation Create(string name, Vector2 offset, CellGrid? grid = null)
    {
        var node = new Node(name) { LocalPosition = offset };
        var cells = node.Add(grid ?? new CellGrid { CellSize = BoardGrid.CellSize });
        return node.Add(
            new Elevation
            {
                grid = cells,
                landBase = Map(node, cells, "landBase", SortingLayer.LandBase),
                land = Map(node, cells, "land", SortingLayer.Land),
                items = Map(node, cells, "items", SortingLayer.Items),
            }
        );
    }

    static TileMap Map(Node layer, CellGrid grid, string name, SortingLayer sortingLayer)
    {
        var node = new Node(name);
        layer.AddChild(node);
        return node.Add(new TileMap(grid) { SortingLayer = sortingLayer });
    }
}
