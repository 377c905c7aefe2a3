/*
 * Plays challenge levels through their limit of time or moves, the offer of a second chance, and
 * the win or loss that follows. The tests open a board through LevelStage, run one second so that
 * the level is up, and tap the start button before they spend time or moves. Run with a number
 * lets that many seconds pass, while Run without one hands back the Progress_Manager whose state
 * is checked. The second chance is bought on the challenge screen, so that step has to come after
 * the limit is spent.
 */
using System.Reflection;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Flow.Quests.Conditions.Actions;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Hud;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Flow.Levels;

/// <summary>The challenges run out of time or moves, offer their one second chance, and are won or lost after it.</summary>
public sealed class ChallengeTests
{
    /// <summary>
    /// The numbers expected below come from the quick boards: 60 seconds and 30 more on this one,
    /// three moves and three more on the other.
    /// </summary>
    const string TimedPart = LevelStage.QuickTimedPart;
    const string MovesPart = LevelStage.QuickMovesPart;

    [Fact]
    public void A_timed_challenge_runs_out_offers_more_time_and_is_won_in_it()
    {
        using var game = LevelStage.Open(TimedPart, LevelStage.QuickChallenges());
        game.Run(1);
        game.StartChallenge();
        var run = game.Run();

        // The odd half second keeps the check clear of a tick: 30 whole seconds are counted, which
        // leaves 30 of 60. The next 31 bring the total to 61.5, past the limit, yet playTime stops
        // at 60 because the clock halts at the offer.
        game.Run(30.5f);
        Assert.Equal((30, 30), (run.remainingChallengeSeconds, run.playTime));
        game.Run(31);
        Assert.Equal(ProgressLevel.IsAtSecondChance, run.progressLevel);
        Assert.Equal(ProgressLevel.IsAtSecondChance, Saves_Progress.LoadProgressValues(TimedPart).progress);
        Assert.Equal(60, run.playTime);

        game.BuySecondChance();
        Assert.Equal((ProgressLevel.IsPlayingSecondChance, 30), (run.progressLevel, run.remainingChallengeSeconds));
        Assert.Equal(30, run.GetTimeRemaining());
        // The drop closes the gap in the row of three clay cups, and the cup they make is the
        // whole goal of this board.
        game.Play("0,1>1,1");

        Assert.Equal(ProgressLevel.IsAtGameOverWin, run.progressLevel);
        Assert.Equal(1, Saves_Progress.LoadProgressValues(TimedPart).winCount);
    }

    [Fact]
    public void A_second_chance_that_runs_out_too_loses_the_level_and_so_does_declining_one()
    {
        using var game = LevelStage.Open(TimedPart, LevelStage.QuickChallenges());
        game.Run(1);
        game.StartChallenge();
        game.Run(61);
        game.BuySecondChance();

        // The bought time is 30 seconds, so 31 outlast it, and this time the run ends without
        // another offer.
        game.Run(31);

        Assert.Equal(ProgressLevel.IsAtGameOverDefeat, game.Run().progressLevel);
        Assert.True(game.Run().IsAtGameOver());
        Assert.Equal(LevelState.Gameover, game.Run().levelState);

        using var declined = LevelStage.Open(TimedPart, LevelStage.QuickChallenges());
        declined.Run(1);
        declined.StartChallenge();
        declined.Run(61);
        declined.TapWhenReady(declined.Find<Ui_Manager>().challenge_Gui!.challengeClose_Btn);
        Assert.Equal(ProgressLevel.IsAtGameOverDefeat, declined.Run().progressLevel);
    }

    [Fact]
    public void The_clocks_stand_still_while_a_screen_is_open_and_a_pause_costs_the_second_it_cut()
    {
        using var game = LevelStage.Open(TimedPart, LevelStage.QuickChallenges());
        game.Run(1);
        game.StartChallenge();
        var run = game.Run();
        game.Run(2.5f);

        // The pause falls half a second into the third second. That half is lost: 0.9 s after
        // resuming nothing has ticked, though 0.5 + 0.9 would have been enough, and the tick comes
        // once 1.1 s have passed since the resume.
        run.PauseTime();
        game.Run(10);
        Assert.Equal((58, 2), (run.remainingChallengeSeconds, run.playTime));
        run.ResumeTime();
        game.Run(0.9f);
        Assert.Equal((58, 2), (run.remainingChallengeSeconds, run.playTime));
        game.Run(0.2f);
        Assert.Equal((57, 3), (run.remainingChallengeSeconds, run.playTime));
    }

    [Fact]
    public void A_win_that_arrives_while_the_second_chance_is_on_offer_is_saved_and_closes_the_run()
    {
        // The cup stands on dead land, so it counts only once its cell is healed.
        using var game = LevelStage.Drawn(
            "challengeType: ChallengeTime\ntimeLimit: 3\ntimeExtra: 5\nwinData: chalice_2\nwinAmount: 1",
            land: "# # #\n# # #\n# 1 #\n# # #",
            items: ". . .\n. . .\n. C .\n. . .",
            legend: "{ C: chalice_2 }",
            scene: LevelStage.DrawnChallenge
        );
        game.Run(1);
        game.StartChallenge();
        // Four seconds outlast the limit of three, so the offer is open before the cup is made to
        // count.
        game.Run(4);
        var run = game.Run();
        Assert.Equal(ProgressLevel.IsAtSecondChance, run.progressLevel);

        var board = game.Find<GridStateManager>();
        // One cell of this land is dead, the cup's own at (1, 1), so the random choice can fall
        // nowhere else. The win is then reported by hand through CheckWin, with no second chance
        // bought.
        board.InstantHealRandomLand(false);
        run.CheckWin(board.GetLand(new(1, 1))!.Child!);
        game.Run(2);

        Assert.Equal((LevelState.Gameover, ProgressLevel.IsAtGameOverWin), (run.levelState, run.progressLevel));
        Assert.True(run.winLevel);
        Assert.Equal(1, Saves_Progress.LoadProgressValues(LevelStage.DrawnChallenge).winCount);
    }

