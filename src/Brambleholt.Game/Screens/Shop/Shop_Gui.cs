namespace Brambleholt.Game.Screens.Shop;

/// <summary>
/// The shop and its tabs: eggs, treasures, buildings, other goods and gem packs, as the scene allows. What is bought
/// waits in the shop chest, which is spawned on the board as one bubble when the shop closes.
/// </summary>
public sealed partial class Shop_Gui : GuiScreen, IShapedScreen
{
    const float SmallestUiScale = 0.6f;
    const float ChestGrowSeconds = 0.75f;
    const int UnseenGemPacksBadge = 6;
    const float TabGap = 10;

    /// <summary>The screen's main panel: the currency bar and the flying purchases stand on it.</summary>
    public Node? thisPanel;

    /// <summary>Where the currency bar stands while it is lent to the shop.</summary>
    public UiRect? topPanelReference;

    public UiRect topPanel = null!;
    public UiRect botPanel = null!;

    /// <summary>The framed page that holds the tabs and the rows.</summary>
    UiRect page = null!;
    public List<Node> Default_GOs = [];

    public ScrollView eggs_Scroll = null!;
    public ScrollView treasures_Scroll = null!;
    public ScrollView buildings_Scroll = null!;
    public ScrollView miscellaneous_Scroll = null!;
    public ScrollView consumables_Scroll = null!;

    public UiRect eggsView_Rect = null!;
    public UiRect treasuresView_Rect = null!;
    public UiRect buildingsView_Rect = null!;
    public UiRect miscellaneousView_Rect = null!;
    public UiRect consumablesView_Rect = null!;
    public UiRect eggsContent_Rect = null!;
    public UiRect treasuresContent_Rect = null!;
    public UiRect buildingsContent_Rect = null!;
    public UiRect miscellaneousContent_Rect = null!;

    public UiRect selectionArrow_Rect = null!;

    public ShopTab eggs_Btn = null!;
    public ShopTab treasures_Btn = null!;
    public ShopTab buildings_Btn = null!;
    public ShopTab miscellaneous_Btn = null!;
    public ShopTab consumables_Btn = null!;
    public Button close_Btn = null!;
    public Button refreshShop_Btn = null!;

    /// <summary>The shop chest: its badge counts the goods in it, and bought goods fly to its landing point.</summary>
    public Button shopChest_Btn = null!;

    public Badge shopChestBadge = null!;
    public UiRect shopChestLanding = null!;

    /// <summary>The word that rises over a good just bought.</summary>
    public Label boughtWord_Txt = null!;

    /// <summary>The paper slip that carries the word, so that it reads plainly over the good's picture.</summary>
    public Image boughtWord_Slip = null!;

    /// <summary>Fades the slip and its word together.</summary>
    public CanvasGroup boughtWordFade = null!;
    public Sprite? chest;
    public Sprite? chestOpen;

    /// <summary>When set, egg tiles showing their back are turned round each time the egg tab shows.</summary>
    public bool forceResetInfoEggs;

    public float selectedScale = 1.075f;
    public float notSelectedScale = 1;
    public ColorType textColorType = ColorType.ColorItemChain;

    public Ui_Manager? ui_Manager;
    public Vector2 shopChestStartScale = Vector2.One;
    public float shopChestScale = 1;

    static Progress_Manager? Level => Logic?.progress_Manager.OrNull();
    static Audio_Manager? Audio => Logic?.audio_Manager.OrNull();
    static bool AtMap => Logic?.isAtMap == true;
    static bool AtLevelWithOwnTreasures => Logic is { isAtChallenge: true } or { isAtEvent: true };
    static bool AtGameOver => Level?.IsAtGameOver() == true;

    ScrollView[] Scrolls => [eggs_Scroll, treasures_Scroll, buildings_Scroll, miscellaneous_Scroll, consumables_Scroll];
    ShopTab[] Tabs => [eggs_Btn, treasures_Btn, buildings_Btn, miscellaneous_Btn, consumables_Btn];

