/*
 * Checks the life of tweens: when they start, update, complete and are killed, how time, pauses
 * and sequences steer them, and what an old handle may still do. The tests animate one node in a
 * TestApp, step the application, then compare the node with the value expected at that time.
 * Callbacks write to a shared list, which Calls joins into one string so that order and number are
 * checked together. The test framework makes a new instance for each test, so the list starts
 * empty.
 */
namespace Brambleholt.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> calls = [];
    readonly Node node;

    public TweenTests() => node = app.Add(new Node());

    public void Dispose() => app.Dispose();

    [Fact]
    public void Instant_tweens_complete_on_the_next_frame_in_creation_order()
    {
        // Creating a tween calls nothing, not even start, though its duration is 0. One step then
        // takes it through its whole life, and the second tween begins only after the first has
        // ended.
        Traced(node.TweenMoveX(1, 0), "a");
        Traced(node.TweenMoveY(2, 0), "b");
        Assert.Empty(calls);

        app.Step();

        Assert.Equal("a start, a update, a complete, a kill, b start, b update, b complete, b kill", Calls);
        Assert.Equal(new Vector2(1, 2), node.Position);
    }

    [Fact]
    public void The_delay_passes_once_and_the_start_value_is_read_after_it()
    {
        // The delay ends at 1 second, the move out at 2 and the move back at 3, with no second
        // delay between them.
        var tween = node.TweenMoveX(10, 1).Relative().With(Ease.Linear).After(1).Yoyo(2);
        app.Run(0.5f);
        // Moved during the delay, so the relative goal must be 100 + 10. Reading the start at
        // creation would give 10.
        node.Position = new(100, 0);

        app.Run(1.5f);
        Assert.Equal(110, node.Position.X, 0.01);
        // At 2 seconds one of two legs is done, which is half of the whole.
        Assert.Equal(0.5f, tween.Progress, 0.01);

        app.Run(1);
        Assert.Equal((100, false), (node.Position.X, tween.IsActive));
    }

    [Fact]
    public void Stopping_fires_only_the_kill_callback_and_the_old_handle_reaches_nothing()
    {
        var stopped = Traced(node.TweenMoveX(1, 1), "a");
        stopped.Stop();
        Assert.Equal("a kill", Calls);

        app.Step();
        // Created after the stopped tween was cleared away, so it may take over its storage. The
        // old handle must then neither add callbacks to it nor stop it.
        var recycled = node.TweenMoveX(5, 1);
        Traced(stopped, "stale").Stop();
        // A default handle belongs to no tween, and stopping it must do nothing.
        default(Tween).Stop();
        app.Run(1);

        Assert.Equal(("a kill", 5, false), (Calls, node.Position.X, recycled.IsActive));
    }

    [Fact]
    public void Tweens_of_a_destroyed_target_die_silently()
    {
        var tween = Traced(node.TweenMoveX(1, 1), "a");
        node.DestroyNow();

        app.Step();

        // Not even the kill callback runs, unlike when a tween is stopped.
        Assert.Equal(("", false), (Calls, tween.IsActive));
    }

    [Fact]
    public void A_node_and_its_component_are_separate_targets()
    {
        var camera = node.Add(new Camera());
        var (move, zoom) = (node.TweenMoveX(1, 1), camera.TweenSize(1, 1));

        // Stops only the tweens whose target is the node itself; the camera's zoom has the
        // component as its target.
        node.StopTweens();

        Assert.Equal((false, true), (move.IsActive, zoom.IsActive));
    }

    [Fact]
    public void Kill_callbacks_may_start_and_stop_tweens_while_all_are_being_stopped()
    {
        // Declared first because the callback captures the variable. It runs only in StopAll, when
        // the second tween has been assigned.
        Tween later = default;
        node.TweenMoveX(1, 1)
            .OnKill(() =>
            {
                later.Stop();
                // Started while all are being stopped, this one must survive and finish on the
                // next step.
                node.TweenScale(3, 0);
            });
        later = Traced(node.TweenMoveY(1, 1), "later");

        Tween.StopAll();
        app.Step();

        // The second tween is stopped by the callback and by StopAll, but its kill callback runs
        // once. Neither move got a frame, so the position is still zero.
        Assert.Equal(("later kill", Vector2.Zero, 3), (Calls, node.Position, node.LocalScale.X));
    }

    [Fact]
    public void A_callback_that_throws_ends_only_itself()
    {
        node.TweenMoveX(1, 0)
            .OnUpdate(() => throw new InvalidOperationException("oops"))
            .OnComplete(() => calls.Add("done"));

        app.Step();

        Assert.Equal("done", Calls);
        // Taking the expected error out of the log also keeps Dispose from failing on it.
        Assert.Equal(["oops"], app.Take(LogLevel.Error));
    }

    [Fact]
    public void A_move_restarted_every_frame_from_an_earlier_tween_still_advances()
    {
        Tween move = default;
        // Created first, so it updates before the move in each frame. The move that it starts must
        // advance in that same frame, since the next one stops it again.
        Tween.Value(
            0,
            1,
            10,
            _ =>
            {
                move.Stop();
                move = node.TweenMoveAtSpeed(new(100, 0), 6).With(Ease.Linear);
            }
        );

        app.Run(1);

        // 60 frames at speed 6 make steps of 0.1, so the tolerance allows for about one missed
        // frame.
        Assert.Equal(6, node.Position.X, 0.11);
    }

    [Fact]
    public void A_move_can_be_aimed_anew_from_its_own_last_update()
    {
        var move = node.TweenMove(new(1, 0), 0);
        move.OnUpdate(() =>
        {
            // True only at the end of the first move. Later updates have a Y above 0, so the move
            // is aimed anew just once.
            if (node.Position == new Vector2(1, 0))
                move.Retarget(new(1, 4), 1);
        });

        app.Run(1);
        // The first of the 60 frames went to the instant move, leaving 59 for the new one of 60.
        // One more step completes it.
        Assert.True(move.IsActive);
        app.Step();

        Assert.Equal((new Vector2(1, 4), false), (node.Position, move.IsActive));
    }

    [Fact]
    public void Pause_rate_and_seek_steer_the_clock()
    {
        var tween = node.TweenMoveX(10, 10).With(Ease.Linear).AtRate(2);
        // Seek counts in the tween's own time, untouched by the rate: 3 of 10 seconds is X = 3.
        // Playing one second at rate 2 then adds 2.
        tween.Seek(3);
        tween.Pause();
        app.Run(1);
        Assert.Equal(3, node.Position.X, 0.001);

        tween.Play();
        app.Run(1);
        Assert.Equal(5, node.Position.X, 0.001);

        // A time past the end is held at the end, and seeking there does not end the tween.
        tween.Seek(99);
        Assert.Equal((10, true), (node.Position.X, tween.IsActive));
    }

    [Theory]
    [InlineData(false, 10, 0)]
    [InlineData(true, 400, 190)]
    public void An_angle_goes_the_short_way_unless_it_is_relative(bool isRelative, float goal, float halfWay)
    {
        node.LocalAngle = 350;
        var tween = node.TweenAngle(goal, 1).With(Ease.Linear);

        (isRelative ? tween.Relative() : tween).Seek(0.5f);

        // From 350 to 10 the short way is 20 degrees, so half is 360, read as 0. Relative, half of
        // 400 is added: 550, read as 190.
        Assert.Equal(halfWay, node.LocalAngle, 0.01);
    }

    [Fact]
    public void Overlapping_wobbles_leave_the_node_where_a_move_put_it()
    {
        node.TweenShake(1, 1);
        node.TweenMove(new(3, 3), 0.2f);
        app.Run(0.1f);
        node.TweenPunch(Vector2.One, 0.5f);
        // Without vibrato or elasticity this is one swell, at its peak of 1.3 halfway through its
        // 0.4 seconds.
        node.TweenPunchScale(0.3f, 0.4f, vibrato: 0, elasticity: 0).With(Ease.Linear);

        app.Run(0.2f);
        // At 0.3 seconds the move has ended but shake and punch still run, so the node must be off
        // its goal.
        Assert.NotEqual(new Vector2(3, 3), node.Position);
        Assert.Equal(1.3f, node.LocalScale.X, 0.01);

        app.Run(1);
        // An exact comparison: the wobbles must take back all that they added, with no rounding
        // left behind.
        Assert.Equal((new Vector2(3, 3), Vector2.One), (node.Position, node.LocalScale));
    }

    [Theory]
    [InlineData(PathShape.Straight)]
    [InlineData(PathShape.Curved)]
    public void A_path_passes_through_its_points_at_an_even_pace(PathShape shape)
    {
        var path = node.TweenPath([new(0, 0), new(2, 2), new(4, 0)], 1, shape).With(Ease.Linear);

        path.Seek(0.4f);
        // The straight path is at (1.6, 1.6) here, 0.8 of its first leg, so Y equals X. The curve
        // must bulge above that line.
        Assert.Equal(shape == PathShape.Curved, node.Position.Y > node.Position.X + 0.1f);
        path.Seek(0.5f);
        Assert.Equal(0, node.Position.DistanceTo(new(2, 2)), 0.001);
        app.Run(0.5f);
        Assert.Equal(new Vector2(4, 0), node.Position);
    }

    [Fact]
    public void A_sequence_keeps_its_members_delays_and_completes_after_the_last()
    {
        // "late" runs from 0.5 to 0.75 seconds and "early" ends at 0.5. "next" waits for the
        // longer of them and runs from 0.75 to 1, where the sequence completes after it.
        Tween sequence = Tween
            .Sequence()
            .Join(Noting("late", node.TweenMoveX(1, 0.25f).After(0.5f)))
            .Join(Noting("early", node.TweenMoveY(1, 0.5f)))
            .Then(Noting("next", node.TweenScale(2, 0.25f)));
        Noting("all", sequence);

        app.Run(0.9f);
        Assert.Equal("early, late", Calls);
        app.Run(0.1f);
        Assert.Equal("early, late, next, all", Calls);

        Tween Noting(string name, Tween tween) => tween.OnComplete(() => calls.Add(name));
    }

    [Fact]
    public void Stopping_a_sequence_stops_its_members()
    {
        Tween.Sequence().Then(Traced(node.TweenMoveX(1, 1), "a")).Tween.Stop();

        // The member never got a frame, so there is a kill without a start.
        Assert.Equal("a kill", Calls);
    }

    [Fact]
    public void A_routine_waits_for_its_tween_and_not_for_the_one_that_reuses_it()
    {
        // The tween converts to a wait, which must remember which tween it was made from.
        Wait wait = node.TweenMoveX(1, 0);
        Assert.False(wait.IsOver);

        app.Step();
        // May reuse the storage of the finished tween; the wait must still be over and not follow
        // the new one.
        node.TweenMoveX(2, 1);

        Assert.True(wait.IsOver);
    }

    [Fact]
    public void A_looping_tween_rests_while_paused_or_hidden_and_survives_stopping_all()
    {
        var spin = node.Add(LoopingTween.Spin(4, degrees: 360));
        app.Run(1);
        spin.Pause();
        app.Run(1);
        node.IsActive = false;
        spin.Play();
        app.Run(1);
        // 90 degrees a second, and only the first of three seconds counts: in the second it is
        // paused, in the third its node is inactive.
        Assert.Equal(90, node.LocalAngle, 0.1);

        Tween.StopAll();
        node.IsActive = true;
        app.Run(5);
        // Five more seconds add 450 degrees to 90, and 540 is read as 180.
        Assert.Equal(180, node.LocalAngle, 0.1);
    }

    [Fact]
    public void Tweens_allocate_nothing_once_warm()
    {
        // The first round fills whatever is kept for reuse, so only the second is measured.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();

        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            // Static lambdas capture nothing, so the test itself creates no closures that would be
            // counted.
            node.TweenMove(Vector2.One, 0.1f).With(Ease.OutElastic).After(0.1f).Yoyo(2).OnComplete(static () => { });
            node.TweenPath([Vector2.Zero, Vector2.UnitX, Vector2.One], 0.1f);
            Tween.Sequence().Then(node.TweenShake(1, 0.2f)).Then(Tween.Count(0, 9, 0.1f, static _ => { }));
            // 30 frames are half a second, and the longest chain takes 0.3, so all tweens end and
            // can be reused by the next round.
            for (var frame = 0; frame < 30; frame++)
                app.App.Tweens.Update(TestApp.FrameSeconds);
        }
    }

    string Calls => string.Join(", ", calls);

    Tween Traced(Tween tween, string name) =>
        tween
            .OnStart(() => calls.Add($"{name} start"))
            .OnUpdate(() => calls.Add($"{name} update"))
            .OnComplete(() => calls.Add($"{name} complete"))
            .OnKill(() => calls.Add($"{name} kill"));
}
