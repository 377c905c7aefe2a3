namespace Brambleholt.Game.Entities.Actors;

/// <summary>
/// A timer of a creature's jobs and abilities on the board's play clock. Pausing keeps what is left, so a screen
/// that pauses the board costs the creature no time.
/// </summary>
public sealed class CommandActorWait : Command<int>
{
    readonly Actor _actor;

    public CommandActorWait(Actor actor)
    {
        _actor = actor;
        concurrency = Concurrency.SINGLE_DENY_NEW;
        Validate = delay => delay > 0;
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
    public int timeRemaining => Math.Max(1, executeAt - Board.CurrentPlayTime);

    GridStateManager Board => _actor.logic.gridStateManager;

    void StartWait(int delay)
    {
        IsPaused = false;
        executeAt = Board.RegisterTimeCommand(this, delay);
    }

    void KillWait(int executeAt)
    {
        if (!IsPaused)
            Board.UnregisterTimeCommand(this, executeAt);
    }

    public void Pause()
    {
        if (IsPaused)
        {
            Log.Warning("CommandActorWait already paused!");
            return;
        }

        Board.UnregisterTimeCommand(this, executeAt);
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

        executeAt = Board.RegisterTimeCommand(this, executeAt);
        IsPaused = false;
    }
}
