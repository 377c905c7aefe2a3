/*
 * Checks that event rewards saved for the camp appear there as bubbles with localized titles, by
 * saving one bubble under each of two ids, loading the camp again and reading the titles from its
 * actors.
 */
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Flow.Events;

public sealed class EventRewardBubblesTests
{
    [Fact]
    public void What_an_event_sent_home_waits_at_the_camp_in_bubbles_titled_in_the_players_words()
    {
        using var game = GameDriver.Start(
            new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) }
        );
        game.Run(1);
        foreach (var id in (string[])[BubbleRewards.EventPointRewardsID, BubbleRewards.EventQuestRewardsID])
            Saves_Gameplay.SaveBubbleRewards(
                new() { bubbleID = id, RewardsValues = [new() { rewardDataID = "coin_3", rewardAmount = 2 }] },
                false
            );
        // Marks where the log stands, so that only messages from the reload are searched for
        // missing localization keys.
        var logged = game.Logged.Count;

        // The camp was already up when the bubbles were saved, so it is loaded again to build
        // them.
        game.App.Scenes.Load(GameLogicManager.CampScene);
        game.Run(1);

        var titles = game
            .App.Scenes.FindAll<Actor>()
            .Select(actor => actor.Bubble)
            .Where(bubble => bubble?.title is BubbleRewards.EventPointRewardsID or BubbleRewards.EventQuestRewardsID)
            .Select(bubble => (bubble!.shownTitle, bubble.titleCanvas?.Title.Text))
            .Order()
            .ToList();
        string[] expected = [LocalizationDynamic.EventPointRewards(), LocalizationDynamic.EventQuestRewards()];
        Assert.All(expected, Assert.NotEmpty);
        // Each title must match twice, in shownTitle and on the canvas; both sides are sorted
        // because bubble order does not matter.
        Assert.Equal(expected.Order().Select(title => (title, (string?)title)), titles);
        Assert.DoesNotContain(game.Logged.Skip(logged), entry => entry.Message.Contains("localization key"));
    }
}
