/*
 * Checks how the YAML text of a level becomes a LevelLayout, and how a broken text is refused.
 * Read parses the text under a fixed file name and passes it to a LevelFile that looks up ids
 * through Definitions.Find. Tests then inspect the cells, pieces and floaters, or the
 * ContentException with its file, line and reason. Drawn rows run from the top down while a cell's
 * y counts from the bottom up, so the last row of a drawing is y = 0.
 */
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Entities.Definitions;

namespace Brambleholt.Game.Tests.Boards.Layout;

public sealed class LevelFileTests
{
    /// <summary>
    /// The lower layer leaves (2, 2) and (3, 2) open because the raised layer stands there, and a
    /// raised cell over a lower one is refused. The locks, legend and items cover the same grid of
    /// four by three.
    /// </summary>
    const string TwoLayers = """
        land:
          - |
            # 1 . .
            # 2 # #
            x # # #
          - |
            . . # #
            . . . .
            . . . .
        locks: |
          . . 3 3
          . . . .
          K . . .
        keys: { K: { opens: 3, item: tree } }
        legend: { t: tree, h: house, b: { bubble: [egg] }, n: { item: tree, contents: [egg, egg] } }
        items: |
          . . . .
          t n h h
          b . h h
        """;

    /// <summary>
    /// A digit on the land stands for three times its value in needed health: 1 gives 3, 2 gives 6
    /// and 3 gives 9. Higher digits give null, which makes the 7 in a broken board an unknown
    /// group. The reserve is the number of free healthy cells that the board must keep.
    /// </summary>
    static LevelLayout Read(string text, int reserve = 0) =>
        new LevelFile(Definitions.Find, new(reserve, digit => digit <= 3 ? digit * 3 : null)).Read(
            Yaml.Parse(text, "levels/Test.yaml")
        );

    [Fact]
    public void A_drawn_board_gives_each_cell_its_layer_health_lock_and_key_and_a_large_item_one_anchor()
    {
        // Keying the cells by position throws on a duplicate, so this also proves that no position
        // comes out twice, even with two layers.
        var level = Read(TwoLayers);
        var cells = level.Cells.ToDictionary(cell => cell.Position);

        // The top row is y = 2. Its last mark is drawn on the raised layer, hence elevation 1 at
        // (3, 2); its digit 1 at (1, 2) needs 3 health, and the digit 2 below it needs 6.
        Assert.Equal(2, level.ElevationCount);
        Assert.Equal(1, cells[new(3, 2)].Elevation);
        Assert.Equal(0, cells[new(0, 2)].Elevation);
        Assert.Equal((HealthState.DEAD, 3), (cells[new(1, 2)].State, cells[new(1, 2)].HealthNeeded));
        Assert.Equal((HealthState.DEAD, 6), (cells[new(1, 1)].State, cells[new(1, 1)].HealthNeeded));
        Assert.Equal(HealthState.SUPER_DEAD, cells[new(0, 0)].State);
        Assert.Equal(
            [new(2, 2), new(3, 2)],
            level.Cells.Where(cell => cell.LockUID == 3).Select(cell => cell.Position)
        );
        // The K among the locks places the key at (0, 0); what it opens and the item it sits on
        // come from the keys entry.
        Assert.Equal((3, "tree"), (cells[new(0, 0)].Key!.Opens, cells[new(0, 0)].Key!.Item.id));

        // Four h marks must yield one piece, anchored at the footprint's highest x and y. The
        // marks t and n both name a tree, so only the number of contents tells the two pieces
        // apart.
        var house = Assert.Single(level.Pieces, piece => piece.Definition.id == "house");
        Assert.Equal(new Vector2Int(3, 1), house.Anchor);
        var bubble = Assert.Single(level.Pieces, piece => piece.InBubble);
        Assert.Equal(("bubbleActor", "egg"), (bubble.Definition.id, Assert.Single(bubble.Contents).id));
        var nest = Assert.Single(level.Pieces, piece => piece.Contents.Count == 2);
        Assert.False(nest.IsPainted);
        Assert.True(
            Assert.Single(level.Pieces, piece => piece.Definition.id == "tree" && piece.Contents.Count == 0).IsPainted
        );
    }

