namespace Brambleholt.Game.Screens.Map;

/// <summary>
/// The campaign map: a strip of stops that scrolls over a drifting sky, the camp, the energy and the cloud buttons.
/// It shows how far the player has come, plays the reveal of the camp and of each newly reached stop, and enters
/// the chosen level through the level panel. It pauses nothing: the map has no board.
/// </summary>
public sealed partial class Map_Gui : Component
{
    public const string Tag = "Canvas_Map";

    /// <summary>Seconds that a revealing sequence waits before it moves, so that the player has seen the map.</summary>
    const float RevealDelay = 0.75f;

    const float SceneLoadDelay = 1;

    // Panels and groups.
    public UiRect? canvasMap;
    public CanvasGroup? levelValuesGroup;
    public CanvasGroup? messageGroup;
    public Node? messagePanel;
    public Node? topPanel;
    public Node? levelValuesPanel;
    public Node? levelRewardsPanel;
    public Node? challengeRewardsPanel;
    public Node? overlayPanel;
    public Node? rewardInfoPanel;
    public Node? syncScreen;
    public Node? loadingScreen;

    /// <summary>Hidden when the map starts.</summary>
    public List<Node> Default_GOs = [];

    public Node? campShine_GO;
    public Node? campArrow_GO;

    public MapLevelValues[] MapLevelsValues = [];

    // Geometry.
    public UiRect? selectionIndicator_TR;

    /// <summary>The part of the indicator that turns to face the way along the strip.</summary>
    public Node? selectionArrow_TR;

    Node? selectionFlag;

    public UiRect? leftPivot;
    public UiRect? mapContent;
    public UiRect? parallaxContent;
    public UiRect? campButton_Rect;
    public UiRect? campButtonIndicator_Rect;
    public ScrollView? map_Scroll;

    // Buttons.
    public Button? energy_Btn;
    public Button? campOverlay_Btn;
    public Button? cloudOverlay_Btn;
    public Button? goToLastLevelOverlay_Btn;
    public Button? camp_Btn;
    public Button? rewardInfo_Btn;
    public Button? rewardInfoClose_Btn;
    public Button? rewardInfoCloseBackground_Btn;

    // The energy display, which the energy service writes.
    public Label? energy_Txt;
    public Label? energyTimer_Txt;
    public Image? foregroundEnergy_Img;

    /// <summary>Shows on the energy button while a video for energy is ready.</summary>
    public Node? energyAds_Img;

    /// <summary>Where energy that flies in lands.</summary>
    public UiRect? energyTarget_Rect;

    /// <summary>The mark on the cloud button while the player is signed in.</summary>
    public Node? cloudSignedIn_Img;

    // The hint.
    public Label? messageFirst_Txt;
    public Label? messageSecond_Txt;
    public Label? moreLevelsTitle_Txt;
    public Label? loading_Txt;

    // Looks.
    public Sprite? medalMap;
    public Sprite? medalMapFaded;
    public Sprite? checkMarkSP;
    public Sprite? lockSP;

    // Run-time state.
    public int selectedLevelIndex;
    public bool isCampSelected;
    public float parallaxStrength = 1.25f;

    static CampaignMapValues CampaignMap => Save_Manager.campaignMapValues;

    static GameLogicManager? Hub => GameLogicManager.instance;

    static Audio_Manager? Audio => Hub?.audio_Manager;

    static Ui_Manager? Shell => Hub?.ui_Manager;

    // Whatever tweens the last scene left running must not finish on the map.
    protected override void OnCreate() => Tween.StopAll();

    protected override void OnStart()
    {
        Initialize();
        InitializeRewardInfo();
        InitializeEnergyNotEnough();
        Localize();
        OfferRestartedLevel();
    }

    public void Initialize()
    {
        KeepReferenceStill();
        foreach (var hidden in Default_GOs)
            hidden.IsActive = false;
        FindButtons();
        SetCampaignMapButtons();
        CheckSetSelectionIndicator();
        WireButtons();
        map_Scroll?.Scrolled += ApplyParallax;
        ApplyParallax();
        InitializeWatchAds();
        SetCloudOverlayIndicator(CloudAuthManager.IsAuthenticated());
        Bob();
    }

    /// <summary>Writes every stop's name, and the hint, in the player's language.</summary>
    public void Localize()
    {
        foreach (var node in MapLevelsValues)
        {
            for (var j = 0; j < node.MapButtonsValues.Length; j++)
            {
                var button = node.MapButtonsValues[j];
                if (button.levelButtonParent is not { } parent || button.level_Values is not { } level)
                    continue;
                // A part that is still closed keeps saying so, in the new language too.
                parent.Title.Text =
                    j > 0 && !node.CheckUnlockedChallengePart(j)
                        ? LocalizationDynamic.Locked()
                        : level.LocalizedAlias();
            }
        }
        WriteHint();
        WriteEndSign();
    }

    /// <summary>Leaves the map for a scene; <paramref name="saveScene"/>, when given, is where the next start resumes.</summary>
    public void LoadScene(string tempScene, string? saveScene)
    {
        foreach (var panel in (Node?[])[messagePanel, topPanel, levelValuesPanel, overlayPanel])
            panel?.IsActive = false;
        loadingScreen?.IsActive = true;
        Saves_Gameplay.SaveQuitScene(saveScene ?? tempScene);
        Restart(ref loading, LoadScene_CR(tempScene));
    }