    protected override void Bind()
    {
        ui_Manager = SceneManager.Current.FindTagged<Ui_Manager>(Ui_Manager.Tag);
        SetViewportsBasedOnAspectRatio(Data_Manager.uiScale, Data_Manager.viewportWidthMultiplier);
        SetCanvas(false);
        SetGemPacksParents();
        SetGemPackDailyState(!(Logic?.dailyGemPackManager?.GemPackPurchased() ?? false));
        if (!AtMap)
        {
            SetEggsShop();
            SetTreasuresShop();
            SetBuildingsShop();
            SetMiscellaneousShop();
        }
        CheckSetIndicators(false);
        CloseDefaultGOs();

        refreshShop_Btn.Clicked += () => Clicked(RefreshEggShop);
        eggs_Btn.Clicked += () => Clicked(SetEggsPanel);
        treasures_Btn.Clicked += () => Clicked(SetTreasuresPanel);
        buildings_Btn.Clicked += () => Clicked(SetBuildingsPanel);
        miscellaneous_Btn.Clicked += () => Clicked(SetMiscellaneousPanel);
        consumables_Btn.Clicked += () => Clicked(SetConsumablesPanel);
        close_Btn.Clicked += CloseShopFromWhichGui;

        if (AtMap)
            return;
        SetLevelsShop();
        refreshShop_Btn.Node.IsActive = false;

        static void Clicked(Action action)
        {
            action();
            Audio?.MenuClick();
        }
    }

    /// <summary>The canvas, its input and the main panel go on and off together (a shop put together without its layout has neither).</summary>
    public override void SetCanvas(bool state)
    {
        thisCanvas?.SetShown(state);
        thisPanel?.IsActive = state;
    }

    /// <summary>Lays the screen out for the screen's shape: a narrow screen gets smaller pieces and wider rows.</summary>
    public void SetViewportsBasedOnAspectRatio(float uiScale, float viewportWidthMultiplier)
    {
        var eggsWidth = AsBuilt.Of(eggsView_Rect).SizeDelta.X;
        var consumablesWidth = AsBuilt.Of(consumablesView_Rect).SizeDelta.X;
        float Scaled(float atSmallest, float atLargest) =>
            Data_Manager.GetNumberBasedOnScale(atSmallest, atLargest, SmallestUiScale, uiScale);

        shopChest_Btn.Rect.AnchoredPosition = new(shopChest_Btn.Rect.AnchoredPosition.X, Scaled(-65, -115));
        topPanelReference?.AnchoredPosition = new(topPanelReference.AnchoredPosition.X, Scaled(-5, -30));
        close_Btn.Rect.AnchoredPosition = new(-20, Scaled(-20, -30));

        var scale = new Vector2(uiScale, uiScale);
        shopChest_Btn.Rect.LocalScale = shopChestStartScale = scale;
        // A purchase flies off the chest at its size, which a resized window has just changed.
        shopChestScale = uiScale;
        // The page grows with the canvas, which is taller in a narrow window, and the tabs, larger there, only as far
        // as the page is wide.
        AsBuilt.GrowPage(page, [botPanel, topPanel, .. Scrolls.Select(scroll => scroll.Rect)]);
        botPanel.LocalScale = new(MathF.Min(uiScale, (PageWidth - 2 * TabRowMargin) / TabRowWidth));
        foreach (var scroll in Scrolls)
            scroll.Rect.LocalScale = scale;
        // The word that rises over a tile just bought is sized for a tile at full scale, and shrinks with the tiles.
        boughtWord_Slip.Node.LocalScale = scale;
        ScaleGemPackPopup(uiScale);

        foreach (
            var view in (ReadOnlySpan<UiRect>)
                [eggsView_Rect, treasuresView_Rect, buildingsView_Rect, miscellaneousView_Rect]
        )
            view.SizeDelta = view.SizeDelta with { X = eggsWidth * viewportWidthMultiplier };
        consumablesView_Rect.SizeDelta = consumablesView_Rect.SizeDelta with
        {
            X = consumablesWidth * viewportWidthMultiplier,
        };
        SetScaleForChilds(topPanel, uiScale);
    }

