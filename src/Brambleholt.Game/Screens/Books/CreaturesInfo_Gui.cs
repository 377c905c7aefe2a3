namespace Brambleholt.Game.Screens.Books;

/// <summary>Which page of the sleepers' panel shows.</summary>
public enum CreatureInfoPanel
{
    CreatureInfoWatch = 0,
    CreatureInfoBuy = 1,
}

/// <summary>
/// The panel of the creatures asleep in the houses: wake the strongest for a short video, or the three strongest for
/// gems. While it shows them, the houses keep those creatures in.
/// </summary>
public sealed partial class CreaturesInfo_Gui : GuiScreen
{
    const int DefaultBuyPrice = 40;
    const float SelectedTabScale = 1;
    const float OtherTabScale = 0.875f;
    const float FadedTab = 0.5f;
    const float FadedButton = 0.5f;
    const float PopSettleSeconds = 1.75f;
    const string NoStamina = "---";

    public CanvasGroup thisCanvasGroup = null!;
    public Node thisPanel = null!;
    public Node creaturesWatchPanel = null!;
    public Node creaturesBuyPanel = null!;
    public Button creaturesInfoClose_Btn = null!;
    public Button creaturesInfoCloseBackground_Btn = null!;
    public EntityPicture CreatureWatch_Skeleton = null!;
    public EntityPicture CreatureBuy1_Skeleton = null!;
    public EntityPicture CreatureBuy2_Skeleton = null!;
    public EntityPicture CreatureBuy3_Skeleton = null!;
    public TabButton creaturesWatchPanel_Btn = null!;
    public TabButton creaturesBuyPanel_Btn = null!;

    /// <summary>Plays the video; its canvas group fades it while no video is to be had.</summary>
    public KitButton creaturesWatch_Btn = null!;
    public CanvasGroup creaturesWatchGroup = null!;

    /// <summary>Its caption is the price.</summary>
    public KitButton creaturesBuy_Btn = null!;

    public Label? creaturesInfoTitle_Txt;
    public Label? watchTitle_Txt;
    public Label buyPrice_Txt = null!;
    public Label dialogueInfoBuy_Txt = null!;
    public Label dialogueInfoWatch_Txt = null!;
    public Label staminaInfo_Txt = null!;

    public Actor? wakeCreatureActor;
    public List<Actor> BuyCreatureActors = [];
    public int buyPrice = DefaultBuyPrice;
    public float selectedScale = SelectedTabScale;
    public float notSelectedScale = OtherTabScale;

    EntityPicture[] BuyHolders => [CreatureBuy1_Skeleton, CreatureBuy2_Skeleton, CreatureBuy3_Skeleton];

    /// <summary>Whether the panel of the running game shows this creature, so that its house keeps it in.</summary>
    public static bool IsCreatureOnCreatureInfoGUI(Actor creature) =>
        Logic?.ui_Manager?.creaturesInfo_Gui is { } gui
        && gui.thisCanvas.IsEnabled
        && (creature == gui.wakeCreatureActor || gui.BuyCreatureActors.Contains(creature));

    protected override void Bind()
    {
        creaturesWatchPanel_Btn.OnClick(SetCreaturesWatchPanel).OnClick(Click);
        creaturesWatch_Btn
            .OnClick(() => RewardedAdsMediator.ShowRewarded(RewardType.WakeUp, AdType.None))
            .OnClick(Click);
        creaturesBuyPanel_Btn.OnClick(SetCreaturesBuyPanel).OnClick(Click);
        creaturesBuy_Btn.OnClick(CreatureInfoBuy).OnClick(Click);
        creaturesInfoClose_Btn.OnClick(() => CloseCreaturesInfoGui(true, false));
        creaturesInfoCloseBackground_Btn.OnClick(() => CloseCreaturesInfoGui(true, false));
        creaturesBuy_Btn.ShowPrice(buyPrice);
        SetCanvas(false);
    }

    /// <summary>Shows the strongest sleepers afresh, on the page asked for.</summary>
    public void OpenCreaturesInfoGui(CreatureInfoPanel setInfoPanel)
    {
        SetCanvas(true);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.CreaturesInfo_Gui);

        var board = Logic?.gridStateManager.OrNull();
        wakeCreatureActor = board?.GetStrongestSleepingAgents(1).FirstOrDefault();
        BuyCreatureActors = board?.GetStrongestSleepingAgents(3) ?? [];

        ShowSleeper(wakeCreatureActor, CreatureWatch_Skeleton);
        CheckCanShowAds();
        for (var i = 0; i < BuyHolders.Length; i++)
            ShowSleeper(BuyCreatureActors.ElementAtOrDefault(i), BuyHolders[i]);
        dialogueInfoBuy_Txt.Text = Colored(LocalizationDynamic.WakeUpYourStrongestcreatures());

