using Brambleholt.Game.Flow.Quests.Conditions;
using Brambleholt.Game.Flow.Quests.Conditions.Actions;
using Brambleholt.Game.Flow.Quests.Conditions.Creation;
using Brambleholt.Game.Flow.Quests.Conditions.Flourish;

namespace Brambleholt.Game.Flow.Quests;

/// <summary>
/// One quest of a quest line, as a level authors it: what it counts, how much, and which item it rewards. While its
/// scene runs it also carries its line's button and progress, and the goal condition that tracks it.
/// </summary>
public sealed partial class Quest
{
    /// <summary>A title, info or description written so is put together by the game.</summary>
    public const string GeneratedText = "Set";

    public string? inspectorTitle;
    public QuestType type;
    public GoalType goalType;
    public string title = GeneratedText;
    public string info = GeneratedText;
    public string description = GeneratedText;
    public EntityData? goalEntityData;
    public int goalAmount;

    /// <summary>The level a counted entity must have; 0 or less takes any.</summary>
    public int goalLevel = -1;

    public EntityData? questRewardData;
    public bool isSkippable;
    public int skipPrice;

    // What the scene gives the quest while it runs. None of it can be authored.
    public string tempTitle { get; private set; } = "";

    public string tempInfo { get; private set; } = "";

    public string tempDescription { get; private set; } = "";

    public Ui_Manager? ui_Manager { get; private set; }

    public string sceneName { get; private set; } = "";

    /// <summary>The line, 1 to 3.</summary>
    public int questButtonIndex { get; private set; }

    public int questCurrentIndex { get; private set; }

    public int questMaxIndex { get; private set; }

    public Button? questBtn { get; private set; }

    public Node? progressToast { get; private set; }

    public Node? hint { get; private set; }

    public Label? progressToast_Txt { get; private set; }

    /// <summary>The line's highest quest reached, as loaded and as this quest moves it on.</summary>
    public int maxIndex { get; private set; }

    public GameCondition? gameCondition { get; private set; }

    public Routine? hintRoutine { get; private set; }

    /// <summary>The quest is done and its reward waits for the toast to show it.</summary>
    bool rewardPending;

    /// <summary>Whether the quest is done and its reward waits for its note to land it.</summary>
    public bool HasPendingReward => rewardPending;

    public bool isCompleted => gameCondition is { } condition && condition.currentAmount >= goalAmount;

    static GameLogicManager? Hub => GameLogicManager.instance;

    static bool AtCamp => Hub?.isAtCamp == true;

    public void InitQuestValues(
        Ui_Manager? ui_Manager,
        string sceneName,
        int questButtonIndex,
        int questCurrentIndex,
        int questMaxIndex,
        Button? questBtn,
        Node? progressToast,
        Label? progressToast_Txt
    )
    {
        (this.ui_Manager, this.sceneName, this.questButtonIndex) = (ui_Manager, sceneName, questButtonIndex);
        (this.questCurrentIndex, this.questMaxIndex) = (questCurrentIndex, questMaxIndex);
        (this.questBtn, this.progressToast, this.progressToast_Txt) = (questBtn, progressToast, progressToast_Txt);
        rewardPending = false;
        hint = questBtn?.Node.GetAllInChildren<QuestHint>().FirstOrDefault()?.Node;
        if (questBtn is not null && ui_Manager?.quests_Gui?.NewRibbonOf(questBtn) is { } ribbon)
            ribbon.IsActive = AtCamp && Prefs_Saves.LoadQuestShowNew(questButtonIndex);
        SetQuestTitleInfo();
    }

    /// <summary>Builds a fresh condition with the saved count, and tracks it unless the quest has nothing left to count.</summary>
    public void ActivateQuest()
    {
        var condition = BuildCondition();
        gameCondition = condition;
        LoadQuestValues();
        if (!GetCanActivateQuest())
            return;
        condition.OnUpdate = QuestUpdate;
        condition.OnComplete = QuestComplete;
        condition.StartTracking();
    }

    public void LoadQuestValues()
    {
        var line = Saves_Quests.LoadQuestsValues(sceneName).GetQuestValuesBasedOnButtonIndex(questButtonIndex);
        if (gameCondition is null || line is not [_, var progress, var savedMaxIndex, ..])
            return;
        gameCondition.currentAmount = progress;
        maxIndex = savedMaxIndex;
        SetQuestCompletedValues(isCompleted);
        if (isCompleted && AtCamp)
            hint?.IsActive = true;
    }

    /// <summary>
    /// At the camp only the line's first quest never completed is tracked, or the one before it while it is still
    /// short of its goal. Elsewhere every quest short of its goal is.
    /// </summary>
    public bool GetCanActivateQuest()
    {
        var progress = gameCondition?.currentAmount ?? 0;
        if (!AtCamp)
            return progress < goalAmount;
        return questCurrentIndex == questMaxIndex || (questCurrentIndex == questMaxIndex - 1 && progress < goalAmount);
    }

