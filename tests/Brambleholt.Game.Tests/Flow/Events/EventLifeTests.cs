/*
 * Follows events through time: announcement, start, end, the wiping of saved progress for the next
 * one, late delivery of bought offers, and the cloud copy of an event's board. The tests set a
 * schedule, move the clock with StayAway or Restart, and compare the manager's choice with what
 * Saves_Event holds. The link between the two is lastEventStartDate, the start day of the event
 * last entered: when it differs from the chosen event's, the saved progress is wiped. Tests that
 * must keep progress therefore set that date to match before the schedule is given.
 */
using Brambleholt.Game.Flow.Events;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Saves.Cloud;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Tests.Saves.Cloud;
using static Brambleholt.Game.Tests.Flow.Events.EventsFixture;

namespace Brambleholt.Game.Tests.Flow.Events;

public sealed class EventLifeTests
{
    /// <summary>
    /// Loads the values on each read, so a change must be made on a local and saved back, as
    /// SetPoints does.
    /// </summary>
    static EventValues Saved => Saves_Event.LoadEventValues();

    /// <summary>
    /// Loads, changes one field and saves, which keeps the other saved values, such as
    /// lastEventStartDate, as they were.
    /// </summary>
    static void SetPoints(int points)
    {
        var values = Saved;
        values.points = points;
        Saves_Event.SaveEventValues(values);
    }

    [Fact]
    public void An_event_is_announced_starts_ends_with_the_player_inside_and_the_next_one_starts_afresh()
    {
        using var game = WithEvent();
        Save_Manager.campaignMapValues.campUnlocked = true;
        var now = game.Now();
        var (start, end) = (now.AddHours(2), now.AddHours(2).AddDays(3));
        // The second event starts on day 7, well after the first ends at 3 days and 2 hours, so
        // there is a gap in which no event runs.
        var schedule = Schedule(("Event_Test", start, end), ("Event_Test", now.AddDays(7), now.AddDays(10)));
        var events = game.Schedule(schedule);
        var quests = EventsFixture.Hub.ui_Manager!.quests_Gui!;

        Assert.True(EventManager.IsEventWaiting());
        Assert.True(quests.eventPlay_Btn.Node.IsActive);
        Assert.Equal(LocalizationDynamic.ReadyIn(), quests.eventTitle_Txt.Text);
        Assert.Equal(Ui_Manager.SetTimeFormat(events.remainingSecondsToStart), quests.eventTime_Txt.Text);

        // Two hours away take two hours off both countdowns; the event has begun on return.
        var before = (events.remainingSecondsToStart, events.remainingSecondsToEnd);
        game.StayAway(TimeSpan.FromHours(2.5));
        // The stay is 2.5 hours, or 9000 seconds, and two more are allowed for time that passes
        // while the game runs. The start was 2 hours off, so the event is now half an hour old.
        Assert.InRange(before.remainingSecondsToStart - events.remainingSecondsToStart, 9000, 9002);
        Assert.InRange(before.remainingSecondsToEnd - events.remainingSecondsToEnd, 9000, 9002);
        game.Run(1.5f);
        Assert.True(EventManager.IsEventRunning());
        Assert.Equal(LocalizationDynamic.EndsIn(), quests.eventTitle_Txt.Text);

        EventsFixture.Hub.ui_Manager!.LoadScene(EventScene, null);
        // The load takes several frames, and the hub's instance may exist before its interface
        // does, so both are waited for.
        game.RunUntil(() => GameLogicManager.instance is { isAtEvent: true, ui_Manager: not null });
        game.Run(1);
        // The test has not written this date: entering the event's scene did, and that ties the
        // points set next to this event.
        Assert.Equal(Day(start), Saved.lastEventStartDate);
        SetPoints(40);

        // Back after the end: the event that was played stays the current one, and its end sends the player home.
        game.StayAway(TimeSpan.FromDays(3));
        // The clock now stands at 3 days and 2.5 hours, half an hour past the end. The later event
        // is not chosen while the player is still inside this one.
        Assert.Equal(Day(start), events.eventStartDate);
        Assert.False(EventManager.isEventActive);
        game.RunUntil(() => GameLogicManager.instance is { isAtMap: true }, withinSeconds: 10);
        // Checked again on the map, since leaving the board must not by itself switch events or
        // wipe the points.
        Assert.Equal(Day(start), events.eventStartDate);
        Assert.Equal(40, Saved.points);

        // Four more days bring the clock to about 7 days and 2.5 hours, inside the second event,
        // which runs from day 7 to day 10.
        game.Restart(TimeSpan.FromDays(4));
        // The schedule is given again after the restart, and the manager it returns replaces the
        // one held from the earlier run.
        events = game.Schedule(schedule);
        Assert.Equal(Day(now.AddDays(7)), events.eventStartDate);
        Assert.True(EventManager.IsEventRunning());
        // The saved start day was the first event's, so choosing the second clears both the points
        // and the day. The day stays empty until the new event is entered.
        Assert.Equal(0, Saved.points);
        Assert.Equal("", Saved.lastEventStartDate);
        Assert.True(events.eventsResetChecked);
    }