        if (setInfoPanel == CreatureInfoPanel.CreatureInfoBuy)
            SetCreaturesBuyPanel();
        else
            SetCreaturesWatchPanel();
    }

    /// <summary>
    /// The close buttons and the back key let the houses send out the guests the panel held back; a close that goes
    /// on to wake them leaves that to the wake-up.
    /// </summary>
    public void CloseCreaturesInfoGui(bool forceClickBackSound, bool willWakeCreatures)
    {
        SetCanvas(false);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        if (forceClickBackSound)
            Logic?.audio_Manager.OrNull()?.MenuClickBack();
        StopAllRoutines();
        if (!willWakeCreatures)
            Logic?.CheckSendBlockedCreaturesOut();
    }

    /// <summary>The video has paid out: the strongest sleeper wakes, and the houses' wake-up buttons go.</summary>
    public void CreatureInfoVideoCompleted()
    {
        CloseCreaturesInfoGui(false, true);
        if (wakeCreatureActor is { } creature)
            Logic?.WakeUpCreatures_Ads(creature);
        Logic?.ToggleHouseAdsButtons(false);
    }

    /// <summary>What the watch button does.</summary>
    public void CreaturesInfoVideo() => RewardedAdsMediator.ShowRewarded(RewardType.WakeUp, AdType.None);

    /// <summary>
    /// Wakes the three for gems. Short of gems the panel closes towards the shop and the houses go on holding the
    /// sleepers back, as the panel might open again at once.
    /// </summary>
    public void CreatureInfoBuy()
    {
        var price = buyPrice;
        var gems = Save_Manager.gems;
        CloseCreaturesInfoGui(false, true);
        if (gems < price)
        {
            Logic?.ui_Manager?.shop_Gui?.OpenShop(true);
            return;
        }
        Save_Manager.gems = gems - price;
        Saves_Gameplay.SaveGems(gems - price);
        Logic?.ui_Manager?.top_Gui?.SetGemsInfo(gems - price, false, -price);
        Logic?.WakeUpCreatures_Gems(BuyCreatureActors);
        Logic?.ToggleHouseAdsButtons(false);
    }

    public void CheckCanShowAds()
    {
        var available = RewardedAdsMediator.HasRewarded(RewardType.WakeUp);
        creaturesWatch_Btn.IsInteractable = available;
        creaturesWatchGroup.Alpha = available ? 1 : FadedButton;
        if (TweenAnimations.ElementAtOrDefault(0) is { } nudge)
            nudge.IsPlaying = available;
        if (TweenAnimations.ElementAtOrDefault(1) is { } lights)
            lights.Node.IsActive = available;
        dialogueInfoWatch_Txt.Text = available
            ? LocalizationDynamic.WatchAShortVideo()
            : LocalizationDynamic.NotAvailable();
        staminaInfo_Txt.Text =
            available && wakeCreatureActor is { } creature
                ? Colored(Written.Text($"$'{creature.GetMaxStamina()}'$ {LocalizationDynamic.Stamina()}"))
                : Colored(NoStamina);
    }

    public void SetCreaturesWatchPanel()
    {
        (creaturesWatchPanel.IsActive, creaturesBuyPanel.IsActive) = (true, false);
        SetPanelButton(creaturesWatchPanel_Btn, true);
        SetPanelButton(creaturesBuyPanel_Btn, false);
        PopFigure(wakeCreatureActor, CreatureWatch_Skeleton);
    }

    public void SetCreaturesBuyPanel()
    {
        (creaturesWatchPanel.IsActive, creaturesBuyPanel.IsActive) = (false, true);
        SetPanelButton(creaturesWatchPanel_Btn, false);
        SetPanelButton(creaturesBuyPanel_Btn, true);
        for (var i = 0; i < BuyHolders.Length; i++)
            PopFigure(BuyCreatureActors.ElementAtOrDefault(i), BuyHolders[i]);
    }

    public void SetPanelButton(TabButton button, bool isSelected)
    {
        var shade = isSelected ? 1 : FadedTab;
        button.Image.Color = button.Icon.Color = new Color(shade, shade, shade, 1);
        button.IsSelected = isSelected;
        button.Node.LocalScale = new(isSelected ? selectedScale : notSelectedScale);
    }

    /// <summary>The creature's figure in its skin, idling from a random moment, with its shadow unless it has none.</summary>
    public void SetSkeleton(EntityData data, EntityPicture holder, Vector3 scale)
    {
        var figure = holder.Figure;
        figure.Node.IsActive = true;
        figure.Skeleton.Reset();
        EntityPicture.PlayIdle(figure, data, fromRandomTime: true);
        holder.Shadow.Node.IsActive = data.shadowHotspot is not { scaleX: 0, scaleY: 0 };
        Ui_Manager.SetCustomTransform(figure.Node, data.GetSkinUIValues().Position, scale, SetPosition.DontSet);
        if (Logic?.data_Manager.OrNull() is { } dataManager)
            StartRoutine(dataManager.BlinkAnimation(figure));
    }

    /// <summary>Swells a little, then springs back to its own size.</summary>
    public static void SetAnimationPopUp(Node item, Vector3 currentScale)
    {
        var target = currentScale.AsFlat();
        item.StopTweens();
        item.PopTo(target, PopSettleSeconds);
    }

    /// <summary>
    /// A creature's interface scale, smaller at the levels whose figures grow large: each level's figure is drawn
    /// bigger than the last, and the panel's holders are all one size. A creature with no scale of its own is drawn
    /// at the holder's.
    /// </summary>
    public static Vector3 ReturnScaleFactorBasedOnLevel(EntityData data) =>
        Ui_Manager.GetTargetScaleMap(data.GetSkinUIValues().Scale)
        * data.GetIntLevel() switch
        {
            2 or 7 => 0.75f,
            3 or 8 => 0.7f,
            4 or 9 => 0.625f,
            5 or 10 => 0.55f,
            _ => 1f,
        };

    void ShowSleeper(Actor? creature, EntityPicture holder)
    {
        holder.HideAll();
        holder.Shadow.Node.IsActive = false;
        if (creature is not null)
            SetSkeleton(creature.data, holder, ReturnScaleFactorBasedOnLevel(creature.data));
    }

    static void PopFigure(Actor? creature, EntityPicture holder)
    {
        if (creature is not null)
            SetAnimationPopUp(holder.Figure.Node, ReturnScaleFactorBasedOnLevel(creature.data));
    }

    static string Colored(string text) =>
        Logic?.textColorManager?.ConvertSymbolText(text, ColorType.ColorItemChain, false) ?? text;

    static void Click() => Logic?.audio_Manager.OrNull()?.MenuClick();
}
