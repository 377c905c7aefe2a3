/*
 * Drives a scheduler by hand: Tick raises the shared clock `now` by one before each Update, and
 * every registration passes that same clock. Timer and Abilities create work that writes its name
 * into `calls`, so a test reads from one list both what ran and in which order. Timer runs and
 * registers its command at the current tick, so a test has to move the clock first if it wants a
 * later start.
 */
namespace Brambleholt.Framework.Tests;

public sealed class SchedulerTests : IDisposable
{
    readonly TestApp app = new();
    readonly Scheduler<Kind> scheduler = new();
    readonly List<string> calls = [];
    int now;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Commands_complete_once_at_their_tick_and_before_its_triggers()
    {
        Tick(10);
        // Queued before the timers yet expected after them: order within a tick follows the kind
        // of work, not the order of registration.
        Abilities().TriggerAbilitiesDelayed(Kind.A, 3);
        var timer = Timer("first", 3);
        // Timer has already registered this command for tick 13; registering it again must not put
        // "first" in the list twice.
        scheduler.RegisterTimeCommand(timer, 3, now);
        Timer("second", 3);
        // Unregistering takes the absolute tick, 10 + 3 = 13, not the delay.
        Assert.True(scheduler.UnregisterTimeCommand(Timer("stopped", 3), 13, now));

        Tick(2);
        Assert.Empty(calls);
        Tick(1);
        Assert.Equal(["first", "second", "chest A"], calls);
    }

    [Fact]
    public void A_reset_forgets_what_was_due_and_keeps_the_clock()
    {
        var abilities = Abilities();
        Tick(5);
        Timer("forgotten", 1);
        abilities.TriggerAbilitiesDelayed(Kind.A, 1);

        scheduler.ResetScheduler();
        // The clock still stands at 5, so this falls due at 6, which the single tick below
        // reaches.
        abilities.TriggerAbilitiesDelayed(Kind.B, 1);
        abilities.TriggerAbilitiesDelayed(Kind.C, 0);
        Tick(1);

        Assert.Equal(["chest C", "chest B"], calls);
    }

    [Fact]
    public void Misuse_is_refused_with_a_warning()
    {
        var stranger = new Command<int>();
        // Fills tick 4, so the third refusal below meets an occupied tick that does not hold the
        // stranger.
        Timer("other", 4);

        Assert.Equal(-1, scheduler.RegisterTimeCommand(stranger, 0, now));
        Assert.False(scheduler.UnregisterTimeCommand(stranger, 9, now));
        Assert.False(scheduler.UnregisterTimeCommand(stranger, 4, now));
        Assert.False(scheduler.DelayedTriggerEvent(null, Kind.A, -1));

        Assert.Equal(4, app.Take(LogLevel.Warning).Count);
    }

    [Fact]
    public void A_timer_that_restarts_itself_allocates_nothing_once_warm()
    {
        var rounds = 0;
        var timer = new Command<int>();
        timer.OnStart = delay => timer.Arg1 = scheduler.RegisterTimeCommand(timer, delay, now);
        // The delay cycles through 1, 2 and 3, two ticks on average, so 700 ticks give about 350
        // rounds.
        timer.OnComplete = _ => timer.Run(1 + rounds++ % 3);
        timer.Run(1);
        // Warms the code and its storage up, so that only the steady state is measured.
        Tick(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Tick(600);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(rounds > 300);
    }

    Command<int> Timer(string name, int delay)
    {
        var timer = new Command<int> { OnComplete = _ => calls.Add(name) };
        timer.Run(delay);
        scheduler.RegisterTimeCommand(timer, delay, now);
        return timer;
    }

    FakeAbilities Abilities()
    {
        var abilities = new FakeAbilities("entity", scheduler: scheduler);
        abilities.AddAbility(new FakeAbility("chest", calls), Kind.A);
        abilities.Register();
        return abilities;
    }

    void Tick(int ticks)
    {
        for (var i = 0; i < ticks; i++)
            scheduler.Update(++now);
    }
}
