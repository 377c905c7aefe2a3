/*
 * Builds one scene in code, matched by its exact name. Build adds three roots: a camera carrying
 * the sky, the grid with its cells, items and foal, and a screen canvas with the dialog. The
 * helpers only make nodes, and whatever stands on the land takes its position from the shared
 * grid.
 */
namespace Brambleholt.Game;

/// <summary>A little island with a dialog beside it, which puts the engine to work until the game has scenes.</summary>
public sealed class Showcase : ISceneSource
{
    public const string Name = "Showcase";

    const int Columns = 6;
    const int Rows = 4;
    const int FirstDeadColumn = 4;

    static readonly Color Healthy = Color.White with { A = 0 };
    static readonly Color Dead = Color.Rgb(0xebe3fa);

    readonly CellGrid grid = new();

    public bool Contains(string name) => name == Name;

    public void Build(Scene scene)
    {
        scene.Add(
            new Camera { Size = 3.2f, Node = { Position = new(1.9f, 1.4f) } }
                .Tagged(Camera.MainTag)
                .With(Sky())
        );
        scene.Add(grid.With([.. Cells(), .. Items(), Foal()]));
        scene.Add(new ScreenCanvas().With(Dialog()));
    }

    /// <summary>
    /// The order of -1 keeps the backdrop behind its clouds, which share its layer.
    /// </summary>
    static Node Sky() =>
        new SpriteRenderer(Sprite.Named("sky_day"))
        {
            Size = new(12, 7),
            SortingLayer = SortingLayer.Sky,
            SortingOrder = -1,
        }.With(Cloud(-4.2f, 1.9f), Cloud(0.9f, 2.3f), Cloud(4, 1.4f), Cloud(-4.4f, -2.5f));

    static Node Cloud(float x, float y) =>
        new SpriteRenderer(Sprite.Named("sky_cloud"))
        {
            SortingLayer = SortingLayer.Sky,
            Node = { Position = new(x, y) },
        };

    /// <summary>
    /// Cells alternate like a chessboard: (2, 3) sums to 5, so it gets rock_b and grass_dark. The
    /// grass hangs under its rock, so At(0, 0) replaces the cell position OnCell gave it; otherwise
    /// that offset would count twice.
    /// </summary>
    IEnumerable<Node> Cells() =>
        from x in Enumerable.Range(0, Columns)
        from y in Enumerable.Range(0, Rows)
        let isEven = (x + y) % 2 == 0
        select OnCell(isEven ? "rock_a" : "rock_b", (x, y), SortingLayer.LandBase)
            .With(OnCell(isEven ? "grass_light" : "grass_dark", (x, y), SortingLayer.Land).At(0, 0));

    Node[] Items() =>
        [
            OnCell("divine_tree_6", (2, 3)),
            OnCell("divine_tree_3", (0, 3)),
            OnCell("divine_tree_1", (0, 2)),
            OnCell("chest_2", (0, 0)),
            OnCell("pegasus_1", (3, 1)),
            OnCell("pegasus_1", (4, 0)),
            OnCell("divine_tree_4", (5, 2)),
        ];

    /// <summary>
    /// The column alone decides the colour: the pegasus_1 at (3, 1) is Healthy, the one at (4, 0)
    /// Dead.
    /// </summary>
    Node OnCell(string sprite, Vector2Int cell, SortingLayer layer = SortingLayer.Items) =>
        new SpriteRenderer(Sprite.Named(sprite))
        {
            SortingLayer = layer,
            Material = Material.Land,
            Color = cell.X < FirstDeadColumn ? Healthy : Dead,
            Node = { Position = grid.CellToWorld(cell) },
        };

    Node Foal()
    {
        var foal = new SkeletonRenderer(Figure.Named("pegasus_2")) { Node = { Position = grid.CellToWorld((1, 1)) } };
        foal.Skeleton.Play(track: 1, "Idle", loop: true);
        return foal;
    }

    static Node Dialog()
    {
        var answer = Kit.Text("Heal the land", width: 400);
        // The handler captures the answer label, so the label is made first; further clicks write
        // the same text.
        var go = Kit.Button(Tone.Positive, "Go!").OnClick(() => answer.Text = "On our way!");
        return Kit.Panel(Kit.Outlined("Quest", width: 400, size: 64), answer, go).Anchored(Anchor.BottomRight, -30, 30);
    }
}
