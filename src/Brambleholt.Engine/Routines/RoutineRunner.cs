/*
 * Keeps the running routines and pending calls, and on each Update makes the due calls before
 * resuming routines. Finished entries are removed only after each loop, so indices hold while the
 * callbacks add more.
 */
namespace Brambleholt.Engine.Routines;

/// <summary>Resumes routines and makes delayed calls, each in the order they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];
    readonly List<DelayedCall> calls = [];

    static FrameClock Clock => Application.Current.Clock;

    public void Start(Routine routine)
    {
        routines.Add(routine);
        // Runs up to the first wait at once, within Start.
        routine.Resume(Clock, isFirstRun: true);
    }

    public void CallAfter(Component owner, float seconds, Action action) =>
        calls.Add(new(owner, Clock.Elapsed + seconds) { Action = action });

    public void Update()
    {
        var clock = Clock;
        MakeDueCalls(clock.Elapsed);

        // Routines started during this loop are reached too, but Resume holds them until a later
        // frame.
        for (var i = 0; i < routines.Count; i++)
            if (routines[i].IsRunning)
                routines[i].Resume(clock);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void MakeDueCalls(double now)
    {
        // The count is fixed first, so a call added by an action waits for the next Update, even
        // with zero seconds.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            if (calls[i] is not { Action: { } action, Owner.IsDestroyed: false } call || call.DueAt > now)
                continue;
            // Cleared before running, so an action that throws is not repeated.
            call.Action = null;
            Guard.Run(action);
        }
        calls.RemoveAll(static call => call.Action is null || call.Owner.IsDestroyed);
    }

    sealed record DelayedCall(Component Owner, double DueAt)
    {
        public Action? Action { get; set; }
    }
}
