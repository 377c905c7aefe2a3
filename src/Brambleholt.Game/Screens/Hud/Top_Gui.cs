/*
 * Holds the bar's parts and sets them up for the scene it stands in. Bind wires the buttons,
 * writes the saved amounts, picks the buttons that suit the scene, and records where the bar and
 * its currency buttons rest. Those recorded positions are shared state: lending the bar to another
 * screen or ending a level moves the parts, and taking the bar home puts them back. Most taps pass
 * through Click or Back, which pair an action with its sound, while storage upgrades go through
 * SetStorageAmount, which saves and redraws.
 */
namespace Brambleholt.Game.Screens.Hud;

/// <summary>
/// The top bar: the player's gold, minerals and gems with their storage fills, the energy, the level's score and
/// challenge clock, the start boost and the daily gem pack, and the entries to settings, map, pause and shop.
/// </summary>
public sealed partial class Top_Gui : GuiScreen
{
    public const string Tag = "Top_Gui";

    // Set by the layout.
    public CanvasGroup thisCanvasGroup = null!;
    public Node thisPanel = null!;
    public Node boostStartInfoPanel = null!;
    public Node consumablesInfoPanel = null!;
    public Node topLeftPanel = null!;

    /// <summary>The row of round buttons at the top right: settings, pause and map, as the scene has them.</summary>
    public Node topRightButtons = null!;
    public Node scorePanel = null!;
    public Node eventPointRewardsPanel = null!;
    /// <summary>
    /// SetParentConsumables moves this bar under other screens, so its parent is not always
    /// thisPanel.
    /// </summary>
    public UiRect topConsumablesPanel = null!;
    public Node gemPackDailyInfoPanel = null!;

    public Button pause_Btn = null!;
    public Button map_Btn = null!;

    /// <summary>The mark on the map button that draws the eye to it.</summary>
    public Node mapMarker = null!;
    public Button energy_Btn = null!;
    public Button boostStart_Btn = null!;
    public Button gemPackDailyInfo_Btn = null!;
    public Button gemPackDailyInfoClose_Btn = null!;
    public Button gemPackDailyInfoCloseBackground_Btn = null!;
    public Pill gold_Btn = null!;
    public Pill minerals_Btn = null!;
    public Pill gems_Btn = null!;
    public Button settings_Btn = null!;
    /// <summary>
    /// The close buttons of the two info panels may be null, and BindButtons skips those that are.
    /// </summary>
    public Button? boostStartInfoOK_Btn;
    public Button? boostStartInfoClose_Btn;
    public Button? boostStartInfoCloseBackground_Btn;
    public Button? consumablesInfoClose_Btn;
    public Button? consumablesInfoCloseBackground_Btn;
    public Pill challengeProgress_Btn = null!;

    public Image foregroundTimer_Img = null!;
    public Image foregroundBarGold_Img = null!;
    public Image foregroundBarMinerals_Img = null!;
    public Image foregroundBarGems_Img = null!;

    public Label score_Txt = null!;
    public Label energy_Txt = null!;
    public Label boostStartTimeRibbon_Txt = null!;
    public Label boostStartTime_Txt = null!;
    public Label gold_Txt = null!;
    public Label minerals_Txt = null!;
    public Label gems_Txt = null!;
    public Label gemPackDailyInfoTitle_Txt = null!;
    public Label gemPackDailyInfo_Txt = null!;
    public Label gemPackDailyDaysUsed_Txt = null!;
    public Label gemPackDailyDaysMissed_Txt = null!;
    public Label gemPackDailyDaysLeft_Txt = null!;
    public Label gemPackDailyOKTitle_Txt = null!;
    public Label scoreTitle_Txt = null!;
    public Label boostStartInfoTitle_Txt = null!;
    public Label boostStaminaInfo_Txt = null!;
    public Label boostRestoreInfo_Txt = null!;
    public Label boostOK_Txt = null!;
    public Label challengeTimer_Txt = null!;

    /// <summary>Where collected event points fly to.</summary>
    public Node points_Tr = null!;

    /// <summary>The storage panel's two rows: how full each store is, and the amount over the cap.</summary>
    public Image goldStorage_Img = null!;
    public Label goldStorage_Txt = null!;
    public Image mineralsStorage_Img = null!;
    public Label mineralsStorage_Txt = null!;

