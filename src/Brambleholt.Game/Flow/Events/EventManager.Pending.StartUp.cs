namespace Brambleholt.Game.Flow.Events;

public sealed partial class EventManager
{
    /// <summary>Whether this run has already compared the saved event with the running one.</summary>
    [Pending]
    public bool eventsResetChecked;

    /// <summary>Resets the event levels' saves when the running event is not the one they were made in.</summary>
    [Pending]
    public void CheckResetSaves() { }
}
