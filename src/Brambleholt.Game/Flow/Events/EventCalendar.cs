using System.Text.Json;

namespace Brambleholt.Game.Flow.Events;

/// <summary>
/// The timed events' calendar, authored in content: each event in a yearly season of its own, and between seasons the
/// rotation's short events, one a week. The game services turn it into the dated schedule they serve.
/// </summary>
public sealed class EventCalendar
{
    public const string File = "events.yaml";

    /// <summary>How far back and ahead of now the served schedule lists windows; it is made again at every fetch.</summary>
    static readonly TimeSpan Behind = TimeSpan.FromDays(14);
    static readonly TimeSpan Ahead = TimeSpan.FromDays(70);

    /// <summary>The event content version that the calendar's events need.</summary>
    public int eventVersion;

    /// <summary>The stores, by their lower-case names, whose builds run events.</summary>
    public string[] stores = [];

    public EventSeason[] seasons = [];
    public EventRotation rotation = new();

    /// <summary>Every event id the calendar names, seasons first.</summary>
    public IEnumerable<string> Ids => seasons.Select(season => season.id).Concat(rotation.ids);

    /// <summary>
    /// The windows around <paramref name="now"/>, earliest first: this year's seasons and those of the years either
    /// side, and the rotation's weeks that touch no season.
    /// </summary>
    public EventSchedule ScheduleAround(DateTime now)
    {
        now = ScheduleClock.Within(now);
        var (from, until) = (now - Behind, now + Ahead);
        var windows = new List<(string Id, DateTime Start, DateTime End)>();
        for (var year = now.Year - 1; year <= now.Year + 1; year++)
            windows.AddRange(seasons.Select(season => season.In(year)));
        var seasonal = windows.ToList();
        if (rotation.ids.Length > 0 && rotation.everyDays >= 1)
        {
            var period = TimeSpan.FromDays(rotation.everyDays);
            var length = TimeSpan.FromDays(rotation.lastsDays);
            var first = (long)Math.Floor((from - rotation.firstStart) / period);
            for (var index = first; rotation.firstStart + index * period < until; index++)
            {
                var start = rotation.firstStart + index * period;
                var end = start + length;
                if (seasonal.Any(season => season.Start < end && start < season.End))
                    continue;
                var count = rotation.ids.Length;
                windows.Add((rotation.ids[(int)(((index % count) + count) % count)], start, end));
            }
        }
        var schedule = new EventSchedule();
        foreach (
            var (id, start, end) in windows
                .Where(each => each.End > from && each.Start < until)
                .OrderBy(each => each.Start)
        )
        {
            var window = new GameEvent(id, start);
            window.endDate = GameEvent.Format(end);
            schedule.events.Add(window);
        }
        return schedule;
    }

    /// <summary>The calendar as the remote configuration's three event keys, dated around <paramref name="now"/>.</summary>
    public Dictionary<string, JsonElement> Publish(DateTime now) =>
        new()
        {
            [EventManager.ScheduleKey] = JsonSerializer.SerializeToElement(ScheduleAround(now)),
            [EventManager.VersionKey] = JsonSerializer.SerializeToElement(
                eventVersion.ToString(System.Globalization.CultureInfo.InvariantCulture)
            ),
            [EventManager.StoresKey] = JsonSerializer.SerializeToElement(
                string.Join(",", stores.Select(store => store + ":true"))
            ),
        };
}

/// <summary>An event's yearly season, from the start of its first day to the end of its last.</summary>
public sealed class EventSeason
{
    public string id = "";
    public Month startMonth = Month.January;
    public int startDay = 1;
    public Month endMonth = Month.January;
    public int endDay = 1;

    /// <summary>A season whose last day comes earlier in the year than its first runs into the new year.</summary>
    public bool CrossesNewYear => (endMonth, endDay).CompareTo((startMonth, startDay)) < 0;

    /// <summary>The season that opens in <paramref name="year"/>.</summary>
    public (string Id, DateTime Start, DateTime End) In(int year) =>
        (
            id,
            SeasonalOfferSchedule.Day(year, startMonth, startDay),
            SeasonalOfferSchedule.Day(CrossesNewYear ? year + 1 : year, endMonth, endDay).AddDays(1)
        );
}

/// <summary>The events that take turns between the seasons: one every so many days from a fixed first start.</summary>
public sealed class EventRotation
{
    public string[] ids = [];

    /// <summary>The weeks are counted from this start, so an event keeps its dates, and its progress, from run to run.</summary>
    public DateTime firstStart = new(2026, 1, 5, 10, 0, 0, DateTimeKind.Utc);
    public int everyDays = 7;
    public int lastsDays = GameEvent.DefaultDays;
}
