/*
 * Wins levels by dragging pieces and checks what the win records and shows. One test plays a
 * campaign level and two challenges on small boards and looks at the saved result; the other wins
 * the same level twice, at different speeds, and compares the two win cards. Between its plays the
 * level's board and progress are cleared, while the best time has to survive in the save.
 */
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.LevelEnd;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Tests.Flow.Tutorials;

namespace Brambleholt.Game.Tests.Flow.Levels;

/// <summary>The campaign's levels played to their win through the pointer alone.</summary>
public sealed class LevelPlayTests
{
    [Theory]
    [InlineData("Level_5", "0,1>1,1", "1,1>1,3", true)]
    [InlineData(LevelStage.QuickTimedPart, "", "0,1>1,1")]
    [InlineData(LevelStage.QuickMovesPart, "", "0,1>1,1")]
    public void Each_level_is_won_by_its_merges_and_counts_the_win_once(
        string scene,
        string first,
        string last,
        bool onSmallHill = false
    )
    {
        // A challenge is played on its quick board: its own takes minutes, and the bot proves it.
        using var game =
            onSmallHill ? LevelStage.SmallHill(scene)
            : scene.StartsWith("Challenge", StringComparison.Ordinal)
                ? LevelStage.Open(scene, LevelStage.QuickChallenges())
            : LevelStage.Open(scene);
        game.Run(1);
        TutorialScenes.CloseMessageIfOpen(game);
        if (game.Run().level_Values!.IsChallenge())
            game.StartChallenge();

        // An empty string plays nothing, so the challenges go straight to their winning drop. On
        // the small hill this first drop makes the third bronze cup, which must not win yet.
        game.Play(first);
        Assert.Equal(LevelState.Playing, game.Run().levelState);
        game.Play(last);

        Assert.Equal(
            (LevelState.Gameover, ProgressLevel.IsAtGameOverWin),
            (game.Run().levelState, game.Run().progressLevel)
        );
        // Ten more seconds give a win counted twice the time to show. As this is the first win,
        // its score and time are also the best.
        game.Run(10);
        var saved = Saves_Progress.LoadProgressValues(scene);
        Assert.Equal((ProgressLevel.IsAtGameOverWin, 1), (saved.progress, saved.winCount));
        Assert.Equal((saved.score, saved.playTime), (saved.scoreBest, saved.playTimeBest));
        Assert.True(game.Run().achievedBestScore && game.Run().achievedBestTime);
        // The boards start with some unhealed land, so an empty list shows that the win healed
        // what was left.
        Assert.Empty(game.Find<GridStateManager>().cmdLandWatch.deadLandsList);
    }

    [Fact]
    public void The_win_card_shows_the_time_of_this_play_and_the_best_beside_it()
    {
        using var game = LevelStage.SmallHill();
        var cards = new List<(int played, string shown, string best)>();
        // The second play waits 30 seconds longer, so it is the slower one and must leave the
        // first play's time standing as the best.
        foreach (var waited in new[] { 20, 50 })
        {
            game.Run(1);
            TutorialScenes.CloseMessageIfOpen(game);
            game.Run(seconds: waited);
            game.Play(LevelStage.SmallHillWin);
            var card = game.Find<GameOver_Gui>();
            game.RunUntil(() => card.step1Panel.Node.IsActiveInHierarchy);
            var run = game.Run();
            cards.Add((run.playTime, card.time_Txt.Text, card.timeBest_Txt.Text));

            // Leaving the win starts the level afresh, as the map's next visit finds it; a frame writes that down.
            GridStateManager.DeleteState(run.sceneName);
            Saves_Progress.ResetProgress(run.sceneName, run.level_Values!);
            game.Step();
            game.Kill();
            game.Launch();
        }

        var (first, second) = (cards[0], cards[1]);
        Assert.True(second.played >= first.played + 30, $"plays of {first.played} s and {second.played} s");
        Assert.Equal(Ui_Manager.SetTimeFormat(second.played), second.shown);
        Assert.Equal(Ui_Manager.SetTimeFormat(first.played), second.best);
        // On the first win there is no earlier time to beat, so the card shows the same time
        // twice.
        Assert.Equal(first.shown, first.best);
    }
}
