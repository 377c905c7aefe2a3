/*
 * Checks how routines started on a component advance frame by frame, how they are stopped and how
 * they fail. Each test starts iterators on one owner in a fresh TestApp, moves time on with Step
 * and reads the beats field that Beat_CR raises. A routine runs to its first wait while it is
 * being started, so each Beat_CR has counted once before the first Step.
 */
namespace Brambleholt.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    readonly TestApp app = new();
    readonly Owner owner;
    int beats;
    Routine? kept;

    public RoutineTests() => owner = app.Add(new Owner());

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1f, 60)]
    [InlineData(0f, 1)]
    [InlineData(-1f, 1)]
    public void A_routine_runs_to_its_first_wait_at_once_and_then_keeps_time(float seconds, int frames)
    {
        // At 1 second and 60 frames, 59 steps leave beats at 1 and the 60th makes it 2. A wait of
        // zero or less ends on the next frame, so those rows first step 0 frames.
        owner.StartRoutine(Beat_CR(seconds));
        app.Step(frames - 1);
        Assert.Equal(1, beats);

        app.Step();
        Assert.Equal(2, beats);
    }

    [Theory]
    [InlineData("handle", 3, 1)]
    [InlineData("all", 2, 1)]
    [InlineData("disable", 4, 1)]
    [InlineData("deactivate", 2, 1)]
    [InlineData("destroy", 2, 0)]
    public void Stopping_routines_leaves_delayed_calls_alone(string how, int expectedBeats, int expectedCalls)
    {
        var calls = 0;
        // Both routines beat on starting, so beats is 2 before anything stops. One frame later it
        // is 3 if only the first was stopped, and 4 after disabling, which stops neither.
        var first = owner.StartRoutine(Beat_CR(0));
        owner.StartRoutine(Beat_CR(0));
        owner.CallAfter(0, () => calls++);

        Action stop = how switch
        {
            "handle" => first.Stop,
            "all" => owner.StopAllRoutines,
            "disable" => () => owner.IsEnabled = false,
            "deactivate" => () => owner.Node.IsActive = false,
            _ => owner.Node.DestroyNow,
        };
        stop();
        app.Step();

        Assert.Equal((expectedBeats, expectedCalls), (beats, calls));
    }

    [Fact]
    public void A_kept_routine_is_replaced_by_a_restart_and_stopped_through_its_slot()
    {
        Routine? slot = null;
        var first = owner.Restart(ref slot, Beat_CR(0));
        var second = owner.Restart(ref slot, Beat_CR(0));
        app.Step();

        Assert.Same(second, slot);
        Assert.Equal((false, true, 3), (first.IsRunning, second.IsRunning, beats));

        Component.Stop(ref slot);
        Component.Stop(ref slot);
        app.Step();

        Assert.Null(slot);
        Assert.Equal((false, 3), (second.IsRunning, beats));
    }

    [Fact]
    public void A_restarted_routine_may_stop_itself_through_its_slot_before_its_first_wait()
    {
        // Quits_CR runs inside this call, so Restart has to fill the slot before the body runs and
        // must not fill it again afterwards.
        owner.Restart(ref kept, Quits_CR());
        app.Step(2);

        Assert.Equal((null, 0), (kept, beats));

        IEnumerator<Wait> Quits_CR()
        {
            Component.Stop(ref kept);
            yield return Wait.Seconds(0);
            beats++;
        }
    }

    [Fact]
    public void A_routine_waits_for_steps_and_tasks_and_fails_alone()
    {
        var answer = new TaskCompletionSource();
        var routine = owner.StartRoutine(Outer_CR());
        owner.StartRoutine(Beat_CR(0));
        app.Step(3);
        Assert.True(routine.IsRunning);

        answer.SetResult();
        // In this one frame the finished task ends Inner_CR, Outer_CR resumes and throws, and the
        // other routine still makes its fifth beat.
        app.Step();

        Assert.Equal(["Oops"], app.Take(LogLevel.Error));
        Assert.Equal((false, 5), (routine.IsRunning, beats));

        IEnumerator<Wait> Outer_CR()
        {
            yield return Wait.For(Inner_CR());
            throw new InvalidOperationException("Oops");
        }

        IEnumerator<Wait> Inner_CR()
        {
            yield return answer.Task;
        }
    }

    IEnumerator<Wait> Beat_CR(float seconds)
    {
        while (true)
        {
            beats++;
            yield return Wait.Seconds(seconds);
        }
    }

    sealed class Owner : Component;
}
