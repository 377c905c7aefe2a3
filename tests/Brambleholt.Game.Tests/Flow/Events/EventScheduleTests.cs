/*
 * Tests the event calendar at three levels: a single GameEvent and its date text, the windows that
 * ScheduleAround gives for a moment, and the event that a launched game picks from them. The dated
 * cases start a whole game with its clock set and wait for EventManager to choose, while the long
 * sweep and the clock limits question the shipped calendar directly. The refusal cases swap a bad
 * calendar into the shipped content and look for the reported problem.
 */
using System.Globalization;
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;
using Brambleholt.Game.Flow.Events;

namespace Brambleholt.Game.Tests.Flow.Events;

public sealed class EventScheduleTests
{
    [Fact]
    public void An_event_made_from_its_start_lasts_three_days_under_its_known_name_and_copies_stand_apart()
    {
        var start = new DateTime(2026, 8, 1, 18, 0, 0, DateTimeKind.Utc);
        var summer = new GameEvent("Event_Summer", start);

        // Dates are kept as text with the day first, so 1 August at 18:00 is written this way and
        // the end falls on 4 August at 18:00.
        Assert.Equal("01/08/2026 18:00:00", summer.startDate);
        Assert.Equal(start.AddDays(3), summer.GetEndDateTime());
        Assert.Equal("Sea of Wonders", summer.nameOverride);
        Assert.Equal("", new GameEvent("Event_Somewhere", start).nameOverride);

        // Moving the copy to 8 August must leave the first event on 1 August.
        var copy = summer.DeepCopy();
        copy.SetDates(start.AddDays(7));
        Assert.Equal(start, summer.GetStartDateTime());
        // Parsing is strict: a year-first date without seconds throws instead of being guessed at.
        Assert.Throws<FormatException>(() => new GameEvent { startDate = "2026-08-01 18:00" }.GetStartDateTime());
    }

