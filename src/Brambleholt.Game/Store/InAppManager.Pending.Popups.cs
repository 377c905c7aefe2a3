/*
 * Answers each price request for the special, event and seasonal offers with a dash, and lets the
 * matching purchase requests return without doing anything, so no grant follows from them.
 */
namespace Brambleholt.Game.Store;

public sealed partial class InAppManager
{
    [Pending]
    public string GetSpecialOfferPrice(SpecialOfferType type) => "-";

    [Pending]
    public string GetEventSpecialOfferPrice() => "-";

    [Pending]
    public string GetSeasonalOfferPrice() => "-";

    [Pending]
    public void TryPurchaseSpecialOffer(SpecialOfferType type) { }

    [Pending]
    public void TryPurchaseEventSpecialOffer() { }

    [Pending]
    public void TryPurchaseSeasonalOffer() { }
}
