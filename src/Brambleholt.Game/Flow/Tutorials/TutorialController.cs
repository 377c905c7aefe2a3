namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>
/// What every tutorial of a scene does alike: it keeps its step in the scene's tutorial save, shows message sets,
/// points at items, places the camera and takes the HUD away while it talks.
/// </summary>
public abstract class TutorialController : Component
{
    public const string MessageStep1_Start = "MessageStep1_Start";
    public const string MessageStep1_Finish = "MessageStep1_Finish";
    public const string MessageStep2_Start = "MessageStep2_Start";
    public const string MessageStep2_Finish = "MessageStep2_Finish";
    public const string ArrowInfo_True = "ArrowInfo_True";
    public const string ArrowInfo_False = "ArrowInfo_False";

    /// <summary>The orthographic depth that every placed camera keeps.</summary>
    protected const float CameraDepth = -10;

    /// <summary>A tutorial starts once the board stands and the run has begun, so that it sees both.</summary>
    protected override int Order => GridStateManager.StartOrder + 100;

    protected static GameLogicManager Logic =>
        GameLogicManager.instance ?? throw new InvalidOperationException("A tutorial runs only in a scene with a hub.");

    protected static string SceneName => Logic.sceneName;

    /// <summary>The step saved for this scene; steps are told apart by their exact text.</summary>
    protected static string Step => Saves_Extra.LoadExtra(SceneName).levelExtraStep;

    protected static void SaveStep(string step) => Saves_Extra.SaveExtraStep(SceneName, step);

    /// <summary>Opens the scene's tutorial save, keeping what an earlier visit stored there.</summary>
    protected static void CreateSave(string[] itemStates, string step) =>
        Saves_Extra.InitGameplaySave(SceneName, itemStates, step);

    protected static void SaveArrowState(string state) => Saves_Extra.SaveExtraItems(SceneName, [state]);

    static bool ArrowStillOwed => Saves_Extra.LoadExtra(SceneName).itemsExtraState is [ArrowInfo_True, ..];

    protected static bool RunIsPlaying => Logic.progress_Manager?.progressLevel == ProgressLevel.IsPlaying;

    protected static bool HasBeenWon => Logic.progress_Manager?.winCount > 0;

    protected static void CloseHud()
    {
        Logic.ui_Manager?.CloseMain(SetAnimation.None);
        Logic.ui_Manager?.CloseItemSelectionInfo(SetAnimation.None);
    }

    protected static void OpenHud()
    {
        Logic.ui_Manager?.OpenMain(SetAnimation.Fade);
        Logic.ui_Manager?.OpenItemSelectionInfo(SetAnimation.Fade);
    }

    protected static void ClearSelection() => Logic.gridInteraction.OrNull()?.ClearSelectCommands();

    protected static void PlaceCamera(Vector2 position, float size) =>
        Logic.camera_Manager.OrNull()?.SetCamera(new(position, CameraDepth), size);

    protected static void ShowMessages(MessageValues[] set)
    {
        if (set.Length > 0)
            Logic.ui_Manager?.message_Gui?.OpenMessage(true, set);
    }

    /// <summary>The tutorial item keeps its arrow until it has been tapped once, on this visit or an earlier one.</summary>
    protected static void PutArrowOnTutorialItem(Item? item)
    {
        if (item.Exists() && ArrowStillOwed)
            item.PutArrowWorldCanvas(Logic.gridInteraction.canvasArrowOffset, "");
    }

    protected static void RemoveArrow(Item? item)
    {
        if (item.Exists())
            item.RemoveArrowWorldCanvas();
    }

    /// <summary>An arrow that asks for a double tap, over one item.</summary>
    protected static void PutDoubleTapArrow(Entity item) =>
        item.PutArrowWorldCanvas(Logic.gridInteraction.canvasArrowOffset, LocalizationDynamic.DoubleTap());

    /// <summary>
    /// The introductions show no purse, and no pause until the scene has been won once: a new player cannot leave
    /// the first lesson half-way.
    /// </summary>
    protected static void TrimIntroductionHud()
    {
        if (Logic.ui_Manager?.top_Gui is not { } top)
            return;
        top.gold_Btn?.Node.IsActive = false;
        top.minerals_Btn?.Node.IsActive = false;
        top.pause_Btn?.Node.IsActive = HasBeenWon;
    }

    /// <summary>The board's items of a definition, or none when the scene has no board or knows no such definition.</summary>
    protected static List<Item> ItemsOf(string id) =>
        Logic.gridStateManager.OrNull() is { } board && board.GetItemDataFromRegistry(id) is { } data
            ? board.GetAllItemsInLevel(data)
            : [];

    protected static bool IsItemOf(Entity entity, string id) => entity is Item && entity.entityData.id == id;
}
