/*
 * Wins small levels and checks what follows: the coins that fill the board, the goal's counter,
 * the medals, the saved win count and the reward bar. Most tests draw a board where dropping one
 * clay cup between others makes the bronze cup that is the goal, then read the Progress_Manager.
 * The reward bar is tested without playing, by setting the win count directly.
 */
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Hud;
using Brambleholt.Game.Tests.Flow.Tutorials;

namespace Brambleholt.Game.Tests.Flow.Levels;

/// <summary>What a win leaves behind: a healed and refilled board, the reward of its win count, and one win only.</summary>
public sealed class WinTests
{
    const string Cups = "{ c: chalice_1, t: divine_tree_1 }";

    /// <summary>
    /// The chain is held to its first index, so what fills the board is coin_1 and can be counted
    /// apart from the trees and cups.
    /// </summary>
    static GameDriver FillLevel(string fill, string items) =>
        LevelStage.Drawn(
            $"winData: chalice_2\nwinAmount: 1\n{fill}\nspawnChains:\n  - {{ chain: coins_chain, minIndex: 0, maxIndex: 0 }}",
            land: "# # # # #\n# # # # #\n# # # # #\n# # # # #",
            items: items,
            legend: Cups
        );

    /// <summary>
    /// The land has 20 cells, so a share of 0.5 aims at 10. Three trees and the merged cup leave
    /// room for 6 coins; nine trees and the cup already make 10, so none come. A fixed amount of 2
    /// gives 2 coins whatever stands there.
    /// </summary>
    [Theory]
    [InlineData("spawnLandFill: 0.5", "t t t . .", 6)]
    [InlineData("spawnLandFill: 0.5", "t t t t t\nt t t t .", 0)]
    [InlineData("spawnLandFillAmount: 2", "t t t . .", 2)]
    [InlineData("spawnLandFill: 0", "t t t . .", 0)]
    public void The_board_fills_to_its_share_of_the_land_less_what_already_stands_on_it(
        string fill,
        string trees,
        int coins
    )
    {
        using var game = FillLevel(fill, $"{trees}\n. . . . .\nc . c c .");
        game.Run(1);

        game.Play("0,0>1,0");
        // The coins arrive after the win, so they are given time to land before they are counted.
        game.Run(10);

        Assert.Equal(ProgressLevel.IsAtGameOverWin, game.Run().progressLevel);
        Assert.Equal(coins, game.Count("coin_1"));
    }

    [Fact]
    public void The_goal_counts_its_items_as_they_are_made_until_the_last_one_wins()
    {
        using var game = LevelStage.Drawn(
            "winData: chalice_2\nwinAmount: 2",
            land: "# # # #\n# # # #\n# # # #",
            items: "c . c c\n. . . .\nc . c c",
            legend: Cups
        );
        game.Run(1);
        var goal = game.Find<Quests_Gui>().winConditionAmount_Txt;
        Assert.Equal("0/2", goal.Text);

        game.Play("0,0>1,0");
        Assert.Equal(("1/2", LevelState.Playing), (goal.Text, game.Run().levelState));

        game.Play("0,2>1,2");
        Assert.Equal(("2/2", LevelState.Gameover), (goal.Text, game.Run().levelState));
    }

    [Fact]
    public void A_win_earns_a_medal_for_each_quest_line_whose_current_quest_is_done()
    {
        using var game = LevelStage.Drawn(
            """
            winData: chalice_2
            winAmount: 1
            QuestsValues1st: [{ goalAmount: 2 }]
            QuestsValues2st: [{ goalAmount: 2 }]
            QuestsValues3st: [{ goalAmount: 1 }, { goalAmount: 4 }]
            """,
            land: "# # # #\n# # # #\n# # # #",
            items: ". . . .\n. . . .\nc . c c",
            legend: Cups
        );
        game.Run(1);
        // The first line stands at 2 of 2 and the third at 4 of 4 on its second quest, which makes
        // two medals; the second line, at 1 of 2, earns none.
        Saves_Quests.SaveQuestsValues(LevelStage.DrawnLevel, 1, 0, 2, 0);
        Saves_Quests.SaveQuestsValues(LevelStage.DrawnLevel, 2, 0, 1, 0);
        Saves_Quests.SaveQuestsValues(LevelStage.DrawnLevel, 3, 1, 4, 1);

        game.Play("0,0>1,0");

        Assert.Equal(2, game.Run().starsWin);
    }

    [Fact]
    public void A_level_met_again_before_its_win_screen_was_left_wins_again_without_counting_a_second_win()
    {
        using var game = LevelStage.SmallHill();
        game.Run(1);
        TutorialScenes.CloseMessageIfOpen(game);
        game.Play(LevelStage.SmallHillWin);
        game.Run(10);

        game.Restart();
        // No move is made after the restart: the level has to come back to its win by itself, with
        // the count still at one.
        game.Run(10);

        var run = game.Run();
        Assert.Equal((LevelState.Gameover, ProgressLevel.IsAtGameOverWin), (run.levelState, run.progressLevel));
        Assert.True(run.winLevel);
        Assert.Equal(1, Saves_Progress.LoadProgressValues("Level_5").winCount);
    }

    [Fact]
    public void The_bar_rewards_come_with_the_first_third_and_fifth_wins_of_a_level_that_has_all_three()
    {
        using var game = LevelStage.Open("Level_5");
        game.Run(1);
        var run = game.Run();
        var bar = run.level_Values!.WinRewardsBar;

        // The pattern always matches; it only lets the win count be set just before the reward is
        // asked for. The query is lazy and runs inside the assertion below, so that has to stay
        // ahead of the line that shortens the bar.
        var due = Enumerable.Range(1, 6).Select(wins => (run.winCount = wins) is var _ ? run.GetRewardBar() : null);

        Assert.Equal([bar[0], null, bar[1], null, bar[2], null], due);
        // With two rewards instead of three, even the first win gives nothing.
        run.level_Values.WinRewardsBar = bar[..2];
        run.winCount = 1;
        Assert.Null(run.GetRewardBar());
    }
}
