/*
 * Checks the progress record kept for each level by Saves_Progress: wins, score, camera view,
 * restart count and rewards. Some tests call it directly in a game without a scene, where
 * InitProgressValues has to run at the start and again after each restart before records are read.
 * Others open a real level through LevelStage and save with Save_Manager.SaveGameplay, so that the
 * values come from a live run.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Tests.Flow.Levels;

namespace Brambleholt.Game.Tests.Saves;

public sealed class ProgressSaveTests
{
    static readonly GameSetup NoScene = new() { Entry = _ => { } };

    /// <summary>
    /// The tests refer to these by index: 0 can be won again and again, 1 is a single-win reward
    /// that gets taken, 2 is a single-win reward left untaken.
    /// </summary>
    static readonly string[] Rewards = ["always", "once_taken", "once_left"];

    [Fact]
    public void A_scene_without_a_record_or_a_catalogue_to_start_one_is_named_in_the_error()
    {
        using var game = GameDriver.Start(NoScene);
        Saves_Progress.InitProgressValues();

        // The save is open but holds nothing for this level, and no scene supplies starting
        // values, so the load has to throw instead of returning an empty record.
        var error = Assert.Throws<InvalidOperationException>(() => Saves_Progress.LoadProgressValues("Level_7"));

        Assert.Contains("Level_7", error.Message);
    }

    [Fact]
    public void However_often_a_visit_is_saved_it_counts_one_restart()
    {
        using var game = LevelStage.Open("Level_5");
        game.Run(1);
        var opened = game.Run().restartTimes;

        Save_Manager.SaveGameplay();
        game.Run(2);
        Save_Manager.SaveGameplay();

        // The record holds the count for the next opening, one above the live run's. Had each save
        // added one to the stored number, two saves would give opened + 2.
        Assert.Equal(opened + 1, Saves_Progress.LoadProgressValues("Level_5").restartTimes);
        Assert.Equal(opened, game.Run().restartTimes);
    }

    /// <summary>
    /// A level left half played opens again on the view the player left it at, not on the one that a fresh run opens
    /// with.
    /// </summary>
    [Fact]
    public void A_level_left_half_played_opens_again_where_the_player_had_moved_the_view()
    {
        using var game = LevelStage.Open("Level_9");
        game.Run(1);
        game.App.MakeCurrent();
        var camera = Camera.Main!;
        var opening = (camera.Node.Position, camera.Size);
        var moved = (Position: opening.Position + new Vector2(-1.5f, 0.5f), Size: opening.Size + 0.4f);
        game.Find<Camera_Manager>().SetCamera(new(moved.Position, 0), moved.Size);
        game.Run(0.2f);
        game.App.MakeCurrent();
        // Taken after the short run, and compared with the opening view below: if the view had
        // never moved, the checks after the restart would pass without any restore.
        var kept = (camera.Node.Position, camera.Size);
        Save_Manager.SaveGameplay();

        game.Restart();
        game.Run(1);

        game.App.MakeCurrent();
        var back = Camera.Main!;
        // The board's limits may stop the view short of where it was sent; it comes back where it stood.
        Assert.NotEqual(opening.Position.Y, kept.Position.Y, 2);
        Assert.Equal(kept.Position.X, back.Node.Position.X, 3);
        Assert.Equal(kept.Position.Y, back.Node.Position.Y, 3);
        Assert.Equal(kept.Size, back.Size, 3);
    }

    [Fact]
    public void Wins_rewards_and_a_reset_for_a_new_run_come_back_after_a_restart()
    {
        using var game = GameDriver.Start(NoScene);
        Saves_Progress.InitProgressValues();
        // The level's own start view. Its depth of -10 is also the depth of the saved position
        // below, which is given as (3, 4) and reads back as (3, 4, -10).
        var level = new Level_Values { iPadPos = new(1, 2, -10), startingSize = 6 };
        var record = new ProgressValues();
        record.InitRewardsValues([
            new() { rewardID = Rewards[0], winType = WinType.WinAlways },
            new() { rewardID = Rewards[1], winType = WinType.WinOnce },
            new() { rewardID = Rewards[2], winType = WinType.WinOnce },
        ]);
        Saves_Progress.ResetProgressLevels("Level_1", level, record);
        Saves_Progress.SaveProgress("Level_1", ProgressLevel.IsPlaying);
        Saves_Progress.SaveProgressValues("Level_1", 40, 90, 12, 1, new(3, 4), 5.5f);
        Saves_Progress.SaveProgress("Level_1", ProgressLevel.IsAtGameOverWin);
        // Reporting the same win state a second time counts again, so the win count read back is
        // 2.
        Saves_Progress.SaveProgress("Level_1", ProgressLevel.IsAtGameOverWin);
        Saves_Progress.SaveProgressRewards("Level_1", Rewards[0], true);
        Saves_Progress.SaveProgressRewards("Level_1", Rewards[1], true);

        game.Restart();
        Saves_Progress.InitProgressValues();
        var back = Saves_Progress.LoadProgressValues("Level_1", out var exists);
        Assert.True(exists);
        Assert.Equal(
            (ProgressLevel.IsAtGameOverWin, 2, 40, 90, 12, 1, new Vector3(3, 4, -10), 5.5f, "1.00"),
            (
                back.progress,
                back.winCount,
                back.score,
                back.playTime,
                back.actions,
                back.restartTimes,
                back.cameraPos,
                back.cameraSize,
                back.versionLevel
            )
        );

        // A reset for a new run puts the score at 0 and the view back to the level's (1, 2, -10)
        // and size 6, but the win count stays 2.
        Saves_Progress.ResetProgress("Level_1", level);
        game.Restart();
        Saves_Progress.InitProgressValues();
        back = Saves_Progress.LoadProgressValues("Level_1");
        Assert.Equal(
            (ProgressLevel.IsNotPlaying, 2, 0, new Vector3(1, 2, -10), 6f),
            (back.progress, back.winCount, back.score, back.cameraPos, back.cameraSize)
        );
        // Selection is cleared on all three. The first can be won again, the second was taken and
        // is closed for good, and the third was never taken and stays open.
        Assert.Equal(
            [(Rewards[0], true, false), (Rewards[1], false, false), (Rewards[2], true, false)],
            back.RewardsValues!.Select(reward => (reward.rewardID, reward.canGet, reward.isSelected))
        );
        Assert.False(Saves_Progress.ProgressExists("Level_2"));
    }
}