    [Fact]
    public void The_move_counter_counts_the_moves_left_offers_the_extra_moves_once_and_loses_when_they_are_spent()
    {
        using var game = LevelStage.Open(MovesPart, LevelStage.QuickChallenges());
        game.Run(1);
        game.StartChallenge();
        var run = game.Run();
        Assert.Equal(3, run.challengeActions!.goalAmount);

        // The counter tells of each counted move, then of its last, as the board reports them.
        Spend(run.challengeActions, moves: 3);
        Assert.Equal((ProgressLevel.IsAtSecondChance, 0), (run.progressLevel, run.remainingChallengeActions));

        game.BuySecondChance();
        // The goal is three again rather than six, so the extra moves are counted from zero.
        Assert.Equal((3, 3), (run.remainingChallengeActions, run.challengeActions.goalAmount));
        Spend(run.challengeActions, moves: 2);
        // The saved figure is the moves spent since the second chance: two here, not the five
        // spent in both rounds.
        Assert.Equal(2, run.GetActionsForSave());
        Spend(run.challengeActions, moves: 1);

        Assert.Equal(ProgressLevel.IsAtGameOverDefeat, run.progressLevel);
    }

    /// <summary>
    /// Stands in for the board by raising the counter's callbacks directly. The amount goes up
    /// before OnUpdate, so listeners see the move already counted, and OnComplete follows in the
    /// pass that reaches the goal: with a goal of three, the third.
    /// </summary>
    static void Spend(ChallengeActions counter, int moves)
    {
        for (var move = 0; move < moves; move++)
        {
            counter.currentAmount++;
            counter.OnUpdate?.Invoke();
            if (counter.currentAmount >= counter.goalAmount)
                counter.OnComplete?.Invoke();
        }
    }

    [Fact]
    public void A_moves_challenge_offers_more_moves_when_its_last_is_spent_and_is_lost_when_those_run_out()
    {
        using var game = LevelStage.Open(MovesPart, LevelStage.QuickChallenges());
        game.Run(1);
        game.StartChallenge();
        var run = game.Run();

        // The cup wanders along the top row from x = 2 to 3, 4 and back to 3. No three of a kind
        // meet, so the moves are spent without winning.
        game.Play("2,3>3,3;3,3>4,3;4,3>3,3");
        Assert.Equal((ProgressLevel.IsAtSecondChance, 0), (run.progressLevel, run.remainingChallengeActions));

        game.BuySecondChance();
        Assert.Equal(3, run.remainingChallengeActions);
        // These drags start at (3, 3), where the first three left the cup. Two of the extra moves
        // are now spent and one is left, and the drag after them is the sixth and last.
        game.Play("3,3>4,3;4,3>3,3");
        Assert.Equal(
            (ProgressLevel.IsPlayingSecondChance, 1, 2),
            (run.progressLevel, run.remainingChallengeActions, run.GetActionsForSave())
        );
        game.Play("3,3>4,3");

        Assert.Equal(ProgressLevel.IsAtGameOverDefeat, run.progressLevel);
    }

    [Fact]
    public void A_harvest_spends_a_move_and_the_counter_shakes_as_it_drops()
    {
        using var game = LevelStage.Drawn(
            "challengeType: ChallengeActions\nactionsLimit: 5\nactionsExtra: 3\nwinData: divine_tree_4\nwinAmount: 1",
            land: "# # # #\n# # # #\n# # # #\n# # # #",
            items: ". . . .\n. O . .\n. . p .\n. . . .",
            legend: "{ O: divine_tree_3, p: { creature: pegasus_2 } }",
            scene: LevelStage.DrawnChallenge
        );
        game.Run(1);
        game.StartChallenge();
        var run = game.Run();
        var pill = game.Find<Top_Gui>().challengeProgress_Btn.Node;
        // Read before any move is spent, as the resting place from which both distances below are
        // measured.
        var home = pill.Position;

        var tree = game.One("divine_tree_3").Parent!.Position;
        game.Tap(tree);
        game.Step(3);
        game.Tap(tree);
        // The move is counted some time after the taps, so the test waits for the number to drop.
        // It then steps just three frames, to catch the counter while it is still away from home;
        // a second later it is back.
        game.RunUntil(() => run.remainingChallengeActions < 5, withinSeconds: 15);
        game.Step(3);

        Assert.Equal("4/5", game.Find<Top_Gui>().challengeTimer_Txt.Text);
        Assert.True(Vector2.Distance(home, pill.Position) > 0.01f, "the counter did not shake");
        game.Run(1);
        Assert.True(Vector2.Distance(home, pill.Position) < 0.001f, "the counter did not come back home");
    }
}
