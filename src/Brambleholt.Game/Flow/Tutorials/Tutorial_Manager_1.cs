namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>
/// The very first scene. The statues stay put until the scroll has been read; merging them wakes the creature, which
/// turns and walks off while the camera follows it to the rest of the board, where the goal is explained. The HUD
/// stays away until that second lesson is over.
/// </summary>
public sealed partial class Tutorial_Manager_1 : TutorialController
{
    public const string StatueId = "pegasus_statue_1";
    public const string ActorTag = "Actor";

    static readonly Vector2 FirstView = new(-0.85f, -0.35f);
    const float FirstViewSize = 2.2f;
    const float CreatureViewSize = 2;
    const float AlertHeight = 0.8f;
    const float WaitBeforeCreature = 2;
    const float TurnSeconds = 0.5f;
    const float WalkSeconds = 2;
    const float FacingRight = 180;

    /// <summary>The board's rectangle that the camera keeps to once the creature has led it on.</summary>
    const int WiderBoundary = 1;

    public Camera_Manager? camera_Manager;
    public MessageValues[] MessagesValues1 = [];
    public MessageValues[] MessagesValues2 = [];
    public Node? creatureTargetPos;
    public Node? cameraTargetPos;
    public Item? tutorialItem;
    public InputHandler? inputHandler;
    public Actor? creatureDummy;

    protected override void OnCreate()
    {
        inputHandler = SceneManager.Current.FindTagged<InputHandler>(InputHandler.Tag);
        CreateSave([ArrowInfo_True], MessageStep1_Start);
    }

    protected override void OnStart()
    {
        camera_Manager ??= Logic.camera_Manager;
        TrimIntroductionHud();
        HideSellingAndGoal();
        CloseHud();
        switch (Step)
        {
            case MessageStep1_Start:
                PlaceCamera(FirstView, FirstViewSize);
                SetStatuesLocked(true);
                break;
            case MessageStep2_Start:
                camera_Manager.UseHeavyBoundary(WiderBoundary);
                PlaceCamera(CreatureView, FirstViewSize);
                ShowMessages(MessagesValues2);
                break;
            case MessageStep2_Finish:
                ClearSelection();
                camera_Manager.UseHeavyBoundary(WiderBoundary);
                if (RunIsPlaying)
                {
                    Logic.ui_Manager?.message_Gui?.WinConditionTutorialAnimation();
                    OpenHud();
                }
                break;
        }
    }

    public void SetTutorialItem(Item item)
    {
        tutorialItem = item;
        PutArrowOnTutorialItem(item);
    }

    public void OnItemDown(Entity entity)
    {
        if (Step == MessageStep1_Start && IsItemOf(entity, StatueId))
            Logic.worldCanvas_Manager.SetAlertMessageCanvas(
                entity.WorldPos + new Vector3(0, AlertHeight, 0),
                LocalizationDynamic.TapTheScrollFirst(),
                MaterialType.Brown
            );
    }

    /// <summary>A locked statue shakes its head at a drag, and the scroll pulses to say where to start.</summary>
    public void OnItemIsMoving(Entity entity)
    {
        if (IsItemOf(entity, StatueId))
            TakeArrowsOffStatues();
        if (Step != MessageStep1_Start || entity is not Item item)
            return;
        var animations = Logic.animationManager.itemAnimations;
        if (item.entityData.id == StatueId && !item.EffectTween.IsActive)
            animations.HorseStatuePunchAnimation(item);
        if (tutorialItem.Exists() && !tutorialItem.ScaleTween.IsActive)
            animations.TutorialItemScaleAnimation(tutorialItem);
    }

    public void OnTutorialItemClicked()
    {
        ShowMessages(MessagesValues1);
        RemoveArrow(tutorialItem);
        SetStatuesLocked(false);
        SaveArrowState(ArrowInfo_False);
    }