    /// <summary>Scales every child of a strip by the interface scale.</summary>
    public static void SetScaleForChilds(Node parent, float uiScale)
    {
        foreach (var child in parent.Children)
            child.LocalScale = AsBuilt.Of(child).Scale * uiScale;
    }

    void CloseDefaultGOs()
    {
        foreach (var node in Default_GOs)
            node.IsActive = false;
    }

    /// <summary>Which tabs the scene offers: all at the camp, its own treasures in a challenge or event, else gems.</summary>
    void SetLevelsShop()
    {
        if (Logic is not { } logic || logic.isAtCamp)
            return;
        // A challenge or event that sells no treasures of its own shows gems alone, not an empty tab beside them.
        if (AtLevelWithOwnTreasures && TreasureList.Count > 0)
        {
            eggs_Btn.Node.IsActive = buildings_Btn.Node.IsActive = miscellaneous_Btn.Node.IsActive = false;
            var spread = Math.Abs(eggs_Btn.Rect.LocalPosition.X - buildings_Btn.Rect.LocalPosition.X) + TabGap;
            treasures_Btn.Rect.LocalPosition = treasures_Btn.Rect.LocalPosition with { X = -spread / 2 };
            consumables_Btn.Rect.LocalPosition = consumables_Btn.Rect.LocalPosition with { X = spread / 2 };
            SetTreasuresPanel();
        }
        else
            SetGameOverShop();
    }

    /// <summary>At the end of a level the shop sells only gems, whatever the scene.</summary>
    public void SetGameOverShop()
    {
        eggs_Btn.Node.IsActive = treasures_Btn.Node.IsActive = false;
        buildings_Btn.Node.IsActive = miscellaneous_Btn.Node.IsActive = false;
        consumables_Btn.Rect.LocalPosition = consumables_Btn.Rect.LocalPosition with { X = 0 };
        SetConsumablesPanel();
    }

    public void SetEggsPanel()
    {
        ShowTab(eggs_Btn, eggs_Scroll);
        ResetInfoEgg();
        FirstView(
            Save_Manager.eggsIndicatorOnce,
            () => Save_Manager.eggsIndicatorOnce = true,
            Prefs_Settings.SaveEggsIndicatorOnce
        );
    }

    public void SetTreasuresPanel()
    {
        ShowTab(treasures_Btn, treasures_Scroll);
        OrderByTreasures();
        if (!AtLevelWithOwnTreasures)
            FirstView(
                Save_Manager.treasuresIndicatorOnce,
                () => Save_Manager.treasuresIndicatorOnce = true,
                Prefs_Settings.SaveTreasuresIndicatorOnce
            );
    }

    public void SetBuildingsPanel()
    {
        ShowTab(buildings_Btn, buildings_Scroll);
        OrderByBuildings();
        FirstView(
            Save_Manager.buildingsIndicatorOnce,
            () => Save_Manager.buildingsIndicatorOnce = true,
            Prefs_Settings.SaveBuildingsIndicatorOnce
        );
    }

    public void SetMiscellaneousPanel()
    {
        ShowTab(miscellaneous_Btn, miscellaneous_Scroll);
        OrderByMiscellaneous();
        FirstView(
            Save_Manager.miscellaneousIndicatorOnce,
            () => Save_Manager.miscellaneousIndicatorOnce = true,
            Prefs_Settings.SaveMiscellaneousIndicatorOnce
        );
    }

    public void SetConsumablesPanel()
    {
        ShowTab(consumables_Btn, consumables_Scroll);
        FirstView(
            Save_Manager.consumablesIndicatorOnce,
            () => Save_Manager.consumablesIndicatorOnce = true,
            Prefs_Settings.SaveConsumablesIndicatorOnce
        );
    }

