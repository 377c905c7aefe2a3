namespace Brambleholt.Framework.Jobs;

public enum PauseMode
{
    NONE,
    SOFT,
    HARD,
}

/// <summary>An activity that a creature carries out on its own. It runs one at a time, and takes no events.</summary>
public abstract class Job<TEntity, TEvent> : Ability<TEntity, TEvent>
{
    protected Job(TEntity entity)
        : base(entity) { }

    /// <summary>For the serializer.</summary>
    protected Job() { }

    public bool IsPaused { get; protected set; }
    public PauseMode PauseMode { get; protected set; }

    public sealed override bool TriggerEvent(TEvent entityEvent) => false;

    public sealed override void TriggerExternalCall(object? target) { }

    public virtual void Pause(bool soft) => (IsPaused, PauseMode) = (true, soft ? PauseMode.SOFT : PauseMode.HARD);

    public virtual void Resume() => (IsPaused, PauseMode) = (false, PauseMode.NONE);

    /// <summary>Whether the job could run now, and on what. It may accept or refuse a proposed <paramref name="forceTarget"/>.</summary>
    public abstract bool Evaluate(out object? target, object? forceTarget);

    public abstract void Start(object? target, bool force);
}
