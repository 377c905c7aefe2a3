namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>
/// Lends out the bars, labels and messages that float over the board. It lives for the whole run, makes each overlay
/// from its template on first need, hangs it on its owner, and lets everything go when a new gameplay scene starts.
/// </summary>
public sealed partial class WorldCanvas_Manager : Component
{
    public const string Tag = "WorldCanvas_Gui";

    // One template for each kind of overlay.
    public Func<CreatureNameOverlay> CreatureNameTemplate = CreatureNameOverlay.Create;
    public Func<InfoPanelOverlay> SuperCursedLandInfoTemplate = () => InfoPanelOverlay.Create("SuperCursedLandInfo");
    public Func<ActionMessageOverlay> ActionMessageTemplate = ActionMessageOverlay.Create;
    public Func<ConfirmTapOverlay> ConfirmTapTemplate = ConfirmTapOverlay.Create;
    public Func<LabelOverlay> AlertMessageTemplate = () => LabelOverlay.Create("AlertMessage");
    public Func<HealthBarOverlay> HealthBarTemplate = HealthBarOverlay.Create;
    public Func<LabelOverlay> ItemInfoTemplate = () => LabelOverlay.Create("ItemInfo");
    public Func<LabelOverlay> ScoreTemplate = () => LabelOverlay.Create("Score", size: 34);
    public Func<LabelOverlay> RemnantAmountTemplate = () => LabelOverlay.Create("RemnantAmount", size: 26);
    public Func<ArrowMessageOverlay> ArrowMessageTemplate = ArrowMessageOverlay.Create;
    public Func<TimerBarOverlay> HourglassBarTemplate = TimerBarOverlay.CreateHourglass;
    public Func<LabelOverlay> ChainReactionTemplate = () => LabelOverlay.Create("ChainReaction", size: 40);
    public Func<LabelOverlay> BonusTemplate = () => LabelOverlay.Create("Bonus", size: 34);
    public Func<SuperCursedBarOverlay> HealthBarSuperCursedTemplate = SuperCursedBarOverlay.Create;
    public Func<TimerBarOverlay> HouseBarTemplate = TimerBarOverlay.CreateHouse;
    public Func<InfoPanelOverlay> EventKeyInfoTemplate = () => InfoPanelOverlay.Create("EventKeyInfo");
    public Func<WorldCanvas_Toolbox> ToolboxTemplate = WorldCanvas_Toolbox.Create;
    public Func<WorldCanvas_MergeCounter> MergeCounterTemplate = WorldCanvas_MergeCounter.Create;
    public Func<WorldCanvas_EnergyTowerUpgraded> EnergyTowerUpgradedTemplate = WorldCanvas_EnergyTowerUpgraded.Create;

    /// <summary>How the name plate and the floating labels squash away at their end.</summary>
    public Ease easeAnimation = Ease.InBack;

    public float timeAnimation = 0.25f;

    // The letters of alerts: a refusal is red, a hint of the first tutorial brown.
    public TextOutline red_Mat = new(Color.Rgb(0x721A3C));
    public TextOutline brown_Mat = new(Color.Rgb(0x54291F));

    public Sprite actionHarvest_SR = Sprite.Named("icon_hand");
    public Sprite actionAttack_SR = Sprite.Named("icon_power");
    public Sprite healthBarLand_BG = Sprite.Named("ui_fill_green");
    public Sprite healthBarLand_Icon = Sprite.Named("icon_heart");
    public Sprite healthBarAttackable_BG = Sprite.Named("ui_fill_red");
    public Sprite healthBarAttackable_Icon = Sprite.Named("icon_power");

    // The single overlays, none until first use. One destroyed with its owner reads as none and is made again.
    public CreatureNameOverlay? CreatureNameGO;
    public InfoPanelOverlay? SuperCursedLandInfoGO;
    public ActionMessageOverlay? ActionMessageGO;
    public ConfirmTapOverlay? ConfirmTapGO;
    public InfoPanelOverlay? EventKeyInfoGO;
    public WorldCanvas_Toolbox? ToolboxGO;
    public WorldCanvas_MergeCounter? MergeCounterGO;
    public WorldCanvas_EnergyTowerUpgraded? EnergyTowerUpgradedGO;

    // The pooled overlays.
    public readonly OverlayPool<LabelOverlay> AlertMessageList;
    public readonly OverlayPool<HealthBarOverlay> HealthBarList;
    public readonly OverlayPool<LabelOverlay> ItemInfoList;
    public readonly OverlayPool<LabelOverlay> ScoreList;
    public readonly OverlayPool<LabelOverlay> RemnantAmountList;
    public readonly OverlayPool<ArrowMessageOverlay> ArrowMessageList;
    public readonly OverlayPool<TimerBarOverlay> HourglassBarList;
    public readonly OverlayPool<LabelOverlay> ChainReactionList;
    public readonly OverlayPool<LabelOverlay> BonusList;
    public readonly OverlayPool<SuperCursedBarOverlay> HealthBarSuperCursedList;
    public readonly OverlayPool<TimerBarOverlay> HouseBarList;

