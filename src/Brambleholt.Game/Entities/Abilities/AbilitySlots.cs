namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// The abilities one kind of entity can have, one line each, in the order in which they are made and hear events:
/// the slot, the definition's record that switches it on, how the ability is made, and, for an ability that board
/// files keep, the number its class is written as. Making abilities and reading and writing boards all read it here.
/// </summary>
/// <example><c>{ AbilityType.HEAL_EXTENDER, data => data.healExtender, item => new AbilityHealExtender(item), 6 }</c></example>
public sealed class AbilitySlots<TEntity, TData, TSlot>
    : IEnumerable<AbilitySlots<TEntity, TData, TSlot>.Slot>,
        IAbilityTable<TEntity, TData, TSlot, Entity.Event>
    where TEntity : Entity
    where TSlot : struct, Enum
{
    /// <summary>One slot: <see cref="Class"/> is the class that <see cref="Create"/> makes.</summary>
    public sealed record Slot(
        TSlot Type,
        Func<TData, DataRecord> Record,
        Func<TEntity, Ability<TEntity, Entity.Event>> Create,
        Type Class,
        int? Stored
    );

    readonly List<Slot> slots = [];
    readonly Dictionary<TSlot, Slot> byType = [];
    TSlot[] order = [];

    /// <summary>
    /// Appends a slot. <paramref name="stored"/> is the number board files write the ability's class as; an ability
    /// without one is written as nothing and made afresh when its entity comes back.
    /// </summary>
    public void Add<TAbility>(
        TSlot type,
        Func<TData, DataRecord> record,
        Func<TEntity, TAbility> create,
        int? stored = null
    )
        where TAbility : Ability<TEntity, Entity.Event>
    {
        var slot = new Slot(type, record, create, typeof(TAbility), stored);
        if (!byType.TryAdd(type, slot))
            throw new InvalidOperationException($"The slot {type} is listed twice.");
        slots.Add(slot);
        order = [.. order, type];
    }

    public ReadOnlySpan<TSlot> Order => order;

    public bool Has(TSlot type) => byType.ContainsKey(type);

    public DataRecord? Record(TSlot type, TData data) => byType.GetValueOrDefault(type)?.Record(data);

    public Ability<TEntity, Entity.Event>? Create(TSlot type, TEntity entity) =>
        byType.GetValueOrDefault(type)?.Create(entity);

    /// <summary>The classes board files keep, each at its number.</summary>
    /// <exception cref="InvalidOperationException">Two classes share a number, or a number below the last is free.</exception>
    public Type[] StoredClasses()
    {
        var stored = slots.Where(slot => slot.Stored is not null).OrderBy(slot => slot.Stored).ToArray();
        for (var i = 0; i < stored.Length; i++)
            if (stored[i].Stored != i)
                throw new InvalidOperationException(
                    i > 0 && stored[i].Stored == stored[i - 1].Stored
                        ? $"{stored[i - 1].Class.Name} and {stored[i].Class.Name} are both stored as {i - 1}."
                        : $"No ability of {typeof(TEntity).Name} is stored as {i}."
                );
        return [.. stored.Select(slot => slot.Class)];
    }

    public IEnumerator<Slot> GetEnumerator() => slots.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
