namespace Brambleholt.Game.Flow.Events;

public sealed partial class EventManager
{
    /// <summary>The event is active, has started and has not ended.</summary>
    [Pending]
    public static bool IsEventRunning() => false;

    /// <summary>The current event's id, also the name of its board file.</summary>
    [Pending]
    public static string eventID => "";

    /// <summary>The id and start date of this run of the event, under which its board travels with the cloud copy.</summary>
    [Pending]
    public static string cloudID => "";
}
