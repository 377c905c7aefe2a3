using System.Collections.Immutable;

namespace Brambleholt.Game.Screens.LevelEnd;

/// <summary>
/// The end of a level run: the result with its medals, the choice of the rewards to take to the camp, and the way
/// back to the map, on which the level's saves are reset and a win is recorded.
/// </summary>
public sealed partial class GameOver_Gui : GuiScreen, IShapedScreen
{
    const float OpenFadeSeconds = 1.75f;
    const float Step2FadeDelay = 1;
    const float FirstMedalSeconds = 1.75f;
    const float NextMedalSeconds = 0.8f;
    const float ToolboxPopSeconds = 0.45f;
    const float NarrowestUiScale = 0.75f;
    const float NarrowLowerBound = 0.75f;
    const float WideLowerBound = 0.6f;
    const float NarrowViewportWidening = 1.3333334f;
    const string RatingScene = "Level_18";
    static readonly Vector3 MedalParticleOffset = new(0, 30, 0);

    /// <summary>The first levels that give rewards: leaving them without one would leave the camp with nothing.</summary>
    static readonly ImmutableArray<string> LevelsThatAskForAReward = ["Level_5", "Level_6", "Level_7"];

    static readonly ImmutableArray<App_Stores> StoresWithoutRating =
    [
        App_Stores.UDP,
        App_Stores.Steam,
        App_Stores.Epic,
    ];

    /// <summary>What the title banner and the currency bar are moved onto.</summary>
    public UiRect thisPanel = null!;

    public UiRect step1Panel = null!;
    public CanvasGroup botCanvasGroup = null!;
    public CanvasGroup nextStep1CanvasGroup = null!;
    public Button nextStep1_Btn = null!;
    public Label score_Txt = null!;
    public Label scoreBest_Txt = null!;
    public Label time_Txt = null!;
    public Label timeBest_Txt = null!;
    public Node achievedScoreBestPanel = null!;
    public Node achievedScoreTimePanel = null!;

    /// <summary>The score's half of the result and the line beside it, left out where a run counts no score.</summary>
    public UiRect scoreHalf = null!;

    public UiRect resultsDivider = null!;

    /// <summary>The lines of the bests so far, which a new best's badge takes the place of.</summary>
    public Node scoreBestRow = null!;

    public Node timeBestRow = null!;
    public Image starCenter_Img = null!;
    public Image starLeft_Img = null!;
    public Image starRight_Img = null!;
    public Sprite? medal_SP;
    public Sprite? medalFaded_SP;

    public UiRect step1ChallengePanel = null!;
    public CanvasGroup step1ChallengeCanvasGroup = null!;
    public Button nextStep1Challenge_Btn = null!;

    public UiRect selectRewardsPanel = null!;
    public Button closeSelectRewards_Btn = null!;
    public Button closeSelectRewardsBackground_Btn = null!;
    public LoopingTween[] TweenAnimationsSelectRewards = [];

    /// <summary>The wrong pick from a toolbox that ended the level.</summary>
    public UiRect defeatToolBoxPanel = null!;

    public RewardPreview defeatToolBoxPreview = null!;

    /// <summary>Hidden whenever the screen is set up.</summary>
    public List<Node> Default_GOs = [];

    public Label scoreTitle_Txt = null!;
    public Label scoreBestTitle_Txt = null!;
    public Label achievedScoreBestTitle_Txt = null!;
    public Label timeTitle_Txt = null!;
    public Label timeBestTitle_Txt = null!;
    public Label achievedTimeBestTitle_Txt = null!;
    public Label rewardsTitle_Txt = null!;
    public Label rewardsForRealmTitle_Txt = null!;
    public Label victoryTitle_Txt = null!;
    public Label selectRewardsTitle_Txt = null!;
    public Label selectRewardsInfo_Txt = null!;
    public Label selectRewardsBackTitle_Txt = null!;
    public Label extraReward1Title_Txt = null!;
    public Label extraReward2Title_Txt = null!;
    public Label defeatToolBox_Txt = null!;

