namespace Brambleholt.Game.Screens.Offers;

/// <summary>
/// What a god of the camp sells, on two tabs: its one-time offer of gems and gifts, bought once in the store, and its
/// weekly chest, bought for gems on the god's own day of the week (UTC), at most once a week. The store grants the
/// one-time offer and hands back here for the gems to fly to the top bar; the chest drops onto the board as the screen
/// closes. The gifts wait as a saved bubble until the screen closes at the camp.
/// </summary>
public sealed partial class SpecialOfferLimited_Gui : GuiScreen, IShapedScreen
{
    const float BubbleScale = 0.65f;
    const float NotSelectedShade = 0.5f;

    /// <summary>The words that replace the price the moment the store has granted the offer.</summary>
    const string PurchasedAtOnce = "Purchased";

    /// <summary>Dims the one-time row while that offer is sold; it acts only while enabled.</summary>
    public CanvasGroup oneTimeOfferLimitedCanvasGroup = null!;

    /// <summary>The screen's root; the top bar's currencies stand on it while the gems fly.</summary>
    public Node thisPanel = null!;

    public UiRect offerPanel = null!;
    public UiRect botPanel = null!;
    public Node readyTimerPanel = null!;
    public Node starParticles = null!;
    public GodOfferTab openWeeklyOffer_Btn = null!;
    public GodOfferTab openOneTimeTimeOffer_Btn = null!;
    public Button close_Btn = null!;
    public KitButton buyWeeklyOffer_Btn = null!;
    public KitButton buyOneTimeOffer_Btn = null!;
    public Label specialOfferTitle_txt = null!;
    public Label title_Txt = null!;
    public Label weeklyPrice_Txt = null!;
    public Label oneTimePrice_Txt = null!;
    public Label offerTimer_Txt = null!;
    public Label readyTimer_Txt = null!;
    public Label sold_Txt = null!;
    public Label off_Txt = null!;
    public Node tabPanel = null!;
    public Node weeklyPanel = null!;
    public Node oneTimePanel = null!;
    public Node soldOutPanel = null!;
    public UiRect weeklyOfferRewardsParent_Rect = null!;
    public UiRect oneTimeOfferRewardsParent_Rect = null!;
    public UiRect selectionArrow_Rect = null!;
    public OfferGemPopup gemPackPurchasePopup_Rect = null!;
    public ConfirmBubble confirmBuy_Rect = null!;
    public Sprite? gemSprite;

    /// <summary>The god whose offers are shown, or were shown last.</summary>
    public Actor? god;

    /// <summary>The weekly countdown that runs, if any.</summary>
    public Routine? timerCoroutine;

    public Vector2 defaultNestTransformPosition;
    public float defaultNestTransformScale = 1;
    public float selectedScale = 1.075f;
    public float notSelectedScale = 1;

    /// <summary>The tiles of each row, tile 0 first.</summary>
    public readonly List<GodOfferTile> weeklyTiles = [];

    public readonly List<GodOfferTile> oneTimeTiles = [];

    static Ui_Manager? Ui => Logic?.ui_Manager;

    static Audio_Manager? Audio => Logic?.audio_Manager.OrNull();

    DataGod? GodData => god.OrNull()?.data.god;

    GodType ShownGodType => GodData?.godType ?? GodType.None;

    string GodSaveID => GameLogicManager.GetGodSaveID(ShownGodType) ?? "";

    GodValues ShownGodValues => Saves_GodValues.LoadGodValues(GodSaveID);

    /// <summary>Open, and showing this god: only then does a granted offer play its gems here.</summary>
    bool IsShowing(GodType godType) =>
        thisCanvas.IsEnabled && Ui?.whichGuiIsOpen == WhichGuiIsOpen.GodPurchases_Gui && ShownGodType == godType;

    /// <summary>Sizes the screen for the device, hides it and binds its buttons.</summary>
    protected override void Bind()
    {
        SetViewportsBasedOnAspectRatio(Data_Manager.uiScale, Data_Manager.viewportWidthMultiplier);
        SetCanvas(false);
        buyWeeklyOffer_Btn.OnClick(BuyWeeklyOffer);
        buyOneTimeOffer_Btn.OnClick(BuyOneTimeOffer);
        openWeeklyOffer_Btn.Tab.OnClick(ShowWeeklyTab);
        openOneTimeTimeOffer_Btn.Tab.OnClick(ShowOneTimeTab);
        close_Btn.OnClick(HideGodPurchases);
        var nest = weeklyTiles[0].NestHolder;
        defaultNestTransformPosition = nest.LocalPosition;
        defaultNestTransformScale = nest.LocalScale.X;
    }

    public void SetViewportsBasedOnAspectRatio(float uiScale, float viewportWidthMultiplier)
    {
        offerPanel.LocalScale = new(Data_Manager.GetNumberBasedOnScale(0.45f, 0.7f, 0.6f, uiScale));
        botPanel.LocalScale = new(uiScale);
    }