    // Set by the code.
    public Ui_Manager? ui_Manager;
    /// <summary>
    /// The resting places are read once in Bind, relative to each part's parent, and are what
    /// TakeHome and StandAtTop restore.
    /// </summary>
    public Vector2 startPositionConsumables;
    public Vector2 startPositionGoldBtn;
    public Vector2 startPositionMineralsBtn;
    public Vector2 startPositionGemBtn;
    public Vector2 rightPositionGemBtn;
    /// <summary>
    /// Set by InitializeChallenge, which leaves it untouched on the map; it picks both the clock's
    /// icon and the way the remaining progress is written.
    /// </summary>
    public ChallengeType challengeType;
    public Ease easeAnimation = Ease.OutCirc;

    public float timeMaxGold;
    public float timeMaxMinerals;
    public float timeMaxGems;
    public float timeMaxScore;
    public Tween? goldTxtTween;
    public Tween? goldImgTween;
    public Tween? mineralsTxtTween;
    public Tween? mineralsImgTween;
    public Tween? gemsTxtTween;
    public Tween? gemsImgTween;
    public Tween? scoreTxtTween;

    /// <summary>
    /// Looked up on each use and null without game logic or an audio manager, so callers go through
    /// a null check and the bar then works silently.
    /// </summary>
    static Audio_Manager? Audio => Logic?.audio_Manager.OrNull();

    /// <summary>
    /// Shows or hides only the panel. A currency bar lent to another screen is no longer under it
    /// and stays as it is.
    /// </summary>
    public override void SetCanvas(bool state) => thisPanel.IsActive = state;

    protected override void Bind()
    {
        ui_Manager = SceneManager.Current.FindTagged<Ui_Manager>(Ui_Manager.Tag);
        BindButtons();
        ShowSavedValues();
        SetButtonsForScene();
        // The positions must be read before anything moves or lends the bar, or a displaced spot
        // would become its home.
        startPositionConsumables = topConsumablesPanel.AnchoredPosition;
        startPositionGoldBtn = gold_Btn.Node.LocalPosition;
        startPositionMineralsBtn = minerals_Btn.Node.LocalPosition;
        startPositionGemBtn = gems_Btn.Node.LocalPosition;
        // The shift is 100 to the right: a gem button resting at x 200 slides to 300 at the end of
        // a level.
        rightPositionGemBtn = startPositionGemBtn + GemButtonShift;
        InitializeChallenge();
        // Runs after SetButtonsForScene, which hides the gem pack button; the other way round, a
        // pack ready to collect would lose its button.
        SetGemPackDailyInfoBtnState();
        if (Logic?.isAtCamp == true)
            Logic.boostManager?.RefreshButtons();
    }

    /// <summary>
    /// Handlers are added, not replaced, so a second call would make one tap act twice.
    /// </summary>
    void BindButtons()
    {
        energy_Btn.Clicked += () => Click(() => ui_Manager?.energyInfo_Gui?.OpenEnergyInfoGui());
        boostStart_Btn.Clicked += () => Click(() => SetBoostStartInfo(true));
        gemPackDailyInfo_Btn.Clicked += () => Click(() => SetGemPackDailyInfoPanelState(true));
        gemPackDailyInfoClose_Btn.Clicked += () => Back(() => SetGemPackDailyInfoPanelState(false));
        gemPackDailyInfoCloseBackground_Btn.Clicked += () => Back(() => SetGemPackDailyInfoPanelState(false));
        gems_Btn.Clicked += () => Click(OpenShopBasedOnGUI);
        settings_Btn.Clicked += () => Click(() => ui_Manager?.settings_Gui?.OpenSettingsGui());
        map_Btn.Clicked += () => Click(LeaveForMap);
        pause_Btn.Clicked += () => Click(() => ui_Manager?.pause_Gui?.OpenPauseGui());
        // On the map the boost and storage panels' close buttons get no handler.
        if (Logic?.isAtMap == true)
            return;
        // These handlers skip Back because SetBoostStartInfo and SetConsumablesInfo play the
        // closing sound themselves; wrapping them would play it twice.
        foreach (
            var close in (Button?[])[boostStartInfoOK_Btn, boostStartInfoClose_Btn, boostStartInfoCloseBackground_Btn]
        )
            close?.Clicked += () => SetBoostStartInfo(false);
        foreach (var close in (Button?[])[consumablesInfoClose_Btn, consumablesInfoCloseBackground_Btn])
            close?.Clicked += () => SetConsumablesInfo(false);
    }

