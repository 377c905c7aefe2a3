namespace Brambleholt.Game.Entities.Abilities;

/// <summary>What an entity reads from its kind's table of abilities when it is given them.</summary>
public interface IAbilityTable<TEntity, in TData, TSlot, TEvents>
    where TEntity : Entity
    where TSlot : struct, Enum
    where TEvents : struct, Enum
{
    /// <summary>The slots in the order in which their abilities are made.</summary>
    ReadOnlySpan<TSlot> Order { get; }

    /// <summary>The record that switches the slot on, or none for a slot this kind of entity does not have.</summary>
    DataRecord? Record(TSlot type, TData data);

    Ability<TEntity, TEvents>? Create(TSlot type, TEntity entity);
}
