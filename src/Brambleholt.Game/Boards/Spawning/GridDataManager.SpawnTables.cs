/*
 * Turns weighted spawn tables into lists of entity definitions to spawn, and picks the shop eggs
 * and nests used as superb rewards. Table draws go from a set of groups down to one group's chance
 * list, and the overloads that choose between sources end in these same draws. Nothing is placed
 * on the board here; callers receive definitions only. Apart from the size and egg checks, results
 * depend on Rng, so adding, removing or reordering rolls changes what a given random sequence
 * yields.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Game.Boards.Spawning;

public sealed partial class GridDataManager
{
    const float Hundred = 100f;
    /// <summary>
    /// Used for two separate rolls: whether a shop egg must be priced in gold, and whether a nest
    /// reward gives the superb egg instead of a nest.
    /// </summary>
    const float GoldEggShare = 0.75f;

    /// <summary>Draws from a chance list: every entry by itself (multi), or one entry by weight.</summary>
    /// <remarks>A single draw out of 100 leaves the rest of the range empty; otherwise it is out of the weights' sum.</remarks>
    public bool getSpawnEntities(
        List<SpawnChance> spawnChances,
        bool spawnChancesMulti,
        bool overrideChanceProbability,
        float overridenChance,
        out List<EntityData> entities,
        bool maxChanceIsHundred
    )
    {
        entities = [];
        float ChanceOf(SpawnChance entry) => overrideChanceProbability ? overridenChance : entry.chance;

        if (spawnChancesMulti)
        {
            // The roll comes before the null check, so an entry without an item still uses up a
            // random number. The strict comparison means a chance of 0 cannot hit and a chance of
            // 100 hits on any roll below 100.
            foreach (var entry in spawnChances)
                if (Rng.Range(0f, Hundred) < ChanceOf(entry) && entry.spawnItem is { } spawned)
                    entities.Add(spawned);
            return entities.Count > 0;
        }

        var total = maxChanceIsHundred ? Hundred : spawnChances.Sum(entry => entry.chance);
        var roll = Rng.Range(0f, total);
        // Entries occupy consecutive stretches of the range. With chances 30 and 50 out of 100, a
        // roll of 45 passes the first (45 is not below 30) and takes the second (45 is below 80),
        // while a roll of 90 takes nothing.
        var runningSum = 0f;
        foreach (var entry in spawnChances)
        {
            runningSum += ChanceOf(entry);
            if (roll < runningSum)
            {
                // An entry without an item still claims its stretch and ends the draw, which lets
                // a table give a deliberate share to nothing.
                if (entry.spawnItem is { } spawned)
                    entities.Add(spawned);
                break;
            }
        }
        return entities.Count > 0;
    }

    public bool getSpawnEntities(SpawnGroup spawnGroup, out List<EntityData> groupEntities, bool maxChanceIsHundred) =>
        getSpawnEntities(spawnGroup.spawnChances, spawnGroup.multi, false, 0, out groupEntities, maxChanceIsHundred);

    /// <summary>Draws from a table of groups; a group that is taken is always drawn out of 100.</summary>
    public bool getSpawnEntities(
        SpawnTargets spawnTargets,
        out List<EntityData> targetEntities,
        bool maxChanceIsHundred
    )
    {
        targetEntities = [];
        if (spawnTargets.multi)
        {
            // Groups roll independently, so several can contribute to one result. A group that
            // hits but draws nothing adds nothing, and the second draw is skipped when the group's
            // own roll misses.
            foreach (var group in spawnTargets.spawnGroups)
                if (Rng.Range(0f, Hundred) < group.chance && getSpawnEntities(group, out var drawn, true))
                    targetEntities.AddRange(drawn);
            return targetEntities.Count > 0;
        }

        var total = maxChanceIsHundred ? Hundred : spawnTargets.spawnGroups.Sum(group => group.chance);
        var roll = Rng.Range(0f, total);
        var runningSum = 0f;
        foreach (var group in spawnTargets.spawnGroups)
        {
            runningSum += group.chance;
            if (roll < runningSum)
            {
                // Winning the group roll does not guarantee an entity: a group of chance 40 whose
                // single entry has chance 50 yields something in about 20 of 100 draws. No other
                // group is tried afterwards.
                if (getSpawnEntities(group, out var drawn, true))
                    targetEntities.AddRange(drawn);
                break;
            }
        }
        return targetEntities.Count > 0;
    }

    public bool getSpawnEntities(
        bool useGroups,
        SpawnTargets spawnTargets,
        EntityData? singleEntity,
        [NotNullWhen(true)] out List<EntityData>? entities
    )
    {
        // Only the group path is random; a single entity is returned without a roll.
        if (useGroups)
            return Succeeded(getSpawnEntities(spawnTargets, out var drawn, true), drawn, out entities);
        entities = singleEntity is null ? null : [singleEntity];
        return entities is not null;
    }

    public bool getSpawnEntities(
        bool useGroups,
        SpawnTargets spawnTargets,
        List<SpawnChance> spawnChances,
        bool spawnChancesMulti,
        [NotNullWhen(true)] out List<EntityData>? entities
    )
    {
        // Both sources are drawn out of 100, so chances that add up to less can leave the result
        // empty.
        var drawn = useGroups
            ? getSpawnEntities(spawnTargets, out var fromGroups, true)
            : getSpawnEntities(spawnChances, spawnChancesMulti, false, 0, out fromGroups, true);
        return Succeeded(drawn, fromGroups, out entities);
    }

    /// <summary>
    /// Swaps an empty result for null, which keeps the promise to callers that the list is non-null
    /// exactly when the method returns true.
    /// </summary>
    static bool Succeeded(bool drawn, List<EntityData> result, [NotNullWhen(true)] out List<EntityData>? entities)
    {
        entities = drawn ? result : null;
        return drawn;
    }

    /// <summary>From x to y, both included.</summary>
    public int getRandomFromMinMax(Vector2Int minMax) => Rng.Range(minMax.X, minMax.Y + 1);

    public float getRandomFromMinMax(Vector2 minMax) => Rng.Range(minMax.X, minMax.Y + 1);

    /// <summary>The most cells that any item of the table takes up.</summary>
    public int GetLargestEntitySize(
        bool useGroups,
        SpawnTargets spawnTargets,
        List<SpawnChance> spawnChances,
        bool autoTriggerHealthCollectibles
    )
    {
        var entries = useGroups ? spawnTargets.spawnGroups.SelectMany(group => group.spawnChances) : spawnChances;
        // Stays 0 when the table holds no item that counts, for example only creatures. Chances
        // play no part, so even an unlikely item sets the size.
        var largest = 0;
        foreach (var entry in entries)
        {
            if (entry.spawnItem is not ItemData item)
                continue;
            // Enabled healing collectibles are left out when they trigger by themselves.
            if (autoTriggerHealthCollectibles && item.collectable is { enabled: true, currency: CurrencyType.Heal })
                continue;
            largest = Math.Max(largest, item.GetTotalSize());
        }
        return largest;
    }

    /// <summary>Shop eggs, priced in gold or not, of the chain ranks that <paramref name="rankBaseType"/> allows.</summary>
    public bool ValidateEggValue(EggValues eggValue, bool gold, RankBaseType rankBaseType)
    {
        if (!eggValue.eggShopValues.eggShop)
            return false;
        // An egg entry without data compares as not gold, so it passes when gold is false and
        // fails when it is true.
        if ((eggValue.eggData?.GetAgentValues().priceCurrency == PriceCurrency.Gold) != gold)
            return false;

        // A missing chain gives a null rank, which fails both rank filters but passes when no rank
        // is asked for.
        var rank = eggValue.eggData?.GetChain()?.creatureValueType;
        return rankBaseType switch
        {
            RankBaseType.Rank_1 => rank is CreatureRankType.Common_1 or CreatureRankType.Rare_1,
            RankBaseType.Rank_2 => rank is CreatureRankType.Common_2 or CreatureRankType.Rare_2,
            _ => true,
        };
    }

    /// <summary>A shop egg, priced in gold three times out of four, or what it merges into.</summary>
    public bool GetSuperbEggEntities(out List<EntityData> entities, bool eggs)
    {
        entities = [];
        // The result is true even when no egg was found, so callers must look at the list, not the
        // return value.
        if (PickSuperbEgg() is not { } egg)
            return true;
        var chosen = eggs ? egg.eggData : egg.eggData?.mergable.spawnEntity;
        if (chosen is not null)
            entities.Add(chosen);
        return true;
    }

    /// <summary>Mostly the superb egg itself; otherwise a shop egg's nest.</summary>
    public bool GetSuperbNestEntities(out List<EntityData> entities)
    {
        entities = [];
        // Without a configured superb egg this branch leaves the list empty; it does not fall back
        // to a nest.
        if (Rng.Value < GoldEggShare)
        {
            if (Config.superbEgg is { } superb)
                entities.Add(superb);
        }
        else if (PickSuperbEgg()?.nestData is { } nest)
            entities.Add(nest);
        return true;
    }

    /// <summary>None when the catalogue sells no egg of the drawn kind.</summary>
    EggValues? PickSuperbEgg()
    {
        // The currency is settled before the catalogue is filtered, so a gold draw finds nothing
        // if only other eggs are on sale.
        var gold = Rng.Value < GoldEggShare;
        var candidates = logic
            .data_Manager.EggsValues.Where(egg => ValidateEggValue(egg, gold, RankBaseType.None))
            .ToList();
        return candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)];
    }
}