    Routine? loading;

    static IEnumerator<Wait> LoadScene_CR(string tempScene)
    {
        Tween.StopAll();
        Audio?.CheckStopMusic();
        yield return Wait.Seconds(SceneLoadDelay);
        var load = SceneManager.Current.Load(tempScene);
        while (!load.IsDone)
            yield return Wait.NextFrame;
    }

    public void OpenSync() => syncScreen?.IsActive = true;

    public void CloseSync() => syncScreen?.IsActive = false;

    public void SetCloudOverlayIndicator(bool isEnabled) => cloudSignedIn_Img?.IsActive = isEnabled;

    public int GetLastLevelUnlockedIndex() => CampaignMap.campaignMapIndex;

    /// <summary>Grows a picture of the cloud at work into view.</summary>
    public void SetCloudLoadingAnimation(Node tempTransform, Vector2 targetScale)
    {
        tempTransform.IsActive = true;
        tempTransform.TweenScale(Vector2.Zero, targetScale, 0.5f).With(Ease.OutBack);
    }

    public void SetRewardInfoState(bool state)
    {
        rewardInfoPanel?.IsActive = state;
        if (!state)
            StopAllRoutines();
    }

    // The reference for centring stays where it is while the strip scrolls.
    void KeepReferenceStill()
    {
        if (leftPivot?.Parent?.Parent is { } grandparent)
            leftPivot.SetParent(grandparent);
    }

    void FindButtons()
    {
        for (var i = 0; i < MapLevelsValues.Length; i++)
        {
            var buttons = MapLevelsValues[i].MapButtonsValues;
            for (var j = 0; j < buttons.Length; j++)
            {
                var values = buttons[j];
                if (values.levelButtonParent is not { } parent)
                    continue;
                values.level_Btn = parent;
                values.indicator_TR = parent.Indicator;
                values.inProgress_TR = parent.InProgress.Node;
                values.starsParent_TR = parent.Medals.Node;
                var (node, part) = (i, j);
                parent.Clicked += () => NodeTapped(node, part);
                if (mapContent is not null)
                    values.SetIndicatorParent(mapContent);
            }
        }
        if (mapContent is not null)
            campButtonIndicator_Rect?.SetParent(mapContent);
    }

    void WireButtons()
    {
        energy_Btn?.Clicked += () =>
        {
            CloseLevelValuesPanel();
            Shell?.energyInfo_Gui?.OpenEnergyInfoGui();
            Audio?.MenuClickBack();
        };
        campOverlay_Btn?.Clicked += () =>
        {
            SetSelectionIndicatorCamp();
            Audio?.MenuClick();
        };
        cloudOverlay_Btn?.Clicked += () =>
        {
            if (CloudAuthManager.IsAuthenticated())
            {
                OpenSync();
                CloudSaveStorage.LogInFromUI(true);
            }
            else
            {
                Shell?.settingsCloud_Gui?.OpenSettingsCloudGui(true);
            }
            Audio?.MenuClick();
        };
        goToLastLevelOverlay_Btn?.Clicked += () =>
        {
            Saves_Gameplay.SaveCampaignMapSelection(CampaignMap.campaignMapIndex, 0);
            SetSelectionIndicatorLastLevel();
            Audio?.MenuClick();
        };
        camp_Btn?.Clicked += () =>
        {
            Saves_Gameplay.SaveCampaignMapSelection(CampaignMap.campaignMapIndex, 0);
            LoadScene(GameLogicManager.CampScene, null);
            Audio?.MenuClick();
        };
        play_btn?.Clicked += () =>
        {
            CheckHasEnergyToPlay();
            Audio?.MenuClick();
        };
    }

    void InitializeWatchAds()
    {
        watchAds_Btn?.Clicked += () =>
        {
            RewardedAdsMediator.ShowRewarded(RewardType.Energy, AdType.EnergyMapPanel);
            Audio?.MenuClick();
        };
        watchAdsAmount_Txt?.Text = Written.Text($"+{Energy_Manager.videoEnergy}");
    }

    void InitializeRewardInfo()
    {
        rewardInfo_Btn?.Clicked += () =>
        {
            SetRewardInfoState(false);
            Audio?.MenuClick();
        };
        foreach (var close in (Button?[])[rewardInfoClose_Btn, rewardInfoCloseBackground_Btn])
        {
            close?.Clicked += () =>
            {
                SetRewardInfoState(false);
                Audio?.MenuClickBack();
            };
        }
    }

    // The flag and the camp's arrow bob gently, so that the eye finds them.
    void Bob()
    {
        const float Height = 14;
        const float Seconds = 0.7f;
        foreach (var marker in (Node?[])[selectionFlag, campArrow_GO])
            marker?.TweenLocalMoveY(marker.LocalPosition.Y + Height, Seconds).With(Ease.InOutSine).Yoyo();
    }

    void ApplyParallax()
    {
        if (mapContent is not null && parallaxContent is not null)
            parallaxContent.AnchoredPosition = mapContent.AnchoredPosition * parallaxStrength;
    }
}
