namespace Brambleholt.Game.Screens.Offers;

// The gems of a bought one-time offer, shown arriving with the shop's fly-in, from this screen's own popup. The gems
// were added and saved before any of this; the flight only shows it.
public sealed partial class SpecialOfferLimited_Gui
{
    IEnumerator<Wait> GemPackPurchase_CR(int gemsBeforePurchase, int gemsAfterPurchase)
    {
        Ui?.SetWhichGuiIsOpen(WhichGuiIsOpen.Between);
        yield return Wait.For(gemPackPurchasePopup_Rect.FlyIn_CR(gemsBeforePurchase, gemsAfterPurchase));
        HideGodPurchases();
    }
}
