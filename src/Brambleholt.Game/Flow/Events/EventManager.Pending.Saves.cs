namespace Brambleholt.Game.Flow.Events;

public sealed partial class EventManager
{
    /// <summary>Takes the whole seconds since the pause off the event's countdowns.</summary>
    [Pending]
    public void ApplyNonGameTime(DateTime pauseTime) { }

    [Pending]
    public void InitializeEvent() { }
}
