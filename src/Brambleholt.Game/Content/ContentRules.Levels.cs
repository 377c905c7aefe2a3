using System.Collections.Immutable;

namespace Brambleholt.Game.Content;

// What the level run, its end screens and its quest lines take for granted of a level's author. A level that breaks
// one of these still loads, so the checker is where they are refused.
static partial class ContentRules
{
    /// <summary>The levels after the camp whose win screen can be left only by taking a free reward.</summary>
    static readonly ImmutableArray<string> LevelsLeftByAFreeReward = ["Level_5", "Level_6", "Level_7"];

    /// <summary>The bar hands one reward each at the first, third and fifth win.</summary>
    const int BarRewards = 3;

    /// <summary>A won challenge shows its own reward and two extras.</summary>
    const int ChallengeRewards = 3;

    /// <summary>Quest kinds that count something other than an entity of the board.</summary>
    static readonly ImmutableArray<QuestType> QuestsWithoutAGoalEntity =
    [
        QuestType.HealAllLand,
        QuestType.HealLand,
        QuestType.HaveHealedLand,
        QuestType.GetPoints,
    ];

    public static void CheckLevels(ContentCatalogue catalogue, ContentProblems problems)
    {
        foreach (var level in catalogue.Levels)
        {
            var file = catalogue.LevelFiles.GetValueOrDefault(level.levelID);
            var at = file?.Location ?? new ContentLocation(ContentCatalogue.LevelsFolder, 1);
            foreach (var reason in LevelProblems(level, file, catalogue.Find))
                problems.Add(at.Error($"level '{level.levelID}': {reason}"));
        }
        CheckSkinIngredients(catalogue, problems);
    }

    /// <summary>Each rule that the level breaks, in words for its author.</summary>
    internal static IEnumerable<string> LevelProblems(
        Level_Values level,
        ContentNode? file,
        Func<string, EntityData?> find
    )
    {
        if (
            LevelsLeftByAFreeReward.Contains(level.levelID)
            && !level.WinRewards.Any(reward => reward is { winType: WinType.WinAlways, rewardData: not null })
        )
            yield return "its win screen needs a WinAlways reward, or the player cannot leave it";

        if (level.WinRewardsBar.Length is not (0 or BarRewards))
            yield return $"the bar gives {BarRewards} rewards (wins 1, 3 and 5) or none, not {level.WinRewardsBar.Length}";

        if (level.IsChallenge())
        {
            if (level.WinRewards.Length != ChallengeRewards)
                yield return $"a challenge has {ChallengeRewards} rewards, not {level.WinRewards.Length}";
            else if (level.WinRewards[0].winType == WinType.BuyOnce)
                yield return "a challenge's first reward is given with the win, so it cannot be bought";
        }

        if (level.isEvent)
            foreach (var reason in EventProblems(level))
                yield return reason;

        Quest[][] lines = [level.QuestsValues1st, level.QuestsValues2st, level.QuestsValues3st];
        if (lines.Any(line => line.Length > 0) && lines.Any(line => line.Length == 0))
            yield return "a level has all three quest lines or none";
        foreach (var (quest, index) in lines.SelectMany(line => line).Select((quest, index) => (quest, index)))
        {
            if (quest.questRewardData is { } reward and not ItemData)
                yield return $"quest {index + 1} rewards '{reward.id}', which is not an item";
            // Only a count of what stands on the board may go without a goal entity when it takes anything: every
            // other quest tests each event against it, and one without it warns in play.
            if (
                quest.goalEntityData is null
                && !QuestsWithoutAGoalEntity.Contains(quest.type)
                && !(quest is { type: QuestType.Have, goalType: GoalType.Anything })
            )
                yield return $"quest {index + 1} counts {quest.goalType} but names no goalEntityData";
        }

        if (level.mayLose && HousesOn(file, find).FirstOrDefault() is { } house)
            yield return $"a level that may be lost holds no houses, but '{house}' stands on it";
    }

    /// <summary>The houses that the level's legend puts on its board.</summary>
    static IEnumerable<string> HousesOn(ContentNode? file, Func<string, EntityData?> find)
    {
        if (file?["legend"] is not { IsMapping: true } legend)
            yield break;
        foreach (var (_, value) in legend.Entries)
        {
            if (value.IsScalar && find(value.Text) is { IsHouse: true } house)
                yield return house.id;
        }
    }
}
