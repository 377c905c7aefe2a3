namespace Brambleholt.Game.Screens.Offers;

/// <summary>
/// The offer for players who come back after a long time: gems and four rewards for one store purchase, with no
/// countdown. The gems fly to the top bar once it is bought.
/// </summary>
public sealed partial class MegaOffer_Gui : GemOfferScreen
{
    public CanvasGroup thisCanvasGroup = null!;

    public SpecialOfferType offerType;

    protected override WhichGuiIsOpen OpenState => WhichGuiIsOpen.MegaOffer_Gui;

    /// <summary>Leaves the popup as it is: one that the offers opened earlier as the scene started stays open.</summary>
    protected override void Bind()
    {
        SetViewportsBasedOnAspectRatio(Data_Manager.uiScale, Data_Manager.viewportWidthMultiplier);
        buyOffer_Btn.Clicked += BuyMegaOffer;
        close_Btn.Clicked += CloseMegaOffer;
    }

    public void OpenMegaOffer(OldUserOffer? offer)
    {
        if (offer is null)
            return;
        ShowOverHud();
        offerPanel.IsActive = true;
        offerParent1_Rect.ShowGems(offer.gems, offer.gemSprite, offer.gemSpriteUiPosition, offer.gemSpriteUiScale);
        ShowRewards(1, offer.SpecialOffersData, eventLook: false);

        offerType = offer.type;
        offerTitle_Txt.Text = offer.LocalizedTitle();
        offerDescription_Txt.Text = offer.LocalizedDescription();
        offerDiscount_Txt.Text = Ui_Manager.ShownPercentage(offer.discount);
        ShowPrice(store => store.GetSpecialOfferPrice(SpecialOfferType.OldUser));
        SetOpenSpecialAnimation();
    }

    public void BuyMegaOffer() => Store?.TryPurchaseSpecialOffer(SpecialOfferType.OldUser);

    public void CloseMegaOffer()
    {
        if (IsShowing)
            CloseOffer(spawnRewards: true);
    }

    /// <summary>Called by the grant once the offer's gems are in the balance.</summary>
    public void PlayGemPackPurchaseSequence(OldUserOffer offer, int gemsBeforePurchase) =>
        PlayGemPurchase(offer.gemSprite, offer.gems, gemsBeforePurchase);

    protected override void CloseAfterGems() => CloseMegaOffer();
}
