namespace Brambleholt.Game.Entities;

/// <summary>
/// A timer on the board's play clock: it completes once its centiseconds have passed. It can be paused, resumed and
/// fast-forwarded, and says how much is left so that its owner can save it.
/// </summary>
public class CommandEntityWait : PlayClockWait
{
    public int executeAt;
    public bool isPaused;

    public CommandEntityWait(Entity entity)
        : base(entity)
    {
        OnStart = StartCommand;
        OnKill = KillCommand;
    }

    /// <summary>The centiseconds still to wait, as of the last start, pause or fast-forward.</summary>
    public int executeIn
    {
        get => Arg1;
        set => Arg1 = value;
    }

    /// <summary>What is left, never less than one tick. A paused wait holds what it had when it was paused.</summary>
    public int timeRemaining => isPaused ? executeIn : LeftUntil(executeAt);

    // A start or a kill always leaves the wait unpaused: a wait restarted while its board was paused must not be
    // registered a second time when the board resumes.
    public virtual void StartCommand(int executeIn)
    {
        isPaused = false;
        executeAt = Register(executeIn);
    }

    public virtual void KillCommand(int executeIn)
    {
        if (!isPaused)
            Unregister(executeAt);
        isPaused = false;
    }

    public virtual void Pause()
    {
        if (isPaused)
            return;

        Unregister(executeAt);
        executeIn = timeRemaining;
        isPaused = true;
    }

    public virtual void Resume()
    {
        if (!isPaused)
            return;

        executeAt = Register(executeIn);
        isPaused = false;
    }

    /// <summary>Holds the wait while it runs; a wait not started stays as it is.</summary>
    public void PauseIfRunning()
    {
        if (IsRunning)
            Pause();
    }

    public void ResumeIfRunning()
    {
        if (IsRunning)
            Resume();
    }

    /// <summary>Applies time spent away. A paused wait stays paused and only holds less.</summary>
    public virtual void FastForward(int forwardTime)
    {
        if (isPaused)
        {
            executeIn = Math.Max(1, executeIn - forwardTime);
            return;
        }

        Pause();
        executeIn = Math.Max(1, executeIn - forwardTime);
        Resume();
    }

    public int GetSaveTime() => timeRemaining;
}
