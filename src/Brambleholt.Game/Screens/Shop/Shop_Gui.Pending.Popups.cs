namespace Brambleholt.Game.Screens.Shop;

public sealed partial class Shop_Gui
{
    /// <summary>
    /// The shop's gem fly-in, played on an offer screen's purchase popup: the popup pops in, the gems fly from it to
    /// the top bar while the counter counts from the old balance to the new, and the popup pops out.
    /// </summary>
    [Pending]
    public IEnumerator<Wait> GemFlyIn_CR(OfferGemPopup popup, int gemsBeforePurchase, int gemsAfterPurchase)
    {
        yield break;
    }
}
