namespace Brambleholt.Game.Flow.Quests;

/// <summary>
/// The three quest lines of a scene, on the quest panel's own object. Each line shows one quest at a time, and keeps
/// in the quest save where it stands: the current quest, its progress, and the highest quest ever reached.
/// </summary>
public sealed partial class Quests_Manager : Component
{
    public const string Tag = "Quests_Gui";

    const int Lines = 3;

    public Ui_Manager? ui_Manager;
    public Quests_Gui? quests_Gui;
    public Progress_Manager? progress_Manager;
    public string sceneName = "";
    public int quests1stIndex;
    public int quests2stIndex;
    public int quests3stIndex;
    public int quests1stMaxIndex;
    public int quests2stMaxIndex;
    public int quests3stMaxIndex;

    /// <summary>The lines start once the board has been built or restored, so that they find what it holds.</summary>
    protected override int Order => GridStateManager.StartOrder + 1;

    static GameLogicManager? Hub => GameLogicManager.instance;

    Level_Values? Level => progress_Manager?.level_Values;

    protected override void OnCreate()
    {
        ui_Manager = Node.GetInParents<Ui_Manager>();
        quests_Gui = Node.Get<Quests_Gui>() ?? SceneManager.Current.FindTagged<Quests_Gui>(Tag);
        progress_Manager = SceneManager.Current.FindTagged<Progress_Manager>(Progress_Manager.Tag);
    }

    protected override void OnStart() => CheckToActivateQuestsAtLevels();

    /// <summary>Starts the lines of a level still being played. The camp's wait for its tutorial to unlock them.</summary>
    public void CheckToActivateQuestsAtLevels()
    {
        if (Hub?.isAtCamp == true || progress_Manager?.IsAtGameOver() == true)
            return;
        var hasQuests = Level?.HasQuests() == true;
        if (hasQuests)
        {
            InitQuestsProgressValues();
            InitializeQuestsValues();
            // The quest panel counted the event's quests before the saved lines were read.
            if (Hub?.isAtEvent == true)
                quests_Gui?.UpdateEventQuestProgress(GetEventQuestProgress());
        }
        quests_Gui?.SetQuestsButtons(hasQuests);
    }

    public void CheckToActivateQuestsAtCamp()
    {
        InitQuestsProgressValues();
        InitializeQuestsValues();
        SetLastQuestButtonsAtCamp();
    }

    public void InitQuestsProgressValues()
    {
        sceneName = SceneManager.Current.Active.Name;
        var saved = Saves_Quests.LoadQuestsValues(sceneName);
        (quests1stIndex, quests1stMaxIndex) = (saved.QuestValues_1![0], saved.QuestValues_1[2]);
        (quests2stIndex, quests2stMaxIndex) = (saved.QuestValues_2![0], saved.QuestValues_2[2]);
        (quests3stIndex, quests3stMaxIndex) = (saved.QuestValues_3![0], saved.QuestValues_3[2]);
    }

    public void InitializeQuestsValues()
    {
        for (var line = 1; line <= Lines; line++)
            InitLine(line);
        for (var line = 1; line <= Lines; line++)
            TargetQuestBasedOnButtons(line)?.ActivateQuest();
    }

    public void SetLastQuestButtonsAtCamp()
    {
        for (var line = 1; line <= Lines; line++)
            if (CheckIfTheLastQuestIsCompleted(line) && ButtonOf(line) is { } button)
                button.Node.IsActive = false;
    }

    /// <summary>Stops the lines when the level is won or lost.</summary>
    public void DeactivateQuests()
    {
        if (progress_Manager?.IsAtGameOver() == true || Level?.HasQuests() != true)
            return;
        for (var line = 1; line <= Lines; line++)
            TargetQuestBasedOnButtons(line)?.DeactivateQuest();
    }

    public Quest? TargetQuestBasedOnButtons(int line) =>
        LineOf(line) is { } quests && CurrentIndex(line) is var index && index >= 0 && index < quests.Length
            ? quests[index]
            : null;

    public bool CheckIfThereIsNextAvailableQuest(int line) =>
        LineOf(line) is { } quests && CurrentIndex(line) < quests.Length - 1;

    public bool CheckIfTheLastQuestIsCompleted(int line) =>
        LineOf(line) is { } quests && MaxIndex(line) >= quests.Length;

    /// <summary>Moves a line on to its next quest with no progress yet. The last quest of a line stays.</summary>
    public void SaveQuest(int line)
    {
        if (LineOf(line) is not { } quests || CurrentIndex(line) >= quests.Length - 1)
            return;
        // The next quest's first note cuts short the fade that would drop this one's reward.
        TargetQuestBasedOnButtons(line)?.SpawnPendingReward();
        var next = CurrentIndex(line) + 1;
        SetCurrentIndex(line, next);
        var savedMax = Saves_Quests.LoadQuestsValues(sceneName).GetQuestValuesBasedOnButtonIndex(line)![2];
        Saves_Quests.SaveQuestsValues(sceneName, line, next, 0, savedMax);
    }

