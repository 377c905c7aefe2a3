namespace Brambleholt.Framework.Abilities;

/// <summary>One self-contained behaviour of an entity. It is saved whole with the board, all but its entity.</summary>
public abstract class Ability<T, T2>
{
    protected T _entity;

    protected Ability(T entity) => _entity = entity;

    /// <summary>For the serializer: the entity comes with <see cref="RestoreState"/>.</summary>
    protected Ability() => _entity = default!;

    /// <returns>True to consume the event, which keeps it from the abilities behind this one.</returns>
    public abstract bool TriggerEvent(T2 entityEvent);

    /// <summary>A direct request from other game code.</summary>
    public virtual void TriggerExternalCall(object? target) { }

    /// <summary>Copies live state, such as timers, into the stored fields just before the board is saved.</summary>
    public abstract void SaveState();

    /// <summary>Binds a loaded ability to its entity. Overrides go on to rebuild their live state.</summary>
    public virtual void RestoreState(T entity) => _entity = entity;

    /// <summary>Stops the ability's commands and effects. Must be harmless twice.</summary>
    public abstract void Kill(bool graceful);
}