    [Fact]
    public void A_game_left_running_past_an_event_meets_the_next_one_afresh_and_announces_it_when_due()
    {
        using var game = WithEvent();
        Save_Manager.campaignMapValues.campUnlocked = true;
        var now = game.Now();
        // The next start is 101 hours off, so its announcement falls due 72 hours earlier, at hour
        // 29.
        var (next, nextEnd) = (now.AddHours(101), now.AddHours(170));
        var events = game.Schedule(
            Schedule(("Event_Test", now.AddDays(-1), now.AddHours(1)), ("Event_Test", next, nextEnd))
        );
        Assert.True(EventManager.IsEventRunning());
        var values = Saved;
        // Marks the first event as the one last entered, so that the 40 points belong to it and
        // are not wiped while it runs.
        values.lastEventStartDate = Day(now.AddDays(-1));
        Saves_Event.SaveEventValues(values);
        SetPoints(40);

        // The first event ends while the game runs: the next is chosen without a restart, and wipes the last one's.
        game.StayAway(TimeSpan.FromHours(2));
        // At hour 2 the first event has been over for an hour. The choice is made while the game
        // runs, so a few seconds are allowed for it.
        game.RunUntil(() => events.eventStartDate == Day(next), withinSeconds: 5);
        Assert.True(EventManager.hasEvent);
        // The next start is still 99 hours away, beyond the 72 of the announcement.
        Assert.False(EventManager.isEventActive);
        Assert.Equal(0, Saved.points);
        Assert.Equal("", Saved.lastEventStartDate);

        // Not yet announced, it is announced once its three days before the start have come.
        game.StayAway(TimeSpan.FromHours(26.5));
        // At hour 28.5 the start is 72.5 hours away, just too early. One hour more leaves 71.5,
        // and the event is announced.
        Assert.False(EventManager.isEventActive);
        game.StayAway(TimeSpan.FromHours(1));
        game.RunUntil(EventManager.IsEventWaiting, withinSeconds: 5);
        Assert.True(EventsFixture.Hub.ui_Manager!.quests_Gui!.eventPlay_Btn.Node.IsActive);
        Assert.Equal(Day(next), events.eventStartDate);
    }

    [Fact]
    public void While_no_event_is_known_a_reset_check_keeps_the_saved_event_and_waits()
    {
        using var game = WithEvent();
        var values = Saved;
        values.lastEventStartDate = "01-02-2026";
        values.specialOfferState = EventSpecialOfferState.GOT_ALL_REWARDS;
        Saves_Event.SaveEventValues(values);
        SetPoints(25);
        var events = game.Events();
        // An empty start day stands for no event known. It differs from the saved one, which would
        // otherwise count as a new event and wipe the progress.
        events.eventStartDate = "";

        events.eventsResetChecked = false;
        events.CheckResetSaves();

        // The flag stays false, so the check is still owed and can be made once an event is
        // chosen.
        Assert.False(events.eventsResetChecked);
        Assert.Equal(25, Saved.points);
        Assert.Equal(EventSpecialOfferState.GOT_ALL_REWARDS, Saved.specialOfferState);
    }

