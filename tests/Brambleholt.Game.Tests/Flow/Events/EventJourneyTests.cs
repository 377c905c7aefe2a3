using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Events;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Map;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Tests.Screens.Map;

namespace Brambleholt.Game.Tests.Flow.Events;

/// <summary>One event from its announcement to the next one, played as a player plays it.</summary>
public sealed class EventJourneyTests : IDisposable
{
    const string Fair = "Event_Fair";

    // A small fair: three shells to merge, a ladder of two steps, one quest a line, all three met by one merge.
    const string FairLevel = """
        infoTitle: The Fair on the Green
        isEvent: true
        healthyLandsToEnableCapsuleShop: 1
        healthyLandsToEnableShop: 1
        land: |
          # # # #
          # # # #
          # # # #
        legend: { s: shell_1 }
        items: |
          s s . s
          . . . .
          . . . .
        EventRewards:
          - { rewardData: coin_2, rewardAmount: 2, pointsAmount: 2 }
          - { rewardData: gem_1, rewardAmount: 5, pointsAmount: 30 }
        EventRewardQuests:
          - { rewardData: gem_2, rewardAmount: 1 }
          - { rewardData: orb_2, rewardAmount: 1 }
          - { rewardData: divine_tree_2, rewardAmount: 1 }
        QuestsValues1st:
          - { type: Merge, goalType: Chain, goalEntityData: shell_1, goalAmount: 1, questRewardData: orb_1 }
        QuestsValues2st:
          - { type: Create, goalType: Single, goalEntityData: shell_2, goalAmount: 1, questRewardData: orb_1 }
        QuestsValues3st:
          - { type: Merge, goalType: Chain, goalEntityData: shell_1, goalAmount: 1, questRewardData: orb_1 }
        eventCapsuleGroup: { entityDataArray: [chest_event_1, chest_event_2, chest_event_3, chest_event_4] }
        bronzeEventCapsuleRewards: [{ rewardData: coin_1 }, { rewardData: orb_1 }]
        silverEventCapsuleRewards: [{ rewardData: coin_2 }, { rewardData: orb_2 }]
        goldEventCapsuleRewards: [{ rewardData: coin_3 }, { rewardData: gem_2 }]
        diamondEventCapsuleRewards: [{ rewardData: coin_4 }, { rewardData: gem_3 }]
        """;

    // The fair and the summer's event taking turns, one a week, with no seasons.
    const string FairCalendar = """
        eventVersion: 1
        stores: [amazon, google, ios, uwp, udp, steam, epic]
        rotation: { ids: [Event_Fair, Event_Summer] }
        """;

    static readonly Vector2Int LoneShell = new(3, 2);
    static readonly Vector2Int BesideThePair = new(2, 2);

    readonly string folder = Directory.CreateTempSubdirectory("brambleholt-event-").FullName;

    // The drivers leave the shared folder behind, and with it the cloud folder beside it, should one be made.
    public void Dispose()
    {
        foreach (var left in (string[])[folder, folder + "-cloud"])
            if (Directory.Exists(left))
                Directory.Delete(left, recursive: true);
    }

    static GameLogicManager Hub => GameLogicManager.instance!;

    static Ui_Manager Ui => Hub.ui_Manager!;

    static EventValues Saved => Saves_Event.LoadEventValues();

    GameSetup At(DateTime now) =>
        new()
        {
            Now = now,
            DataPath = folder,
            Configure = host =>
                host with
                {
                    Content = host
                        .Content.With(BoardScenes.PathOf(Fair), FairLevel)
                        .With(EventCalendar.File, FairCalendar),
                },
        };

    /// <summary>
    /// A player of twenty medals who has reached the camp and left it there, written by the game's own saves; the
    /// fair's next start by the game's own schedule.
    /// </summary>
    DateTime PrepareThePlayer()
    {
        using var game = GameDriver.Start(At(new(2026, 3, 4, 12, 0, 0, DateTimeKind.Utc)));
        EventsFixture.SavePlayerAtCamp();
        var now = game.UtcNow;
        var start = Hub.data_Manager!.Catalogue.Tables.eventCalendar.ScheduleAround(now)
            .events.Where(each => each.id == Fair)
            .Select(each => each.GetStartDateTime())
            .First(start => start > now.AddDays(3));
        game.Quit();
        return start;
    }

