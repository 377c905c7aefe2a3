/*
 * Draws an event's rewards at random from the chains and groups set on the level, and for quests
 * also from the running board. Finishing the quests yields at most one entity by weight, while a
 * capsule tier yields one of its two index sets, looked up in the point reward chain. Both Try
 * methods return false when the draw leaves the list empty.
 */
using System.Collections.Frozen;

namespace Brambleholt.Game.Content.Levels;

/// <summary>The draws of an event's quest and capsule rewards.</summary>
public sealed partial class Level_Values
{
    /// <summary>Indexes into the point reward chain of the two sets a capsule tier may give, each half the time.</summary>
    static readonly FrozenDictionary<CapsuleShopRewardTier, (int[] A, int[] B)> CapsuleSets = new Dictionary<
        CapsuleShopRewardTier,
        (int[], int[])
    >
    {
        // A repeated index gives the same entity again, so the second set here yields two of entry
        // 0 and one of entry 1.
        [CapsuleShopRewardTier.Bronze] = ([0, 1], [0, 0, 1]),
        [CapsuleShopRewardTier.Silver] = ([3, 4], [3, 3, 5]),
        [CapsuleShopRewardTier.Gold] = ([4, 6], [4, 4, 6]),
        [CapsuleShopRewardTier.Diamond] = ([6, 6], [5, 5, 6]),
    }.ToFrozenDictionary();

    const int CapsuleSetAChance = 50;
    const int WholeRoll = 100;

    /// <summary>Picks one reward for finishing the event's quests. The first harvestable reward is never chosen.</summary>
    public bool TryGetEventQuestRewards(out List<EntityData> rewards)
    {
        rewards = [];
        var board = GameLogicManager.instance?.gridInteraction.OrNull();
        (int Weight, Func<EntityData?> Entity)[] table =
        [
            (20, () => board?.gemChain?.Entities[0]),
            (10, () => board?.divineTreesChain?.Entities[0]),
            (10, () => board?.divineTreesChain?.Entities[1]),
            (20, () => eventChestRewardChain?.Entities[0]),
            (10, () => eventPointRewardChain?.Entities[2]),
            (10, () => harvestableEventRewardGroup?.entityDataArray[1]),
            (10, () => harvestableEventRewardGroup?.entityDataArray[2]),
            (10, () => harvestableEventRewardGroup?.entityDataArray[3]),
        ];
        // The weights add up to 100, matching the roll's scale, so changing one means rebalancing
        // the others.
        var roll = Rng.Range(0, WholeRoll + 1);
        var sum = 0;
        foreach (var (weight, entity) in table)
        {
            // The first running sum to reach the roll wins: for 35 the sums go 20, 30, 40, which
            // picks the third row.
            sum += weight;
            if (sum < roll)
                continue;
            // Only the chosen row is looked up; if it has no entity, the draw ends empty without
            // trying another row.
            if (entity() is { } reward)
                rewards.Add(reward);
            return rewards.Count > 0;
        }
        return false;
    }

    public bool TryGetEventCapsuleRewards(CapsuleShopRewardTier rewardTier, out List<EntityData> rewards)
    {
        rewards = GetGuaranteedCapsuleRewards(rewardTier);
        return rewards.Count > 0;
    }

    public List<EntityData> GetGuaranteedCapsuleRewards(CapsuleShopRewardTier rewardTier)
    {
        // A tier without sets throws, also through TryGetEventCapsuleRewards.
        if (!CapsuleSets.TryGetValue(rewardTier, out var sets))
            throw new ArgumentOutOfRangeException(nameof(rewardTier), rewardTier, null);
        var indexes = Rng.Range(0, WholeRoll + 1) <= CapsuleSetAChance ? sets.A : sets.B;
        var chain = eventPointRewardChain?.Entities ?? [];
        // Indexes beyond the chain's end are dropped, so a short chain gives fewer rewards and a
        // missing one gives none.
        return [.. indexes.Where(index => index < chain.Count).Select(index => chain[index])];
    }
}
