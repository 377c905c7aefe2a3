namespace Brambleholt.Game.Screens.Offers;

/// <summary>
/// The starter pack at the camp and an event's one-time offer in an event: five rewards for one store purchase,
/// with a countdown. It also sets off the offers of its scene when the scene starts.
/// </summary>
public sealed partial class SpecialOffer_Gui : OfferScreen
{
    public CanvasGroup thisCanvasGroup = null!;

    /// <summary>The two header parts that an event's offer leaves out: the description and the line under it.</summary>
    public Node eventHiddenDescription = null!;

    public Node eventHiddenDivider = null!;

    public SpecialOfferType offerType;

    readonly Wait waitTime = Wait.Seconds(0.5f);

    protected override WhichGuiIsOpen OpenState => WhichGuiIsOpen.SpecialOffer_Gui;

    static bool AtEvent => Logic?.isAtEvent == true;

    protected override void Bind()
    {
        SetCanvas(false);
        SetViewportsBasedOnAspectRatio(Data_Manager.uiScale, Data_Manager.viewportWidthMultiplier);
        buyOffer_Btn.Clicked += BuySpecialOffer;
        close_Btn.Clicked += CloseSpecialOffer;

        if (Ui?.main_Gui is { } main)
        {
            main.specialOffer_Btn.Node.IsActive = false;
            main.oldUserOffer_Btn?.Node.IsActive = false;
            main.seasonalOffer_Btn?.Node.IsActive = false;
        }
        if (AtEvent)
            Logic?.eventManager.OrNull()?.SetSpecialOfferButton();
        else
            Offers?.InitializeSetupOffers();
    }

    /// <summary>A camp offer. An open seasonal offer is not replaced.</summary>
    public void OpenSpecialOffer(
        SpecialOfferType type,
        string title,
        string description,
        string discount,
#pragma warning disable IDE1006 // a name the rest of the game knows it by
        SpecialOfferData[] SpecialOffersData
#pragma warning restore IDE1006
    )
    {
        if (Ui?.whichGuiIsOpen == WhichGuiIsOpen.SeasonalOffer_Gui)
            return;
        ShowOverHud();
        ShowRewards(0, SpecialOffersData, eventLook: false);
        offerType = type;
        ShowTexts(title, description, discount);
        // The starter pack is the only camp offer that this popup sells.
        ShowPrice(store => store.GetSpecialOfferPrice(SpecialOfferType.StarterPack));
        ShowHeader(true);
        UpdateOfferTimer();
        SetOpenSpecialAnimation();
    }

    /// <summary>An event's one-time offer, whose rewards each say whether they go to the realm or stay in the event.</summary>
    public void OpenSpecialOfferEvent(
        string title,
        string description,
        string discount,
#pragma warning disable IDE1006 // a name the rest of the game knows it by
        SpecialOfferData[] SpecialOffersData
#pragma warning restore IDE1006
    )
    {
        ShowOverHud();
        ShowRewards(0, SpecialOffersData, eventLook: AtEvent);
        ShowTexts(title, description, discount);
        ShowPrice(store => store.GetEventSpecialOfferPrice());
        ShowHeader(false);
        var tiles = Tiles;
        for (var i = 0; i < tiles.Count && i < SpecialOffersData.Length; i++)
        {
            var destination = tiles[i].Destination;
            destination.Node.IsActive = true;
            destination.Text =
                (
                    SpecialOffersData[i].sendToCamp
                        ? LocalizationDynamic.GoesToRealm()
                        : LocalizationDynamic.GoesToEvent()
                ) + "!";
        }
        UpdateOfferTimer();
        SetOpenSpecialAnimation();
    }

    public void BuySpecialOffer()
    {
        if (Logic?.isAtCamp == true)
            Store?.TryPurchaseSpecialOffer(SpecialOfferType.StarterPack);
        else
            Store?.TryPurchaseEventSpecialOffer();
    }

    /// <summary>
    /// Closes the popup and lets out what waits for the camp. The store's grant closes it too, also when the player
    /// has closed it already: then it only lets the goods out, and only at the camp while its board is what shows.
    /// </summary>
    public void CloseSpecialOffer()
    {
        if (!IsShowing)
        {
            SpawnRewardsOnTheOpenCamp();
            return;
        }
        CloseOffer(spawnRewards: !AtEvent);
    }

    public void UpdateOfferTimer() => Restart(ref offerTimer, UpdateOfferTimer_CR());

    Routine? offerTimer;

    IEnumerator<Wait> UpdateOfferTimer_CR()
    {
        if (AtEvent)
        {
            while (true)
            {
                offerTimer_Txt.Text = Logic?.eventManager.OrNull()?.GetRemainingTimeToEnd() ?? "";
                yield return waitTime;
            }
        }
        while (Offers?.GetIsActive(offerType) == true)
        {
            offerTimer_Txt.Text = Offers.GetRemainingTime(offerType);
            yield return waitTime;
        }
        CloseSpecialOffer();
    }

    void ShowTexts(string title, string description, string discount)
    {
        offerTitle_Txt.Text = title;
        offerDescription_Txt.Text = description;
        offerDiscount_Txt.Text = Ui_Manager.ShownPercentage(discount);
    }

    /// <summary>The event's offer has a shorter header; the camp's shows the whole header again.</summary>
    void ShowHeader(bool atCamp)
    {
        eventHiddenDescription.IsActive = eventHiddenDivider.IsActive = atCamp;
        if (atCamp)
            foreach (var tile in Tiles)
                tile.Destination.Node.IsActive = false;
    }
}
