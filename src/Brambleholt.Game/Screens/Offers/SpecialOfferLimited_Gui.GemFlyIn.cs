using Brambleholt.Game.Screens.Shop;

namespace Brambleholt.Game.Screens.Offers;

// The gems of a bought one-time offer, shown arriving with the shop's fly-in, from this screen's own popup. The gems
// were added and saved before any of this; the flight only shows it.
public sealed partial class SpecialOfferLimited_Gui
{
    IEnumerator<Wait> GemPackPurchase_CR(int gemsBeforePurchase, int gemsAfterPurchase)
    {
        var popup = gemPackPurchasePopup_Rect;
        Ui?.SetWhichGuiIsOpen(WhichGuiIsOpen.Between);
        yield return Wait.For(
            GemFlyIn.Play_CR(
                popup.Parts,
                popup.Node,
                Ui?.shop_Gui?.gemTemplate ?? GemFlyIn.GemTemplate,
                Ui?.shop_Gui?.gemScaleCurve ?? GemFlyIn.ScaleCurve,
                gemsBeforePurchase,
                gemsAfterPurchase
            )
        );
        popup.Hide();
        if (Ui?.top_Gui is { } top)
            top.SetParentConsumables(top.Node);
        HideGodPurchases();
    }
}
