/*
 * Checks the texts that SetQuestTitleInfo leaves in tempTitle, tempInfo and tempDescription, both
 * for quests with authored texts and for those that leave them to the game. A board is opened and
 * stepped first, though nothing is played on it. The first test needs its registry for the goal
 * definitions.
 */
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Flow.Quests;

namespace Brambleholt.Game.Tests.Flow.Quests;

public sealed class QuestTextTests
{
    /// <summary>
    /// Single names the goal itself, while Chain names its whole group, as in Olive Seed and Olive
    /// Trees. Tap changes its verb with the goal: an orb is activated, a balloon is caught and an
    /// egg nest is tapped. For kinds such as Seed, Bubble and EggNest the goal does not show in the
    /// text.
    /// </summary>
    [Theory]
    [InlineData(QuestType.Merge, GoalType.Single, "divine_tree_1", "Merge Olive Seed")]
    [InlineData(QuestType.Merge, GoalType.Chain, "divine_tree_1", "Merge any Olive Trees")]
    [InlineData(QuestType.Merge, GoalType.Seed, "divine_tree_1", "Merge any seeds")]
    [InlineData(QuestType.MergeFive, GoalType.Single, "divine_tree_1", "Merge 5 at once: Olive Seed")]
    [InlineData(QuestType.MergeFive, GoalType.Chain, "chalice_1", "Merge any 5 Chalices at once")]
    [InlineData(QuestType.MergeOnDeadLand, GoalType.Anything, "chalice_1", "Merge anything on dead land")]
    [InlineData(QuestType.Open, GoalType.Bubble, "bubbleActor", "Open any bubbles")]
    [InlineData(QuestType.Tap, GoalType.Single, "orb_1", "Activate Spark of Life")]
    [InlineData(QuestType.Tap, GoalType.Chain, "floater_balloon_1", "Catch Drifting Gift")]
    [InlineData(QuestType.Tap, GoalType.EggNest, "chalice_1", "Tap any egg nests")]
    [InlineData(QuestType.Buy, GoalType.Single, "chalice_1", "Buy Clay Cup from the shop")]
    [InlineData(QuestType.Grow, GoalType.Chain, "chalice_1", "Set")]
    [InlineData(QuestType.HealLand, GoalType.Chain, "chalice_1", "Heal more dead land")]
    public void A_goal_left_to_the_game_is_put_together_from_its_type_and_its_goal(
        QuestType type,
        GoalType goalType,
        string goal,
        string expected
    )
    {
        using var game = GameDriver.OnBoard("t");
        game.Step();
        var quest = new Quest
        {
            type = type,
            goalType = goalType,
            goalEntityData = game.Find<GridStateManager>().GetEntityDataFromRegistry(goal),
        };

        quest.SetQuestTitleInfo();

        Assert.Equal(expected, quest.tempInfo);
    }

    [Fact]
    public void Authored_texts_are_shown_as_written_and_the_attack_term_is_translated()
    {
        using var game = GameDriver.OnBoard("t");
        game.Step();
        // Title and info are plain sentences and come back unchanged. The description is a term
        // key, so its translation is expected instead.
        var quest = new Quest
        {
            type = QuestType.Destroy,
            title = "The toad's last stand",
            info = "Chase the toad away",
            description = "attack_as_soon_as",
        };
        // Has no texts of its own, so its description has to come from the Destroy type.
        var generated = new Quest { type = QuestType.Destroy };

        quest.SetQuestTitleInfo();
        generated.SetQuestTitleInfo();

        Assert.Equal(
            ("The toad's last stand", "Chase the toad away", "Strike first, before it strikes you."),
            (quest.tempTitle, quest.tempInfo, quest.tempDescription)
        );
        Assert.Equal("Break it down and set the land free.", generated.tempDescription);
    }
}
