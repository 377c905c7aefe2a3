namespace Brambleholt.Game.Entities;

/// <summary>
/// What every timer on the board's play clock has in common: one wait at a time, never for nothing, counted on its
/// owner's board. The item and the creature timers keep their remainders differently, so each says what it holds.
/// </summary>
public abstract class PlayClockWait : Command<int>
{
    /// <summary>The entity whose board keeps the time.</summary>
    protected readonly Entity _entityBase;

    protected PlayClockWait(Entity owner)
    {
        _entityBase = owner;
        concurrency = Concurrency.SINGLE_DENY_NEW;
        Validate = delay => delay > 0;
    }

    GridStateManager Board => _entityBase.logic.gridStateManager;

    /// <summary>Books the wait's end the given centiseconds from now, and answers the tick it ends at.</summary>
    protected int Register(int delay) => Board.RegisterTimeCommand(this, delay);

    protected void Unregister(int tick) => Board.UnregisterTimeCommand(this, tick);

    /// <summary>What is left until the tick, never less than one.</summary>
    protected int LeftUntil(int tick) => Math.Max(1, tick - Board.CurrentPlayTime);
}
