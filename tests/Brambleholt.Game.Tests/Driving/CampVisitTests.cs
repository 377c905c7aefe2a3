using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Tests.Flow.Camp;
using Brambleholt.Harness.Commands.Play;

namespace Brambleholt.Game.Tests.Driving;

/// <summary>The road bot's stay at the camp, played with the pointer and what the camp shows.</summary>
public sealed class CampVisitTests
{
    [Fact]
    public void A_stay_at_a_new_camp_pops_the_waiting_bubble_hatches_the_eggs_and_opens_the_first_land()
    {
        using var game = GameDriver.Start(
            new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene) }
        );
        Saves_Gameplay.SaveBubbleRewards(
            new BubbleRewards
            {
                bubbleID = "Level_1",
                RewardsValues = [new RewardValuesBubble { rewardDataID = "ore_sack_1", rewardAmount = 1 }],
            },
            reset: false
        );
        game.App.Scenes.Load(GameLogicManager.CampScene);
        game.RunUntil(() => CampTutorialPlayer.IsAtCamp(game), description: "the camp's board to run");
        var ledger = new CampLedger { After = "Level_1" };
        ledger.Look(game);
        Assert.StartsWith("The camp has 0 of its 12 land groups open;", ledger.ToString());
        Assert.DoesNotContain("mineral bundler (", ledger.ToString());
        var log = new StringWriter();

        var stay = new CampVisit(game, PlayStyle.Seasoned, new Random(1), ledger, log).Stay();

        // The six eggs of the clearing hatch into creatures with power enough for the land that opens the quests.
        Assert.Matches(@"merge \d pegasus_1", log.ToString());
        Assert.Contains("open the land that needs 2 creature power", log.ToString());
        var opened = System.Text.RegularExpressions.Regex.Match(stay, @"(\d+) land groups? opened");
        Assert.True(opened.Success, stay);
        Assert.StartsWith($"The camp has {opened.Groups[1].Value} of its 12 land groups open", ledger.ToString());
        // The level's bubble was popped, and the sack it held was seen at the camp.
        Assert.Contains("pop the bubbleActor", log.ToString());
        Assert.DoesNotContain(game.App.Scenes.FindAll<Actor>(), actor => actor.data.IsBubbleActor);
        Assert.Contains("mineral bundler (Level_1)", ledger.ToString());
        Assert.Contains("not yet: jar,", ledger.ToString());
    }
}