    /// <summary>A tap on an unlocked god opens its offers, on the one-time tab until that offer is sold.</summary>
    public void ShowGodPurchases(Actor god)
    {
        var values = Saves_GodValues.LoadGodValues(GameLogicManager.GetGodSaveID(god.data.god.godType) ?? "");
        if (god != this.god)
        {
            this.god = god;
            openWeeklyOffer_Btn.Bought.Node.IsActive = IsBoughtThisWeek(
                values.weeklyOfferPurchaseDateTime,
                Time.UtcNow
            );
            openOneTimeTimeOffer_Btn.Bought.Node.IsActive = values.oneTimeOfferPurchased;
        }
        tabPanel.IsActive = offerPanel.IsActive = botPanel.IsActive = true;
        SetCanvas(true);
        if (values.oneTimeOfferPurchased)
            ShowWeeklyTab();
        else
            ShowOneTimeTab();
        starParticles.IsActive = true;
        close_Btn.Node.IsActive = true;
        Ui?.SetWhichGuiIsOpen(WhichGuiIsOpen.GodPurchases_Gui);
        Ui?.CloseGUIsBasedOnWhichIsOpen(true, true, true, true, SetAnimation.None);
    }

    /// <summary>
    /// Closes the screen. At the camp the gifts of a bought offer come out of their saved bubble here, and the board
    /// is saved with them at once; anywhere else they keep waiting for the camp.
    /// </summary>
    public void HideGodPurchases()
    {
        StopTimer();
        confirmBuy_Rect.Dismiss();
        if (Logic is { } logic && logic.IsAtCamp() && logic.SpawnBubbleRewards())
            Save_Manager.SaveGameplay();
        SetCanvas(false);
        starParticles.IsActive = false;
        Ui?.UncoverHud();
        Audio?.MenuClickBack();
    }

    /// <summary>Lights the chosen tab and points the arrow at it; the other is greyed.</summary>
    void SetTabButton(GodOfferTab shopButtonTransform, bool isSelected)
    {
        var shade = isSelected ? 1 : NotSelectedShade;
        shopButtonTransform.Tab.IsSelected = isSelected;
        shopButtonTransform.Tab.Image.Color = shopButtonTransform.Inner.Color = new(shade, shade, shade, 1);
        shopButtonTransform.Node.LocalScale = new(isSelected ? selectedScale : notSelectedScale);
        if (isSelected)
            selectionArrow_Rect.LocalPosition = new(
                shopButtonTransform.Node.LocalPosition.X,
                selectionArrow_Rect.LocalPosition.Y
            );
    }

    void ShowOneTimeTab()
    {
        oneTimePanel.IsActive = true;
        weeklyPanel.IsActive = false;
        StopTimer();
        title_Txt.Text = LocalizationDynamic.OneTimeOffer();
        confirmBuy_Rect.Dismiss();
        SetOneTimeTab();

        var sold = ShownGodValues.oneTimeOfferPurchased;
        oneTimePrice_Txt.Text = sold
            ? LocalizationDynamic.Purchased()
            : Logic?.inAppManager.OrNull()?.GetGodOfferPrice(ShownGodType) ?? "-";
        buyOneTimeOffer_Btn.IsInteractable = !sold;
        oneTimeOfferLimitedCanvasGroup.IsEnabled = sold;
        soldOutPanel.IsActive = sold;

        SetTabButton(openOneTimeTimeOffer_Btn, true);
        SetTabButton(openWeeklyOffer_Btn, false);
    }

    SpecialOfferLimited? GetGodOffer() => Logic?.inAppManager.OrNull()?.GetGodOffer(ShownGodType);

    /// <summary>The gems first, then every bonus with how many of it come.</summary>
    void SetOneTimeTab()
    {
        var offer = GetGodOffer();
        var bonuses = offer?.bonusesValues ?? [];
        InitOneTimeRewards(1 + bonuses.Length);
        foreach (var tile in oneTimeTiles)
            tile.HideHolders();

        var gems = oneTimeTiles[0];
        gems.Picture.Sprite = gemSprite;
        gems.Picture.Node.IsActive = true;
        gems.Mark.Node.IsActive = true;
        Ui_Manager.SetCustomTransform(gems.Picture.Node, Vector3.One, Vector3.One, SetPosition.SetPosition);
        gems.Title.Text = Written.Text($"{offer?.gems ?? 0} {LocalizationDynamic.Gems()}");
        gems.Amount.Node.IsActive = false;

        for (var i = 0; i < bonuses.Length; i++)
        {
            var bonus = bonuses[i];
            if (bonus.bonusData is not { } entity)
                continue;
            EventManager.GetEntityOverride(ref entity);
            SetRewardTile(oneTimeTiles[i + 1], entity, bonus.setPosition, bonus.setScale, bonus.amount);
        }
    }

    void InitOneTimeRewards(int rewardCount) => LayOutRow(oneTimeTiles, oneTimeOfferRewardsParent_Rect, rewardCount);

    void InitWeeklyRewards(int rewardCount) => LayOutRow(weeklyTiles, weeklyOfferRewardsParent_Rect, rewardCount);

