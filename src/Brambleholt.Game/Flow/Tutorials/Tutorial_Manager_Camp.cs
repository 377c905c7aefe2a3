namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>
/// The lesson of the camp. It greets the player on the first visit, says a word once the eggs start hatching, and
/// keeps the quests hidden until the first land has been opened: then a medal lands on the board, and tapping it
/// opens the quest lines. Once, the first time the whole camp sleeps, it says what to do about that.
/// </summary>
public sealed partial class Tutorial_Manager_Camp : TutorialController
{
    public const string TutorialStep2_Start = "TutorialStep2_Start";
    public const string TutorialStep2_Finish = "TutorialStep2_Finish";
    public const string QuestUnlocked = "QuestUnlocked";

    static readonly Vector2 FirstView = Vector2.Zero;
    const float FirstViewSize = 2.4f;

    /// <summary>Seconds after the quest message closes before the first floaters drift in.</summary>
    const float FirstFloatersDelay = 5;

    public MessageValues[] MessagesValues1 = [];
    public MessageValues[] MessagesValues2 = [];
    public MessageValues[] MessagesValues3 = [];
    public MessageValues[] MessagesValues4 = [];

    /// <summary>The quests were opened on this visit.</summary>
    public bool isTutorialDone;

    /// <summary>
    /// The lesson has yet to set the camp's HUD and maybe greet, or its greeting to a newcomer is not read yet: what
    /// would open over the camp now would end up under the lesson, or have the HUD opened under it.
    /// </summary>
    public bool IsSettingUpOrGreeting => !hasStarted || Step == MessageStep1_Start;

    bool hasStarted;

    protected override void OnCreate() => CreateSave([""], MessageStep1_Start);

    protected override void OnStart()
    {
        var board = Logic.gridStateManager.OrNull();
        Logic.ui_Manager?.main_Gui?.SetCreaturesButton(
            board?.HasLockedLand(UnlockLand_Manager.CreaturesButtonPower) == false
        );
        SetQuestButtons(false);
        CloseHud();

        var step = Step;
        if (step == MessageStep1_Start)
        {
            PlaceCamera(FirstView, FirstViewSize);
            ShowMessages(MessagesValues1);
        }
        else
            OpenHud();

        // A player who left before tapping the medal finds the quests open on the next visit.
        if (step == TutorialStep2_Finish)
            OnTutorialItemClicked();
        else if (step == QuestUnlocked)
            OpenQuests();
        hasStarted = true;
    }

    public void OnTutorialItemClicked()
    {
        if (Step == QuestUnlocked)
            return;
        SaveStep(QuestUnlocked);
        ShowMessages(MessagesValues3);
        CloseHud();
        OpenQuests();
    }

    /// <summary>The second lesson waits for a hatch that leaves the camp with more than one creature's power.</summary>
    public void OnItemMerged(Entity leader)
    {
        if (isTutorialDone || Step != MessageStep1_Finish || !leader.entityData.IsEgg)
            return;
        if (Logic.GetAllCreaturePower(null) <= 1)
            return;
        ShowMessages(MessagesValues2);
        CloseHud();
        SaveStep(TutorialStep2_Start);
    }

    public void OnMessageClosed()
    {
        var step = Step;
        if (step == MessageStep1_Start)
            SaveStep(MessageStep1_Finish);
        else if (step == QuestUnlocked)
            Logic.floaterSpawner_Camp.OrNull()?.SpawnFloatersInstant(FirstFloatersDelay);
        OpenHud();
        ClearSelection();
    }

    /// <summary>Whatever the player has read so far, the first land brings the medal that opens the quests.</summary>
    public void OnFirstLandUnlocked()
    {
        SaveStep(TutorialStep2_Finish);
        SpawnMedalTutorialItem();
    }

    /// <summary>Once per installation: the whole camp asleep is worth a word, and a mark on the way to the map.</summary>
    public void OnAllAgentsAsleep()
    {
        if (Prefs_Saves.LoadTutorialFirstTimeAsleep())
            return;
        ShowMessages(MessagesValues4);
        CloseHud();
        Logic.ui_Manager?.top_Gui?.mapMarker.IsActive = true;
        Prefs_Saves.SaveTutorialFirstTimeAsleep(true);
    }

    void OpenQuests()
    {
        Logic.ui_Manager?.quests_Gui?.SetCanvas(true);
        SetQuestButtons(true);
        Logic.quests_Manager?.CheckToActivateQuestsAtCamp();
        isTutorialDone = true;
    }

    static void SetQuestButtons(bool shown)
    {
        if (Logic.ui_Manager?.quests_Gui is not { } quests)
            return;
        quests.SetQuestsTotalButton(shown);
        quests.SetQuestsButtons(shown);
    }
}
