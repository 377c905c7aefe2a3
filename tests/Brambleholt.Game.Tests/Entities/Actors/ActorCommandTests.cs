/*
 * Checks the commands that move an actor and make it wait, on a bare BoardScene without a full
 * game. Standing places a creature, a test starts its cmdMove or a CommandActorWait, and board
 * time is then advanced by seconds with Game.Run or by single ticks with Tick. Moves are judged by
 * position, facing and the finish callback, and waits by executeAt and completion.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Framework.Commands;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Jobs;
using DragType = Brambleholt.Game.Entities.Actors.CommandActorMove.DragType;

namespace Brambleholt.Game.Tests.Entities.Actors;

public sealed class ActorCommandTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test gets its own scene,
    /// prepared in the constructor and released in Dispose.
    /// </summary>
    readonly BoardScene board = new();

    public ActorCommandTests()
    {
        // Creatures may roam a wide field here, and the first long frame of the game is behind us.
        var borders = board.Hub.camera_Manager = new Node("Borders").Add(new Camera_Manager());
        (borders.minMovementPoint, borders.maxMovementPoint) = (new(-10, -10), new(10, 10));
        board.Game.Step();
    }

    public void Dispose() => board.Dispose();

    // An enemy walks and turns as a creature does, and is not scored when it lands from a hop.
    static ActorData Creature(string level = "1") =>
        new()
        {
            id = "creature_" + level,
            level = level,
            actorType = ActorType.Enemy,
            displayType = DisplayType.Sprite,
            sprite = Sprite.Named("bubble"),
        };

    Actor Standing(Vector2 at)
    {
        var actor = board.Actor(Creature());
        actor.PlaceAt(new Vector3(at, 0));
        return actor;
    }

    [Fact]
    public void A_walk_asked_for_during_a_spawn_hop_sets_off_when_the_hop_lands_and_reports_its_end()
    {
        var actor = Standing(Vector2.Zero);
        board.Hub.animationManager.creatureAnimations.CreatureSpawnMoveAnimation(actor, new(0.5f, 0, 0));
        Vector2? finished = null;

        actor.cmdMove.Run(new(2, 1, 0), 2, DragType.NONE, null, false);
        // Set after Run and still in time, because the walk is held back until the hop lands.
        actor.cmdMove.OnMoveFinished = (target, _) => finished = target;
        board.Game.Run(3);

        Assert.Equal(new Vector2(2, 1), finished);
        Assert.Equal(new Vector2(2, 1), actor.Node.Position);
        Assert.False(actor.cmdMove.IsRunning);
    }

    [Fact]
    public void A_walk_replaced_while_it_waits_for_a_hop_never_sets_off()
    {
        var actor = Standing(Vector2.Zero);
        board.Hub.animationManager.creatureAnimations.CreatureSpawnMoveAnimation(actor, new(0.5f, 0, 0));
        var finishedFirst = false;

        actor.cmdMove.Run(new(2, 1, 0), 2, DragType.NONE, null, false);
        actor.cmdMove.OnMoveFinished = (_, _) => finishedFirst = true;
        actor.cmdMove.Trigger(EventState.KILL);
        board.Game.Run(3);

        Assert.False(finishedFirst);
        // Killing the walk leaves the hop alone, so the creature ends where the hop lands.
        Assert.Equal(new Vector2(0.5f, 0), actor.Node.Position);
    }

    /// <summary>
    /// NONE treats the number as a speed, so 3 units at 2 take 1.5 seconds. POINT_CLICK treats it
    /// as the duration, so the same 3 units take 0.1 seconds.
    /// </summary>
    [Theory]
    [InlineData(DragType.NONE, 2f, 1.5f)]
    [InlineData(DragType.POINT_CLICK, 0.1f, 0.1f)]
    public void A_walk_takes_its_distance_over_its_speed_and_a_timed_move_its_seconds(
        DragType dragType,
        float speed,
        float seconds
    )
    {
        var actor = Standing(Vector2.Zero);

        actor.cmdMove.Run(new(3, 0, 0), speed, dragType, null, false);
        // Checks at 80% of the expected time that the walk is still going, then runs to 120% plus
        // a tenth of a second to leave room for whole frames.
        board.Game.Run(seconds * 0.8f);
        Assert.True(actor.cmdMove.IsRunning);
        board.Game.Run(seconds * 0.4f + 0.1f);

        Assert.False(actor.cmdMove.IsRunning);
        Assert.Equal(new Vector2(3, 0), actor.Node.Position);
    }

    [Fact]
    public void A_creature_turns_to_face_where_it_walks()
    {
        var actor = Standing(Vector2.Zero);

        actor.cmdMove.Run(new(2, 0, 0), 4, DragType.NONE, null, false);
        // Facing changes as soon as Run is called, before any time has passed.
        Assert.True(actor.isLookingRight);
        board.Game.Run(1);
        // The first walk has ended at x = 2 by now, so going to x = 1 leads left.
        actor.cmdMove.Run(new(1, 0, 0), 4, DragType.NONE, null, false);

        Assert.False(actor.isLookingRight);
    }

    [Fact]
    public void An_attacker_that_turns_takes_its_charging_spark_to_its_new_side()
    {
        var data = Creature();
        data.attack = new(true, false, new(-0.25f, 0.4f));
        var attacker = board.Actor(data);
        var attack = Assert.IsType<JobAttack>(attacker.jobs?.GetJob(Actor.JobType.ATTACK));
        var spark = new Node("Spark");
        attack.primaryAttackParticle = new() { thisTransform = spark };

        attacker.cmdMove.Run(new(2, 0, 0), 4, DragType.NONE, null, false);

        // The offset was given as (-0.25, 0.4); facing right mirrors x and leaves y alone.
        Assert.Equal(new Vector2(0.25f, 0.4f), spark.Position);
    }

    [Fact]
    public void The_drag_speed_is_smoothed_towards_each_sample_ignores_samples_too_close_and_stays_under_its_cap()
    {
        var move = Standing(Vector2.Zero).cmdMove;

        move.Sample(new(0, 0, 0), 0);
        // Only 0.004 seconds after the first sample, so the speed stays 0, yet the next step is
        // measured from this point.
        move.Sample(new(1, 0, 0), 0.004f);
        Assert.Equal(0, move.MeasuredSpeed);

        // Every later sample moves 0.4 in a hundredth of a second: 40 units a second.
        move.Sample(new(1.4f, 0, 0), 0.014f);
        // Each accepted sample closes 35% of the gap to the new speed: 0.35 * 40 = 14, then 14 +
        // 0.35 * 26 = 23.1. The next would reach about 29, which the cap cuts down.
        Assert.Equal(14, move.MeasuredSpeed, 3);
        move.Sample(new(1.8f, 0, 0), 0.024f);
        Assert.Equal(23.1f, move.MeasuredSpeed, 3);
        move.Sample(new(2.2f, 0, 0), 0.034f);
        Assert.Equal(CommandActorMove.InertiaMaxSpeed, move.MeasuredSpeed);
    }

    [Fact]
    public void A_paused_wait_keeps_what_was_left_and_completes_that_long_after_it_resumes()
    {
        var wait = new CommandActorWait(Standing(Vector2.Zero));
        var completed = false;
        wait.OnComplete = _ => completed = true;

        Assert.True(wait.Run(300));
        board.Tick(50);
        wait.Pause();
        // While paused, executeAt holds the ticks left, 300 - 50 = 250, and not a due time.
        Assert.Equal(250, wait.executeAt);
        board.Tick(1000);
        wait.Resume();
        // Stops one tick short of the 250 left, so the single tick that follows must complete the
        // wait. The 1000 ticks spent paused do not count.
        board.Tick(249);
        Assert.False(completed);
        board.Tick();

        Assert.True(completed);
    }

    [Fact]
    public void A_wait_refuses_no_delay_and_a_second_start_and_keeps_one_tick_when_paused_at_its_end()
    {
        var wait = new CommandActorWait(Standing(Vector2.Zero));

        Assert.False(wait.Run(0));
        Assert.True(wait.Run(5));
        Assert.False(wait.Run(5));
        board.Tick(4);
        wait.Pause();

        // Four of five ticks have passed, so one is left to run after a resume.
        Assert.Equal(1, wait.executeAt);
        Assert.True(wait.IsPaused);
    }
}
