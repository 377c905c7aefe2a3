namespace Brambleholt.Engine;

/// <summary>
/// Steps an application in real time. The game replays the time between a pause and a resume by itself, so it is told
/// of a pause exactly when it is not being stepped.
/// </summary>
public sealed class Pacemaker(Application app)
{
    static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(10);

    readonly TimeProvider clock = app.Host.Clock;
    long? lastFrame;

    public bool IsMinimised { get; set; }

    public bool HasFocus { get; set; } = true;

    bool IsAway => IsMinimised || !(HasFocus || app.RunsInBackground);

    // Only the wall clock goes on while the machine sleeps.
    bool HasSlept => lastFrame is not null && clock.GetUtcNow().UtcDateTime - app.Clock.UtcNow > LongestGap;

    /// <summary>Steps one frame, or answers false while the player is away.</summary>
    public bool TryStep()
    {
        if (IsAway || HasSlept)
        {
            app.Pause();
            lastFrame = null;
        }
        if (IsAway)
            return false;

        app.Resume();
        var now = clock.GetTimestamp();
        var elapsed = clock.GetElapsedTime(lastFrame ?? now, now);
        lastFrame = now;
        app.Step((float)elapsed.TotalSeconds);
        return true;
    }
}
