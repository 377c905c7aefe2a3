namespace Brambleholt.Game.Screens.Offers;

/// <summary>An offer popup whose bundle starts with gems, which fly to the top bar once the purchase has come in.</summary>
public abstract class GemOfferScreen : OfferScreen
{
    public OfferGemPopup gemPackPurchasePopup_Rect = null!;

    /// <summary>
    /// Plays the gems of a purchase into the top bar, with the currency bar lifted onto this popup, and closes the
    /// popup when they are in. The gems are already added and saved.
    /// </summary>
    protected void PlayGemPurchase(Sprite? gemSprite, int gems, int gemsBeforePurchase)
    {
        if (!IsShowing)
        {
            RefreshGemCounter();
            SpawnRewardsOnTheOpenCamp();
            return;
        }
        offerPanel.IsActive = false;
        gemPackPurchasePopup_Rect.Show(gemSprite, gems);
        Ui?.top_Gui?.SetParentConsumables(thisPanel);
        close_Btn.Node.IsActive = false;
        StartRoutine(GemPackPurchase_CR(gemsBeforePurchase, Save_Manager.gems));
    }

    public IEnumerator<Wait> GemPackPurchase_CR(int gemsBeforePurchase, int gemsAfterPurchase)
    {
        // Nothing may close the popup under the flying gems.
        Ui?.SetWhichGuiIsOpen(WhichGuiIsOpen.Between);
        GemsStartFlying();
        yield return Wait.For(gemPackPurchasePopup_Rect.FlyIn_CR(gemsBeforePurchase, gemsAfterPurchase));
        CloseAfterGems();
    }

    /// <summary>What else leaves the popup as the gems fly.</summary>
    protected virtual void GemsStartFlying() { }

    protected abstract void CloseAfterGems();
}
