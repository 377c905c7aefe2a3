namespace Brambleholt.Game.Flow.Events;

public sealed partial class EventManager
{
    /// <summary>A display name for the running event; empty when it has none.</summary>
    [Pending]
    public static string eventNameOverride => "";

    /// <summary>The running event's definition.</summary>
    [Pending]
    public static Level_Values? eventLevelValues => null;
}
