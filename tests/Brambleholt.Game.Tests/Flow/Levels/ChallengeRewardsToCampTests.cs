/*
 * Follows the rewards of a won challenge from the win screen to the camp. The test plays the first
 * challenge from the map with one winning move, picks an extra card, returns to the map and then
 * loads the camp. There the rewards must arrive inside one level bubble, and the saved list of
 * waiting bubbles must be empty. The steps depend on each other, so each wait has to finish before
 * the next tap.
 */
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Tests.Flow.Camp;
using Brambleholt.Game.Tests.Screens.Map;

namespace Brambleholt.Game.Tests.Flow.Levels;

/// <summary>What a won challenge gives reaches the camp, the emblem taken from its extra cards too.</summary>
public sealed class ChallengeRewardsToCampTests
{
    const int FirstChallengeStop = 5;
    const string Scene = "Challenge_1_Part_1";

    [Fact]
    public void A_first_challenge_win_sends_its_gem_and_the_chosen_emblem_to_the_camp_in_the_level_bubble()
    {
        using var game = GameDriver.Start(
            LevelStage.QuickChallenges(new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene) })
        );
        // The first challenge is both the furthest stop reached and the selected one, which lets
        // its button on the map be played.
        var campaign = Save_Manager.campaignMapValues;
        (campaign.campaignMapIndex, campaign.campUnlocked, campaign.campaignMapIndexSelected) = (
            FirstChallengeStop,
            true,
            FirstChallengeStop
        );
        game.App.Scenes.Load(GameLogicManager.MapScene);
        game.Step(2);

        game.Tap(game.Button(FirstChallengeStop));
        game.TapWhenReady(game.Map().play_btn!);
        game.RunUntil(() => game.App.Scenes.Active.Name == Scene, description: "the challenge to load");
        var ui = game.Find<Ui_Manager>();
        game.TapWhenReady(ui.challenge_Gui!.challengeStart_Btn);
        game.Play("0,1>1,1");
        var screen = ui.gameOver_Gui!;
        game.RunUntil(() => screen.thisCanvas.IsShown, description: "the win screen");
        game.Run(6);
        // The card has to be picked before the next step is tapped, because that step leaves the
        // win screen for the map.
        game.TapWhenReady(screen.rewardExtra1_Rect.Button!);
        game.TapWhenReady(screen.nextStep1Challenge_Btn);
        game.RunUntil(() => game.App.Scenes.Active.Name == GameLogicManager.MapScene, description: "the map");

        game.App.Scenes.Load(GameLogicManager.CampScene);
        game.RunUntil(() => CampTutorialPlayer.IsAtCamp(game), description: "the camp's board to run");
        game.Run(2);

        // Exactly one bubble of level rewards may exist. A second one would fail here, even if its
        // contents were right.
        var bubble = Assert.Single(
            game.App.Scenes.FindAll<Actor>(),
            actor =>
                actor.AbilityIn<AbilityBubble<Actor>>(Actor.AbilityType.BUBBLE)
                    is { bubbleType: BubbleType.LevelRewards }
        );
        // The ids are sorted first, so the order in which the bubble holds its children does not
        // matter. The saved rewards must be gone once the bubble stands in the camp, or they would
        // still be waiting to be given again.
        Assert.Equal(["gem_2", "zeus_helmet_1"], bubble.children.Select(child => child.entityData!.id).Order());
        Assert.Empty(Saves_Gameplay.LoadBubbleRewards());
    }
}
