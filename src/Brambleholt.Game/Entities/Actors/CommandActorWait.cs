namespace Brambleholt.Game.Entities.Actors;

/// <summary>
/// A timer of a creature's jobs and abilities on the board's play clock. Pausing keeps what is left, so a screen
/// that pauses the board costs the creature no time.
/// </summary>
public sealed class CommandActorWait : PlayClockWait
{
    readonly Actor _actor;

    public CommandActorWait(Actor actor)
        : base(actor)
    {
        _actor = actor;
        OnStart = StartWait;
        OnKill = KillWait;
    }

    public bool IsPaused { get; private set; }

    /// <summary>The delay when run; the tick it completes at while running; what is left while paused.</summary>
    public int executeAt
    {
        get => Arg1;
        private set => Arg1 = value;
    }

    /// <summary>What is left, never less than one tick.</summary>
    public int timeRemaining => LeftUntil(executeAt);

    void StartWait(int delay)
    {
        IsPaused = false;
        executeAt = Register(delay);
    }

    void KillWait(int executeAt)
    {
        if (!IsPaused)
            Unregister(executeAt);
    }

    public void Pause()
    {
        if (IsPaused)
        {
            Log.Warning("CommandActorWait already paused!");
            return;
        }

        Unregister(executeAt);
        executeAt = timeRemaining;
        IsPaused = true;
    }

    public void Resume()
    {
        if (!IsPaused)
        {
            Log.Warning("CommandActorWait already not paused!");
            return;
        }

        executeAt = Register(executeAt);
        IsPaused = false;
    }
}
