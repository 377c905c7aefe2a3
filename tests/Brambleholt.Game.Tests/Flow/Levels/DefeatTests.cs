using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Flow.Levels;

/// <summary>A level that may be lost is lost once no creature is left and no kind of egg can still make one.</summary>
public sealed class DefeatTests
{
    const string Eggs =
        "{ f: pegasus_2, e: pegasus_1, g: pegasus_6, p: test_portal, t: divine_tree_1, n: test_nest, z: spent_nest, b: { creature: bog_toad_1 } }";

    // A nest counts the eggs it has still to give, under the egg it gives. The nests are kinds of the pegasus nest,
    // as a creature family's nests must be for the family's looks to dress them.
    const string Definitions = """
        test_portal: { sprite: rock_1, isPortal: true }
        test_nest: { variantOf: pegasus_nest_1, sprite: chest_1, isNest: true, tappable: { enabled: true, totalTaps: [1, 1], spawnChances: [{ spawnItem: pegasus_1, chance: 100 }] } }
        spent_nest: { variantOf: pegasus_nest_1, sprite: chest_1, isNest: true, tappable: { enabled: true, totalTaps: [0, 0], spawnChances: [{ spawnItem: pegasus_1, chance: 100 }] } }
        """;

    static GameDriver Level(string items, bool mayLose = true, string rules = "") =>
        LevelStage.Drawn(
            $"winData: chalice_3\nwinAmount: 1\nmayLose: {(mayLose ? "true" : "false")}\n{rules}",
            land: string.Join(
                '\n',
                items.Split('\n').Select(row => string.Concat(row.Select(cell => cell == ' ' ? ' ' : '#')))
            ) + "\n# # # #\n# # # #",
            items: items + "\n. . . .\n. . . .",
            legend: Eggs,
            entities: Definitions
        );

    [Theory]
    [InlineData("e e . .", true, true)]
    [InlineData("e e e .", true, false)]
    [InlineData("e e g g", true, true)]
    [InlineData("e e p .", true, false)]
    [InlineData("e t . .", false, false)]
    [InlineData("e e n .", true, false)]
    [InlineData("e e z .", true, true)]
    public void An_egg_leaving_a_board_without_creatures_loses_only_when_no_kind_is_three_strong(
        string items,
        bool mayLose,
        bool lost
    )
    {
        using var game = Level(items, mayLose);
        game.Run(1);
        var run = game.Run();

        run.CheckDefeat(game.Find<GridStateManager>().GetItems().First(item => item.entityData.IsEgg).entityData);

        Assert.Equal(lost, run.levelState == LevelState.Gameover);
        Assert.Equal(lost ? ProgressLevel.IsAtGameOverDefeat : ProgressLevel.IsPlaying, run.progressLevel);
        // A lost run is forgotten at once: the next visit starts the level afresh.
        Assert.Equal(
            lost ? ProgressLevel.IsNotPlaying : ProgressLevel.IsPlaying,
            Saves_Progress.LoadProgressValues(LevelStage.DrawnLevel).progress
        );
    }

    [Theory]
    [InlineData("f e e .", true)]
    [InlineData("f e e e", false)]
    public void The_last_creature_leaving_a_board_loses_it_when_its_eggs_cannot_make_another(string items, bool lost)
    {
        using var game = Level(items);
        game.Run(1);
        var run = game.Run();

        game.Find<GridStateManager>().GetActors().Single(actor => actor.entityData.IsAgent).DestroyActor(true, false);
        game.Run(1);

        Assert.Equal(lost, run.levelState == LevelState.Gameover);
    }

    [Fact]
    public void Hatching_the_last_three_eggs_is_no_defeat_for_the_creature_they_make()
    {
        using var game = Level("e . e e");
        game.Run(1);

        game.Play("0,2>1,2");

        Assert.Equal(LevelState.Playing, game.Run().levelState);
        Assert.Equal(1, game.Find<GridStateManager>().TotalAgents);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_foe_that_beats_the_last_creature_loses_the_level_unless_the_level_keeps_its_foes_from_attacking(
        bool foesHeldBack
    )
    {
        using var game = Level("f . b .", rules: $"preventEnemiesAttacking: {(foesHeldBack ? "true" : "false")}");
        game.Run(1);
        var grid = game.Find<GridStateManager>();
        var creature = grid.GetActors().Single(actor => actor.entityData.IsAgent);
        var health = (AbilityAttackable<Actor>)creature.abilities!.GetAbility(Actor.AbilityType.ATTACKABLE)!;
        Assert.Equal(creature.data.GetHealth(), health.startHealth);

        // Long enough for the toad to come over and win the fight many times over: a foal has a few blows in it.
        for (var second = 0; second < 120 && game.Run().levelState == LevelState.Playing; second++)
        {
            game.Run(1);
            if (!foesHeldBack && health.currentHealth < health.startHealth && health.currentHealth > 0)
                // The wound is drawn over the creature as it is dealt.
                Assert.NotNull(creature.worldHealthBarCanvasObject);
        }

        Assert.Equal(foesHeldBack ? LevelState.Playing : LevelState.Gameover, game.Run().levelState);
        Assert.Equal(foesHeldBack ? 1 : 0, grid.TotalAgents);
        Assert.Equal(foesHeldBack ? health.startHealth : 0, health.currentHealth);
    }
}
