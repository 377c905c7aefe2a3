using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Saves;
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

        game.Play(first);
        Assert.Equal(LevelState.Playing, game.Run().levelState);
        game.Play(last);

        Assert.Equal(
            (LevelState.Gameover, ProgressLevel.IsAtGameOverWin),
            (game.Run().levelState, game.Run().progressLevel)
        );
        game.Run(10);
        var saved = Saves_Progress.LoadProgressValues(scene);
        Assert.Equal((ProgressLevel.IsAtGameOverWin, 1), (saved.progress, saved.winCount));
        Assert.Equal((saved.score, saved.playTime), (saved.scoreBest, saved.playTimeBest));
        Assert.True(game.Run().achievedBestScore && game.Run().achievedBestTime);
        Assert.Empty(game.Find<GridStateManager>().cmdLandWatch.deadLandsList);
    }
}