    /// <summary>Puts a line's current quest on its button and starts it; at the camp the button is marked as new.</summary>
    public void SetNextQuest(int line)
    {
        if (Hub?.isAtCamp == true)
            Prefs_Saves.SaveQuestShowNew(line, true);
        if (line is < 1 or > Lines)
            return;
        InitLine(line);
        TargetQuestBasedOnButtons(line)?.ActivateQuest();
    }

    /// <summary>A finished line counts all its quests; another counts those it got past at least once.</summary>
    public int GetNumberOfCompletedQuests()
    {
        var completed = 0;
        for (var line = 1; line <= Lines; line++)
            completed += CheckIfTheLastQuestIsCompleted(line) ? LineOf(line)!.Length : MaxIndex(line);
        return completed;
    }

    public QuestProgressData GetEventQuestProgress()
    {
        var completed = GetNumberOfCompletedQuests();
        var total = Level?.GetTotalNumberOfQuests() ?? 0;
        return new()
        {
            completedQuestCount = completed,
            totalQuestCount = total,
            normalizedProgress = total == 0 ? 0 : Math.Clamp(completed / (float)total, 0, 1),
        };
    }

    /// <summary>After a change of language the current quests say what they ask in the new one.</summary>
    public void LocalizeQuests()
    {
        if (Level?.HasQuests() != true)
            return;
        for (var line = 1; line <= Lines; line++)
            TargetQuestBasedOnButtons(line)?.SetQuestTitleInfo();
    }

    /// <summary>
    /// Drops the rewards of quests done whose notes have not shown them yet, so that none is lost when the board is
    /// saved or the scene is left first.
    /// </summary>
    public bool HasPendingRewards()
    {
        for (var line = 1; line <= Lines; line++)
            if (TargetQuestBasedOnButtons(line)?.HasPendingReward == true)
                return true;
        return false;
    }

    public void SpawnPendingRewards()
    {
        for (var line = 1; line <= Lines; line++)
            TargetQuestBasedOnButtons(line)?.SpawnPendingReward();
    }

    /// <summary>A quest that reached its goal moved its line's highest quest on.</summary>
    internal void SetMaxIndex(int line, int maxIndex)
    {
        switch (line)
        {
            case 1:
                quests1stMaxIndex = maxIndex;
                break;
            case 2:
                quests2stMaxIndex = maxIndex;
                break;
            case 3:
                quests3stMaxIndex = maxIndex;
                break;
        }
    }

    void InitLine(int line) =>
        TargetQuestBasedOnButtons(line)
            ?.InitQuestValues(
                ui_Manager,
                sceneName,
                line,
                CurrentIndex(line),
                MaxIndex(line),
                ButtonOf(line),
                ToastOf(line),
                ToastTextOf(line)
            );

    Quest[]? LineOf(int line) =>
        line switch
        {
            1 => Level?.QuestsValues1st,
            2 => Level?.QuestsValues2st,
            3 => Level?.QuestsValues3st,
            _ => null,
        };

    int CurrentIndex(int line) =>
        line switch
        {
            1 => quests1stIndex,
            2 => quests2stIndex,
            3 => quests3stIndex,
            _ => 0,
        };

    int MaxIndex(int line) =>
        line switch
        {
            1 => quests1stMaxIndex,
            2 => quests2stMaxIndex,
            3 => quests3stMaxIndex,
            _ => 0,
        };

    void SetCurrentIndex(int line, int index)
    {
        switch (line)
        {
            case 1:
                quests1stIndex = index;
                break;
            case 2:
                quests2stIndex = index;
                break;
            case 3:
                quests3stIndex = index;
                break;
        }
    }

    Button? ButtonOf(int line) =>
        line switch
        {
            1 => quests_Gui?.quest1st_Btn,
            2 => quests_Gui?.quest2st_Btn,
            3 => quests_Gui?.quest3st_Btn,
            _ => null,
        };

    Node? ToastOf(int line) =>
        line switch
        {
            1 => quests_Gui?.progressToast1,
            2 => quests_Gui?.progressToast2,
            3 => quests_Gui?.progressToast3,
            _ => null,
        };

    Label? ToastTextOf(int line) =>
        line switch
        {
            1 => quests_Gui?.progressToast1_Txt,
            2 => quests_Gui?.progressToast2_Txt,
            3 => quests_Gui?.progressToast3_Txt,
            _ => null,
        };
}
