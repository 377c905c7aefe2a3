namespace Brambleholt.Game.Flow.Events;

/// <summary>Follows the remote schedule of timed events and counts them down.</summary>
public sealed partial class EventManager : Component
{
    public const string Tag = "EventManager";

    [Pending]
    public static bool isEventActive => false;

    [Pending]
    public void UpdateEventPlayButton() { }

    [Pending]
    public void SetEventPlayButtonSprite() { }
}
