/*
 * Reads the shipped content strictly and checks the quests of the first three levels, without
 * starting a game.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Quests;

namespace Brambleholt.Game.Tests.Flow.Quests;

public sealed class QuestContentTests
{
    /// <summary>Quest types that count whatever happens, with no goal to match.</summary>
    static readonly QuestType[] Unmatched =
    [
        QuestType.HaveHealedLand,
        QuestType.HealLand,
        QuestType.GetPoints,
        QuestType.HealAllLand,
    ];

    [Fact]
    public void The_first_levels_carry_three_quest_lines_that_reward_items_and_name_what_they_count()
    {
        var catalogue = ContentCatalogue.ReadStrictly(ContentFolder.Shipped, ArtLibrary.Shipped);
        var levels = catalogue.Levels.Where(level => level.levelID is "Level_1" or "Level_2" or "Level_3").ToList();
        var quests = levels
            .SelectMany(level => level.QuestsValues1st.Concat(level.QuestsValues2st).Concat(level.QuestsValues3st))
            .ToList();

        // Requiring all three levels to have quests also guards the checks below, since Assert.All
        // passes on an empty list.
        Assert.Equal(3, levels.Count(level => level.HasQuests()));
        // IsType wants exactly ItemData, so a missing reward or one of a derived type fails.
        Assert.All(quests, quest => Assert.IsType<ItemData>(quest.questRewardData));
        Assert.All(
            quests.Where(quest => !Unmatched.Contains(quest.type)),
            quest => Assert.NotNull(quest.goalEntityData)
        );
    }
}