    [Theory]
    [InlineData("land: |\n  # #\n  # # #", 3, "this row has 3 cells")]
    [InlineData("land: |\n  # ?", 2, "'?' is no land")]
    [InlineData("land: |\n  # 7", 2, "no dead health group 7")]
    [InlineData("land:\n  - |\n    # #\n  - |\n    # .", 5, "may not stand over a lower one")]
    [InlineData("land:\n  - |\n    # #\n  - |\n    # .\n    . .", 5, "every layer of land is 2 wide and 1 high")]
    [InlineData("land:\n  - |\n    . #\n    # #\n  - |\n    # .\n    . .", 3, "lies behind the raised cell (0, 1)")]
    [InlineData("land: |\n  # #\nlegend: { t: tree }\nitems: |\n  t q", 5, "'q' is not in the legend")]
    [InlineData("land: |\n  # .\nlegend: { t: tree }\nitems: |\n  . t", 5, "stands on sky")]
    [InlineData("land: |\n  # #\nlegend: { t: plum }\nitems: |\n  t .", 3, "there is no definition plum")]
    [InlineData(
        "land: |\n  # #\nlegend: { t: foal }\nkeys: { K: { opens: 1, item: foal } }\nlocks: |\n  K 1",
        4,
        "foal is not an item"
    )]
    [InlineData("land: |\n  # #\n  # #\nlegend: { h: house }\nitems: |\n  . h\n  h h", 6, "must fill cell (0, 1) too")]
    [InlineData(
        "land: |\n  # #\n  # #\nlocks: |\n  . 1\n  . .\nlegend: { h: house }\nitems: |\n  h h\n  h h",
        9,
        "two lock groups"
    )]
    [InlineData(
        "land: |\n  # #\nlocks: |\n  K .\nkeys: { K: { opens: 4, item: tree } }",
        5,
        "opens lock group 4, which locks no cell"
    )]
    [InlineData(
        "land: |\n  # #\nlegend: { p: { item: tree, premium: g1 } }\nitems: |\n  p p",
        5,
        "GUID g1 is used twice"
    )]
    [InlineData("land: |\n  # #\nkeys: { K: { opens: 1, item: tree } }", 3, "there is none")]
    [InlineData(
        "land: |\n  # #\nlegend: { t: { item: tree, colour: red } }\nitems: |\n  t .",
        3,
        "unknown key 'colour'"
    )]
    [InlineData("land: |\n  # #\nfloaterSpawner:\n  floater: foal\n  minDelay: 4", 4, "foal cannot float")]
    [InlineData("land: |\n  # #\nfloaterSpawner:\n  floater: balloon\n  floaterValues: []", 5, "unknown key")]
    [InlineData("land: |\n  # #\nfloaterSpawner:\n  minDelay: 4", 4, "floater")]
    [InlineData("land: |\n  # #\nfloaterSpawner:\n  floater: kite", 4, "there is no actor 'kite'")]
    public void A_broken_board_names_its_line_and_reason(string text, int line, string reason)
    {
        var problem = Assert.Throws<ContentException>(() => Read(text));

        // The file name is the one that Read gives to the parser. The reason is matched by a
        // fragment, so a message may say more as long as it keeps these words.
        Assert.Equal(("levels/Test.yaml", line), (problem.Location.File, problem.Location.Line));
        Assert.Contains(reason, problem.Reason);
    }

    [Fact]
    public void A_level_sets_its_floaters_pace_and_the_camp_its_table_by_creature_power()
    {
        const string level = "land: |\n  # #\nfloaterSpawner: { floater: balloon, minDelay: 4, maxAmount: 2 }";
        const string camp = """
            land: |
              # #
            floaterSpawner:
              floater: balloon
              floaterValues: [{ creaturePower: 0, minAmount: 1 }, { creaturePower: 50, minAmount: 2 }]
            """;
        // Every digit gives null here, which is enough because the camp's land draws none.
        static LevelFile Reader() => new(Definitions.Find, new(0, _ => null));

        // IsType accepts the exact type alone, so a level's spawner and the camp's cannot pass for
        // each other. The floaterValues table is read under levels/Camp.yaml, whereas the broken
        // boards above have it refused as an unknown key under levels/Test.yaml.
        var levelSpawner = Assert.IsType<FloaterSpawner>(Read(level).Floaters);
        Assert.Equal(("balloon", 4f, 2f), (levelSpawner.floater?.id, levelSpawner.minDelay, levelSpawner.maxAmount));
        var campSpawner = Assert.IsType<FloaterSpawner_Camp>(
            Reader().Read(Yaml.Parse(camp, "levels/Camp.yaml")).Floaters
        );
        Assert.Equal([0, 50], campSpawner.floaterValues.Select(row => row.creaturePower));
        Assert.Null(Read("land: |\n  # #").Floaters);

        // The powers now run 0, -1, and a table that falls is refused.
        var unordered = camp.Replace("creaturePower: 50", "creaturePower: -1");
        Assert.Contains(
            "rising creaturePower",
            Assert.Throws<ContentException>(() => Reader().Read(Yaml.Parse(unordered, "levels/Camp.yaml"))).Reason
        );
    }

    [Fact]
    public void A_board_keeps_its_reserve_of_free_healthy_cells()
    {
        // No cell is left over: the first is healthy but holds the tree, the second is healthy but
        // locked, and the third is dead. A reserve of 0 is therefore met and a reserve of 1 is
        // not.
        const string board = "land: |\n  # # 1\nlocks: |\n  . 2 .\nlegend: { t: tree }\nitems: |\n  t . .";

        Assert.Single(Read(board, reserve: 0).Pieces);
        Assert.Contains(
            "only 0 healthy open cells",
            Assert.Throws<ContentException>(() => Read(board, reserve: 1)).Reason
        );
    }
}
