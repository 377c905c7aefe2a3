/*
 * Accepts the purchase calls without delivering rewards, recording a state or saving.
 */
namespace Brambleholt.Game.Flow.Events;

public sealed partial class EventManager
{
    [Pending]
    public void PurchaseSpecialOffer() { }

    [Pending]
    public void PurchasePremiumLand() { }

    [Pending]
    public void PurchaseCompletionOffer() { }
}
