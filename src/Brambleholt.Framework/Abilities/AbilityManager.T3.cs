namespace Brambleholt.Framework.Abilities;

/// <summary>An entity's abilities by type. It offers them each event in the order they were added.</summary>
public abstract class AbilityManager<TEntity, TEvent, TAbility>(
    TEntity entity,
    AbilityRegistrar<TEntity, TEvent, TAbility>? abilityRegistrar,
    Scheduler<TEvent>? scheduler
) : AbilityManager<TEvent>
    where TEvent : struct, Enum
    where TAbility : struct, Enum
{
    public readonly SDictionary<TAbility, Ability<TEntity, TEvent>> abilityDict = [];
    public readonly TEntity entity = entity;

    /// <summary>The scene's index of who holds what. Destroying the manager lets go of it.</summary>
    protected AbilityRegistrar<TEntity, TEvent, TAbility>? abilityRegistrar = abilityRegistrar;

    protected readonly Scheduler<TEvent>? scheduler = scheduler;

    /// <summary>Only a registered entity's abilities receive events.</summary>
    public bool Registered { get; private set; }

    /// <summary>Add abilities before <see cref="Register"/>: the registrar is not told of later ones.</summary>
    public bool AddAbility(Ability<TEntity, TEvent> ability, TAbility type) =>
        abilityDict.TryAdd(type, ability) || Misuse.Refuse($"Ability type {type} already exists.");

    public Ability<TEntity, TEvent>? GetAbility(TAbility type)
    {
        if (!abilityDict.TryGetValue(type, out var ability))
            Log.Info($"Ability type {type} does not exist.");
        return ability;
    }

    public bool HasAbility(TAbility type) => abilityDict.ContainsKey(type);

    /// <summary>The ability of that class, or null without a message.</summary>
    public T? Find<T>()
        where T : Ability<TEntity, TEvent>
    {
        foreach (var ability in abilityDict.Values)
            if (ability is T match)
                return match;
        return null;
    }

    public bool Register()
    {
        if (Registered)
            return Misuse.Refuse("Ability Manager already registered!");

        abilityRegistrar?.RegisterAbilityManager(this);
        foreach (var type in abilityDict.Keys)
            abilityRegistrar?.AddAbilityType(this, type);
        Registered = true;
        return true;
    }

    public bool Unregister()
    {
        if (!Registered)
            return Misuse.Refuse("Ability Manager not registered!");

        foreach (var type in abilityDict.Keys)
            abilityRegistrar?.RemoveAbilityType(this, type);
        abilityRegistrar?.UnregisterAbilityManager(this);
        Registered = false;
        return true;
    }

    /// <summary>The manager stores nothing of its own: the board saves each ability.</summary>
    public void SaveState() { }

    /// <inheritdoc cref="SaveState"/>
    public void RestoreState() { }

    public void KillAll()
    {
        using var abilities = new Snapshot<Ability<TEntity, TEvent>>(abilityDict.Values);
        foreach (var ability in abilities)
            ability.Kill(graceful: true);
    }

    public void Destroy()
    {
        if (Registered)
        {
            Log.Warning("Cannot Destroy an ability manager that's registered!");
            return;
        }

        KillAll();
        abilityRegistrar = null;
        abilityDict.Clear();
    }

    /// <summary>Offers the event to the abilities held now, until one consumes it.</summary>
    public override void TriggerAbilities(TEvent triggeredEvent)
    {
        if (!Registered)
            return;

        using var abilities = new Snapshot<Ability<TEntity, TEvent>>(abilityDict.Values);
        foreach (var ability in abilities)
            if (ability.TriggerEvent(triggeredEvent))
                return;
    }

    /// <summary>Offers the event after <paramref name="playtime"/> centiseconds, if the entity is registered then.</summary>
    public void TriggerAbilitiesDelayed(TEvent entityEvent, int playtime)
    {
        if (scheduler is null)
            Log.Warning(
                $"Delayed ability {entityEvent} could not be triggered. AbilityManager does not support scheduling."
            );
        else
            scheduler.DelayedTriggerEvent(this, entityEvent, playtime);
    }
}
