namespace Brambleholt.Game.Flow.Events;

public sealed partial class EventManager
{
    /// <summary>The event is active and has not started yet.</summary>
    [Pending]
    public static bool IsEventWaiting() => false;
}