    /// <summary>Makes the row hold this many tiles, side by side at the authored spacing, centred.</summary>
    static void LayOutRow(List<GodOfferTile> tiles, UiRect row, int count)
    {
        while (tiles.Count > count)
        {
            tiles[^1].Node.Destroy();
            tiles.RemoveAt(tiles.Count - 1);
        }
        while (tiles.Count < count)
            tiles.Add(NewTile(row));
        for (var i = 0; i < count; i++)
            tiles[i].Node.LocalPosition = new(-TileSpacing * (count - 1) / 2 + i * TileSpacing, 0);
    }

    /// <summary>
    /// Shows an entity on a tile as the kind of thing it is: a nest with its eggs, the picture of an item, or a
    /// creature idling. A bundle of more than one carries its count.
    /// </summary>
    void SetRewardTile(GodOfferTile tile, EntityData entity, Vector3 position, Vector3 scale, int amount)
    {
        // A tile reused from another god starts from its rest place and size, not from what that god's reward left.
        foreach (var holder in (ReadOnlySpan<Node>)[tile.Picture.Node, tile.NestHolder, tile.Figure.Node])
            (holder.LocalPosition, holder.LocalScale) = (Vector2.Zero, Vector2.One);

        if (entity.IsAgentNest)
        {
            tile.NestHolder.LocalPosition = defaultNestTransformPosition;
            tile.NestHolder.LocalScale = new(defaultNestTransformScale);
            Ui_Manager.SetNestTransform(tile.NestHolder, entity);
            Ui_Manager.SetCustomTransform(tile.NestHolder, position, scale, SetPosition.SetPosition);
            tile.NestHolder.IsActive = true;
        }
        else if (entity.IsItem)
        {
            tile.Picture.Sprite = entity.GetSpriteSkin();
            Ui_Manager.SetCustomTransform(tile.Picture.Node, position, scale, SetPosition.SetPosition);
            tile.Picture.Node.IsActive = true;
        }
        else
        {
            EntityPicture.PlayIdle(tile.Figure, entity, fromRandomTime: false);
            tile.Figure.Node.IsActive = true;
            Ui_Manager.SetCustomTransform(tile.Figure.Node, position, scale, SetPosition.SetPosition);
            tile.FigureHolder.IsActive = true;
        }

        tile.Amount.Node.IsActive = amount > 1;
        tile.Amount.Caption.Text = Written.Text($"x{amount}");
        tile.Mark.Node.IsActive = false;
        tile.Title.Text = entity.LocalizedTitle();
    }

    /// <summary>The store takes it from here; a grant comes back through the gems' flight, a refusal never does.</summary>
    void BuyOneTimeOffer() => Logic?.inAppManager.OrNull()?.TryPurchaseGodOffer(ShownGodType);

    /// <summary>
    /// The store has granted a god's one-time offer: its gems are in the purse and its gifts saved for the camp. On the
    /// screen that sold it the gems fly to the top bar and the screen closes; a grant that finds the screen closed or
    /// on another god (a purchase delivered late) only sets the top bar's count right.
    /// </summary>
    public void PlayGemPackPurchaseSequence(SpecialOfferLimited godOffer, int gemsBeforePurchase)
    {
        var top = Ui?.top_Gui;
        if (!IsShowing(godOffer.godType))
        {
            top?.SetGemsInfo(Save_Manager.gems, false, 0);
            return;
        }
        offerPanel.IsActive = botPanel.IsActive = false;
        oneTimePrice_Txt.Text = PurchasedAtOnce;
        openOneTimeTimeOffer_Btn.Bought.Node.IsActive = true;
        buyOneTimeOffer_Btn.IsInteractable = false;

        gemPackPurchasePopup_Rect.Show(gemSprite, godOffer.gems);
        top?.SetParentConsumables(thisPanel);
        tabPanel.IsActive = false;
        close_Btn.Node.IsActive = false;
        StartRoutine(GemPackPurchase_CR(gemsBeforePurchase, Save_Manager.gems));
    }

    /// <summary>
    /// The first tap with gems enough asks for a second; the second, while the bubble asks, pays and drops the chest.
    /// A purse too short for the chest shakes the top bar's gems.
    /// </summary>
    void BuyWeeklyOffer()
    {
        if (GodData is not { } data)
            return;
        var cost = data.weeklyOfferCost;
        if (Save_Manager.gems >= cost && !confirmBuy_Rect.IsAsking)
        {
            ConfirmSpinAnimation(confirmBuy_Rect, new(BubbleScale));
            return;
        }
        if (!GemSpend.TryDeduct(cost))
            return;
        Saves_GodValues.SaveWeeklyOfferPurchaseDateTime(GodSaveID, Time.UtcNow);
        confirmBuy_Rect.Dismiss();
        openWeeklyOffer_Btn.Bought.Node.IsActive = true;
        Audio?.InApp();
        BackendManager.SendGemPurchases(cost, GemPurchaseType.WeeklyGodOffer, data.weeklyOfferChest?.id ?? "", "");
        HideGodPurchases();
        StartRoutine(BuyWeeklyOffer_CR());
    }

    static void ConfirmSpinAnimation(ConfirmBubble tempConfirmSpin, Vector3 targetScale) =>
        tempConfirmSpin.Ask(targetScale.X);
}