    /// <summary>
    /// The action runs first, so the sound plays even when the action finds nothing to open, but
    /// not when it throws.
    /// </summary>
    static void Click(Action action)
    {
        action();
        Audio?.MenuClick();
    }

    static void Back(Action action)
    {
        action();
        Audio?.MenuClickBack();
    }

    /// <summary>
    /// The save comes before the scene load, so that the map starts from the progress made here.
    /// </summary>
    void LeaveForMap()
    {
        Save_Manager.SaveGameplay();
        ui_Manager?.LoadScene(GameLogicManager.MapScene, null);
    }

    /// <summary>
    /// Without saved energy values the bar shows 0 energy.
    /// </summary>
    void ShowSavedValues()
    {
        SetEnergyInfo(Save_Manager.energyValues?.energy ?? 0);
        SetGoldInfo(Save_Manager.gold, false, 0);
        SetMineralsInfo(Save_Manager.minerals, false, 0);
        SetGemsInfo(Save_Manager.gems, false, 0);
    }

    /// <summary>
    /// Without game logic all three flags are false, which hides the pause, map and energy buttons.
    /// The boost and gem pack buttons start hidden everywhere, and later steps of Bind may bring
    /// them back.
    /// </summary>
    void SetButtonsForScene()
    {
        var logic = Logic;
        var (atLevel, atCamp, atEvent) = (logic?.isAtLevels == true, logic?.isAtCamp == true, logic?.isAtEvent == true);
        pause_Btn.Node.IsActive = atLevel || atEvent;
        map_Btn.Node.IsActive = atCamp;
        energy_Btn.Node.IsActive = atCamp;
        boostStart_Btn.Node.IsActive = false;
        DailyGemPackButton.IsActive = false;
        // An event counts its own points, so their panel takes the place of the score.
        if (atEvent)
        {
            scorePanel.IsActive = false;
            eventPointRewardsPanel.IsActive = true;
        }
    }

    /// <summary>The daily gem pack's button is shown and hidden by its holder.</summary>
    Node DailyGemPackButton => gemPackDailyInfo_Btn.Node.Parent ?? gemPackDailyInfo_Btn.Node;

    /// <summary>
    /// The size depends on the length of the written text: 9 stays at full size and centred, while
    /// 10 shrinks to 0.8 and rises by 1.25.
    /// </summary>
    public void SetEnergyInfo(int currentEnergy)
    {
        energy_Txt.Text = currentEnergy.ToString(Written.Format);
        // Two digits take a smaller, slightly raised number to stay inside the bolt.
        var oneDigit = energy_Txt.Text.Length <= 1;
        energy_Txt.At(oneDigit ? Vector2.Zero : new(0, 1.25f)).Scaled(oneDigit ? 1 : 0.8f);
    }

    /// <summary>
    /// The amount is added to the cap and does not replace it: a cap of 500 with an amount of 200
    /// becomes 700. The cap is raised first, so the zero add, the saves and the redraw all run with
    /// the new one. Currencies other than gold and minerals change nothing.
    /// </summary>
    public void SetStorageAmount(CurrencyType currencyType, int amount)
    {
        switch (currencyType)
        {
            case CurrencyType.Minerals:
                Save_Manager.maxMinerals += amount;
                Save_Manager.SetMinerals(0, CurrencyAction.Add);
                Saves_Gameplay.SaveMaxMinerals(Save_Manager.maxMinerals);
                Saves_Gameplay.SaveMinerals(Save_Manager.minerals);
                SetMineralsInfo(Save_Manager.minerals, false, 0);
                break;
            case CurrencyType.Gold:
                Save_Manager.maxGold += amount;
                Save_Manager.SetGold(0, CurrencyAction.Add);
                Saves_Gameplay.SaveMaxGold(Save_Manager.maxGold);
                Saves_Gameplay.SaveGold(Save_Manager.gold);
                SetGoldInfo(Save_Manager.gold, false, 0);
                break;
        }
    }
}
