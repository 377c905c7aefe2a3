using Brambleholt.Game.Flow.Quests.Conditions.Actions;

namespace Brambleholt.Game.Flow.Levels;

/// <summary>
/// Runs one visit to a board scene: the run's saved state, its score and best score, its play time, the limit of a
/// challenge with its second chance, the win and the defeat, and the points of a timed event.
/// </summary>
public sealed partial class Progress_Manager : Component
{
    public const string Tag = "Progress_Manager";

    const float TitleDelaySeconds = 0.5f;

    public Ui_Manager? ui_Manager;
    public GridStateManager? gridStateManager;
    public GridDataManager? gridDataManager;
    public AnimationManager? animationManager;
    public ParticlesManager? particlesManager;

    public string sceneName = "";
    public Level_Values? level_Values;

    /// <summary>The progress record of the level being played, the same one that the progress save stores.</summary>
    public ProgressValues? currentProgressValues;

    // The run's state, score, time, moves and restarts are the run's own: the end of a run resets the record for
    // the next one while the end screens still show this one, and every save writes the moves used and the
    // restarts counting this visit into the record. The bests and the wins are the record's, read and written there.
    public ProgressLevel progressLevel = ProgressLevel.IsNotPlaying;

    /// <summary>The points earned in this run.</summary>
    public int score;

    /// <summary>The best winning score, as the record keeps it.</summary>
    public int scoreBest
    {
        get => Record.scoreBest;
        set => Record.scoreBest = value;
    }

    /// <summary>Seconds played in this run.</summary>
    public int playTime;

    /// <summary>The quickest winning time in seconds, as the record keeps it; -1 until the level is won.</summary>
    public int playTimeBest
    {
        get => Record.playTimeBest;
        set => Record.playTimeBest = value;
    }

    /// <summary>The moves used, as the save had them when the scene opened.</summary>
    public int actions;

    /// <summary>The level's wins, as the record keeps them.</summary>
    public int winCount
    {
        get => Record.winCount;
        set => Record.winCount = value;
    }

    /// <summary>The restarts, as the save had them when the scene opened.</summary>
    public int restartTimes;
    public int eventPoints;
    public LevelState levelState;

    /// <summary>Whether the level stands won; the end screens read it.</summary>
    public bool winLevel;
    public bool achievedBestScore;
    public bool achievedBestTime;

    /// <summary>The quest lines whose current quest was done when the level was won.</summary>
    public int starsWin;
    public int totalLands;
    public int occupiedLands;
    public int remainingChallengeSeconds;
    public ChallengeActions? challengeActions;
    public int remainingChallengeActions;

    // It looks at the board on its first frame, so it starts once the board has built what it holds.
    protected override int Order => GridStateManager.StartOrder + 1;

    static GameLogicManager? Hub => GameLogicManager.instance;

    /// <summary>The record of the run; where no level runs, one of its own that nothing stores.</summary>
    ProgressValues Record => currentProgressValues ?? unsaved;

    readonly ProgressValues unsaved = new();

    /// <summary>The map and the mini-game have no run to keep.</summary>
    static bool HasNoRun => Hub is not { } hub || hub.isAtMap || hub.IsMiniGame();

    protected override void OnCreate()
    {
        // A scene put together without the catalogue has no level to run.
        if (HasNoRun || Hub!.data_Manager.OrNull() is not { } catalogue)
            return;
        FindManagers();
        sceneName = Node.Scene?.Name ?? SceneManager.Current.Active.Name;
        level_Values = catalogue.GetLevelValuesBasedOnID(sceneName);
        catalogue.SetRewardsCloneLists(level_Values);
        LoadProgressValues();
        winLevel = CheckWinLevel();
    }

    protected override void OnStart()
    {
        if (HasNoRun || level_Values is not { } level)
            return;
        levelState = LevelState.Playing;
        AddWinItemEffectsPremade();

        // A level left before its win screen was taken comes back to that screen.
        if (winLevel)
            CheckWonBoard();
        if (!IsAtGameOver())
            ShowTitle(level);

        switch (level.challengeType)
        {
            case ChallengeType.None:
                PlayTimeCount();
                break;
            case ChallengeType.ChallengeTime:
                OpenChallengeByState();
                break;
            case ChallengeType.ChallengeActions:
                remainingChallengeActions = GetActionsRemaining();
                OpenChallengeByState();
                break;
        }
    }

    public void SetScore(int tempAddScore) => score += tempAddScore;

    /// <summary>Lost, or won and the win screen not yet left.</summary>
    public bool IsAtGameOver() =>
        progressLevel is ProgressLevel.IsAtGameOverDefeat or ProgressLevel.IsAtGameOverWin or ProgressLevel.IsAtRewards;

    public bool CheckWinLevel() =>
        winLevel = progressLevel is ProgressLevel.IsAtGameOverWin or ProgressLevel.IsAtRewards;

    public void LoadProgressValues()
    {
        var values = currentProgressValues = Saves_Progress.LoadProgressValues(sceneName);
        (progressLevel, score, playTime) = (values.progress, values.score, values.playTime);
        (actions, restartTimes) = (values.actions, values.restartTimes);
        Hub?.data_Manager.CheckRewardsUpdated(sceneName, values);
        if (progressLevel == ProgressLevel.IsNotPlaying)
            TakeState(ProgressLevel.IsPlaying);

        achievedBestScore = achievedBestTime = false;
        starsWin = 0;

        // A level drawn without a view of its own keeps the one that the board was built with.
        if (values.cameraSize > 0)
            Hub?.camera_Manager.OrNull()?.SetCamera(values.cameraPos, values.cameraSize);
        eventPoints = Saves_Event.LoadEventValues()?.points ?? 0;
    }

    /// <summary>A state of the run is saved the moment it is taken.</summary>
    void TakeState(ProgressLevel state)
    {
        Saves_Progress.SaveProgress(sceneName, state);
        progressLevel = state;
    }

    void ShowTitle(Level_Values level)
    {
        ui_Manager?.top_Gui?.SetScore(score, score);
        var title =
            Hub is { isAtEvent: true } && EventManager.ShownEventName is { Length: > 0 } eventName
                ? eventName
                : level.LocalizedTitle();
        // A board without a name of its own, such as a developer's drawn one, opens without an empty banner.
        if (title.Length > 0)
            ui_Manager?.infoTitle_Gui?.OpenInfoTitle(title, TitleDelaySeconds, true, false);
    }

    void FindManagers()
    {
        var scenes = SceneManager.Current;
        ui_Manager = scenes.FindTagged<Ui_Manager>(Ui_Manager.Tag);
        animationManager = scenes.FindTagged<AnimationManager>(AnimationManager.Tag);
        particlesManager = scenes.FindTagged<ParticlesManager>(ParticlesManager.Tag);

        // The board's own managers stand beside the hub, which knows them.
        gridStateManager = Hub?.gridStateManager;
        gridDataManager = Hub?.gridDataManager;
    }
}
