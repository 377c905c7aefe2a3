/*
 * Checks the quest numbers that Saves_Quests keeps for each scene, as three lines of three
 * numbers. SaveQuestsValues takes the scene, a line from 1 to 3 and the three numbers;
 * InitQuestsValues must run again after a restart before they are read. Two kinds of reset and the
 * step to the next quest are covered too.
 */
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Saves;

public sealed class QuestsSaveTests
{
    static readonly GameSetup NoScene = new() { Entry = _ => { } };

    static int[][] Lines(string scene)
    {
        var values = Saves_Quests.LoadQuestsValues(scene);
        return [values.QuestValues_1!, values.QuestValues_2!, values.QuestValues_3!];
    }

    [Fact]
    public void Quest_lines_come_back_after_a_restart_and_a_reset_keeps_only_the_highest_quest_reached()
    {
        using var game = GameDriver.Start(NoScene);
        Saves_Quests.InitQuestsValues();
        Assert.Equal(
            [
                [0, 0, 0],
                [0, 0, 0],
                [0, 0, 0],
            ],
            Lines("Level_1")
        );
        // Reading a scene without quests gives zeros and must not create the file.
        Assert.False(DataFolder.Current.Exists("SQ.bin"));

        Saves_Quests.SaveQuestsValues("Level_1", 1, 2, 5, 3);
        Saves_Quests.SaveQuestsValues("Level_1", 3, 1, 1, 1);
        Saves_Quests.SaveQuestsValues("Level_1", 4, 9, 9, 9);
        Saves_Quests.SaveQuestsValues("Level_2", 2, 4, 0, 4);

        game.Restart();
        Saves_Quests.InitQuestsValues();
        Assert.Equal(
            [
                [2, 5, 3],
                [0, 0, 0],
                [1, 1, 1],
            ],
            Lines("Level_1")
        );

        // The plain reset keeps the third number, so 2, 5, 3 becomes 0, 0, 3. The event reset
        // clears that one as well, and a scene without quests gets no entry at all.
        Saves_Quests.ResetQuestValues("Level_1", hasQuests: true);
        Saves_Quests.ResetQuestValuesEvent("Level_2", hasQuests: true);
        Saves_Quests.ResetQuestValues("Level_3", hasQuests: false);
        game.Restart();
        Saves_Quests.InitQuestsValues();

        Assert.Equal(
            [
                [0, 0, 3],
                [0, 0, 0],
                [0, 0, 1],
            ],
            Lines("Level_1")
        );
        Assert.Equal(
            [
                [0, 0, 0],
                [0, 0, 0],
                [0, 0, 0],
            ],
            Lines("Level_2")
        );
        Assert.False(Saves_Quests.questProgress.questValues!.ContainsKey("Level_3Quests"));
    }

    [Theory]
    [InlineData(2, 2, 3)]
    [InlineData(1, 2, 2)]
    public void Only_the_highest_quest_reached_moves_the_line_on(int questIndex, int maxIndex, int expected)
    {
        using var game = GameDriver.Start(NoScene);
        // Quest 2 with the maximum at 2 moves it to 3; quest 1, already passed, leaves it at 2.
        Assert.Equal(expected, Saves_Quests.SetMaxIndexAndStars(questIndex, maxIndex));
    }
}