    void ShowTab(ShopTab tab, ScrollView scroll)
    {
        foreach (var other in Scrolls)
            other.Node.IsActive = other == scroll;
        foreach (var button in Tabs)
            SetShopButton(button, button == tab);
    }

    /// <summary>The first time a tab shows, its badge stops counting what was merely new.</summary>
    void FirstView(bool seen, Action markSeen, Action<bool> save)
    {
        if (seen)
            return;
        save(true);
        markSeen();
        CheckSetIndicators(false);
    }

    /// <summary>A selected tab is lit and a little larger, and the arrow stands under it.</summary>
    public void SetShopButton(ShopTab button, bool isSelected)
    {
        button.IsSelected = isSelected;
        button.Rect.LocalScale = Vector2.One * (isSelected ? selectedScale : notSelectedScale);
        if (isSelected)
            selectionArrow_Rect.LocalPosition = selectionArrow_Rect.LocalPosition with
            {
                X = button.Rect.LocalPosition.X,
            };
    }

    public bool NotShopPanelSelected() => !Scrolls.Any(scroll => scroll.Node.IsActive);

    /// <summary>The usual way in, from the HUD and from screens short of gems, which ask for the gem tab.</summary>
    public void OpenShop(bool setGems)
    {
        if (Level?.progressLevel == ProgressLevel.IsAtSecondChance)
            return;
        SetCanvas(true);
        SetShopChest();
        // Goods left from before are counted at once; new ones as they land in the chest.
        shopChestBadge.ShowCount(GoodsInChest());
        UpdateEggsPrice();
        UpdateTreasuresPrice();
        UpdateBuildingsPrice();
        UpdateMiscellaneousPrice();
        CheckSetDiscounts();
        ShowOverHud(WhichGuiIsOpen.Shop_Gui);
        if (NotShopPanelSelected())
            SetEggsPanel();
        if (setGems)
            SetConsumablesPanel();
        if (treasures_Scroll.Node.IsActive)
            OrderByTreasures();
        else if (buildings_Scroll.Node.IsActive)
            OrderByBuildings();
        else if (miscellaneous_Scroll.Node.IsActive)
            OrderByMiscellaneous();
        else if (eggs_Scroll.Node.IsActive)
            ResetInfoEgg();
        SetShakeAnimations();
        SetGemPricesIAP();
    }

    /// <summary>The lucky spin gives way to the gem tab; its winnings wait until the shop closes.</summary>
    public void OpenShopFromLuckySpin()
    {
        ui_Manager?.luckySpin_Gui?.CloseLuckySpin(false);
        SetCanvas(true);
        ShowOverHud(WhichGuiIsOpen.Shop_Gui);
        SetConsumablesPanel();
        SetGemPricesIAP();
    }

    /// <summary>Short of gems for a second chance: the gem tab, and on closing back to the offer.</summary>
    public void OpenShopFromChallenge()
    {
        SetCanvas(true);
        ShowOverHud(WhichGuiIsOpen.ShopFromChallenge_Gui);
        SetConsumablesPanel();
        SetGemPricesIAP();
    }

    void ShowOverHud(WhichGuiIsOpen state)
    {
        hudShownBefore = ui_Manager?.HudShown() ?? hudShownBefore;
        if (thisPanel is not null)
            ui_Manager?.top_Gui?.SetParentConsumables(thisPanel);
        ui_Manager?.CloseGUIsBasedOnWhichIsOpen(true, true, true, false, SetAnimation.None);
        ui_Manager?.SetWhichGuiIsOpen(state);
    }

    /// <summary>Closes the shop the way it was opened, then hands out what was bought.</summary>
    public void CloseShopFromWhichGui()
    {
        switch (ui_Manager?.whichGuiIsOpen)
        {
            case WhichGuiIsOpen.ShopFromChallenge_Gui:
                CloseShopFromChallenge();
                break;
            case WhichGuiIsOpen.Shop_Gui:
                CloseShop();
                break;
        }
        ReturnCurrencyBar();
        Logic?.SpawnWhatWaits();
        shopChestBadge.Caption.Text = "0";
    }