    public void SetQuestCompletedValues(bool completed)
    {
        if (questBtn is null || ui_Manager?.quests_Gui is not { } panel)
            return;
        questBtn.Image.Sprite = completed ? panel.medal_SR : panel.medalFaded_SR;
    }

    public void QuestUpdate()
    {
        NotifyUserAboutTheProgress(false);
        SaveQuestProgress();
    }

    /// <summary>Saves the line; a quest reaching its goal at the line's highest index also earns the line's medal.</summary>
    public void SaveQuestProgress()
    {
        var count = gameCondition?.currentAmount ?? 0;
        if (count >= goalAmount)
        {
            maxIndex = Saves_Quests.SetMaxIndexAndStars(questCurrentIndex, maxIndex);
            Hub?.quests_Manager?.SetMaxIndex(questButtonIndex, maxIndex);
        }
        Saves_Quests.SaveQuestsValues(sceneName, questButtonIndex, questCurrentIndex, count, maxIndex);
    }

    /// <summary>In an event, the last of its quests done opens the event's rewards and sends three of them to the camp.</summary>
    public void QuestComplete()
    {
        if (Hub is not { isAtEvent: true } hub || hub.quests_Manager is not { } quests)
            return;
        var progress = quests.GetEventQuestProgress();
        ui_Manager?.quests_Gui?.UpdateEventQuestProgress(progress);
        if (progress.completedQuestCount != progress.totalQuestCount)
            return;
        ui_Manager?.eventRewards_Gui?.OpenEventRewards(true);
        var rewards = quests.progress_Manager?.level_Values?.EventRewardQuests ?? [];
        foreach (var reward in rewards.Take(EventQuestRewards))
            hub.data_Manager?.AddRewardForCamp(reward);
        hub.data_Manager?.SetRewardsForCamp(EventQuestRewardsBubble);
    }

    const int EventQuestRewards = 3;
    const string EventQuestRewardsBubble = BubbleRewards.EventQuestRewardsID;

    /// <summary>
    /// The skip for gems: the quest is done at once. In an event the check for the last quest runs too, so that
    /// skipping the last one still brings the event's rewards.
    /// </summary>
    public void ForceQuestProgress()
    {
        if (gameCondition is null)
            return;
        gameCondition.currentAmount = goalAmount;
        gameCondition.StopTracking();
        NotifyUserAboutTheProgress(true);
        SaveQuestProgress();
        QuestComplete();
    }

    public void DeactivateQuest()
    {
        hintRoutine?.Stop();
        hintRoutine = null;
        if (gameCondition is null)
            return;
        gameCondition.StopTracking();
        gameCondition.OnComplete = null;
        gameCondition.OnUpdate = null;
    }

    public ItemData? GetRewardData() => questRewardData as ItemData;

    LevelCondition BuildCondition() =>
        type switch
        {
            QuestType.Merge => new MergeEntity(goalAmount, goalEntityData, goalType, goalLevel),
            QuestType.MergeFive => new MergeFiveEntity(goalAmount, goalEntityData, goalType, goalLevel),
            QuestType.Harvest => new HarvestItem(goalAmount, goalEntityData, goalType, goalLevel),
            QuestType.Have => new HaveEntity(goalAmount, goalEntityData, goalType, goalLevel),
            QuestType.Create => new CreateEntity(goalAmount, goalEntityData, goalType, goalLevel),
            QuestType.DropOn => new DropOnItem(goalAmount, goalEntityData, goalType, goalLevel),
            QuestType.Tap => new TapAnItem(goalAmount, goalEntityData, goalType, goalLevel),
            QuestType.Open => new OpenAnItem(goalAmount, goalEntityData, goalType, goalLevel),
            QuestType.MergeOnDeadLand => new MergeOnDeadLand(goalAmount, goalEntityData, goalType, goalLevel),
            QuestType.HaveHealedLand => new HaveHealedLand(goalAmount, goalEntityData, goalType, goalLevel),
            QuestType.HealLand => new HealLand(goalAmount, goalEntityData, goalType, goalLevel),
            QuestType.Buy => new BuyAnEntity(goalAmount, goalEntityData, goalType, goalLevel),
            QuestType.Grow => new GrowAnItem(goalAmount, goalEntityData, goalType, goalLevel),
            QuestType.GetPoints => new GetPoints(goalAmount, goalEntityData, goalType, goalLevel),
            QuestType.HealAllLand => new HealAllLands(),
            QuestType.Destroy => new DestroyItem(goalAmount, goalEntityData, goalType, goalLevel),
            QuestType.Capture => new CaptureAgent(goalAmount, goalEntityData, goalType, goalLevel),
            _ => throw new InvalidOperationException($"A quest of {sceneName} has no condition for its type {type}."),
        };
}
