using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Flow.Events;

namespace Brambleholt.Game.Tests.Flow.Events;

public sealed class EventScheduleTests
{
    static readonly Level_Values[] TwoEvents =
    [
        new() { levelID = "Event_Summer", isEvent = true },
        new() { levelID = "Level_1" },
        new() { levelID = "Event_Halloween", isEvent = true },
    ];

    [Fact]
    public void An_event_made_from_its_start_lasts_three_days_under_its_known_name_and_copies_stand_apart()
    {
        var start = new DateTime(2026, 8, 1, 18, 0, 0, DateTimeKind.Utc);
        var summer = new GameEvent("Event_Summer", start);

        Assert.Equal("01/08/2026 18:00:00", summer.startDate);
        Assert.Equal(start.AddDays(3), summer.GetEndDateTime());
        Assert.Equal("Sea of Wonders", summer.nameOverride);
        Assert.Equal("", new GameEvent("Event_Somewhere", start).nameOverride);

        var copy = summer.DeepCopy();
        copy.SetDates(start.AddDays(7));
        Assert.Equal(start, summer.GetStartDateTime());
        Assert.Throws<FormatException>(() => new GameEvent { startDate = "2026-08-01 18:00" }.GetStartDateTime());
    }

    [Fact]
    public void The_games_own_schedule_keeps_each_event_on_its_dates_from_run_to_run_and_never_runs_out()
    {
        var now = new DateTime(2027, 5, 20, 8, 0, 0, DateTimeKind.Utc);
        var first = DefaultEventSchedule.Create(TwoEvents, now).events;
        var later = DefaultEventSchedule.Create(TwoEvents, now.AddDays(3)).events;

        // A window listed on both days has the same id and dates on both, so its progress is not wiped.
        var shared = first.IntersectBy(later.Select(each => each.startDate), each => each.startDate).ToList();
        Assert.NotEmpty(shared);
        foreach (var window in shared)
            Assert.Equivalent(window, later.Single(each => each.startDate == window.startDate));

        Assert.Contains(first, each => each.GetStartDateTime() > now);
        Assert.All(first.Zip(first.Skip(1)), pair => Assert.NotEqual(pair.First.id, pair.Second.id));
        Assert.All(first, each => Assert.StartsWith("Event_", each.id));
        Assert.Empty(DefaultEventSchedule.Create([new() { levelID = "Level_1" }], now).events);
    }

    [Theory]
    [InlineData(9999)]
    [InlineData(1)]
    public void A_clock_at_an_end_of_the_calendar_still_gets_whole_windows(int year)
    {
        var now = year == 1 ? DateTime.MinValue : DateTime.MaxValue;

        var windows = DefaultEventSchedule.Create(TwoEvents, now).events;

        Assert.NotEmpty(windows);
        Assert.All(windows, each => Assert.True(each.GetStartDateTime() < each.GetEndDateTime()));
    }
}
