/*
 * Checks how the events manager takes a remote configuration and picks the current event from its
 * schedule. Each test feeds it a configuration or a schedule text, sometimes moves the time it is
 * told, and then reads both the manager's own fields and the static state on EventManager. Refused
 * input is judged by what stays unchanged and, in most such tests, by what is logged. Schedules
 * are built relative to the game's clock, so the cases hold whatever day the driver starts on.
 */
using Brambleholt.Engine.Diagnostics;
using Brambleholt.Game.Flow.Events;
using Brambleholt.Services.RemoteConfig;
using static Brambleholt.Game.Tests.Flow.Events.EventsFixture;

namespace Brambleholt.Game.Tests.Flow.Events;

public sealed class EventChoiceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each gets its own driver,
    /// and Dispose ends it.
    /// </summary>
    readonly GameDriver game = WithEvent();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Google:true, amazon:false", "google")]
    [InlineData("steam:true,epic:true,udp:false", "steam epic")]
    [InlineData("", "")]
    public void The_stores_text_is_read_without_spaces_or_case(string stores, string enabled)
    {
        var events = game.Forget();

        // The empty case sends "steam:false", a valid list with no store switched on, and so
        // expects no stores at all.
        events.ApplyRemoteConfig(Config("{}", stores: stores == "" ? "steam:false" : stores));

        Assert.True(events.remoteConfigDownloaded);
        // Dropping empty entries makes "" split into an empty array; without that it would give
        // one empty string and the last case would fail.
        Assert.Equal(enabled.Split(' ', StringSplitOptions.RemoveEmptyEntries), events.eventStores);
    }

    /// <summary>
    /// The cases are a version that is no number, a missing version, and a store entry with no
    /// value. One bad entry refuses the whole configuration, even beside a good "steam:true".
    /// </summary>
    [Theory]
    [InlineData("seven", "steam:true")]
    [InlineData("", "steam:true")]
    [InlineData("3", "steam:true,epic")]
    public void A_configuration_with_a_bad_version_or_store_entry_is_not_taken(string version, string stores)
    {
        var events = game.Forget();
        var before = events.eventsJson;

        // The schedule holds an event that starts now and lasts a day, so if the configuration
        // were taken, hasEvent could turn true below.
        events.ApplyRemoteConfig(
            Config(Schedule(("Event_Test", game.UtcNow, game.UtcNow.AddDays(1))), version, stores)
        );

        Assert.False(events.remoteConfigDownloaded);
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("not applied"));
        Assert.Equal(before, events.eventsJson);
        // The run gives a choice made on a later frame the time to show itself.
        game.Run(1);
        Assert.False(EventManager.hasEvent);
    }

    [Fact]
    public void The_next_event_not_yet_ended_is_chosen_and_announced_only_within_three_days_of_its_start()
    {
        var now = game.Now();
        // The ended event comes first and the one in 30 days is listed before the one in 10, so
        // neither taking the first entry nor the first one still to come would give the right
        // answer.
        var events = game.Schedule(
            Schedule(
                ("Event_Test", now.AddDays(-4), now.AddDays(-1)),
                ("Event_Test", now.AddDays(30), now.AddDays(33)),
                ("Event_Test", now.AddDays(10), now.AddDays(13))
            )
        );

        Assert.Equal("Event_Test", EventManager.eventID);
        Assert.Equal(Day(now.AddDays(10)), events.eventStartDate);
        Assert.Equal("Event_Test_" + events.eventStartDate, EventManager.cloudID);
        Assert.Equal("Event_Test", EventManager.eventLevelValues?.levelID);
        Assert.True(EventManager.hasEvent);
        // Ten days ahead the event is known but not yet active: hasEvent and isEventActive are
        // separate states.
        Assert.False(EventManager.isEventActive);

        // Seventy-two hours ahead it is announced, and counts down to its start.
        events.OnGlobalTimeReceived(now.AddDays(7));
        Assert.True(EventManager.isEventActive);
        Assert.True(EventManager.IsEventWaiting());
        // Seven days on, the start is 10 - 7 = 3 days away, or 259200 seconds, and the end 13 - 7
        // = 6 days. Exactly three days already counts as announced.
        Assert.Equal(3 * 24 * 3600, events.remainingSecondsToStart);
        Assert.Equal(6 * 24 * 3600, events.remainingSecondsToEnd);
    }

    [Fact]
    public void With_every_event_over_the_last_listed_is_current_and_ended_even_one_ending_this_second()
    {
        var now = game.Now();
        var events = game.Schedule(
            Schedule(("Event_Test", now.AddDays(-9), now.AddDays(-6)), ("Event_Test", now.AddDays(-5), now.AddDays(-2)))
        );
        Assert.Equal(Day(now.AddDays(-5)), events.eventStartDate);
        Assert.False(EventManager.hasEvent);
        Assert.False(EventManager.isEventActive);

        var end = now.AddDays(1);
        // The schedule is replaced directly, and the time received next makes the manager choose
        // from it. That time equals the end, so nothing remains and the event counts as over: the
        // end itself is outside the event.
        events.eventsJson = Schedule(("Event_Test", now.AddDays(-2), end));
        events.OnGlobalTimeReceived(end);
        Assert.Equal(Day(now.AddDays(-2)), events.eventStartDate);
        Assert.Equal(0, events.remainingSecondsToEnd);
        Assert.False(EventManager.hasEvent);
    }

    /// <summary>
    /// The cases are broken JSON, unreadable dates, a null id with readable dates, an empty list, a
    /// null entry, a null list, and an array where an object is expected.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"events":[{"id":"Event_Test","startDate":"2026-03-04","endDate":"x","nameOverride":""}]}""")]
    [InlineData("""{"events":[{"id":null,"startDate":"04/03/2026 12:00:00","endDate":"05/03/2026 12:00:00"}]}""")]
    [InlineData("""{"events":[]}""")]
    [InlineData("""{"events":[null]}""")]
    [InlineData("""{"events":null}""")]
    [InlineData("[1, 2]")]
    public void A_schedule_that_cannot_be_read_chooses_no_event_and_says_so(string schedule)
    {
        var events = game.Schedule(schedule);

        Assert.Equal("", EventManager.eventID);
        Assert.False(EventManager.hasEvent);
        Assert.Contains(game.Logged, entry => entry.Message.Contains("event schedule"));
        // Running on shows that the bad schedule neither stops the game nor leaves updateTime_CR
        // set.
        game.Run(1);
        Assert.True(game.IsRunning);
        Assert.Null(events.updateTime_CR);
    }

    [Fact]
    public void A_hostile_event_id_names_no_level_and_no_file()
    {
        var now = game.Now();
        game.Schedule(Schedule(("../../SG", now.AddHours(-1), now.AddDays(2))));

        // The dates alone make it the current event. The id finds no level, which leaves the level
        // values null and sets updateRequired.
        Assert.True(EventManager.hasEvent);
        Assert.Null(EventManager.eventLevelValues);
        Assert.False(EventManager.IsEventLevelID(EventManager.eventID));
        Assert.True(EventManager.updateRequired);
        // A real event level is still recognised, so the refusal above comes from the id and not
        // from a check that turns everything down.
        Assert.True(EventManager.IsEventLevelID(EventScene));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("'../../SG' is not one of this build's levels"));
    }

    [Fact]
    public void A_fetch_that_fails_leaves_the_events_as_they_were()
    {
        var now = game.Now();
        var events = game.Schedule(Schedule(("Event_Test", now.AddDays(-1), now.AddDays(2))));
        var schedule = events.eventsJson;

        // The response carries a failed status and no configuration, so the schedule, the running
        // state and the id must all survive it.
        events.ApplyRemoteConfig(new ConfigResponse(ConfigRequestStatus.Failed));
        game.Run(1);

        Assert.Equal(schedule, events.eventsJson);
        Assert.True(EventManager.IsEventRunning());
        Assert.Equal("Event_Test", EventManager.eventID);

        // And in a run where none has come, there is no event.
        events = game.Forget();
        events.ApplyRemoteConfig(new ConfigResponse(ConfigRequestStatus.Failed));
        game.Run(1);
        Assert.False(events.remoteConfigDownloaded);
        Assert.False(events.globalTimeAcquired);
        Assert.False(EventManager.hasEvent);
    }
}
