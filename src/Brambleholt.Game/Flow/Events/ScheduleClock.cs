namespace Brambleholt.Game.Flow.Events;

/// <summary>
/// The clock as the event schedule and the offers read it. A device's clock can stand anywhere on the calendar, and a
/// schedule counts days, weeks and years on from it and back: held within these centuries, no such count runs off
/// either end of the calendar.
/// </summary>
public static class ScheduleClock
{
    public static readonly DateTime Earliest = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    public static readonly DateTime Latest = new(9000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static DateTime Now => Within(Time.UtcNow);

    public static DateTime Within(DateTime time) =>
        time < Earliest ? Earliest
        : time > Latest ? Latest
        : time;
}