    /// <summary>The health bars' fill and count. A land heals when the fill ends, so it must end before the bar hides.</summary>
    public Ease healthBarAnimationEase = Ease.OutCirc;

    public float healthBarAnimationTime = 1.25f;

    public WorldCanvas_Manager()
    {
        AlertMessageList = new(() => AlertMessageTemplate(), "AlertMessage");
        HealthBarList = new(() => HealthBarTemplate(), "HealthBar");
        ItemInfoList = new(() => ItemInfoTemplate(), "ItemInfo");
        ScoreList = new(() => ScoreTemplate(), "Score");
        RemnantAmountList = new(() => RemnantAmountTemplate(), "RemnantAmount");
        ArrowMessageList = new(() => ArrowMessageTemplate(), "ArrowMessage");
        HourglassBarList = new(() => HourglassBarTemplate(), "HourglassBar");
        ChainReactionList = new(() => ChainReactionTemplate(), "ChainReaction");
        BonusList = new(() => BonusTemplate(), "Bonus");
        HealthBarSuperCursedList = new(() => HealthBarSuperCursedTemplate(), "HealthBarSuperCursed");
        HouseBarList = new(() => HouseBarTemplate(), "HouseBar");
    }

    protected override void OnCreate()
    {
        Node.MakePersistent();
        DeactivateCanvases();
    }

    /// <summary>Hides every overlay that exists.</summary>
    public void DeactivateCanvases()
    {
        Component?[] singles =
        [
            CreatureNameGO,
            SuperCursedLandInfoGO,
            ActionMessageGO,
            ConfirmTapGO,
            EventKeyInfoGO,
            ToolboxGO,
            MergeCounterGO,
            EnergyTowerUpgradedGO,
        ];
        foreach (var single in singles)
            if (single.Exists())
                single.Node.IsActive = false;
        AlertMessageList.HideAll();
        HealthBarList.HideAll();
        ItemInfoList.HideAll();
        ScoreList.HideAll();
        RemnantAmountList.HideAll();
        ArrowMessageList.HideAll();
        HourglassBarList.HideAll();
        ChainReactionList.HideAll();
        BonusList.HideAll();
        HealthBarSuperCursedList.HideAll();
        HouseBarList.HideAll();
    }

    /// <summary>
    /// Drops what the last scene left: every pooled copy and the single overlays but the merge counter and the tower
    /// popup. Copies that went with their owners are already gone and are skipped.
    /// </summary>
    public void ResetEverything()
    {
        DestroySingle(ref SuperCursedLandInfoGO);
        DestroySingle(ref CreatureNameGO, stopRootTweens: true);
        DestroySingle(ref ActionMessageGO);
        DestroySingle(ref ConfirmTapGO, stopRootTweens: true);
        ResetAlertMessageCanvas();
        HealthBarList.Reset(StopBarTweens);
        HealthBarSuperCursedList.Reset(StopRootTweens);
        ResetItemInfoCanvas();
        ResetScoreCanvas();
        ResetBonusCanvas();
        ResetRemnantAmountCanvas();
        ResetArrowMessageCanvas();
        ResetHourglassBarCanvas();
        ResetHouseBarCanvas();
        ResetChainReactionCanvas();
        DestroySingle(ref EventKeyInfoGO);
        DestroySingle(ref ToolboxGO);
    }

    /// <summary>Puts the texts that overlays keep while shown into the language just chosen.</summary>
    public void Localize()
    {
        if (SuperCursedLandInfoGO.Exists())
            WriteSuperCursedInfo(SuperCursedLandInfoGO);
        LocalizeHealthBarSuperCursedCanvas();
        LocalizeArrowMessageCanvas();
        if (EventKeyInfoGO.Exists())
            WriteEventKeyInfo(EventKeyInfoGO);
    }

    /// <summary>The single overlay, made now if it never was or has gone with an owner.</summary>
    T Single<T>(ref T? single, Func<T> template, string name)
        where T : Component
    {
        if (single.Exists())
            return single;
        single = template();
        single.Node.Name = name;
        single.Node.SetParent(Node, keepWorld: false);
        return single;
    }

    static void DestroySingle<T>(ref T? single, bool stopRootTweens = false)
        where T : Component
    {
        if (single.Exists())
        {
            if (stopRootTweens)
                single.Node.StopTweens();
            single.Node.Destroy();
        }
        single = null;
    }

    static void StopRootTweens(Component overlay) => overlay.Node.StopTweens();

    static void StopBarTweens(HealthBarOverlay bar)
    {
        bar.Node.StopTweens();
        bar.Fill.StopTweens();
        bar.Text.StopTweens();
    }

    static Vector2 Flat(Vector3 position) => new(position.X, position.Y);
}
