/*
 * Gives the remaining time as empty text and leaves the offer button untouched.
 */
namespace Brambleholt.Game.Flow.Events;

public sealed partial class EventManager
{
    [Pending]
    public void SetSpecialOfferButton() { }

    [Pending]
    public string GetRemainingTimeToEnd() => "";
}
