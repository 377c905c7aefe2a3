/*
 * Checks what a harvest returns and what it does to the tree: its readiness, its capacity, its
 * size and its place on the board. Most tests call SpawnHarvest directly, which returns the fruit
 * to the caller without placing it, or null when the roll yields nothing. One test instead starts
 * harvest jobs on two creatures and counts the fruit that reaches the board. Cooldowns advance
 * through Run, so the time run before a check decides whether the tree should be ready.
 */
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class AbilityHarvestableTests
{
    const string Legend = "{ a: apple_tree }";

    /// <summary>
    /// The fruit has a chance of 100, so a harvest made through this helper does not depend on
    /// luck. The argument supplies the capacity or cooldown settings that a test is about.
    /// </summary>
    static GameDriver Tree(string harvestable) =>
        AbilityBoard.Open(
            "a . . .\n. . . .",
            $"apple_tree: {{ sprite: fruit_tree_1, harvestable: {{ enabled: true, spawnChances: [{{ spawnItem: fruit_1, chance: 100 }}], {harvestable} }} }}",
            Legend
        );

    /// <summary>
    /// The rows are: no limit, so still ready; a capacity of 1 used up, with the tree removed; the
    /// same capacity with the tree kept but spent; and a cooldown of 10, which is still running
    /// when the board has settled.
    /// </summary>
    [Theory]
    [InlineData("infiniteCapacity: true", true, true)]
    [InlineData("infiniteCapacity: false, capacity: [1, 1], destroyWhenOutOfCapacity: true", false, false)]
    [InlineData("infiniteCapacity: false, capacity: [1, 1], destroyWhenOutOfCapacity: false", true, false)]
    [InlineData("hasCooldown: true, cooldown: [10, 10]", true, false)]
    public void A_harvest_hands_over_the_fruit_and_leaves_the_tree_ready_spent_or_gone(
        string harvestable,
        bool treeStays,
        bool readyAtOnce
    )
    {
        using var board = Tree(harvestable);
        var ability = board.Ability<AbilityHarvestable>("apple_tree");

        var carried = Assert.IsType<Item>(ability.SpawnHarvest());
        board.Settle();

        // The creature carries it: the fruit is nowhere on the board yet.
        Assert.Equal(
            ("fruit_1", false, false),
            (carried.data.id, carried.HasParent, board.Board.GetItems().Contains(carried))
        );
        Assert.Equal(treeStays, board.Count("apple_tree") == 1);
        Assert.Equal(readyAtOnce, ability.harvestReady);
    }

    [Fact]
    public void Two_creatures_at_work_on_a_tree_with_a_cooldown_get_one_harvest_between_them()
    {
        // The creatures stand on either side of the tree, so both can reach it early. The cooldown
        // of 100 far outlasts the 20 run below, so a second fruit could come only from both
        // creatures being served by the same readiness.
        using var board = AbilityBoard.Open(
            ". . . . .\n. p a p .",
            "apple_tree: { sprite: fruit_tree_1, harvestable: { enabled: true, hasCooldown: true, cooldown: [100, 100], spawnChances: [{ spawnItem: fruit_1, chance: 100 }] } }",
            "{ a: apple_tree, p: { creature: pegasus_2 } }"
        );
        var tree = board.One("apple_tree");
        // The jobs are started by hand on the same tree, which makes the two creatures compete for
        // it rather than leaving the choice of work to them.
        foreach (var creature in board.App.Scenes.FindAll<Actor>().Where(actor => actor.data.IsAgent))
            creature.jobs!.Start(Actor.JobType.HARVEST, tree, true);

        board.Run(20);

        Assert.Equal(1, board.Count("fruit_1"));
    }

    [Fact]
    public void A_cooldown_runs_on_the_play_clock_and_is_saved_with_what_is_left_of_it()
    {
        using var board = Tree("hasCooldown: true, cooldown: [3, 3]");
        var ability = board.Ability<AbilityHarvestable>("apple_tree");
        ability.SpawnHarvest();

        board.Run(1);
        // SaveState is called before cooldownTimeLeft is read, since the field is checked here as
        // what a save would hold. After 1 of the 3 has run, about 2 is left, and the wide range
        // allows for the steps of the clock.
        ability.SaveState();
        Assert.False(ability.harvestReady);
        Assert.InRange(ability.cooldownTimeLeft, 150, 250);

        // 1 and 2.5 make 3.5, just past the cooldown of 3, so the tree must be ready again and
        // yield a second fruit.
        board.Run(2.5f);
        Assert.True(ability.harvestReady);
        Assert.NotNull(ability.SpawnHarvest());
    }

    [Fact]
    public void A_tree_taken_off_the_board_in_its_cooldown_takes_its_cooldown_off_the_play_clock()
    {
        using var board = Tree("hasCooldown: true, cooldown: [3, 3]");
        var ability = board.Ability<AbilityHarvestable>("apple_tree");
        ability.SpawnHarvest();
        board.Run(1);

        ability.Kill(graceful: true);
        // This takes the clock to 4, past the point where the cooldown of 3 would have ended.
        // Readiness staying false shows that the end of the cooldown did not reach the dead tree,
        // and the log check shows that nothing was unregistered twice or without having been
        // registered.
        board.Run(3);

        Assert.False(ability.harvestReady);
        Assert.DoesNotContain(board.Logged, entry => entry.Message.Contains("Cannot unregister"));
    }

    [Fact]
    public void A_double_tap_on_a_ready_tree_is_its_own_even_with_no_creature_to_send_but_an_unready_one_passes_it_on()
    {
        using var board = Tree("hasCooldown: true, cooldown: [10, 10]");
        var ability = board.Ability<AbilityHarvestable>("apple_tree");
        board.App.MakeCurrent();

        // No creature stands on this board, so true means the tree claimed the event, not that
        // work began. The harvest then starts a cooldown of 10, and with no time run the next
        // double tap returns false.
        Assert.True(ability.TriggerEvent(Brambleholt.Game.Entities.Entity.Event.DOUBLE_TAPPED));
        ability.SpawnHarvest();
        Assert.False(ability.TriggerEvent(Brambleholt.Game.Entities.Entity.Event.DOUBLE_TAPPED));
    }

    [Fact]
    public void A_limited_tree_shrinks_a_step_per_harvest_down_to_seven_tenths_and_then_goes()
    {
        using var board = Tree(
            "infiniteCapacity: false, capacity: [4, 4], destroyWhenOutOfCapacity: true, shrink: true"
        );
        var tree = board.One("apple_tree");
        var ability = board.Ability<AbilityHarvestable>("apple_tree");

        List<float> factors = [];
        for (var harvest = 0; harvest < 3; harvest++)
        {
            // The target scale is divided by the starting scale, so the result does not depend on
            // the size of the sprite. Capacity 4 leaves three harvests before the last, and they
            // share the 0.3 between full size and 0.7: 0.9, 0.8, 0.7.
            ability.SpawnHarvest();
            factors.Add(tree.targetShrinkScale.X / tree.GetStartScale().X);
        }
        // The fourth harvest stays outside the loop because it uses up the capacity and removes
        // the tree, leaving no scale worth measuring.
        ability.SpawnHarvest();
        board.Settle();

        Assert.Equal([0.9f, 0.8f, 0.7f], factors.Select(factor => MathF.Round(factor, 3)));
        Assert.Equal(0, board.Count("apple_tree"));
    }

    [Fact]
    public void A_harvest_that_yields_nothing_uses_up_neither_the_readiness_nor_the_capacity()
    {
        using var board = AbilityBoard.Open(
            "a . .",
            "apple_tree: { sprite: fruit_tree_1, harvestable: { enabled: true, infiniteCapacity: false, capacity: [2, 2], spawnChances: [{ spawnItem: fruit_1, chance: 0 }] } }",
            Legend
        );
        var ability = board.Ability<AbilityHarvestable>("apple_tree");

        // A chance of 0 makes the roll come up empty. The null return must leave the tree ready
        // and its capacity at the full 2.
        Assert.Null(ability.SpawnHarvest());
        Assert.Equal((true, 2), (ability.harvestReady, ability.itemCapacityLeft));
    }
}
