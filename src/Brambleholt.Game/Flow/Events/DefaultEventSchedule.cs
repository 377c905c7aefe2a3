using Brambleholt.Game.Store;

namespace Brambleholt.Game.Flow.Events;

/// <summary>
/// The game's own schedule, for when no configuration answers: the catalogue's events take turns, one a week, each
/// for three days. The weeks are counted from a fixed first day, so a player's event keeps its dates from one run to
/// the next and its progress survives.
/// </summary>
public static class DefaultEventSchedule
{
    public static readonly DateTime FirstStart = new(2026, 1, 5, 10, 0, 0, DateTimeKind.Utc);
    public static readonly TimeSpan Period = TimeSpan.FromDays(7);

    /// <summary>How many past and coming windows are listed around now; the schedule is made again every run.</summary>
    const int Before = 2;
    const int After = 8;

    /// <summary>The windows around <paramref name="now"/>; empty when the catalogue holds no event.</summary>
    public static EventSchedule Create(IEnumerable<Level_Values> levels, DateTime now)
    {
        var ids = levels.Where(level => level.isEvent).Select(level => level.levelID).Distinct().ToList();
        var schedule = new EventSchedule();
        if (ids.Count == 0)
            return schedule;
        var current = (long)Math.Floor((ScheduleClock.Within(now) - FirstStart) / Period);
        for (var index = current - Before; index <= current + After; index++)
        {
            var id = ids[(int)(((index % ids.Count) + ids.Count) % ids.Count)];
            schedule.events.Add(new GameEvent(id, FirstStart + index * Period));
        }
        return schedule;
    }

    /// <summary>Events run in the store this build is made for.</summary>
    public static string Stores(App_Stores store) => store.ToString().ToLowerInvariant() + ":true";
}
