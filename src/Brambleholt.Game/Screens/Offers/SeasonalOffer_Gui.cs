namespace Brambleholt.Game.Screens.Offers;

/// <summary>
/// A seasonal offer in three price tiers, each gems and four rewards, each bought once. Tabs switch between the
/// tiers; the popup opens on the tier that a player buying in order would want next.
/// </summary>
public sealed partial class SeasonalOffer_Gui : GemOfferScreen
{
    const float Dimmed = 0.5f;

    public CanvasGroup specialOfferCanvasGroup = null!;
    public Node[] botPanelElements = [];
    public Node soldOutPanel = null!;
    public Node tabPanel = null!;
    public SeasonalTierTab open5UsdOffer_Btn = null!;
    public SeasonalTierTab open10UsdOffer_Btn = null!;
    public SeasonalTierTab open20UsdOffer_Btn = null!;
    public UiRect selectionArrow_Rect = null!;

    public SeasonalOffer? offer;
    public List<Routine> blinkCoroutines = [];
    public float selectedScale = 1.075f;
    public float notSelectedScale = 1;

    readonly Wait waitTime = Wait.Seconds(0.5f);

    protected override WhichGuiIsOpen OpenState => WhichGuiIsOpen.SeasonalOffer_Gui;

    IReadOnlyList<SeasonalTierTab> Tabs => [open5UsdOffer_Btn, open10UsdOffer_Btn, open20UsdOffer_Btn];

    /// <summary>The saved record of the offer shown, made as the offer schedule makes it when there is none yet.</summary>
    SpecialOfferValues? Record => offer is null ? null : SpecialOfferManager.RecordFor(offer);

    protected override void Bind()
    {
        SetCanvas(false);
        SetViewportsBasedOnAspectRatio(Data_Manager.uiScale, Data_Manager.viewportWidthMultiplier);
        var tabs = Tabs;
        for (var i = 0; i < tabs.Count; i++)
        {
            var tier = i;
            tabs[i].Clicked += () => SelectTier(tier);
        }
        buyOffer_Btn.Clicked += BuySeasonalOffer;
        close_Btn.Clicked += CloseSeasonalOffer;
    }

    public override void SetViewportsBasedOnAspectRatio(float uiScale, float viewportWidthMultiplier)
    {
        base.SetViewportsBasedOnAspectRatio(uiScale, viewportWidthMultiplier);
        foreach (var element in botPanelElements)
            element.LocalScale = new(uiScale, uiScale);
    }

    public void OpenSeasonalOffer(SpecialOffer? offer)
    {
        if (offer is not SeasonalOffer seasonal)
            return;
        this.offer = seasonal;
        ShowOverHud();
        offerPanel.IsActive = true;
        var record = Record!;
        var bought = record.purchasedSubOffers ?? [];
        record.currentPurchasedSubOfferIndex = FirstTierToShow(bought);
        var tabs = Tabs;
        for (var i = 0; i < tabs.Count; i++)
        {
            tabs[i].Bought.Node.IsActive = bought.Contains(i);
            tabs[i].Caption.Text = Written.Text($"{seasonal.GetSubOffer(i).reward.gems}");
        }
        UpdateOffer(record.currentPurchasedSubOfferIndex);
        UpdateOfferTimer();
        SetOpenSpecialAnimation();
    }

    /// <summary>The ten-dollar tier first, then the twenty, then the five.</summary>
    public static int FirstTierToShow(IReadOnlyCollection<int> bought) =>
        !bought.Contains(1) ? 1
        : !bought.Contains(2) ? 2
        : 0;

    void SelectTier(int tier)
    {
        if (Record is not { } record)
            return;
        record.currentPurchasedSubOfferIndex = tier;
        UpdateOffer(tier);
    }

    public void UpdateOffer(int subOfferIndex)
    {
        StopBlinkCoroutines();
        if (offer is null || Record is not { } record)
            return;
        var tier = offer.GetSubOffer(subOfferIndex);
        var reward = tier.reward;
        offerParent1_Rect.ShowGems(reward.gems, reward.gemSprite, reward.gemSpriteUiPosition, reward.gemSpriteUiScale);
        blinkCoroutines.AddRange(ShowRewards(1, reward.rewards, eventLook: false));

        offerTitle_Txt.Text = offer.LocalizedTitle();
        offerDescription_Txt.Text = tier.LocalizedDescription();
        offerDiscount_Txt.Text = Ui_Manager.ShownPercentage(tier.discount);

        var bought = record.purchasedSubOffers?.Contains(subOfferIndex) == true;
        if (bought)
            ShowInPlaceOfPrice(LocalizationDynamic.Purchased());
        else
            ShowPrice(store => store.GetSeasonalOfferPrice());
        buyOffer_Btn.IsInteractable = !bought;
        specialOfferCanvasGroup.IsEnabled = bought;
        soldOutPanel.IsActive = bought;

        var tabs = Tabs;
        for (var i = 0; i < tabs.Count; i++)
            SetTabButton(tabs[i], i == subOfferIndex);
    }

    void SetTabButton(SeasonalTierTab tab, bool isSelected)
    {
        var shade = isSelected ? 1 : Dimmed;
        tab.Image.Color = tab.Inner.Color = new(shade, shade, shade, 1);
        tab.Node.LocalScale = new(isSelected ? selectedScale : notSelectedScale);
        if (isSelected)
            selectionArrow_Rect.LocalPosition = selectionArrow_Rect.LocalPosition with { X = tab.Node.LocalPosition.X };
    }

    public void StopBlinkCoroutines()
    {
        foreach (var blink in blinkCoroutines)
            blink.Stop();
        blinkCoroutines.Clear();
    }

    public void UpdateOfferTimer() => Restart(ref offerTimer, UpdateOfferTimer_CR());

    Routine? offerTimer;

    IEnumerator<Wait> UpdateOfferTimer_CR()
    {
        while (offer is { } shown && Offers?.GetIsActive(shown.type) == true)
        {
            offerTimer_Txt.Text = Offers.GetRemainingTime(shown.type);
            yield return waitTime;
        }
        CloseSeasonalOffer();
    }

    public void BuySeasonalOffer() => Store?.TryPurchaseSeasonalOffer();

    public void CloseSeasonalOffer()
    {
        if (!IsShowing)
            return;
        tabPanel.IsActive = false;
        CloseOffer(spawnRewards: true);
        blinkCoroutines.Clear();
    }

    /// <summary>Called by the grant once the tier's gems are in the balance.</summary>
    public void PlayGemPackPurchaseSequence(SeasonalOfferData reward, int gemsBeforePurchase) =>
        PlayGemPurchase(reward.gemSprite, reward.gems, gemsBeforePurchase);

    protected override void SlideInEnded()
    {
        tabPanel.IsActive = true;
        close_Btn.Node.IsActive = true;
    }

    /// <summary>
    /// The tabs go, and so does the countdown: the popup closes once the gems are in, even when the season ends as
    /// they fly, so that the currencies lifted onto it always come back to the top bar.
    /// </summary>
    protected override void GemsStartFlying()
    {
        tabPanel.IsActive = false;
        Stop(ref offerTimer);
    }

    protected override void CloseAfterGems() => CloseSeasonalOffer();
}
