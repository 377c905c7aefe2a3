/*
 * Plays each of the two challenges from the map to one of three endings, checking the run's state
 * at each turn. The path is the same at first: set the campaign's progress, tap the stop and the
 * play button, wait for the scene and start. A defeat leads to the second chance, which is then
 * declined or paid for. The won endings meet again at a single winning move and the checks of the
 * saved win.
 */
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Tests.Screens.Map;

namespace Brambleholt.Game.Tests.Flow.Levels;

/// <summary>The campaign's two challenges, entered from the map's level panel and played with the pointer alone.</summary>
public sealed class ChallengeFromMapTests
{
    /// <summary>
    /// Each ending picks its branches in the test below: Won skips the defeat, Lost returns early,
    /// and the third goes through the defeat and then on to the win.
    /// </summary>
    public enum Ending
    {
        Won,
        Lost,
        WonOnTheSecondChance,
    }

    /// <summary>
    /// Positions of the two challenges on the campaign map, used both as button numbers and as
    /// progress.
    /// </summary>
    const int TimedStop = 5;
    const int MovesStop = 6;

    /// <summary>Three drops that join nothing, which spend the moves challenge's three moves.</summary>
    const string IdleMoves = "2,3>3,3;3,3>4,3;4,3>3,3";

    /// <summary>
    /// Both challenges run through all three endings because they are lost in different ways, one
    /// by time and the other by moves.
    /// </summary>
    [Theory]
    [InlineData(TimedStop, "Challenge_1_Part_1", Ending.Won)]
    [InlineData(TimedStop, "Challenge_1_Part_1", Ending.Lost)]
    [InlineData(TimedStop, "Challenge_1_Part_1", Ending.WonOnTheSecondChance)]
    [InlineData(MovesStop, "Challenge_2_Part_1", Ending.Won)]
    [InlineData(MovesStop, "Challenge_2_Part_1", Ending.Lost)]
    [InlineData(MovesStop, "Challenge_2_Part_1", Ending.WonOnTheSecondChance)]
    public void A_challenge_from_the_map_is_won_lost_or_continued_for_gems(int stop, string scene, Ending ending)
    {
        using var game = GameDriver.Start(
            LevelStage.QuickChallenges(new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene) })
        );
        // The progress is set to the later stop, 6, so that it covers both challenges, and the map
        // is then loaded again to open with these values.
        var campaign = Save_Manager.campaignMapValues;
        (campaign.campaignMapIndex, campaign.campUnlocked, campaign.campaignMapIndexSelected) = (MovesStop, true, stop);
        game.App.Scenes.Load(GameLogicManager.MapScene);
        game.Step(2);

        game.Tap(game.Button(stop));
        game.TapWhenReady(game.Map().play_btn!);
        game.RunUntil(() => game.App.Scenes.Active.Name == scene, description: "the challenge to load");
        var ui = game.Find<Ui_Manager>();
        var screen = ui.challenge_Gui!;
        game.TapWhenReady(screen.challengeStart_Btn);
        var run = game.Run();
        Assert.Equal(ProgressLevel.IsPlaying, run.progressLevel);

        if (ending != Ending.Won)
        {
            // One second beyond the time left makes sure that the clock runs out. In the moves
            // challenge each drop starts where the last one ended, so one piece uses up all three
            // moves.
            if (stop == TimedStop)
                game.Run(run.remainingChallengeSeconds + 1);
            else
                game.Play(IdleMoves);
            Assert.Equal(ProgressLevel.IsAtSecondChance, run.progressLevel);
        }
        if (ending == Ending.Lost)
        {
            // The offer is declined with its close button, or with the back key.
            if (stop == TimedStop)
                game.TapWhenReady(screen.challengeClose_Btn);
            else
                game.PressBack();
            game.Step();

            Assert.Equal((LevelState.Gameover, ProgressLevel.IsAtGameOverDefeat), (run.levelState, run.progressLevel));
            Assert.False(screen.thisCanvas.IsShown);
            return;
        }
        if (ending == Ending.WonOnTheSecondChance)
        {
            // The gems are noted before the tap and compared with the saved amount afterwards, so
            // the price must have been both taken and stored.
            var gems = Save_Manager.gems;
            game.TapWhenReady(screen.challengeSecondChance_Btn);
            Assert.Equal(ProgressLevel.IsPlayingSecondChance, run.progressLevel);
            Assert.Equal(gems - run.level_Values!.priceSecondChance, Saves_Gameplay.LoadGems());
        }

        // Only the two won endings get here, and the same drop wins on the first try and on the
        // second chance. The idle moves keep to other cells, so they leave it possible.
        game.Play("0,1>1,1");

        Assert.Equal(ProgressLevel.IsAtGameOverWin, run.progressLevel);
        Assert.Equal(1, Saves_Progress.LoadProgressValues(scene).winCount);
        // Once the win screen is up, the back key leaves the player on it: a pause there would let a restart undo the win.
        game.RunUntil(() => ui.gameOver_Gui!.thisCanvas.IsShown, description: "the win screen");
        game.PressBack();
        game.Step();
        Assert.False(ui.pause_Gui!.thisCanvas.IsShown);
        Assert.Equal(ProgressLevel.IsAtGameOverWin, run.progressLevel);
    }
}