    /// <summary>
    /// The shipped calendar, served by the game services at launch and chosen by the game's clock: each event in its
    /// season, the rotation between them, a rotation week that would run into a season left out, and the new year.
    /// </summary>
    [Theory]
    [InlineData("2027-01-07 12:00", "Event_Valentine", "11/01/2027 10:00:00", "14/01/2027 10:00:00")]
    [InlineData("2027-02-10 12:00", "Event_Valentine", "07/02/2027 00:00:00", "17/02/2027 00:00:00")]
    [InlineData("2027-03-10 12:00", "Event_Summer", "08/03/2027 10:00:00", "11/03/2027 10:00:00")]
    [InlineData("2027-03-16 12:00", "Event_Christmas", "15/03/2027 10:00:00", "18/03/2027 10:00:00")]
    [InlineData("2027-03-21 12:00", "Event_Easter", "25/03/2027 00:00:00", "13/04/2027 00:00:00")]
    [InlineData("2027-03-23 12:00", "Event_Easter", "25/03/2027 00:00:00", "13/04/2027 00:00:00")]
    [InlineData("2027-04-12 23:00", "Event_Easter", "25/03/2027 00:00:00", "13/04/2027 00:00:00")]
    [InlineData("2027-04-13 01:00", "Event_Summer", "19/04/2027 10:00:00", "22/04/2027 10:00:00")]
    [InlineData("2027-06-29 12:00", "Event_Summer", "01/07/2027 00:00:00", "15/07/2027 00:00:00")]
    [InlineData("2027-07-05 12:00", "Event_Summer", "01/07/2027 00:00:00", "15/07/2027 00:00:00")]
    [InlineData("2027-07-15 01:00", "Event_Christmas", "19/07/2027 10:00:00", "22/07/2027 10:00:00")]
    [InlineData("2027-10-25 00:00", "Event_Halloween", "20/10/2027 00:00:00", "03/11/2027 00:00:00")]
    [InlineData("2027-11-20 08:00", "Event_Thanksgiving", "14/11/2027 00:00:00", "29/11/2027 00:00:00")]
    [InlineData("2026-12-31 22:00", "Event_Christmas", "15/12/2026 00:00:00", "06/01/2027 00:00:00")]
    [InlineData("2028-02-29 12:00", "Event_Easter", "28/02/2028 10:00:00", "02/03/2028 10:00:00")]
    public void The_calendar_gives_each_date_of_the_year_its_event(string now, string id, string start, string end)
    {
        // The parsed time has no zone of its own, so pairing it with a zero offset makes it UTC.
        var clock = DateTime.ParseExact(now, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        using var game = GameDriver.Start(new() { Now = new DateTimeOffset(clock, TimeSpan.Zero) });
        var events = game.Events();

        // The test hands over no schedule; the game's own launch has to fetch the configuration
        // and the time.
        game.RunUntil(() => events.globalTimeAcquired, description: "the launch's configuration and time");

        Assert.Equal(id, EventManager.eventID);
        Assert.Equal(
            (start, end),
            (GameEvent.Format(events.eventStartDateTime), GameEvent.Format(events.eventEndDateTime))
        );
        Assert.True(EventManager.hasEvent);
        // An event counts as active from 72 hours before its start, and a running one gives a
        // negative difference. For Easter on 25 March, noon on the 21st is 84 hours ahead and
        // inactive, while noon on the 23rd is 36 hours ahead and active.
        Assert.Equal(events.eventStartDateTime - clock <= TimeSpan.FromHours(72), EventManager.isEventActive);
        Assert.NotNull(EventManager.eventLevelValues);
    }

    static EventCalendar Shipped =>
        ContentCatalogue.ReadStrictly(ContentFolder.Shipped, ArtLibrary.Shipped).Tables.eventCalendar;

    [Fact]
    public void Through_two_years_a_player_never_waits_more_than_a_week_and_windows_keep_their_dates()
    {
        var calendar = Shipped;
        // Maps a window's start to its id and end. On first sight the lookup falls back to the
        // window's own values, so the comparison passes and stores them; arguments are evaluated
        // left to right, so on later sights the old values are read before being overwritten.
        var dates = new Dictionary<string, (string, string)>();
        // Steps of seven hours shift the time of day each time, so 24 steps, one week, visit every
        // hour of the day.
        for (var now = new DateTime(2026, 12, 1, 0, 0, 0, DateTimeKind.Utc); now.Year < 2029; now = now.AddHours(7))
        {
            var windows = calendar.ScheduleAround(now).events;
            // A window already running counts as next, and its start lies in the past, so it meets
            // the limit of a week. One that ends exactly now is over.
            var next = windows.Where(each => each.GetEndDateTime() > now).MinBy(each => each.GetStartDateTime());
            Assert.True(
                next is not null && next.GetStartDateTime() - now <= TimeSpan.FromDays(7),
                $"no event near {now:u}"
            );
            // Pairs each window with the one after it; one may end at the very moment the next
            // begins.
            Assert.All(
                windows.Zip(windows.Skip(1)),
                pair =>
                    Assert.True(
                        pair.First.GetEndDateTime() <= pair.Second.GetStartDateTime(),
                        $"{pair.First.startDate} overlaps {pair.Second.startDate}"
                    )
            );
            // A window served on two days has the same event and end on both, so its progress is not wiped.
            foreach (var window in windows)
                Assert.Equal(
                    dates.GetValueOrDefault(window.startDate, (window.id, window.endDate)),
                    dates[window.startDate] = (window.id, window.endDate)
                );
        }
    }

    [Fact]
    public void A_clock_at_either_end_of_the_calendar_still_gets_whole_windows()
    {
        var calendar = Shipped;
        foreach (var now in (DateTime[])[DateTime.MinValue, DateTime.MaxValue, ScheduleClock.Latest])
        {
            var windows = calendar.ScheduleAround(now).events;

            // Compares with the clock as ScheduleClock limits it, because no date can be later
            // than DateTime.MaxValue itself.
            Assert.Contains(windows, each => each.GetEndDateTime() > ScheduleClock.Within(now));
            Assert.All(windows, each => Assert.True(each.GetStartDateTime() < each.GetEndDateTime()));
        }
    }

    /// <summary>
    /// Each case breaks one rule and names part of the message expected. In the overlap case the
    /// summer season runs from 20 December to 5 January, across the new year, and so meets the one
    /// that starts on 3 January.
    /// </summary>
    [Theory]
    [InlineData(
        "rotation: { ids: [Event_Atlantis] }",
        "'Event_Atlantis' has no event board to play, so it cannot be scheduled"
    )]
    [InlineData("eventVersion: 9\nrotation: { ids: [Event_Summer] }", "the calendar needs event version 9")]
    [InlineData("stores: [steam, arcade]\nrotation: { ids: [Event_Summer] }", "'arcade' is not a store")]
    [InlineData(
        "seasons: [{ id: Event_Summer, startMonth: February, startDay: 20, endMonth: February, endDay: 29 }]\nrotation: { ids: [Event_Summer] }",
        "names a day that not every year has: February 29"
    )]
    [InlineData(
        "seasons:\n  - { id: Event_Summer, startMonth: December, startDay: 20, endMonth: January, endDay: 5 }\n  - { id: Event_Halloween, startMonth: January, startDay: 3, endMonth: January, endDay: 9 }\nrotation: { ids: [Event_Summer] }",
        "the seasons of 'Event_Summer' and 'Event_Halloween' overlap"
    )]
    [InlineData(
        "seasons: [{ id: Event_Summer, startMonth: July, startDay: 1, endMonth: July, endDay: 9 }]",
        "the rotation names no event"
    )]
    [InlineData("rotation: { ids: [Event_Summer], everyDays: 10 }", "comes round within a week: every 10 days for 3")]
    public void A_calendar_that_cannot_keep_its_promise_is_refused(string calendar, string refusal)
    {
        // Only the calendar is replaced, so event ids are still checked against the shipped
        // boards.
        var content = ContentFolder.Shipped.With(EventCalendar.File, calendar);
        ContentProblems problems = new();

        // Read collects problems in the list passed to it, which lets the test look for one
        // message among whatever else is reported.
        ContentCatalogue.Read(content, ArtLibrary.Shipped, problems);

        Assert.Contains(problems.All, problem => problem.Message.Contains(refusal));
    }
}