    static Progress_Manager? Level => Logic?.progress_Manager.OrNull();
    static Ui_Manager? Shell => Logic?.ui_Manager.OrNull();
    static Audio_Manager? Audio => Logic?.audio_Manager.OrNull();
    static Data_Manager? Catalogue => Logic?.data_Manager.OrNull();
    static string SceneName => Level?.sceneName ?? "";

    /// <summary>Hides the screen, lays it out for the screen's shape and wires its buttons.</summary>
    protected override void Bind()
    {
        SetCanvas(false);
        foreach (var hidden in Default_GOs)
            hidden.IsActive = false;
        SetViewportsBasedOnAspectRatio();
        nextStep1_Btn.Clicked += CheckCanGoStep2;
        nextStep1Challenge_Btn.Clicked += SetGameOverWin;
        nextStep2_Btn.Clicked += SetGameOverWin;
        closeSelectRewards_Btn.Clicked += CloseSelectRewardsGui;
        closeSelectRewardsBackground_Btn.Clicked += CloseSelectRewardsGui;
        Ui_Manager.SetTweenAnimations(TweenAnimationsSelectRewards, false);
    }

    /// <summary>The result of the run: its score and time against the bests, and room for the medals.</summary>
    public void OpenGameOverStep1(float delayOpen)
    {
        var level = Level;
        SetCanvas(true);
        ShowOnly(step1Panel);
        score_Txt.Text = Ui_Manager.SetNumbersWithComma(level?.score ?? 0);
        scoreBest_Txt.Text = Ui_Manager.SetNumbersWithComma(level?.scoreBest ?? 0);
        // The first introductions count no score: a zero against a best of zero would tell the player nothing, so
        // their card shows the time alone.
        scoreHalf.Node.IsActive = resultsDivider.Node.IsActive = Logic?.CountsScore != false;
        time_Txt.Text = Ui_Manager.SetTimeFormat(level?.playTime ?? 0);
        timeBest_Txt.Text = Ui_Manager.SetTimeFormat(level?.playTimeBest ?? 0);
        // A run that scored nothing, as in the first introductions that count no score, has no record to cheer.
        achievedScoreBestPanel.IsActive = level is { achievedBestScore: true, score: > 0 };
        achievedScoreTimePanel.IsActive = level?.achievedBestTime == true;
        scoreBestRow.IsActive = !achievedScoreBestPanel.IsActive;
        timeBestRow.IsActive = !achievedScoreTimePanel.IsActive;
        Shell?.infoTitle_Gui?.SetParent(thisPanel);
        foreach (var medal in Medals)
            medal.Node.IsActive = false;
        FadeIn(botCanvasGroup, delayOpen);
        FadeIn(nextStep1CanvasGroup, delayOpen);
        // A defeat has no result worth showing.
        botCanvasGroup.Node.IsActive = level?.progressLevel != ProgressLevel.IsAtGameOverDefeat;
    }

    /// <summary>The three cards of a won challenge.</summary>
    public void OpenGameOverChallenge(float delayOpen)
    {
        SetCanvas(true);
        ShowOnly(step1ChallengePanel);
        Shell?.infoTitle_Gui?.SetParent(thisPanel);
        // The extras may cost gems: the player should see what there is to pay with.
        Shell?.top_Gui?.SetParentConsumables(thisPanel);
        SetRewardsChallenge();
        FadeIn(step1ChallengeCanvasGroup, delayOpen);
    }

