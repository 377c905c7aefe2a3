/*
 * Tests the event boards and the screens around them in a running game: the info screen with its
 * reward ladder, the quest rewards screen, the ended notice and the tower notice. The tests start
 * on an event board or at CampShop and reach the screens through the static Hub and Ui shortcuts.
 * Where progress has to be in place, it is saved first, and then the game is restarted or the
 * method that reads it is called. Opening and closing are checked through both the canvas and
 * whichGuiIsOpen, since one can change without the other.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Graphics;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Flow.Events;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Quests;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Events;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Tests.Flow.Events;
using Brambleholt.Game.Tests.Screens.Shop;

namespace Brambleholt.Game.Tests.Screens.Events;

public sealed class EventScreensTests
{
    const string Summer = "Event_Summer";

    /// <summary>
    /// Looked up at each use rather than kept, so that after a restart or a scene load the tests
    /// talk to the current manager.
    /// </summary>
    static GameLogicManager Hub => GameLogicManager.instance!;

    static Ui_Manager Ui => Hub.ui_Manager!;

    static Level_Values SummerLevel => Hub.data_Manager!.GetLevelValuesBasedOnID(Summer);

    static GameDriver AtSummerEvent()
    {
        var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, Summer) });
        game.Run(2);
        return game;
    }

    [Fact]
    public void The_summer_board_hangs_a_padlocked_cloud_over_each_group_that_a_key_opens()
    {
        using var game = AtSummerEvent();
        var clouds = game.App.Scenes.FindTagged(LandSpace.EventCloudLockParentTag)!.Children;

        Assert.Equal(
            ["EventCloudLock_1.", "EventCloudLock_2.", "EventCloudLock_3."],
            clouds.Select(c => c.Name).Order()
        );
        var lands = game.Find<GridStateManager>().GetLands().ToList();
        Assert.All(
            clouds,
            cloud =>
            {
                Assert.True(cloud.IsActiveInHierarchy && cloud.Get<SpriteRenderer>()?.Sprite is not null);
                // A cloud belongs to its group by name alone: lands with LockUID 2 go with the
                // cloud named EventCloudLock_2 and a final dot.
                var group = lands.Where(land => cloud.Name == $"EventCloudLock_{land.LockUID}.").ToList();
                // Min and Max throw on an empty sequence, so a cloud that matches no land fails
                // here too. Otherwise its height must lie within that of its own group.
                var (min, max) = (group.Min(land => land.WorldPos.Y), group.Max(land => land.WorldPos.Y));
                Assert.InRange(cloud.Position.Y, min, max);
            }
        );
    }

    [Theory]
    [InlineData(Summer)]
    [InlineData("Event_Halloween")]
    [InlineData("Event_Easter")]
    [InlineData("Event_Valentine")]
    public void An_event_opens_on_its_whole_island_with_the_points_widget_and_the_countdown_clear_of_the_other_panels(
        string scene
    )
    {
        using var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, scene) });
        // A player who has reached the camp, so that the event's button shows.
        Saves_Gameplay.SaveCampaignCampUnlocked();
        // The restart brings the saved camp unlock into the scene, which the check of
        // eventPlay_Btn below relies on.
        game.Restart();
        var board = Hub.gridStateManager!;
        // The visible area is rebuilt as a box of the camera bounds' size, centred on the camera.
        // If it holds both extreme corners of the land, it holds the entire island.
        var view = Box.Around(Camera.Main!.Node.Position, Hub.gridDataManager!.GetCameraBounds().Size);
        Assert.True(view.Contains(board.minLandPoints), $"{board.minLandPoints} lies outside {view}");
        Assert.True(view.Contains(board.maxLandPoints), $"{board.maxLandPoints} lies outside {view}");

        game.Run(1);
        var widget = Ui.eventPointRewards_Gui!.openInfo_Btn.Rect.WorldBounds;
        var quests = Ui.quests_Gui!;
        Control[] column = [quests.questsTotal_Btn, quests.quest1st_Btn, quests.quest2st_Btn, quests.quest3st_Btn];
        Assert.All(column, control => Assert.False(widget.Overlaps(control.Rect.WorldBounds), control.Node.Name));

        // The event's countdown reads beside its button, above the selection bar.
        Assert.True(quests.eventPlay_Btn.Node.IsActiveInHierarchy);
        var selection = Ui.itemSelectionInfo_Gui!.itemSelectionInfoParent_Rect.WorldBounds;
        Assert.All(
            [quests.eventTitle_Txt, quests.eventTime_Txt],
            label => Assert.False(label.Rect.WorldBounds.Overlaps(selection), label.Text)
        );
    }

    [Fact]
    public void On_the_event_board_its_countdown_button_opens_the_event_screen_with_nothing_to_play()
    {
        // The summer board only serves as a starting point: the scene loaded further down is the
        // one EventManager names, which need not be Summer.
        using var game = AtSummerEvent();
        Saves_Gameplay.SaveCampaignCampUnlocked();
        game.Restart();
        game.Run(1);
        // The board of the event that runs now.
        game.App.Scenes.Load(EventManager.eventLevelValues!.levelID);
        game.Run(2);

        game.Tap(Ui.quests_Gui!.eventPlay_Btn);

        var info = Ui.eventInfo_Gui!;
        Assert.Equal(WhichGuiIsOpen.EventInfo_Gui, Ui.whichGuiIsOpen);
        Assert.True(info.IsShowing);
        // The player already stands on the event's board, so there is nowhere for a play button to
        // lead.
        Assert.False(info.play_Btn.Node.IsActive);
    }

    [Fact]
    public void The_pause_on_an_event_board_offers_the_camp_and_the_map_and_promises_no_restart()
    {
        using var game = AtSummerEvent();
        var pause = Ui.pause_Gui!;

        game.PressBack();

        Assert.Equal(WhichGuiIsOpen.Pause_Gui, Ui.whichGuiIsOpen);
        Assert.True(pause.goToCamp_Btn.Node.IsActiveInHierarchy && pause.goToMap_Btn.Node.IsActiveInHierarchy);
        Assert.False(pause.restart_Btn.Node.IsActiveInHierarchy);
        Assert.Equal(LocalizationDynamic.PauseDescriptionEvent(), pause.pauseDescription_Txt.Text);
    }

    /// <summary>
    /// Changes only the last received index: the record is loaded first, so its other values are
    /// written back as they were. The index counts from 0 and is inclusive, with -1 for nothing
    /// received.
    /// </summary>
    static void SaveReceived(int lastReceived)
    {
        var record = Saves_Event.LoadEventValues();
        record.maxReceivedPointRewardIndex = lastReceived;
        Saves_Event.SaveEventValues(record);
    }

    [Fact]
    public void Closing_the_info_screen_while_another_screen_is_open_leaves_that_screen_alone()
    {
        using var game = CampShop.Start();
        var info = Ui.eventInfo_Gui!;
        Ui.shop_Gui!.OpenShop(false);
        var open = Ui.whichGuiIsOpen;
        // Closing the info screen normally leads back to Main_Gui. If that were already the open
        // screen, the comparison below could not tell whether the close had changed it.
        Assert.NotEqual(WhichGuiIsOpen.Main_Gui, open);

        // What the end of an event does wherever the player is.
        info.CloseEventInfo();
        Assert.Equal(open, Ui.whichGuiIsOpen);
        Assert.False(info.thisCanvas!.IsEnabled);
    }

    [Fact]
    public void The_info_screen_opens_and_its_close_button_and_the_back_key_close_it()
    {
        using var game = CampShop.Start();
        game.Forget();
        var info = Ui.eventInfo_Gui!;
        // Runs the whole cycle once for each way of closing, so the second pass also shows that
        // the screen can be opened again.
        foreach (var close in (Action[])[() => game.Tap(info.close_Btn), game.PressBack])
        {
            info.OpenEventInfo();
            Assert.True(info.thisCanvas!.IsEnabled);
            Assert.Equal(WhichGuiIsOpen.EventInfo_Gui, Ui.whichGuiIsOpen);
            // No event runs, so there is nothing to play.
            Assert.False(info.play_Btn.Node.IsActive);
            close();
            game.Step();
            Assert.False(info.thisCanvas.IsEnabled);
            Assert.Equal(WhichGuiIsOpen.Main_Gui, Ui.whichGuiIsOpen);
        }
    }

    /// <summary>
    /// The cases are nothing received, three steps received and the last step received. The value 7
    /// reaches the branch for a finished ladder only while the summer level has eight steps.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(7)]
    public void The_ladder_has_a_tile_per_step_marks_the_received_ones_and_fills_the_bar_up_to_the_next(
        int lastReceived
    )
    {
        using var game = CampShop.Start();
        var info = Ui.eventInfo_Gui!;
        var level = SummerLevel;
        var steps = level.EventRewards.Length;
        SaveReceived(lastReceived);

        // The second call must leave a single set of tiles. If it added to the first, the count
        // below would be double the number of steps.
        info.SetRewards(level);
        info.SetRewards(level);
        var tiles = info.rewardsParent_Rect.GetAllInChildren<EventInfoTile>();
        Assert.Equal(steps, tiles.Count);
        // Each tile shows exactly one of its two looks. Received runs up to and including
        // lastReceived, so 2 marks tiles 0, 1 and 2, and an amount of 1 gets no badge even before
        // it is received.
        for (var i = 0; i < steps; i++)
        {
            var received = i <= lastReceived;
            Assert.Equal((received, !received), (tiles[i].received.IsActive, tiles[i].notReceived.IsActive));
            Assert.Equal(received, tiles[i].checkMark.IsActive);
            // A received step's badge shows its check mark in place of the amount.
            Assert.Equal(
                !received && level.EventRewards[i].rewardAmount != 1,
                tiles[i].amount_Txt.Node.IsActive && tiles[i].badge.IsActive
            );
        }

        // SizeDelta tells how far the fill falls short of the whole bar: zero is full and a
        // negative width is the missing part. With lastReceived 2 of eight steps, covered is 3/8,
        // so the fill lacks 5/8 of barWidth.
        var barWidth = info.bar_Rect.Size.X;
        if (lastReceived == steps - 1)
        {
            Assert.Equal("All rewards received!", info.nextReward_Txt.Text);
            Assert.Equal(Vector2.Zero, info.barFill_Rect.SizeDelta);
        }
        else
        {
            // No points within the step at the camp: the fill ends at the steps received.
            var covered = (lastReceived + 1f) / steps;
            Assert.Equal(-(barWidth * (1 - covered)), info.barFill_Rect.SizeDelta.X, 0.01f);
            Assert.StartsWith("Next reward: ", info.nextReward_Txt.Text);
        }
    }

    [Fact]
    public void The_quest_rewards_screen_names_its_three_rewards_and_counts_the_quests()
    {
        using var game = AtSummerEvent();
        var rewards = Ui.eventRewards_Gui!;
        rewards.OpenEventRewards(false);
        Assert.True(rewards.thisCanvas!.IsEnabled);
        Assert.Equal(WhichGuiIsOpen.EventRewards_Gui, Ui.whichGuiIsOpen);
        var quests = SummerLevel.EventRewardQuests;
        UiRect[] tiles = [rewards.reward1Parent, rewards.reward2Parent, rewards.reward3Parent];
        for (var i = 0; i < 3; i++)
        {
            var tile = tiles[i].Node.Get<EventRewardTile>()!;
            Assert.Equal(
                (
                    $"{LocalizationDynamic.Level()} - {quests[i].rewardData!.GetIntLevel()}",
                    quests[i].rewardData!.LocalizedTitle()
                ),
                (tile.level_Txt.Text, tile.title_Txt.Text)
            );
        }

        // The progress is handed in directly, so no quests have to be played. The caption changes
        // from a count to a fixed sentence once the completed quests equal the total.
        rewards.SetRewardBar(
            new QuestProgressData
            {
                completedQuestCount = 2,
                totalQuestCount = 5,
                normalizedProgress = 0.4f,
            }
        );
        Assert.Equal($"{LocalizationDynamic.CompletedQuests()}: 2/5", rewards.eventRewardsQuestsInfo_Txt.Text);
        Assert.Equal(0.4f, rewards.eventProgress_RT.Fill.FillAmount, 0.001f);
        rewards.SetRewardBar(
            new QuestProgressData
            {
                completedQuestCount = 5,
                totalQuestCount = 5,
                normalizedProgress = 1,
            }
        );
        Assert.Equal(LocalizationDynamic.AllQuestsCompleted(), rewards.eventRewardsQuestsInfo_Txt.Text);

        game.Tap(rewards.eventRewardsOkay_Btn);
        Assert.False(rewards.thisCanvas.IsEnabled);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, Ui.whichGuiIsOpen);
    }

    [Fact]
    public void The_quest_rewards_screen_says_how_to_win_its_rewards_until_every_quest_is_done_and_then_that_they_are_won()
    {
        using var game = AtSummerEvent();
        Ui.eventRewards_Gui!.OpenEventRewards(false);
        Assert.Equal(
            LocalizationDynamic.EventRewardsHeading(allQuestsDone: false),
            Ui.eventRewards_Gui.eventRewardsEarnAtEvent_Txt!.Text
        );

        var level = SummerLevel;
        Quest[][] lines = [level.QuestsValues1st, level.QuestsValues2st, level.QuestsValues3st];
        // Saves each line as finished. Lines are numbered from 1, hence line + 1, while the quest
        // index counts from 0, so the last one is Length - 1, saved with its full goal amount.
        for (var line = 0; line < lines.Length; line++)
            Saves_Quests.SaveQuestsValues(
                Summer,
                line + 1,
                lines[line].Length - 1,
                lines[line][^1].goalAmount,
                lines[line].Length
            );
        game.Restart();
        game.Run(1);
        Ui.eventRewards_Gui!.OpenEventRewards(false);

        Assert.Equal(LocalizationDynamic.AllQuestsCompleted(), Ui.eventRewards_Gui.eventRewardsQuestsInfo_Txt.Text);
        Assert.Equal(
            LocalizationDynamic.EventRewardsHeading(allQuestsDone: true),
            Ui.eventRewards_Gui.eventRewardsEarnAtEvent_Txt!.Text
        );
    }

    [Fact]
    public void The_event_board_counts_the_quests_already_done_as_soon_as_it_opens()
    {
        using var game = AtSummerEvent();
        var level = SummerLevel;
        Quest[][] lines = [level.QuestsValues1st, level.QuestsValues2st, level.QuestsValues3st];
        // The first line done to its end, the others untouched.
        Saves_Quests.SaveQuestsValues(Summer, 1, lines[0].Length - 1, lines[0][^1].goalAmount, lines[0].Length);
        game.Restart();
        game.Run(2);

        // The expected figures come from the quest manager, so the caption is compared with the
        // live count. The check above zero rules out a caption that merely shows an untouched
        // start.
        var expected = Hub.quests_Manager!.GetEventQuestProgress();
        Assert.True(expected.completedQuestCount > 0);
        Assert.Equal(
            $"{expected.completedQuestCount}/{expected.totalQuestCount}",
            Ui.quests_Gui!.eventCondition_Btn.Caption.Text
        );
    }

    [Fact]
    public void The_ended_notice_names_the_event_and_leaves_the_open_screen_as_it_was()
    {
        using var game = AtSummerEvent();
        var notice = Ui.eventEnd_Gui!;
        var open = Ui.whichGuiIsOpen;
        // The schedule's name for the event stands before the level's own.
        var shown = EventManager.eventNameOverride;
        Assert.NotEmpty(shown);
        // The schedule and the level call each event by the same name.
        var events = Hub.data_Manager!.LevelValues.Where(level => level.isEvent).ToList();
        // Assert.All passes on an empty list, so without this check a data set with no event
        // levels would go unnoticed.
        Assert.NotEmpty(events);
        Assert.All(
            events,
            level => Assert.Equal(new GameEvent(level.levelID, default).nameOverride, level.LocalizedTitle())
        );
        // The schedule's override wins over the name passed in, so Harvest Moon must not appear in
        // the notice.
        notice.OpenEventEnd("Harvest Moon");
        Assert.True(notice.thisCanvas!.IsEnabled);
        Assert.Equal(LocalizationDynamic.EventEnded(), notice.title_Txt.Text);
        Assert.Equal($"{shown} {LocalizationDynamic.AnOtherEventWillBeAvailableSoon()}", notice.eventEnded_Txt.Text);
        Assert.Equal(open, Ui.whichGuiIsOpen);
        notice.CloseEventEnd();
        Assert.False(notice.thisCanvas.IsEnabled);
    }

    /// <summary>
    /// Twenty medals are the threshold. With 7 the bar fills to 7/20 = 0.35 and the ordinary advice
    /// stays, while 25 keeps its true count in the text but fills the bar no further than 1.
    /// </summary>
    [Theory]
    [InlineData(7, "7/20", 0.35f, "eventTowerUnlockInfo_Txt")]
    [InlineData(20, "20/20", 1f, "event_tower_tap_the_plaque")]
    [InlineData(25, "25/20", 1f, "event_tower_tap_the_plaque")]
    public void The_locked_tower_notice_counts_medals_out_of_twenty_and_sends_a_player_who_has_them_to_the_plaque(
        int medals,
        string shown,
        float fill,
        string advice
    )
    {
        using var game = CampShop.Start();
        var notice = Ui.eventUnlockTower_Gui!;
        Save_Manager.stars = medals;
        notice.OpenUnlockEventTower();
        Assert.Equal((shown, WhichGuiIsOpen.EventUnlockTower_Gui), (notice.collectedStars_Txt.Text, Ui.whichGuiIsOpen));
        Assert.Equal(fill, notice.fill_Img.FillAmount, 0.001f);
        Assert.Equal(Texts.Find(advice), notice.info_Txt.Text);

        game.Tap(notice.close_Btn);
        Assert.False(notice.thisCanvas!.IsEnabled);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, Ui.whichGuiIsOpen);
    }

    [Fact]
    public void The_event_screens_read_in_a_language_chosen_after_the_scene_began()
    {
        using var game = AtSummerEvent();
        // Each screen is listed with a function that reads its caption, not with the caption
        // itself, because the text has to be read after the screen opens in the new language.
        var (shop, info, notice) = (Ui.eventCapsuleShop_Gui!, Ui.eventInfo_Gui!, Ui.eventUnlockTower_Gui!);
        (Action Open, Action Close, Func<string> Shown, string Term)[] screens =
        [
            (shop.OpenCapsuleShop, shop.CloseCapsuleShop, () => shop.title_Txt.Text, "capsule_shop_title"),
            (info.OpenEventInfo, info.CloseEventInfo, () => info.play_Txt.Text, "eventInfoPlay_Txt"),
            (
                notice.OpenUnlockEventTower,
                notice.CloseUnlockEventTower,
                () => notice.title_Txt.Text,
                "eventTowerUnlockTitle_Txt"
            ),
        ];
        // ToList looks the English texts up now. Left lazy, the query would run inside the loop,
        // after the switch, and give the German ones.
        var english = screens.Select(screen => Texts.Find(screen.Term)).ToList();

        var settings = Ui.settings_Gui!;
        // No restart follows the change, so the screens that already exist in the scene must pick
        // up the new language when they open.
        settings.language_Drop.Value = Texts.Languages.ToList().FindIndex(language => language.Name == "German");

        foreach (var (screen, before) in screens.Zip(english))
        {
            screen.Open();
            // Differing from the English text shows that the switch took effect. The equality
            // below would also hold if the language had never changed.
            Assert.NotEqual(before, screen.Shown());
            Assert.Equal(Texts.Find(screen.Term), screen.Shown());
            screen.Close();
        }
    }
}
