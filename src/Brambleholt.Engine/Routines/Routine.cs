namespace Brambleholt.Engine.Routines;

/// <summary>A procedure that runs over several frames on behalf of a component.</summary>
public sealed class Routine : IAwaitable
{
    // Frame times add up with rounding errors; without this, one second at 60 Hz could take 61 frames.
    const double Slack = 1e-6;

    readonly Component owner;
    Stack<IEnumerator<Wait>>? callers;
    IEnumerator<Wait> steps;
    Wait wait;
    double dueAt;
    int waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    public static implicit operator Wait(Routine routine) => Wait.For(routine);

    /// <summary>Ends the routine where it waits, or at its next wait when called from inside it.</summary>
    public void Stop()
    {
        IsRunning = false;
        owner.Forget(this);
    }

    bool IAwaitable.HasEnded(int version) => !IsRunning;

    internal void Resume(FrameClock clock, bool isFirstRun = false)
    {
        try
        {
            if (isFirstRun || (clock.Frame > waitingSinceFrame && clock.Elapsed + Slack >= dueAt && wait.IsOver))
                RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    void RunToNextWait(FrameClock clock)
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
                ReturnToCaller();
            else if (steps.Current.Steps is { } inner)
            {
                (callers ??= []).Push(steps);
                steps = inner;
            }
            else
            {
                wait = steps.Current;
                (dueAt, waitingSinceFrame) = (clock.Elapsed + wait.Duration, clock.Frame);
                return;
            }
        }
    }

    void ReturnToCaller()
    {
        if (callers is { Count: > 0 })
            steps = callers.Pop();
        else
            Stop();
    }
}
