/*
 * Checks what an actor takes from its data and its board: pace, registration, restored abilities,
 * stamina and other figures, and where a carried item hangs. The tests share no board, since xUnit
 * makes a new instance of the class for each case and disposes it afterwards. Creature builds the
 * data, and Spawn turns it into an initialised actor in the active scene that is not yet
 * registered, so tests that need it counted on the board call Register themselves.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Skeletons;
using Brambleholt.Framework.Abilities;
using Brambleholt.Framework.Collections;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;

namespace Brambleholt.Game.Tests.Entities.Actors;

public sealed class ActorTests : IDisposable
{
    readonly BoardScene board = new();

    public void Dispose() => board.Dispose();

    /// <summary>
    /// The tables run by level from the first entry: level "3" reads a stamina of 30. The spawned
    /// stamina of 50 stands apart from them and is what GetStamina(true) answers.
    /// </summary>
    static readonly CreatureRank Rank = new()
    {
        speed = 1,
        spawned_stamina = 50,
        power = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10],
        stamina = [10, 20, 30, 40, 50, 60, 70, 80, 90, 100],
        attack = [2, 4, 6, 8, 10, 12, 14, 16, 18, 20],
        health = [5, 10, 15, 20, 25, 30, 35, 40, 45, 50],
    };

    /// <summary>
    /// Without a rank of its own the data shares the one static Rank, so a test that needs another
    /// speed passes a new rank instead of changing that one.
    /// </summary>
    static ActorData Creature(string level, ActorType type = ActorType.Agent, CreatureRank? rank = null) =>
        new()
        {
            id = $"{type}_{level}",
            level = level,
            actorType = type,
            displayType = DisplayType.Sprite,
            sprite = Sprite.Named("bubble"),
            creatureValues = rank ?? Rank,
        };

    /// <summary>
    /// The node joins the active scene before Init runs, and autoRegister is off, so the first
    /// Register call in a test is the one that counts.
    /// </summary>
    Actor Spawn(ActorData data, SDictionary<Actor.AbilityType, Ability<Actor, Entity.Event>>? restored = null)
    {
        var actor = EntityTemplate.Actor();
        board.Game.App.Scenes.Active.Add(actor.Node);
        actor.Init(data, autoRegister: false, isJar: false, Vector2Int.One, null, restored, null);
        return actor;
    }

    [Theory]
    [InlineData("1", 1f, 1f)]
    [InlineData("4", 0.7f, 0.8f)]
    [InlineData("10", 0.6f, 0.7f)]
    public void Bigger_creatures_of_a_chain_get_a_slower_pace_and_the_smallest_keep_their_own(
        string level,
        float slowest,
        float fastest
    )
    {
        var creature = Spawn(Creature(level));

        // Equal bounds pin level 1 to exactly 1, while higher levels are only held to a band.
        Assert.InRange(creature.speedMultiplier, slowest, fastest);
    }

    [Fact]
    public void An_actor_joins_and_leaves_the_board_once_and_is_warned_about_the_second_time()
    {
        var creature = Spawn(Creature("2"));

        Assert.True(creature.Register());
        Assert.False(creature.Register());
        Assert.Contains(creature, board.Board.AllAgents.Keys);
        Assert.True(creature.Unregister());
        Assert.False(creature.Unregister());

        Assert.Empty(board.Board.AllAgents);
        // The fragment also fits a message ending in "unregistered!", so one count covers both the
        // refused Register and the refused Unregister.
        Assert.Equal(2, board.Game.Logged.Count(entry => entry.Message.Contains("registered!")));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_restored_ability_is_taken_back_only_when_its_record_is_persistent(bool persistent, bool kept)
    {
        var data = Creature("2");
        data.context.persistent = persistent;
        // The saved context belongs to another actor and carries firstAppearance as a mark. When
        // it is refused, the new creature has a context of its own with the mark unset.
        var saved = new AbilityContext<Actor>(Spawn(Creature("3"))) { firstAppearance = true };

        var creature = Spawn(data, new() { [Actor.AbilityType.CONTEXT] = saved });

        Assert.Equal(kept, ReferenceEquals(saved, creature.Context));
        Assert.Equal(kept, creature.Context!.firstAppearance);
    }

    [Fact]
    public void A_creature_works_a_short_day_until_the_board_is_strong_and_then_its_rank_decides()
    {
        var level3 = Creature("3");
        var first = Spawn(level3);
        first.Register();
        Assert.Equal(14, level3.GetStamina(false));

        Spawn(level3).Register();
        Spawn(level3).Register();

        // The same data object gave 14 with one creature registered and gives 30 with three, so
        // the figure is worked out from the board when asked. The first creature's maximum follows
        // it too.
        Assert.Equal((30, 50), (level3.GetStamina(false), level3.GetStamina(true)));
        Assert.Equal(30, first.GetMaxStamina());
    }

    [Theory]
    [InlineData(1.2f, 0.8f)]
    [InlineData(0.2f, 0.35f)]
    [InlineData(0.5f, 0.5f)]
    public void A_creature_wanders_at_its_pace_kept_between_a_stroll_and_a_trot(float speed, float wander)
    {
        board.Hub.gridInteraction.agentWanderSpeedMultiplier = 1;
        var rank = new CreatureRank { speed = speed };

        var creature = Spawn(Creature("1", rank: rank));

        // Level 1 has a multiplier of 1 and the board's is set to 1, so only the limits show: 1.2
        // falls to 0.8, 0.2 rises to 0.35 and 0.5 passes unchanged.
        Assert.Equal(wander, creature.data.GetWanderSpeed(creature), 4);
    }

    [Fact]
    public void A_small_creature_walks_to_its_harvest_slower_than_it_wanders_but_never_crawls()
    {
        board.Hub.gridInteraction.agentWanderSpeedMultiplier = 1;
        var creature = Spawn(Creature("3", rank: new CreatureRank { speed = 0.5f }));
        // Speed 2 is high enough to stay at the 0.8 wander limit despite the slowdown of its
        // level, which puts the harvest pace between 0.74 and 0.76.
        var quick = Spawn(Creature("5", rank: new CreatureRank { speed = 2 }));

        Assert.Equal(0.3f, creature.data.GetHarvestMovementSpeed(creature));
        // It wanders at the fastest pace, and walks to a harvest at nearly that.
        Assert.InRange(quick.data.GetHarvestMovementSpeed(quick), 0.8f * 0.925f, 0.8f * 0.95f);
    }

    [Theory]
    [InlineData(ActorType.God)]
    [InlineData(ActorType.RainCloud)]
    [InlineData(ActorType.Bubble)]
    public void Actors_other_than_creatures_and_enemies_have_no_figures(ActorType type)
    {
        var actor = Spawn(Creature("3", type));

        // The data still carries the full Rank with its non-zero tables, so the zeros come from
        // the actor type and not from missing figures.
        Assert.Equal(
            (0, 0, 0, 0, 0f),
            (
                actor.data.GetStamina(false),
                actor.data.GetPower(),
                actor.data.GetAttackDamage(),
                actor.data.GetHealth(),
                actor.data.GetSpeed(actor)
            )
        );
    }

    [Fact]
    public void A_floater_draws_its_speed_anew_each_time_it_is_asked()
    {
        var data = Creature("1", ActorType.Floater);
        data.floating.minSpeed = 0.1f;
        data.floating.maxSpeed = 5;
        var floater = Spawn(data);

        // ToList draws the five speeds once, so both checks below look at the same values.
        var speeds = Enumerable.Range(0, 5).Select(_ => data.GetSpeed(floater)).ToList();

        Assert.All(speeds, speed => Assert.InRange(speed, 0.1f, 5));
        Assert.True(speeds.Distinct().Count() > 1);
    }

    [Fact]
    public void A_carried_item_rides_on_the_head_and_is_mirrored_under_it_when_the_creature_faces_right()
    {
        board.Hub.gridInteraction.creatureHarvestItemSize = new(0.4f, 0.4f);
        var data = new ActorData
        {
            id = "pegasus_2",
            level = "2",
            displayType = DisplayType.Skeleton,
            skeletonData = Figure.Named("pegasus_2"),
            creatureValues = Rank,
        };
        data.harvest.carryHotspot = new(0.1f, 0.6f);
        var creature = Spawn(data);
        var load = board.Item(BoardScene.TreeData());

        creature.AddChild(load, setActive: true, useDisplayObject: false);
        board.Game.Step();
        var facingLeft = load.Node.LocalPosition;
        creature.isLookingRight = true;
        board.Game.Step();

        Assert.NotNull(creature.headBone);
        Assert.InRange(facingLeft.Y, 0.3f, 0.9f);
        // The first position was taken before isLookingRight was set. Turning flips the sign of X,
        // within 0.05, and each reading follows a step so that the new place is applied.
        Assert.Equal(-facingLeft.X, load.Node.LocalPosition.X, 0.05f);
    }
}
