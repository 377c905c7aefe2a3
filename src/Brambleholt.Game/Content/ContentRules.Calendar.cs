namespace Brambleholt.Game.Content;

static partial class ContentRules
{
    /// <summary>
    /// Only built events can be scheduled, seasons keep to real days and to themselves, and the rotation comes round
    /// at least once a week, so a player never waits longer than that for an event.
    /// </summary>
    static void CheckEventCalendar(ContentCatalogue catalogue, ContentProblems problems)
    {
        var calendar = catalogue.Tables.eventCalendar;
        var at = new ContentLocation(EventCalendar.File, 1);
        void Refuse(string reason) => problems.Add(at.Error(reason));

        var built = catalogue.Levels.Where(level => level.isEvent).Select(level => level.levelID).ToHashSet();
        foreach (var id in calendar.Ids.Distinct())
            if (!built.Contains(id))
                Refuse($"'{id}' has no event board to play, so it cannot be scheduled");
        if (calendar.eventVersion > catalogue.Tables.eventVersion)
            Refuse(
                $"the calendar needs event version {calendar.eventVersion}, but this build's events are version "
                    + $"{catalogue.Tables.eventVersion}"
            );
        var storeNames = Enum.GetNames<App_Stores>().Select(name => name.ToLowerInvariant()).ToHashSet();
        foreach (var store in calendar.stores.Where(store => !storeNames.Contains(store)))
            Refuse($"'{store}' is not a store; write one of {string.Join(", ", storeNames.Order())}");

        foreach (var season in calendar.seasons)
        {
            foreach (
                var (month, day) in new[] { (season.startMonth, season.startDay), (season.endMonth, season.endDay) }
            )
                // A common year's days only: a season that began or ended on the 29th of February would move.
                if (!Enum.IsDefined(month) || day < 1 || day > DateTime.DaysInMonth(2027, (int)month))
                    Refuse($"the season of '{season.id}' names a day that not every year has: {month} {day}");
        }
        var seasons = calendar
            .seasons.Where(season => Enum.IsDefined(season.startMonth) && Enum.IsDefined(season.endMonth))
            .ToList();
        foreach (
            var (first, second) in seasons.SelectMany(
                (one, index) => seasons.Skip(index + 1).Select(other => (one, other))
            )
        )
        {
            // Two years' seasons each, so that one across the new year meets the other on both sides.
            var ones = new[] { first.In(2027), first.In(2028) };
            var others = new[] { second.In(2027), second.In(2028) };
            if (ones.Any(one => others.Any(other => one.Start < other.End && other.Start < one.End)))
                Refuse($"the seasons of '{first.id}' and '{second.id}' overlap");
        }

        var rotation = calendar.rotation;
        if (calendar.Ids.Any() && rotation.ids.Length == 0)
            Refuse("the rotation names no event, so between seasons a player would have none");
        if (rotation.lastsDays < 1 || rotation.everyDays < rotation.lastsDays || rotation.everyDays > 7)
            Refuse(
                $"a rotation event lasts at least a day and comes round within a week: every {rotation.everyDays} "
                    + $"days for {rotation.lastsDays}"
            );
    }
}