    /// <summary>The choice of the rewards to take to the camp.</summary>
    public void OpenGameOverStep2(SetAnimation setAnimation)
    {
        SetCanvas(true);
        ShowOnly(step2Panel);
        SetRewardsContent([.. (Catalogue?.WinRewards ?? []).Where(reward => reward.canGet)]);
        SetRewardBarParent(rewardBarParent, Level?.GetRewardBar());
        // The banner has hung on this screen since the result; the choice has a title of its own.
        Shell?.infoTitle_Gui?.SetPanel(false);
        Shell?.top_Gui?.SetParentConsumables(thisPanel);
        if (Level is { progressLevel: ProgressLevel.IsAtGameOverWin } level)
        {
            // A restart of the game from here comes back to this choice.
            Saves_Progress.SaveProgress(level.sceneName, ProgressLevel.IsAtRewards);
            level.progressLevel = ProgressLevel.IsAtRewards;
        }
        if (setAnimation == SetAnimation.Fade)
        {
            step2CanvasGroup.IsInteractable = false;
            step2CanvasGroup.Alpha = 0;
            step2CanvasGroup.StopTweens();
            step2CanvasGroup
                .TweenFade(1, OpenFadeSeconds)
                .With(Ease.OutCirc)
                .After(Step2FadeDelay)
                .OnComplete(() => step2CanvasGroup.IsInteractable = true);
        }
        CheckOpenRating();
    }

    /// <summary>Lights the medals that the run earned, one after the other, as the win banner comes in.</summary>
    public void StartStarsAnimation() => Restart(ref lightingStars, StartStarsAnimation_CR());

    Routine? lightingStars;

    /// <summary>A lost run gives nothing and keeps nothing: the level starts afresh next time.</summary>
    public void SetGameOverDefeat()
    {
        var level = Level;
        ForgetLevelRun(level);
        level?.Send_LevelLost();
    }

    /// <summary>
    /// Forgets the run that ended, won or lost: the rewards set aside for the camp, the board, and the level's progress
    /// and quests. Answers the level's definition, when there is one.
    /// </summary>
    static Level_Values? ForgetLevelRun(Progress_Manager? level)
    {
        Catalogue?.SetRewardsForCamp("");
        GridStateManager.DeleteState(SceneName);
        if (level?.level_Values is not { } values)
            return null;
        Saves_Progress.ResetProgress(SceneName, values);
        Saves_Quests.ResetQuestValues(SceneName, values.HasQuests());
        return values;
    }

    /// <summary>The toolbox item that the player chose wrongly, which cost the level.</summary>
    public void OpenDefeatToolBoxPanel(EntityData entityData, (Vector2 Position, Vector2 Scale) customUiData)
    {
        defeatToolBoxPanel.StopTweens();
        defeatToolBoxPanel.LocalScale = Vector2.Zero;
        defeatToolBoxPanel.TweenScale(1, ToolboxPopSeconds).With(Ease.OutBack);
        var preview = defeatToolBoxPreview;
        preview.Picture.Node.IsActive = preview.CreatureView.IsActive = preview.Nest.IsActive = false;

        Node holder;
        if (entityData is ItemData { IsAgentNest: true } nest)
        {
            Shell?.SetNestTransform(preview.Nest, nest);
            holder = preview.Nest;
        }
        else if (entityData.IsAgent)
        {
            preview.Show(entityData, Vector3.Zero, Vector3.Zero, Vector3.Zero, SetPosition.DontSet);
            holder = preview.CreatureView;
        }
        else
        {
            preview.Picture.Sprite = entityData.GetSpriteSkin();
            holder = preview.Picture.Node;
        }
        var (position, scale) = customUiData;
        Ui_Manager.SetCustomTransform(holder, new(position, 0), new(scale, 0), SetPosition.SetPosition);
        holder.IsActive = true;
        defeatToolBoxPanel.IsActive = true;
    }

    public void CloseSelectRewardsGui()
    {
        selectRewardsPanel.IsActive = false;
        Ui_Manager.SetTweenAnimations(TweenAnimationsSelectRewards, false);
        Shell?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        Audio?.MenuClickBack();
    }