    public void OnMessageClosed()
    {
        switch (Step)
        {
            case MessageStep1_Start:
                foreach (var statue in ItemsOf(StatueId))
                    Logic.animationManager.itemAnimations.HorseStatueScaleAnimation(statue);
                PointAtLoneStatue();
                ClearSelection();
                if (tutorialItem.Exists())
                    tutorialItem.DestroyItem(false, null, false);
                SaveStep(MessageStep1_Finish);
                break;
            case MessageStep2_Start:
                SaveStep(MessageStep2_Finish);
                OpenHud();
                break;
        }
    }

    /// <summary>Merging the statues, in any step, wakes the creature and leads the camera to the rest of the board.</summary>
    public void OnItemMerged(Entity leader)
    {
        if (leader.entityData.id != StatueId)
            return;
        TakeArrowsOffStatues();
        inputHandler?.LockInputsForAnimation(true);
        inputHandler?.ResetInput();
        ClearSelection();
        creatureDummy = FindCreature();
        Restart(ref creatureLeads, CreatureLeadsOn_CR());
        SaveStep(MessageStep2_Start);
    }

    Routine? creatureLeads;

    /// <summary>A restarted first scene keeps its HUD away until the statues have been merged again.</summary>
    public void ResetGameOver() => SaveStep(MessageStep1_Finish);

    IEnumerator<Wait> CreatureLeadsOn_CR()
    {
        yield return Wait.Seconds(WaitBeforeCreature);
        if (creatureDummy.Exists())
        {
            creatureDummy.Node.TweenTurn(FacingRight, TurnSeconds);
            if (creatureTargetPos is not null)
                creatureDummy.Node.TweenMove(creatureTargetPos.Position, WalkSeconds);
        }
        var camera = Logic.mainCamera;
        camera.TweenSize(CreatureViewSize, WalkSeconds);
        camera.Node.TweenMove(CreatureView, WalkSeconds).OnComplete(OnCreatureViewReached);
    }

    void OnCreatureViewReached()
    {
        camera_Manager?.UseHeavyBoundary(WiderBoundary);
        Camera_Manager.RigOf(Logic)?.SetSize(CreatureViewSize);
        inputHandler?.LockInputsForAnimation(false);
        // Giving input back frees the camera's edges; a new player's camera stays where the lessons put it.
        if (Prefs_Settings.LoadCameraLockedState())
            camera_Manager?.LockCamera();
        ShowMessages(MessagesValues2);
    }

    Vector2 CreatureView => cameraTargetPos?.Position ?? FirstView;

    static void HideSellingAndGoal()
    {
        if (Logic.ui_Manager is not { } ui)
            return;
        ui.itemSelectionInfo_Gui?.itemSell_Btn?.Node.IsActive = false;
        ui.itemSelectionInfo_Gui?.itemTrash_Btn?.Node.IsActive = false;
        ui.quests_Gui?.winCondition_Btn?.Node.LocalScale = Vector2.Zero;
    }

    static void SetStatuesLocked(bool locked)
    {
        foreach (var statue in ItemsOf(StatueId))
            (statue.preventFromMoving, statue.preventFromMerging) = (locked, locked);
    }

    /// <summary>
    /// Once the scroll has been read, an arrow shows the statue that stands apart from the others: the one to drag
    /// beside them. It goes as soon as a statue moves.
    /// </summary>
    static void PointAtLoneStatue()
    {
        var statues = ItemsOf(StatueId);
        var cells = statues.Select(statue => statue.GetCellPositionUnderMe(false)).ToList();
        var lone = statues
            .Select((statue, index) => (statue, neighbours: cells.Count(cell => IsNeighbour(cell, cells[index]))))
            .OrderBy(pair => pair.neighbours)
            .Select(pair => pair.statue)
            .FirstOrDefault();
        if (statues.Count > 1 && lone.Exists())
            lone.PutArrowWorldCanvas(Logic.gridInteraction.canvasArrowOffset, "");
    }

    static bool IsNeighbour(Vector2Int a, Vector2Int b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y) == 1;

    static void TakeArrowsOffStatues()
    {
        foreach (var statue in ItemsOf(StatueId))
            RemoveArrow(statue);
    }

    static Actor? FindCreature() =>
        SceneManager.Current.FindTagged<Actor>(ActorTag) ?? SceneManager.Current.FindAll<Actor>().FirstOrDefault();
}
