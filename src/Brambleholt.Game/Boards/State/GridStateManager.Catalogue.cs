/*
 * Looks up item, actor and chain definitions by id, and tracks which chain harvesting currently
 * favours. CreateCatalogueRegistries empties the registries, and RegisterCatalogue then fills them
 * from the data manager: entities first, then the egg list is sorted, then the chains. Chain
 * lookups go through the definition's Base, so a derived definition shares the chain of its base.
 * Items saved under an old premium id fall back to the definition they copy.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    /// <summary>Premium copies that earlier versions saved under ids of their own, with the definition they copy.</summary>
    static readonly IReadOnlyDictionary<string, string> PremiumEntityBaseIds = new Dictionary<string, string>
    {
        ["statue_buildings_1_premium_statue_buildings_1_premium_1"] = "statue_buildings_1",
        ["statue_buildings_1_premium_statue_buildings_1_premium_2"] = "statue_buildings_1",
        ["statue_buildings_1_premium_statue_buildings_1_premium_3"] = "statue_buildings_1",
        ["statue_eggs_1_premium_statue_eggs_1_premium_1"] = "statue_eggs_1",
        ["statue_eggs_1_premium_statue_eggs_1_premium_2"] = "statue_eggs_1",
        ["statue_treasures_1_premium_statue_treasures_1_premium_1"] = "statue_treasures_1",
    }.AsReadOnly();

    Dictionary<string, ItemData> _itemDataRegistry = [];
    Dictionary<string, ActorData> _actorDataRegistry = [];
    Dictionary<string, Chain> _chainRegistry = [];
    /// <summary>
    /// Maps the id of each chain member to its chain, which spares the lookups a search through all
    /// chains.
    /// </summary>
    Dictionary<string, Chain> _entityToChain = [];

    /// <summary>The definitions that hand out eggs, fewest eggs first. The bundler picks from them.</summary>
    public List<ItemData> ItemDataByEggAmount = [];

    /// <summary>The chain that harvesting creatures prefer for now, and how strongly.</summary>
    public Chain? HarvesterChainPreference;
    public float HarvesterChainPreferenceChance;

    /// <summary>
    /// Replaces the collections instead of clearing them, so a reference to ItemDataByEggAmount
    /// taken earlier keeps the old list.
    /// </summary>
    void CreateCatalogueRegistries()
    {
        _itemDataRegistry = [];
        _actorDataRegistry = [];
        _chainRegistry = [];
        _entityToChain = [];
        ItemDataByEggAmount = [];
    }

    void RegisterCatalogue()
    {
        // A board built by hand, as tests do, may have no catalogue in its scene.
        if (data_Manager is null)
            return;

        // Definitions that are neither actors nor items are skipped.
        foreach (var definition in data_Manager.AllEntityData)
        {
            if (definition is ActorData actorData)
                RegisterActorData(actorData, false);
            else if (definition is ItemData itemData)
                RegisterItemData(itemData, false);
        }
        // RegisterItemData only appends, so the order is established here, after the last item is
        // in. The sort is stable: definitions with equal amounts keep their catalogue order.
        ItemDataByEggAmount = [.. ItemDataByEggAmount.OrderBy(GetEggAmountOf)];

        foreach (var chain in data_Manager.AllChainsItems)
            RegisterChain(chain);
        foreach (var chain in data_Manager.AllChainsActors)
            RegisterChain(chain);
    }

    /// <summary>
    /// A repeated id replaces the earlier definition in the registry. Dynamic definitions can be
    /// looked up but stay out of the egg list.
    /// </summary>
    public void RegisterItemData(ItemData itemData, bool dynamic)
    {
        _itemDataRegistry[itemData.id] = itemData;
        if (!dynamic && IsEggProvider(itemData))
            ItemDataByEggAmount.Add(itemData);
    }

    /// <summary>A first-level egg, or a nest that only ever hands out first-level things.</summary>
    static bool IsEggProvider(ItemData itemData)
    {
        if (itemData.isEgg && itemData.GetIntLevel() == 1)
            return true;
        if (!itemData.isNest)
            return false;

        // Every row that the nest could hand out is looked at; nothing is rolled, so that reading the catalogue leaves
        // the game's random draws as they were.
        var tappable = itemData.tappable;
        // A nest keeps its rows either in groups or in one flat list; groups are flattened so that
        // both are judged alike.
        var rows = tappable.useGroups
            ? tappable.spawnTargets.spawnGroups.SelectMany(group => group.spawnChances)
            : tappable.spawnChances;
        // OfType drops rows without an entity. The count check matters because All is true for an
        // empty list, which would let a nest with nothing to hand out pass. Levels 1 and 1
        // qualify, 1 and 2 do not.
        var items = rows.Select(row => row.spawnItem).OfType<EntityData>().ToList();
        return items.Count > 0 && items.All(definition => definition.GetIntLevel() < 2);
    }

    public void RegisterActorData(ActorData actorData, bool dynamic) => _actorDataRegistry[actorData.id] = actorData;

    /// <summary>
    /// An entity listed in two chains belongs to the one registered last, so actor chains win over
    /// item chains in RegisterCatalogue.
    /// </summary>
    public void RegisterChain(Chain chain)
    {
        _chainRegistry[chain.id] = chain;
        foreach (var definition in chain.Entities)
            _entityToChain[definition.id] = chain;
    }

    /// <summary>
    /// Sort key of the egg list. A first-level egg counts 1, an enabled nest counts totalTaps.X, so
    /// 3 there ranks it after the single eggs, and anything else counts 0.
    /// </summary>
    public int GetEggAmountOf(ItemData itemData)
    {
        if (itemData.isEgg && itemData.GetIntLevel() == 1)
            return 1;
        if (itemData.isNest && itemData.tappable.enabled)
            return itemData.tappable.totalTaps.X;
        return 0;
    }

    /// <summary>
    /// The warning is logged even if the premium fallback then succeeds:
    /// statue_eggs_1_premium_statue_eggs_1_premium_2 is reported as not found, yet returns
    /// statue_eggs_1 if that is registered.
    /// </summary>
    public ItemData? GetItemDataFromRegistry(string itemID)
    {
        if (_itemDataRegistry.TryGetValue(itemID, out var itemData))
            return itemData;
        Log.Warning($"Item data {itemID} not found!");
        return GetBaseID_PremiumEntity(itemID) is { } baseId ? _itemDataRegistry.GetValueOrDefault(baseId) : null;
    }

    public ActorData? GetActorDataFromRegistry(string actorID)
    {
        if (_actorDataRegistry.TryGetValue(actorID, out var actorData))
            return actorData;
        Log.Warning($"Actor data {actorID} not found!");
        return null;
    }

    /// <summary>
    /// Items are tried before actors, so an item wins if both share an id. Here the warning comes
    /// only after the premium fallback has failed too.
    /// </summary>
    public EntityData? GetEntityDataFromRegistry(string id)
    {
        if (_itemDataRegistry.TryGetValue(id, out var itemData))
            return itemData;
        if (_actorDataRegistry.TryGetValue(id, out var actorData))
            return actorData;
        if (GetBaseID_PremiumEntity(id) is { } baseId && _itemDataRegistry.TryGetValue(baseId, out var premiumBase))
            return premiumBase;
        Log.Warning($"Entity data {id} not found!");
        return null;
    }

    public string? GetBaseID_PremiumEntity(string id) => PremiumEntityBaseIds.GetValueOrDefault(id);

    /// <summary>
    /// Looks at registered chains alone. A definition with just a customChain gives false here,
    /// although GetChainEntity returns that chain.
    /// </summary>
    public bool HasChainEntity(EntityData entityData) => _entityToChain.ContainsKey(entityData.Base.id);

    /// <summary>
    /// A registered chain takes precedence over the definition's customChain; null means it has
    /// neither.
    /// </summary>
    public Chain? GetChainEntity(EntityData entityData)
    {
        var baseData = entityData.Base;
        return _entityToChain.GetValueOrDefault(baseData.id) ?? baseData.customChain;
    }

    public Chain? GetChain(string chainID) => _chainRegistry.GetValueOrDefault(chainID);

    /// <summary>
    /// Like HasChainEntity, this ignores customChain.
    /// </summary>
    public bool GetChain(EntityData entityData, [NotNullWhen(true)] out Chain? chain) =>
        _entityToChain.TryGetValue(entityData.Base.id, out chain);

    /// <summary>1 for the first member of the definition's chain; 0 when the chain does not list it; -1 without one.</summary>
    public int GetChainRank(EntityData entityData)
    {
        if (GetChainEntity(entityData) is not { } chain)
            return -1;
        var id = entityData.Base.id;
        // FindIndex gives -1 for a missing member, which becomes 0; the first member has index 0
        // and becomes 1, the third becomes 3.
        return 1 + chain.Entities.FindIndex(member => member.id == id);
    }

    /// <summary>
    /// A goal of zero or less accepts any level.
    /// </summary>
    public bool EvaluateLevelOf(EntityData entityData, int goalLevel) =>
        goalLevel <= 0 || goalLevel == entityData.GetIntLevel();

    /// <summary>
    /// Chain and chance are set together, so harvesting from something without a chain clears the
    /// earlier preference completely.
    /// </summary>
    public void SetChainPreference(Item harvestedFrom)
    {
        if (harvestedFrom.hasChain)
            (HarvesterChainPreference, HarvesterChainPreferenceChance) = (
                harvestedFrom.chain,
                logic.SameChainHarvestInitChance
            );
        else
            (HarvesterChainPreference, HarvesterChainPreferenceChance) = (null, 0);
    }

    /// <summary>
    /// Lowers the chance by one step but not below the minimum. From 0.5 with a decrement of 0.3
    /// and a minimum of 0.1 it goes to 0.2, then stays at 0.1.
    /// </summary>
    public void DecreaseChainPreferenceChance() =>
        HarvesterChainPreferenceChance = Math.Max(
            HarvesterChainPreferenceChance - logic.SameChainHarvestDecrement,
            logic.SameChainHarvestMinChance
        );
}