    IEnumerable<Image> Medals => [starCenter_Img, starLeft_Img, starRight_Img];

    IEnumerator<Wait> StartStarsAnimation_CR()
    {
        if (Level?.level_Values?.HasQuests() != true)
        {
            foreach (var medal in Medals)
                medal.Node.IsActive = false;
            yield break;
        }
        var stars = Level.starsWin;
        yield return Wait.Seconds(FirstMedalSeconds);
        SetStar(stars > 0, starCenter_Img, 1);
        yield return Wait.Seconds(NextMedalSeconds);
        SetStar(stars > 1, starLeft_Img, 2);
        yield return Wait.Seconds(NextMedalSeconds);
        SetStar(stars > 2, starRight_Img, 3);
    }

    void SetStar(bool isWon, Image medal, int audioIndex)
    {
        medal.Node.IsActive = true;
        medal.Sprite = isWon ? medal_SP : medalFaded_SP;
        if (!isWon)
            return;
        Logic
            ?.particlesManager.OrNull()
            ?.particleManager_UI.OrNull()
            ?.TriggerGameOverStars(medal.Node, medal.Node, -1, MedalParticleOffset);
        Audio?.LevelStars(audioIndex);
    }

    /// <summary>Next on the result: a loss goes home, a win with rewards lets the player choose them.</summary>
    void CheckCanGoStep2()
    {
        if (Level?.winLevel != true)
            GoToMap();
        else if (Level.level_Values?.WinRewards.Length > 0)
            OpenGameOverStep2(SetAnimation.None);
        else
            SetGameOverWin();
    }

    /// <summary>Leaves a won level: the chosen rewards go to the camp, the level is reset and the map moves on.</summary>
    void SetGameOverWin()
    {
        if (selectedRewards <= 0 && LevelsThatAskForAReward.Contains(SceneName))
        {
            OpenSelectRewardsGui();
            return;
        }
        var level = Level;
        if (ForgetLevelRun(level) is { } values)
            Saves_Gameplay.SaveCampaignMapOnWin(values.currentLevelIndex);
        // Quests and tutorials start again only once the win screen is left, never while it shows.
        if (Logic?.HasTutorial() == true)
            Logic.ResetOnGameOver();
        level?.Send_LevelCompleted();
        GoToMap();
    }

    void GoToMap()
    {
        SetCanvas(false);
        Shell?.LoadScene(GameLogicManager.MapScene, null);
        Saves_Gameplay.SaveQuitScene(GameLogicManager.MapScene);
    }

    void OpenSelectRewardsGui()
    {
        selectRewardsPanel.IsActive = true;
        Ui_Manager.SetTweenAnimations(TweenAnimationsSelectRewards, true);
        Shell?.SetWhichGuiIsOpen(WhichGuiIsOpen.SelecteRewards_Gui);
    }

    void CheckOpenRating()
    {
        if (StoresWithoutRating.Contains(Catalogue?.packages_Manager.whichStore ?? App_Stores.Steam))
            return;
        if (Level?.winCount != 1 || SceneName != RatingScene)
            return;
        Shell?.rate_Gui?.OpenRatingGui();
        SetCanvas(false);
    }

    void ShowOnly(UiRect panel)
    {
        step1Panel.IsActive = panel == step1Panel;
        step1ChallengePanel.IsActive = panel == step1ChallengePanel;
        step2Panel.IsActive = panel == step2Panel;
    }

    /// <summary>Fades a part in after the banner has had its moment; it takes taps from when the fade starts.</summary>
    static void FadeIn(CanvasGroup group, float delay)
    {
        (group.IsInteractable, group.BlocksInput, group.Alpha) = (false, false, 0);
        group.StopTweens();
        group
            .TweenFade(1, OpenFadeSeconds)
            .With(Ease.OutCirc)
            .After(delay)
            .OnStart(() => (group.IsInteractable, group.BlocksInput) = (true, true));
    }
}
