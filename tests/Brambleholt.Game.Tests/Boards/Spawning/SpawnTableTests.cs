/*
 * Checks how spawn tables are drawn, how large their entries are, and how drawn definitions become
 * nodes on the board. The chance tests pass a draw to Tally, which repeats it and counts the
 * outcomes by the ids they produced. Their expectations are bands around the calculated share,
 * wide enough for ordinary random spread. The remaining tests compare exact results.
 */
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Boards.Spawning;

public sealed class SpawnTableTests
{
    /// <summary>
    /// Enough draws to keep the bands narrow: a share of one half has a standard deviation of about
    /// 22 in 2000, against a tolerance of 100.
    /// </summary>
    const int Draws = 2000;

    static readonly ItemData Acorn = new() { id = "acorn" };
    static readonly ItemData Bramble = new() { id = "bramble" };

    static SpawnChance Chance(EntityData what, float chance) => new() { spawnItem = what, chance = chance };

    /// <summary>How often each outcome came up, with "-" for a draw that produced nothing.</summary>
    static Dictionary<string, int> Tally(Func<(bool, List<EntityData>)> draw)
    {
        Dictionary<string, int> tally = [];
        for (var i = 0; i < Draws; i++)
        {
            var (drawn, entities) = draw();
            // Joins the ids in the order drawn, so the same entities in another order count as a
            // different outcome.
            var key = drawn ? string.Join("+", entities.Select(entity => entity.id)) : "-";
            tally[key] = tally.GetValueOrDefault(key) + 1;
        }
        return tally;
    }

    [Fact]
    public void A_single_draw_out_of_a_hundred_leaves_the_rest_empty_and_out_of_the_sum_always_hits()
    {
        using var fixture = new BoardScene();
        List<SpawnChance> table = [Chance(Acorn, 30), Chance(Bramble, 20)];

        // The last argument picks the total: true rolls against 100, where 30 + 20 leaves half the
        // draws empty. False rolls against the sum of 50, where acorn gets 30 / 50 = 60 percent
        // and no draw is empty.
        var outOfHundred = Tally(() => (fixture.Geometry.getSpawnEntities(table, false, false, 0, out var e, true), e));
        var outOfSum = Tally(() => (fixture.Geometry.getSpawnEntities(table, false, false, 0, out var e, false), e));

        Assert.InRange(outOfHundred["-"], Draws * 0.45, Draws * 0.55);
        Assert.InRange(outOfHundred["acorn"], Draws * 0.25, Draws * 0.35);
        Assert.Equal(["acorn", "bramble"], outOfSum.Keys.Order());
        Assert.InRange(outOfSum["acorn"], Draws * 0.55, Draws * 0.65);
    }

    [Fact]
    public void An_overriding_chance_weighs_each_entry_but_not_the_total()
    {
        using var fixture = new BoardScene();
        List<SpawnChance> table = [Chance(Acorn, 100), Chance(Bramble, 100), Chance(Acorn, 100)];

        // Each of the three entries weighs 10 instead of 100 while the total stays 300. So 30 /
        // 300 = 10 percent of the draws hit and about 1800 of 2000 come up empty.
        var tally = Tally(() => (fixture.Geometry.getSpawnEntities(table, false, true, 10, out var e, false), e));

        Assert.InRange(tally["-"], Draws * 0.86, Draws * 0.94);
    }

    [Fact]
    public void A_multi_draw_rolls_each_entry_and_groups_keep_their_order()
    {
        using var fixture = new BoardScene();
        // The entry with chance 0 stands between two certain ones. If it were drawn, the key would
        // become acorn+bramble+bramble and fall out of the count.
        List<SpawnChance> certain = [Chance(Acorn, 100), Chance(Bramble, 0), Chance(Bramble, 100)];
        var groups = new SpawnTargets
        {
            multi = true,
            spawnGroups =
            [
                new()
                {
                    chance = 100,
                    multi = true,
                    spawnChances = [Chance(Bramble, 100)],
                },
                new()
                {
                    chance = 100,
                    multi = true,
                    spawnChances = [Chance(Acorn, 100)],
                },
            ],
        };

        var entries = Tally(() => (fixture.Geometry.getSpawnEntities(certain, true, false, 0, out var e, true), e));
        // The groups list bramble before acorn, the reverse of the entries above, so the key shows
        // that the result follows the group order.
        var grouped = Tally(() => (fixture.Geometry.getSpawnEntities(groups, out var e, false), e));

        Assert.InRange(entries.GetValueOrDefault("acorn+bramble"), Draws - 5, Draws);
        Assert.InRange(grouped.GetValueOrDefault("bramble+acorn"), Draws - 5, Draws);
    }

    [Fact]
    public void The_largest_footprint_counts_cells_of_items_only()
    {
        var house = new ItemData { id = "house", size = new(2, 2) };
        var fence = new ItemData { id = "fence", size = new(1, 3) };
        var foal = new ActorData { id = "foal" };
        List<SpawnChance> table = [Chance(fence, 10), Chance(foal, 10), Chance(house, 10)];

        // The fence covers 1 x 3 = 3 cells and the house 2 x 2 = 4, while the foal is an actor and
        // adds none. With true as the first argument the table is passed over, and the empty
        // targets give 0.
        Assert.Equal(4, new GridDataManager().GetLargestEntitySize(false, new SpawnTargets(), table, false));
        Assert.Equal(0, new GridDataManager().GetLargestEntitySize(true, new SpawnTargets(), table, false));
    }

    [Fact]
    public void A_whole_number_range_includes_both_ends()
    {
        using var fixture = new BoardScene();

        // With four equally likely values, 400 draws practically cannot miss one, so the exact set
        // is a fair expectation.
        var drawn = Enumerable.Range(0, 400).Select(_ => fixture.Geometry.getRandomFromMinMax(new Vector2Int(2, 5)));

        Assert.Equal([2, 3, 4, 5], drawn.ToHashSet().Order());
    }

    [Fact]
    public void A_definition_with_a_template_of_its_own_is_built_from_it_and_a_chest_bubble_from_its_definition()
    {
        using var fixture = new BoardScene();
        var special = new Item();
        // The template hands back the node of an item that already exists, so getting that same
        // item proves that no other was built. Its node is still renamed after the definition.
        var lantern = new ItemData { id = "lantern", customTemplate = () => special.Node };

        var item = fixture.Geometry.SpawnItemAt(lantern, null, false, false, null, null, false);
        // The contents are empty and no definition is passed, so the name bubbleChest can come
        // only from the bubble type.
        var chest = fixture.Geometry.SpawnBubbleAt([], Vector3.Zero, null, null, BubbleType.Chest);

        Assert.Same(special, item);
        Assert.Equal("Item [lantern]", item.Node.Name);
        Assert.Equal("Actor [bubbleChest]", chest.Node.Name);
        Assert.Empty(fixture.Geometry.SpawnEntitiesForChildren([], Vector3.Zero));
    }
}
