/*
 * Reports that no update is required; showing an offer or toggling the play button changes
 * nothing.
 */
namespace Brambleholt.Game.Flow.Events;

public sealed partial class EventManager
{
    [Pending]
    public static bool updateRequired => false;

    [Pending]
    public void ShowSpecialOffer() { }

    [Pending]
    public void ShowCompletionOffer() { }

    [Pending]
    public void ToggleEventPlayButton(bool state) { }
}
