/*
 * Spends a stored value on spawned entities. A tap on the active item enters PayOut, which repeats
 * choosing, spawning and charging up to the definition's spawns per tap; the bundler type decides
 * where a provider comes from and what it costs. What is left in currentBundleValue carries over
 * to the next tap, and at zero the item reports OPENED and is destroyed. The definition in _data
 * is not saved, so Init has to run after construction and again after a restore.
 */
namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// A bundle that holds a random value and pays it out tap after tap, as eggs and nests, coins, minerals or creatures
/// from a portal. Once the value is used up it opens for good and disappears.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityBundler : EntityAbility<Item>
{
    /// <summary>How many of a large creature bundler's first draws give chain index 1 and index 2.</summary>
    const int LargeDraws = 20;
    const int LargeDrawsOfFirst = 15;

    /// <summary>
    /// Replaced by the item's definition in Init; the empty default only keeps it from being null
    /// until then.
    /// </summary>
    [MemoryPackIgnore]
    public DataBundler _data = new();

    public int initialBundleValue;
    /// <summary>
    /// PayOut spawns while this is at least 1 and opens the bundle for good once it is 0 or less.
    /// </summary>
    public int currentBundleValue;

    /// <summary>A tap was handled; the double tap that follows it is swallowed.</summary>
    public bool triggeredThisFrame;

    /// <summary>For a large creature bundler: how many creatures of chain index 1 and 2 have been drawn.</summary>
    public Dictionary<int, int>? specifiedIndexes;

    public AbilityBundler(Item entity)
        : base(entity)
    {
        // A disabled bundler leaves before the roll, so both values stay 0.
        if (!entity.data.bundler.enabled)
            return;
        Init();
        // The roll belongs to the constructor and not to Init, because Init also runs on restore
        // and would overwrite a partly spent value.
        initialBundleValue = currentBundleValue = entity.Grid.getRandomFromMinMax(_data.bundleValue);
    }

    [MemoryPackConstructor]
    AbilityBundler() { }

    GridInteraction Config => Logic.gridInteraction;

    void Init() => _data = _entity.data.bundler;

    public override void RestoreState(Item entity)
    {
        // Comes before Init, which reads the definition through _entity.
        base.RestoreState(entity);
        Init();
    }

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!_entity.data.bundler.enabled)
            return false;

        switch (entityEvent)
        {
            // The activity condition covers both kinds of tap; on an inactive item they fall
            // through to the default and count as not handled.
            case Entity.Event.TAPPED or Entity.Event.DESELECT_TAPPED when _entity.IsActive:
                PayOut();
                return true;
            // PayOut sets the flag and this clears it, so one handled tap swallows at most one
            // double tap.
            case Entity.Event.DOUBLE_TAPPED when _entity.IsActive && triggeredThisFrame:
                triggeredThisFrame = false;
                return true;
            case Entity.Event.FIRST_APPEARANCE
                when _data
                    is {
                        bundlerType: BundlerType.CreatureBundler,
                        bundlerCreatureSubtype: BundlerCreatureSubtype.Large
                    }:
                specifiedIndexes = new() { [1] = 0, [2] = 0 };
                return false;
            default:
                return false;
        }
    }

    void PayOut()
    {
        if (_data.bundlerType is BundlerType.EggBundler or BundlerType.CreatureBundler)
            Logic.audio_Manager.TapOnEggNest();

        // Ends early when the value runs out: with 3 spawns per tap and 2 eggs left, single eggs
        // stop after the second.
        for (var spawn = 0; spawn < _data.spawnsPerTap && currentBundleValue >= 1; spawn++)
        {
            var provider = ChooseProvider();
            // No provider means nothing can be bought with the remainder. Setting it to 0 lets the
            // bundle open below, where it would otherwise stay with a value it cannot spend.
            if (provider is null)
            {
                currentBundleValue = 0;
                break;
            }

            // Room is checked before spawning and charging, so a full board costs nothing and the
            // player can tap again later. Creatures skip this check.
            if (provider is ItemData itemData && !_entity.Board.ItemFitsOnGrid(itemData))
            {
                Logic.worldCanvas_Manager.SetAlertMessageCanvas(
                    _entity.WorldPos + new Vector3(0, 0.4f, 0),
                    LocalizationDynamic.NeedMoreSpace(),
                    MaterialType.Red
                );
                break;
            }

            if (!SpawnAndCharge(provider))
                break;

            // Looks ahead for a remainder that buys nothing. With 3 left and a cheapest coin of 5,
            // the bundle opens on this tap instead of needing one more.
            if (currentBundleValue >= 1 && ChooseProvider() is null)
            {
                currentBundleValue = 0;
                break;
            }
        }

        // Set before the early return, so the following double tap is swallowed whether or not the
        // bundle has value left.
        triggeredThisFrame = true;
        if (currentBundleValue > 0)
            return;
        _entity.Board.Notify(Entity.Event.OPENED, _entity.data, false);
        _entity.DestroyItemAnimation(true, null, true);
    }

    /// <summary>
    /// Eggs, coins and minerals are limited by the value left. Creatures cost 1 each, so their
    /// choice needs no value; bundler types not listed here are treated as creature bundlers too.
    /// </summary>
    EntityData? ChooseProvider() =>
        _data.bundlerType switch
        {
            BundlerType.EggBundler => GetRandomEggProviderData(currentBundleValue),
            BundlerType.GoldBundler => GetRandomGoldProviderData(currentBundleValue, _data.minIndex),
            BundlerType.MineralBundler => GetRandomMineralProviderData(currentBundleValue, _data.minIndex),
            _ => GetRandomCreatureProviderData(_data.bundlerCreatureSubtype),
        };

    /// <returns>False when the pay-out must end.</returns>
    bool SpawnAndCharge(EntityData provider)
    {
        if (provider is ActorData creature)
        {
            SpawnCreature(creature);
            return true;
        }

        // The item starts at the bundle's own position and lands nearby only after it is charged,
        // so a nest is already trimmed to the value left when it lands.
        var item = _entity.Grid.SpawnItemAt((ItemData)provider, null, true, false, null, null, false);
        item.Node.Position = _entity.Node.Position;
        if (!Charge(item))
            return false;
        item.LandNearby(bubble: true, scatterBubble: true);
        return true;
    }

    /// <summary>
    /// Takes the item's cost off the value: its collectable amount for coins and minerals, 1 for an
    /// egg, the initial capacity for a nest. Returns false, charging nothing, for any other item.
    /// </summary>
    bool Charge(Item item)
    {
        var data = item.data;
        if (_data.bundlerType is BundlerType.GoldBundler or BundlerType.MineralBundler)
            currentBundleValue -= data.collectable.amount;
        else if (data.IsEgg)
            currentBundleValue -= 1;
        else if (data.IsNest && data.tappable.enabled && item.abilities?.Find<AbilityTappable>() is { } tappable)
        {
            // A nest may hold more than the value left. With 3 left and a capacity of 5 the value
            // becomes -2, so 2 eggs are taken out of the nest and the value returns to 0.
            currentBundleValue -= tappable.initialCapacity;
            if (currentBundleValue < 0)
            {
                tappable.RemoveSpawnedItems(-currentBundleValue, true);
                currentBundleValue = 0;
            }
        }
        else
        {
            Log.Warning(string.Format("Invalid Item found when queuering egg providers: {0}", data.id));
            return false;
        }
        return true;
    }

    void SpawnCreature(ActorData creatureData)
    {
        // Each creature costs 1 whatever its chain index, which is why SpawnAndCharge does not
        // call Charge for it.
        currentBundleValue -= 1;
        var lift = _data.bundlerCreatureSubtype == BundlerCreatureSubtype.Small ? 0.2f : 0.4f;
        var creature = _entity.Grid.SpawnActorHopping(
            creatureData,
            _entity.WorldPos + new Vector3(0, lift, 0),
            GridDataManager.SpawnMoveAnimationType.PORTAL
        );
        creature.isLookingRight = true;
        var animations = Logic.animationManager.creatureAnimations;
        animations.CreaturePortalScaleAnimation(creature);
        animations.CreatureChangeDirAnimation(creature, true);
        var particles = Logic.particlesManager.particleManager_Basic;
        var layer = (SortingLayer)creature.GetSortingLayerID(false);
        // One below the creature's own order, so the beam and glow are drawn behind it.
        var order = creature.GetSortingOrder(true) - 1;
        foreach (
            var type in (ReadOnlySpan<ParticlePoolManager.ParticleType>)
                [ParticlePoolManager.ParticleType.SUN_BEAM_INSTANT, ParticlePoolManager.ParticleType.GLOW_INSTANT]
        )
            particles.Trigger(creature.WorldPos, type, creature.Node, layer, order);
    }

    /// <summary>A level-1 egg, or a nest of level-1 eggs, that holds no more eggs than the value left.</summary>
    EntityData? GetRandomEggProviderData(int value)
    {
        var board = _entity.Board;
        var byAmount = board.ItemDataByEggAmount;
        // Relies on the list being sorted by rising egg amount: everything before the first entry
        // that is too large fits. For amounts 1, 3, 5 and a value of 3 the index is 2, leaving the
        // first two as candidates; -1 means that all of them fit.
        var end = byAmount.FindIndex(data => board.GetEggAmountOf(data) > value);
        var candidates = end < 0 ? byAmount.Count : end;
        if (candidates == 0)
        {
            Log.Warning(string.Format("Could not find valid item for remaining goal amount: {0}", value));
            return null;
        }
        return byAmount[Rng.Range(0, candidates)];
    }

    EntityData? GetRandomGoldProviderData(int value, int minIndex) => PickFromChain(Config.coinChain, value, minIndex);

    EntityData? GetRandomMineralProviderData(int value, int minIndex) =>
        PickFromChain(Config.mineralChain, value, minIndex);

    /// <summary>
    /// Picks evenly among the chain's items from minIndex on whose collectable amount does not
    /// exceed the value, so gold and mineral charges cannot push it below zero. A negative minIndex
    /// counts as 0; a missing chain or no match gives null.
    /// </summary>
    static EntityData? PickFromChain(Chain? chain, int value, int minIndex)
    {
        var candidates = (chain?.Entities ?? [])
            .Skip(Math.Max(0, minIndex))
            .Where(entity => entity is ItemData { collectable.amount: var amount } && amount <= value)
            .ToList();
        return candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)];
    }

    EntityData? GetRandomCreatureProviderData(BundlerCreatureSubtype subtype)
    {
        // Mostly an egg sold for gold, else one sold for gems; eggs priced any other way never come from a portal.
        var currency = Rng.Range(0f, 1f) < 0.8f ? PriceCurrency.Gold : PriceCurrency.Gems;
        var eggs = Logic
            .data_Manager.EggsValues.Where(egg =>
                egg.eggShopValues.eggShop && egg.eggData?.GetAgentValues().priceCurrency == currency
            )
            .ToList();
        // Null makes PayOut drop the remaining value and open the bundle.
        if (eggs.Count == 0)
            return null;
        var chain = eggs[Rng.Range(0, eggs.Count)].eggData?.GetChain();
        var index = GetCreatureProviderIndex(subtype);
        // A chain too short for the index, or an entry there that is not an agent, also gives
        // null.
        return chain?.Entities.ElementAtOrDefault(index) is { IsAgent: true } creature ? creature : null;
    }

    /// <summary>
    /// The chain index of the next creature. A small bundler, and one without a subtype, always gives index 1; a large
    /// one deals its first twenty draws as fifteen of index 1 and five of index 2 in random order, then three to one.
    /// </summary>
    public int GetCreatureProviderIndex(BundlerCreatureSubtype subtype)
    {
        if (subtype != BundlerCreatureSubtype.Large)
            return 1;

        // Covers a large bundler whose tally was not set up by FIRST_APPEARANCE.
        specifiedIndexes ??= new() { [1] = 0, [2] = 0 };
        var first = specifiedIndexes.GetValueOrDefault(1);
        var second = specifiedIndexes.GetValueOrDefault(2);
        // Works like drawing from a pack without putting cards back. The first draw gives index 1
        // with 15 chances in 20; after 15 of index 1 and 2 of index 2, three draws are left and
        // the bound is 0, so all three give index 2.
        var left = LargeDraws - first - second;
        var index =
            left <= 0 ? (Rng.Range(0f, 1f) < 0.75f ? 1 : 2)
            : Rng.Range(0, left) < LargeDrawsOfFirst - first ? 1
            : 2;
        specifiedIndexes[index] = specifiedIndexes.GetValueOrDefault(index) + 1;
        return index;
    }
}