    void CloseShop()
    {
        SetCanvas(false);
        ReopenHud();
        ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        Audio?.MenuClickBack();
        StopAllRoutines();
        Logic?.particlesManager.OrNull()?.particleManager_UI.OrNull()?.StopParticle(ParticleTypeUI.NEW_ITEM_FOUND);
    }

    void CloseShopFromChallenge()
    {
        SetCanvas(false);
        ReopenHud();
        ui_Manager?.challenge_Gui?.OpenChallengeGui(ChallengeState.ChallengeSecondChance);
        ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Challenge_Gui);
        Audio?.MenuClickBack();
        StopAllRoutines();
    }

    /// <summary>Which HUD panels were up as the shop opened: a lesson may be keeping some away.</summary>
    (bool Main, bool Quests, bool ItemSelectionInfo, bool Top) hudShownBefore = (true, true, true, true);

    /// <summary>
    /// Over the level's end the HUD stays away, and a panel that was away as the shop opened stays so; the top bar
    /// always comes back.
    /// </summary>
    void ReopenHud()
    {
        var playing = !AtGameOver;
        var (main, quests, selection, _) = hudShownBefore;
        ui_Manager?.OpenGUIsBasedOnWhichIsOpen(
            playing && main,
            playing && quests,
            playing && selection,
            true,
            SetAnimation.None
        );
    }

    /// <summary>The currency bar goes back to the level's end screen while it shows, else home to the top bar.</summary>
    void ReturnCurrencyBar()
    {
        if (ui_Manager?.top_Gui is not { } top)
            return;
        if (AtGameOver && ui_Manager.gameOver_Gui?.thisPanel is { } endPanel)
            top.SetParentConsumables(endPanel);
        else
            top.SetParentConsumables(top.Node);
    }

    /// <summary>The chest shows once something is in it, and stands open while it holds more than one good.</summary>
    void SetShopChest()
    {
        var count = GoodsInChest();
        if (count == 0)
            shopChest_Btn.Node.IsActive = false;
        else if (count == 1)
            OpenShopChestFirstPurchase();
        else
            OpenShopChest();
    }

    static int GoodsInChest() => Saves_Gameplay.LoadBubbleShopPurchases().RewardsValues.Count;

    void OpenShopChestFirstPurchase()
    {
        shopChest_Btn.Node.IsActive = true;
        shopChest_Btn.Image.Sprite = chest;
        shopChest_Btn.Node.StopTweens();
        shopChest_Btn.Rect.LocalScale = Vector2.Zero;
        shopChest_Btn
            .Node.TweenScale(shopChestStartScale, ChestGrowSeconds)
            .With(Ease.OutExpo)
            .OnComplete(() => shopChest_Btn.Image.Sprite = chestOpen);
    }

    void OpenShopChest()
    {
        shopChest_Btn.Node.IsActive = true;
        if (shopChest_Btn.Image.Sprite != chestOpen)
            shopChest_Btn.Image.Sprite = chestOpen;
    }

    void CloseShopChest() => shopChest_Btn.Image.Sprite = chest;

    /// <summary>Counts, per tab, what can be opened now and what is open in a tab never looked at, for the badges.</summary>
    public void CheckSetIndicators(bool forceUpdate)
    {
        if (
            Logic is not { } logic
            || logic.isAtMap
            || AtLevelWithOwnTreasures
            || logic.data_Manager.OrNull() is not { } data
        )
            return;
        var stars = Save_Manager.stars;
        var gemPacks = Save_Manager.consumablesIndicatorOnce ? 0 : UnseenGemPacksBadge;
        var eggs = data
            .EggsValues.Where(egg => egg.eggShopValues.eggShop)
            .Count(egg =>
                Counts(
                    egg.eggShopValues.unlockCount,
                    egg.GetUnlockedAtShop(),
                    Save_Manager.eggsIndicatorOnce,
                    () => UpdateEggShopParent(egg)
                )
            );
        var treasures = CountEntries(
            data.TreasuresShopValues,
            Save_Manager.treasuresIndicatorOnce,
            UpdateTreasureParent
        );
        var buildings = CountEntries(
            data.BuildingsShopValues,
            Save_Manager.buildingsIndicatorOnce,
            UpdateBuildingParent
        );
        var others = CountEntries(
            data.MiscellaneousShopValues,
            Save_Manager.miscellaneousIndicatorOnce,
            UpdateMiscellaneousParent
        );

        ShowBadge(eggs_Btn.Badge, eggs);
        ShowBadge(treasures_Btn.Badge, treasures);
        ShowBadge(buildings_Btn.Badge, buildings);
        ShowBadge(miscellaneous_Btn.Badge, others);
        ShowBadge(consumables_Btn.Badge, gemPacks);
        if (ui_Manager?.main_Gui?.shopBadge is { } hudBadge)
            ShowBadge(hudBadge, gemPacks + eggs + treasures + buildings + others);

        int CountEntries(List<ShopValues> entries, bool seen, Action<ShopValues> refresh) =>
            entries.Count(entry => Counts(entry.unlockCount, entry.unlockedAtShop, seen, () => refresh(entry)));

        bool Counts(int unlockCount, bool unlocked, bool seen, Action refresh)
        {
            var counts = (stars >= unlockCount && !unlocked) || (unlocked && !seen);
            if (counts && forceUpdate)
                refresh();
            return counts;
        }

        // The kit's badges make room for two digits themselves.
        static void ShowBadge(Badge badge, int count) => badge.ShowCount(count);
    }

    public void OrderByTreasures()
    {
        if (!AtLevelWithOwnTreasures)
            OrderRow(Logic?.data_Manager.OrNull()?.TreasuresShopValues, treasureParent_Rect, treasureParentRight_Rect);
    }

    public void OrderByBuildings() =>
        OrderRow(Logic?.data_Manager.OrNull()?.BuildingsShopValues, buildingParent_Rect, buildingParentRight_Rect);

    public void OrderByMiscellaneous() =>
        OrderRow(
            Logic?.data_Manager.OrNull()?.MiscellaneousShopValues,
            miscellaneousParent_Rect,
            miscellaneousParentRight_Rect
        );

    /// <summary>What can be opened now comes first, then what is open, then the rest by the medals they need.</summary>
    static void OrderRow(List<ShopValues>? entries, UiRect template, UiRect right)
    {
        if (entries is null)
            return;
        var ordered = entries
            .OrderBy(entry =>
                entry.CanBeUnlockedAtShop() && !entry.unlockedAtShop ? 0
                : entry.unlockedAtShop ? 1
                : 2
            )
            .ThenBy(entry => entry.CanBeUnlockedAtShop() || entry.unlockedAtShop ? 0 : entry.unlockCount)
            .ToList();
        var start = template.LocalPosition;
        var step = right.LocalPosition.X - start.X;
        for (var i = 0; i < ordered.Count; i++)
            ordered[i].shopParent?.LocalPosition = new(start.X + i * step, start.Y);
    }

    /// <summary>Builds the egg rows again, as the refresh button asks.</summary>
    void RefreshEggShop()
    {
        StopAllRoutines();
        foreach (var egg in Logic?.data_Manager.OrNull()?.EggsValues ?? [])
        {
            if (egg.eggShopValues.eggParent?.Get<EggShopTile>() is not { } tile)
                continue;
            tile.SingleEgg.Node.StopTweens();
            tile.NestHolder.StopTweens();
            tile.Node.Destroy();
            egg.eggShopValues.eggParent = null;
        }
        SetEggsShop();
    }
}