    // The camp greets a player of this standing with the starter pack, at the start and on every return.
    static void CloseStarterPack(GameDriver game)
    {
        game.Run(1);
        if (Ui.whichGuiIsOpen == WhichGuiIsOpen.SpecialOffer_Gui)
            game.TapWhenReady(Ui.specialOffer_Gui!.close_Btn);
        game.Run(1);
    }

    static List<string> CampBubble(GameDriver game, string title) =>
        game
            .App.Scenes.FindAll<Actor>()
            .Where(actor => actor.AbilityIn<AbilityBubble<Actor>>(Actor.AbilityType.BUBBLE)?.title == title)
            .SelectMany(bubble => bubble.children.Select(child => child.entityData!.id))
            .Order()
            .ToList();

    [Fact]
    public void An_event_is_announced_unlocked_played_for_every_reward_ended_inside_and_followed_by_a_fresh_one()
    {
        var fairStart = PrepareThePlayer();
        var fairEnd = fairStart.AddDays(GameEvent.DefaultDays);

        using (var game = GameDriver.Start(At(fairStart.AddHours(-46))))
        {
            game.RunUntilBoard(hub => hub.isAtCamp, "the camp");
            game.Run(2);
            CloseStarterPack(game);
            var quests = Ui.quests_Gui!;
            Assert.True(EventManager.IsEventWaiting());
            Assert.Equal(Fair, EventManager.eventID);
            Assert.True(quests.eventPlay_Btn.Node.IsActiveInHierarchy);
            Assert.Equal(LocalizationDynamic.ReadyIn(), quests.eventTitle_Txt.Text);

            // The camera has shown the player the tower under its lit plaque, and the player presses it.
            var tower = Hub.gridStateManager!.GetEventTower()!;
            var plaque = tower.unlockCanvas!;
            Assert.True(plaque.polygonCollider.IsEnabled);
            game.Tap(Camera.Main!.WorldToScreen(plaque.Node.Position));
            game.Run(8);
            Assert.True(Saves_EventTower.LoadUnlockedState());
            Assert.False(plaque.thisPanel.IsActive);
            Assert.True(tower.isShowingEventIndicator);

            // A tap on the open tower names the coming fair; a second puts the badge back.
            var towerTop = Hub
                .gridStateManager.GetActors()
                .First(actor => actor.data.IsEventTower)
                .GetObjectRendererRealWordPos();
            var towerOnScreen = Camera.Main.WorldToScreen(new(towerTop.X, towerTop.Y));
            game.Tap(towerOnScreen);
            game.Run(1);
            Assert.True(tower.IsShowingPopup());
            Assert.Equal("The Fair on the Green\nThe event will start soon!", AbilityEventTower.PopupText());
            game.Tap(towerOnScreen);
            game.Run(1);
            Assert.True(tower.isShowingEventIndicator);

            // Away until the fair has begun: its button now counts down to its end and leads into it.
            game.StayAway(TimeSpan.FromHours(46.5));
            CloseStarterPack(game);
            Assert.True(EventManager.IsEventRunning());
            Assert.Equal(LocalizationDynamic.EndsIn(), quests.eventTitle_Txt.Text);
            game.Tap(quests.eventPlay_Btn);
            game.Run(1);
            Assert.Equal(WhichGuiIsOpen.EventInfo_Gui, Ui.whichGuiIsOpen);
            game.Tap(Ui.eventInfo_Gui!.play_Btn);
            game.RunUntilBoard(hub => hub.isAtEvent, "the fair's board");
            game.Run(2);
            Assert.Equal(Fair, game.App.Scenes.Active.Name);
            Assert.Equal(LocalizationDynamic.EndsIn(), quests.eventTitle_Txt.Text);
            var widget = Ui.eventPointRewards_Gui!;
            Assert.Equal("0/2", widget.points_Txt.Text);

            // One merge meets every quest: the quest rewards are shown, and then the completion offer, declined.
            game.Drag(LoneShell, BesideThePair);
            game.Settle();
            Assert.Equal(1, game.Count("shell_2"));
            Assert.Equal(WhichGuiIsOpen.EventRewards_Gui, Ui.whichGuiIsOpen);
            game.Tap(Ui.eventRewards_Gui!.eventRewardsOkay_Btn);
            game.Run(3);
            Assert.Equal(WhichGuiIsOpen.EventOffer_Gui, Ui.whichGuiIsOpen);
            game.Tap(Ui.eventCompletionOffer_Gui!.close_Btn);
            game.Run(1);

            // The shell is worth three points: past the first step, whose reward is announced.
            game.Tap(BesideThePair);
            game.Run(2);
            Assert.Equal(3, Saved.points);
            Assert.Equal(0, Saved.maxReceivedPointRewardIndex);
            Assert.True(Ui.eventReceivedPointReward_Gui!.IsShowing);
            game.Tap(Ui.eventReceivedPointReward_Gui.close_Btn);
            game.Run(2);
            Assert.Equal("1/30", widget.points_Txt.Text);

            // A silver capsule for gems, asked and confirmed, drops onto the board.
            var gems = Save_Manager.gems;
            game.Tap(Ui.main_Gui!.shopEvent_Btn!);
            game.Run(1);
            var shop = Ui.eventCapsuleShop_Gui!;
            game.Tap(shop.buySilverCapsule_Btn);
            game.Run(0.5f);
            game.Tap(shop.buySilverCapsule_Btn);
            game.Run(4);
            Assert.Equal(gems - shop.silverCapsuleCost, Save_Manager.gems);
            Assert.Equal(1, game.Count("chest_event_2"));

            // Away past the end while inside: the notice, and a few seconds later the map.
            game.StayAway(fairEnd - game.UtcNow + TimeSpan.FromMinutes(1));
            game.Run(1);
            Assert.True(Ui.eventEnd_Gui!.thisCanvas!.IsEnabled);
            Assert.StartsWith("The Fair on the Green ", Ui.eventEnd_Gui.eventEnded_Txt.Text);
            game.RunUntil(() => GameLogicManager.instance is { isAtMap: true }, withinSeconds: 6, "the map");
            Assert.Equal(3, Saved.points);
            Assert.True(GridStateManager.SaveExists(Fair));
            game.Quit();
        }

        // Days later the game starts again in the next event's week.
        using (var game = GameDriver.Start(At(fairEnd.AddDays(4.1))))
        {
            game.RunUntil(() => GameLogicManager.instance is { isAtMap: true }, description: "the map");
            game.Run(2);
            Assert.True(EventManager.IsEventRunning());
            Assert.NotEqual(Fair, EventManager.eventID);
            Assert.Equal((0, -1), (Saved.points, Saved.maxReceivedPointRewardIndex));
            Assert.False(GridStateManager.SaveExists(Fair));

            // The map opens at the last level played; the camp lies a few drags to the left.
            var map = game.Find<Map_Gui>();
            for (var drags = 0; drags < 8 && map.campOverlay_Btn!.ScreenCenter.X < 200; drags++)
            {
                game.Drag(new Vector2(200, 600), new Vector2(1000, 600), frames: 60);
                game.Run(1);
            }
            game.TapCampToEnter();
            game.RunUntilBoard(hub => hub.isAtCamp, "the camp");
            game.Run(2);
            CloseStarterPack(game);
            // The time was learnt on the map, and the open tower still shows that an event runs.
            Assert.True(Hub.gridStateManager!.GetEventTower()!.isShowingEventIndicator);
            Assert.Equal(["coin_2", "coin_2"], CampBubble(game, "Event Point Rewards"));
            Assert.Equal(["divine_tree_2", "gem_2", "orb_2"], CampBubble(game, "Event Quest Rewards"));
        }
    }
}
