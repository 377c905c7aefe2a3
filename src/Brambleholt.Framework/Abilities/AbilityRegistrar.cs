/*
 * Keeps a set of registered managers and lets only those be filed under ability types, in the
 * clusters that the base class stores and searches. A manager registers first and then adds its
 * types; on the way out it removes its types before it unregisters. Lookups go through the base
 * class, which reads the clusters and not the set.
 */
namespace Brambleholt.Framework.Abilities;

/// <summary>Answers which entities of a scene hold an ability of a given type.</summary>
public sealed class AbilityRegistrar<TEntity, TEvent, TAbility>
    : Registrar<
        TAbility,
        AbilityManager<TEntity, TEvent, TAbility>,
        AbilityRegistrar<TEntity, TEvent, TAbility>.AbilityFilter
    >
    where TEvent : struct, Enum
    where TAbility : struct, Enum
{
    public delegate bool AbilityFilter(AbilityManager<TEntity, TEvent, TAbility> abilityManager);

    readonly HashSet<AbilityManager<TEntity, TEvent, TAbility>> _abilityManagerHash = [];

    public bool RegisterAbilityManager(AbilityManager<TEntity, TEvent, TAbility> abilityManager) =>
        _abilityManagerHash.Add(abilityManager)
        || Misuse.Refuse("Can't Register AbilityManager. AbilityManager already registered.");

    /// <summary>
    /// Takes the manager out of the set only. Its types stay filed, and RemoveAbilityType would now
    /// refuse it, so they must be removed beforehand.
    /// </summary>
    public bool UnregisterAbilityManager(AbilityManager<TEntity, TEvent, TAbility> abilityManager) =>
        _abilityManagerHash.Remove(abilityManager) || RefuseStranger("Unregister");

    public bool AddAbilityType(AbilityManager<TEntity, TEvent, TAbility> abilityManager, TAbility abilityType)
    {
        if (!_abilityManagerHash.Contains(abilityManager))
            return RefuseStranger("add ability type of");
        File(abilityManager, abilityType);
        return true;
    }

    public bool RemoveAbilityType(AbilityManager<TEntity, TEvent, TAbility> abilityManager, TAbility abilityType)
    {
        if (!_abilityManagerHash.Contains(abilityManager))
            return RefuseStranger("remove ability type of");
        Unfile(abilityManager, abilityType);
        // True means that the manager is registered, even if it was not filed under this type.
        return true;
    }

    private protected override bool Keeps(AbilityFilter filter, AbilityManager<TEntity, TEvent, TAbility> manager) =>
        filter(manager);

    static bool RefuseStranger(string action) =>
        Misuse.Refuse($"Can't {action} AbilityManager. AbilityManager is not registered.");
}
