/*
 * Checks two things the player handles by pointer: a cage that catches an enemy it is dropped on,
 * and a rain cloud that rains when tapped. Creatures are aimed at through OnScreen, where they are
 * drawn, while cages are dragged from their cell. After each action the board runs for a measured
 * time, since the cage's countdown, the rain and the cloud's departure depend on it. OnBoard then
 * tells whether a creature is still there.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Physics;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Tests.Flow.Quests;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class CageAndRainCloudTests
{
    const string Legend = "{ c: cage_1 }";

    /// <summary>
    /// Aims at the drawn picture rather than at the cell of the creature, as the two need not
    /// coincide. Call it right before the tap or drag, because a creature may move.
    /// </summary>
    static Vector2 OnScreen(Actor actor) => Camera.Main!.WorldToScreen(actor.GetObjectRendererRealWordPos().Flat());

    /// <summary>
    /// A creature can be marked destroyed while its node still exists, so both are checked.
    /// </summary>
    static bool OnBoard(GameDriver game, Actor actor)
    {
        game.App.MakeCurrent();
        return actor.Node.Exists() && !actor.IsMarkedDestroyed();
    }

    [Fact]
    public void A_cage_dropped_on_an_enemy_holds_it_for_its_time_then_breaks_and_lets_it_go()
    {
        using var game = GameDriver.OnBoard("c . . .\n. . . .", legend: Legend);
        game.Settle();
        var enemy = game.SpawnCreature("bog_toad_1", new(2, 1));
        game.Settle();
        var cage = game.App.Scenes.FindAll<Item>().Single(item => item.data.id == "cage_1");

        game.Drag(game.CellToScreen(new(0, 1)), OnScreen(enemy));
        game.Run(1);

        game.App.MakeCurrent();
        Assert.Same(enemy, Assert.Single(cage.children));
        // While held, the enemy is a child of the cage and no longer registered. The cage cannot
        // merge, and asking it to capture again returns false because it is taken.
        Assert.False(enemy.Registered);
        Assert.False(cage.IsMergeable());
        Assert.False(cage.abilities!.Find<AbilityCage>()!.CheckCaptureEnemy());
        // The caption reads above the bar, clear of the seconds counting down in it.
        var countdown = game.Find<CageCanvas>();
        Assert.False(countdown.Label.Rect.WorldBounds.Overlaps(countdown.Time.Rect.WorldBounds));
        Assert.Equal(countdown.Time.Rect.WorldBounds.Center.X, countdown.Label.Rect.WorldBounds.Center.X, 0.01f);

        // Ten seconds to count down, and a last one showing nothing left.
        game.Run(8.5f);
        game.App.MakeCurrent();
        Assert.Equal(1, game.Count("cage_1"));
        // 1 since the drop and 8.5 more make 9.5, which is 9 whole seconds, so the cage must still
        // stand.
        Assert.Equal(9, cage.abilities!.Find<AbilityCage>()!.passedSeconds);
        // This brings the time to 11.5, past the ten seconds and the last one.
        game.Run(2);
        game.Settle();

        Assert.Equal(0, game.Count("cage_1"));
        // Release undoes the capture in full: the enemy is registered again, has no parent and is
        // alive on the board.
        Assert.True(enemy.Registered);
        Assert.Null(enemy.parentEntity);
        Assert.True(OnBoard(game, enemy));
    }

    [Theory]
    [InlineData("thorn_beetle_1", 1)]
    [InlineData("bog_toad_1", 0)]
    public void A_foe_caught_in_a_cage_counts_for_a_capture_quest_that_names_it(string foe, int counted)
    {
        // The goal names the beetle, so the toad must leave the count at 0. An amount of 2 keeps
        // the quest open after one capture, so its progress can be read before it completes.
        var capture = QuestStage.Quest("Capture", goal: "thorn_beetle_1", amount: 2);
        var idle = QuestStage.Quest("Merge", goal: "chalice_1", amount: 5);
        using var stage = QuestStage.Open(capture, idle, idle, items: "k . . .");
        var game = stage.Game;
        var enemy = game.SpawnCreature(foe, new(3, 0));
        game.Settle();
        var cage = game.One("cage_1");

        game.Drag(game.CellToScreen(cage.Parent!.Position), OnScreen(enemy));
        game.Settle();

        game.App.MakeCurrent();
        Assert.Same(enemy, Assert.Single(cage.children));
        // The catch itself is asserted for both foes first, so a count of 0 means the quest
        // ignored the toad and not that the cage missed it.
        Assert.Equal(counted, stage.Saved(1)[1]);
        Assert.False(stage.Current(1).isCompleted);
    }

    [Fact]
    public void A_cage_dropped_on_empty_land_stays_an_ordinary_item()
    {
        using var game = GameDriver.OnBoard("c . . .\n. . . .", legend: Legend);
        game.Settle();

        game.Drag(from: (0, 1), to: (3, 0));
        game.Settle();

        var cage = game.App.Scenes.FindAll<Item>().Single(item => item.data.id == "cage_1");
        Assert.Empty(cage.children);
        // Reads as: if the definition allows merging, this cage must be mergeable. It holds no
        // one, unlike the cage that refused to merge while occupied.
        Assert.True(cage.IsMergeable() || !cage.data.mergable.enabled);
        Assert.Equal(1, game.Count("cage_1"));
    }

    [Fact]
    public void A_tapped_rain_cloud_rains_its_drops_onto_free_cells_and_then_goes()
    {
        using var game = GameDriver.OnBoard(". . . . .\n. . . . .\n. . . . .");
        game.Settle();
        var cloud = game.SpawnCreature("rain_cloud_1", new(2, 1));
        game.Settle();

        game.Tap(OnScreen(cloud));
        game.Run(0.2f);
        game.App.MakeCurrent();
        // Without this check the next one would also pass if both sprites were null.
        Assert.NotNull(cloud.data.rainCloud.rainMode);
        Assert.Same(cloud.data.rainCloud.rainMode, cloud.spriteRenderer!.Sprite);
        game.Run(10);
        game.Settle();

        // Either kind of puddle may fall, so the two are added before the range is checked.
        Assert.InRange(game.Count("puddle_1") + game.Count("puddle_2"), 2, 4);
        Assert.False(OnBoard(game, cloud));
    }

    [Fact]
    public void A_rain_cloud_left_alone_drifts_off_after_its_delay_without_raining()
    {
        using var game = GameDriver.OnBoard(". . .\n. . .");
        game.Settle();
        var cloud = game.SpawnCreature("rain_cloud_1", new(1, 1));

        // At 55 the untapped cloud must still be there, and at 125 in total it must be gone. The
        // absence of puddles sets this departure apart from the one after rain.
        game.Run(55);
        Assert.True(OnBoard(game, cloud));
        game.Run(70);

        Assert.False(OnBoard(game, cloud));
        Assert.Equal(0, game.Count("puddle_1") + game.Count("puddle_2"));
    }
}