    [Fact]
    public void Offers_bought_before_the_event_is_known_are_delivered_once_it_is_chosen()
    {
        using var game = WithEvent();
        var events = game.Forget();
        // Counted before the purchases, so that bubbles already saved can be told from those the
        // offers add.
        var bubbles = Saves_Gameplay.LoadBubbleRewards().Count;

        events.PurchaseSpecialOffer();
        events.PurchaseCompletionOffer();
        // With no event chosen there is nothing to take the rewards from, so a purchase just
        // records that they are owed and adds no bubble.
        Assert.Equal(EventSpecialOfferState.SHOULD_GET_REWARDS, Saved.specialOfferState);
        Assert.Equal(EventSpecialOfferState.SHOULD_GET_REWARDS, Saved.completionOfferState);
        Assert.Equal(bubbles, Saves_Gameplay.LoadBubbleRewards().Count);

        // The event is the one last entered, so choosing it wipes nothing.
        var values = Saved;
        values.lastEventStartDate = Day(game.Now().AddDays(-1));
        Saves_Event.SaveEventValues(values);
        var now = game.Now();
        game.Schedule(Schedule(("Event_Test", now.AddDays(-1), now.AddDays(2))));

        // Choosing the event pays out what was owed. The two offers end in different states: the
        // completion offer is fully delivered, while the special offer has given its camp rewards
        // only.
        Assert.Equal(EventSpecialOfferState.GOT_CAMP_REWARDS, Saved.specialOfferState);
        Assert.Equal(EventSpecialOfferState.GOT_ALL_REWARDS, Saved.completionOfferState);
        // Skipping the earlier bubbles leaves those added by the delivery, and their rewards are
        // compared as sorted text, whatever bubble they came in.
        var camp = Saves_Gameplay.LoadBubbleRewards().Skip(bubbles).SelectMany(bubble => bubble.RewardsValues).ToList();
        Assert.Equal(
            ["gem_1 2", "gem_2 1"],
            camp.Select(reward => $"{reward.rewardDataID} {reward.rewardAmount}").Order()
        );
    }

    [Fact]
    public void The_cloud_copy_carries_the_board_of_a_catalogue_event_and_never_a_file_named_by_a_hostile_id()
    {
        using var game = WithEvent();
        var now = game.Now();
        var data = DataFolder.Current;
        game.Schedule(Schedule(("Event_Test", now.AddHours(-1), now.AddDays(2))));
        // The content is arbitrary, as the test looks at entry names alone. On disk the board is
        // named after its scene, but in the zip after cloudID, which joins the event's id and
        // start day.
        data.Write(EventScene + ".bin", [7, 7, 7]);
        Assert.True(CloudSaveStorage.MoveAndZipFiles());
        Assert.Contains(
            EventManager.cloudID + ".bin",
            CloudFixture.EntriesOf(data.Read(CloudSaveStorage.filename_Zip))
        );

        // The id of the gameplay save would pack that save a second time, under a name of the schedule's making.
        game.Schedule(Schedule(("SG", now.AddHours(-1), now.AddDays(2))));
        // The event runs, so what keeps its files out of the zip is its id, not its dates.
        Assert.True(EventManager.IsEventRunning());
        Assert.True(CloudSaveStorage.MoveAndZipFiles());
        // The board written earlier still lies in the data folder, so its absence under the
        // scene's name shows that it was passed over, not that it was missing.
        Assert.DoesNotContain(
            CloudFixture.EntriesOf(data.Read(CloudSaveStorage.filename_Zip)),
            entry =>
                entry.StartsWith("SG_", StringComparison.Ordinal)
                || entry.StartsWith(EventScene, StringComparison.Ordinal)
        );
    }
}
