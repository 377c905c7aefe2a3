using System.Collections.Immutable;

namespace Brambleholt.Game.Boards.Lands;

/// <summary>The drawings of land: the sixteen edge looks of grass and of locked grass, rock, ridges, clouds and keys.</summary>
public static class LandLooks
{
    /// <summary>The edge looks by the sides that show earth: left, bottom, right, top.</summary>
    static readonly ImmutableArray<(string Rule, bool L, bool B, bool R, bool T)> Edges =
    [
        ("No Edge", true, true, true, true),
        ("Top Left Edge", true, true, true, false),
        ("Top Right Edge", true, true, false, true),
        ("Bottom Corner", true, true, false, false),
        ("Bottom Right Edge", true, false, true, true),
        ("Top Bottom Edges", true, false, true, false),
        ("Left Corner", true, false, false, true),
        ("Bottom Left", true, false, false, false),
        ("Bottom Left Edge", false, true, true, true),
        ("Right Corner", false, true, true, false),
        ("Left Right Edges", false, true, false, true),
        ("Bottom Right", false, true, false, false),
        ("Top Corner", false, false, true, true),
        ("Top Right", false, false, true, false),
        ("Top Left", false, false, false, true),
        ("Middle", false, false, false, false),
    ];

    /// <summary>Above every cell's surface, locked cloud and key.</summary>
    const int GroupLockCloudOrder = 10;

    /// <summary>Light and dark grass alternate like a chequerboard; dark is light under this tint.</summary>
    static readonly Color32 DarkGrass = new(213, 237, 209, 255);

    /// <summary>Sand takes the same alternation as grass.</summary>
    static readonly Color32 DarkSand = new(240, 228, 206, 255);

    /// <summary>Snow takes it too, with a cold blue shade.</summary>
    static readonly Color32 DarkSnow = new(226, 230, 248, 255);

    public static LandSmartTile Grass() => Tile("grass", DarkGrass);

    public static LandSmartTile Surface(LandSurface surface) =>
        surface switch
        {
            LandSurface.Sand => Tile("sand", DarkSand),
            LandSurface.Snow => Tile("snow", DarkSnow),
            _ => Grass(),
        };

    public static LandSmartTile LockedGrass() => Tile("locked_grass", new(255, 255, 255, 255));

    public static LandBaseType Rock() =>
        new()
        {
            title = "rock",
            spritesSet = new()
            {
                type = LandBaseSpriteSetType.Default,
                floating = Sprite.Named("rock_a"),
                floating_tall = Sprite.Named("rock_tall"),
                ridge_front = Sprite.Named("ridge_front"),
                ridge_back = Sprite.Named("ridge_back"),
                seaLevel = Sprite.Named("rock_waterline"),
                floating2 = Sprite.Named("rock_b"),
                floating3 = Sprite.Named("rock_b"),
            },
        };

    public static Sprite KeyMarker() => Sprite.Named("key_marker");

    public static List<Sprite> LockClouds() => [.. Enumerable.Range(1, 3).Select(i => Sprite.Named($"lock_cloud_{i}"))];

    /// <summary>
    /// The cloud that an event board hangs over a whole group of locked cells, with the padlock that its key opens.
    /// It floats above the cells' own clouds.
    /// </summary>
    public static Node GroupLockCloud()
    {
        var cloud = new SpriteRenderer(Sprite.Named("event_lock_cloud"))
        {
            SortingLayer = SortingLayer.Land,
            SortingOrder = GroupLockCloudOrder,
        };
        return new Node("EventCloudLock").Add(cloud).Node;
    }

    /// <summary>A land: its surface drawing on its own node, with the earth pieces drawn about the cell's centre.</summary>
    public static Land LandTemplate()
    {
        var node = new Node("Land");
        node.Add(new SpriteRenderer());
        return node.Add(
            new Land
            {
                Floating = new("floating", default, 0, -3),
                FloatingTall = new("floating_tall", default, 0, -3),
                Overwater = new("overwater", default, 0, -3),
                RidgeFront = new("ridge_front", default, 0, 1),
                RidgeBack = new("ridge_back", default, 0, 2),
            }
        );
    }

    /// <summary>The cloud that sits over a locked cell.</summary>
    public static SpriteRenderer LockedOverlay() =>
        new SpriteRenderer(Sprite.Named("lock_cloud_1")) { Node = { LocalPosition = new(0, 0.12f) } }.Named(
            "ActiveLandLockedEvent"
        );

    static LandSmartTile Tile(string look, Color32 oddTint) =>
        new()
        {
            Name = look,
            Sprite = Sprite.Named(SpriteName(look, Edges[^1])),
            tintColor = oddTint,
            Rules =
            [
                .. Edges.Select(edge => new TileRule(edge.Rule, Sprite.Named(SpriteName(look, edge)))
                {
                    Different = Steps(edge, exposed: true),
                    Same = Steps(edge, exposed: false),
                }),
            ],
        };

    static Vector2Int[] Steps((string, bool L, bool B, bool R, bool T) edge, bool exposed) =>
        [
            .. new[]
            {
                (edge.L, CellSteps.Left),
                (edge.B, CellSteps.Bottom),
                (edge.R, CellSteps.Right),
                (edge.T, CellSteps.Top),
            }
                .Where(side => side.Item1 == exposed)
                .Select(side => side.Item2),
        ];

    /// <summary>"grass_lb" shows earth on its left and bottom sides; "grass_none" on none.</summary>
    static string SpriteName(string look, (string, bool L, bool B, bool R, bool T) edge)
    {
        var sides = (edge.L ? "l" : "") + (edge.B ? "b" : "") + (edge.R ? "r" : "") + (edge.T ? "t" : "");
        return $"{look}_{(sides == "" ? "none" : sides)}";
    }
}
