/*
 * Lists, in words for the author, what is wrong with the rewards, capsules and offers of an event
 * level. LevelProblems calls EventProblems for levels marked as events and passes its reasons on.
 * It is an iterator, so rules are tested only as the caller asks for more, and a broken one does
 * not stop those after it. Only the completion offer's two special lines wait until its overall
 * shape is right.
 */
using System.Collections.Immutable;

namespace Brambleholt.Game.Content;

// What an event's board, its screens and its offers take for granted of the event's author.
static partial class ContentRules
{
    /// <summary>The capsules of the capsule shop, cheapest first.</summary>
    static readonly ImmutableArray<string> CapsuleTiers = ["bronze", "silver", "gold", "diamond"];

    /// <summary>
    /// Quest rewards and offer lines must match their number exactly; point members and harvestable
    /// rewards are minimums, so longer lists pass.
    /// </summary>
    const int EventQuestRewards = 3;
    const int EventOfferLines = 5;
    const int PointRewardMembers = 7;
    const int HarvestableRewards = 4;

    /// <summary>The completion offer's captions name two of its lines by what they must be.</summary>
    const int CompletionGemsLine = 0,
        CompletionGems = 200,
        CompletionEggsLine = 3,
        CompletionEggs = 10;

    static IEnumerable<string> EventProblems(Level_Values level)
    {
        if (level.EventRewards.Length < 2)
            yield return "an event's point ladder has two steps or more";
        if (level.EventRewardQuests.Length != EventQuestRewards)
            yield return $"an event gives {EventQuestRewards} rewards for its quests, not {level.EventRewardQuests.Length}";
        if (level.eventCreatureChain is null)
            yield return "an event names the creatures it hatches (eventCreatureChain)";
        // A missing chain counts as 0 members, so it gets the same message as one that is too
        // short.
        if ((level.eventPointRewardChain?.Entities.Count ?? 0) < PointRewardMembers)
            yield return $"an event's point chain has {PointRewardMembers} members or more";
        if ((level.harvestableEventRewardGroup?.entityDataArray.Length ?? 0) < HarvestableRewards)
            yield return $"an event's harvestable reward group has {HarvestableRewards} members or more";
        if ((level.eventChestRewardChain?.Entities.Count ?? 0) < 1)
            yield return "an event names a chest chain with a member";

        var capsules = level.eventCapsuleGroup?.entityDataArray ?? [];
        if (
            capsules.Length != CapsuleTiers.Length
            || capsules.Where((capsule, i) => !IsCapsuleOfTier(capsule.id, i + 1)).Any()
        )
            yield return $"an event's capsules are {string.Join(", ", CapsuleTiers)}: four items whose ids hold "
                + "\"chest_event\" and their tier's digit";
        EventRewardCapsule[][] contents =
        [
            level.bronzeEventCapsuleRewards,
            level.silverEventCapsuleRewards,
            level.goldEventCapsuleRewards,
            level.diamondEventCapsuleRewards,
        ];
        // Contents meet their names by position, so both lists must keep one order. Zip stops at
        // the shorter, so a tier added to only one of them would go unchecked.
        foreach (var (inside, tier) in contents.Zip(CapsuleTiers))
            if (inside.Length == 0)
                yield return $"the {tier} capsule holds nothing";

        if (level.eventSpecialOfferData.Length != EventOfferLines || level.eventSpecialOfferData.Any(IsEmptyLine))
            yield return $"an event's offer has {EventOfferLines} lines, each with an entity and an amount";
        var completion = level.eventCompletionOfferData;
        if (completion.Length != EventOfferLines || completion.Any(IsEmptyLine))
            yield return $"an event's completion offer has {EventOfferLines} lines, each with an entity and an amount";
        else
        {
            // This branch is reached only with exactly five filled lines, so indexes 0 and 3
            // exist. The item itself must be worth exactly 200 gems, whatever the line's amount.
            if (
                completion[CompletionGemsLine].entityData
                is not ItemData { collectable: { enabled: true, currency: CurrencyType.Gems, amount: CompletionGems } }
            )
                yield return $"the completion offer's first line is an item worth {CompletionGems} gems";
            if (completion[CompletionEggsLine] is not { entityData.IsEgg: true, amount: >= CompletionEggs })
                yield return $"the completion offer's fourth line is {CompletionEggs} or more eggs";
        }
    }

    /// <summary>
    /// The tier's digit must be the only digit in the id: for tier 2, "chest_event_2" passes, but
    /// "chest_event_12" has two digits and fails.
    /// </summary>
    static bool IsCapsuleOfTier(string id, int tier) =>
        id.Contains("chest_event", StringComparison.Ordinal)
        && id.Count(char.IsAsciiDigit) == 1
        && id.Contains((char)('0' + tier));

    static bool IsEmptyLine(SpecialOfferData line) => line.entityData is null || line.amount < 1;
}
