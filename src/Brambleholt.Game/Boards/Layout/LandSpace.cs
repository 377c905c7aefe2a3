namespace Brambleholt.Game.Boards.Layout;

/// <summary>
/// The layout of a board: the authored parameters of each cell, and the builder that turns the painted layers into
/// cells. The builder runs once, as a level is put together; in play the layout is only a table of parameters.
/// </summary>
public sealed partial class LandSpace : Component
{
    public const string Tag = "LandSpace";
    public const string EditorLandsParentTag = "editorLandsParent";
    public const string EditorWaterLayerTag = "editorWaterLayer";
    public const string EventCloudLockParentTag = "EventCloudLockParent";

    public SDictionary<Vector2Int, SCellParams> gridParams = [];

    public readonly List<Vector2Int> landPositions = [];
    public readonly Dictionary<Vector2Int, Elevation> landPosToElevation = [];
    public readonly List<Vector2Int> indicatorPositions = [];
    public readonly Dictionary<Vector2Int, Elevation> indicatorPosToElevation = [];
    public readonly Dictionary<Vector2Int, ItemData> itemData = [];
    public readonly Dictionary<Vector2Int, Elevation> itemPosToElevation = [];
    public readonly HashSet<Vector2Int> dirtyPositions = [];
    public bool allLandDirty;

    public readonly Dictionary<Vector2Int, Land> editorLands = [];
    public readonly Dictionary<Vector2Int, LandIndicator> editorLandIndicators = [];
    public readonly Dictionary<int, Node> editorElevations = [];
    public Node? editorLandsParent;
    public Node? editorWaterLayer;
    public Node? eventCloudLockParent;

    bool initialized;
    SCellParams? previewCellParams;

    /// <summary>The hub of the scene that is being built. Building runs before any creation callback.</summary>
    public GameLogicManager? logic;

    public bool IsInitialized() => initialized;

    public SCellParams? GetCellParams(Vector2Int position) => gridParams.GetValueOrDefault(position);

    public Land? GetEditorLand(Vector2Int position) =>
        editorLandsParent.Exists() && editorLands.Count > 0 ? editorLands.GetValueOrDefault(position).OrNull() : null;

    public LandIndicator? GetEditorLandIndicator(Vector2Int position) =>
        editorLandsParent.Exists() && editorLandIndicators.Count > 0
            ? editorLandIndicators.GetValueOrDefault(position).OrNull()
            : null;

    protected override void OnUpdate()
    {
        if (!allLandDirty)
            return;
        RefreshDirtyGrid();
        allLandDirty = false;
        dirtyPositions.Clear();
    }

    /// <summary>
    /// Lets go of everything the builder knew, keeping the cells it built: in play the layout answers only for the
    /// parameters.
    /// </summary>
    public void ForgetBuild()
    {
        landPositions.Clear();
        landPosToElevation.Clear();
        indicatorPositions.Clear();
        indicatorPosToElevation.Clear();
        itemData.Clear();
        itemPosToElevation.Clear();
        dirtyPositions.Clear();
        allLandDirty = false;
        editorLands.Clear();
        editorLandIndicators.Clear();
        editorElevations.Clear();
        initialized = false;
    }

    LevelManager? Levels => logic?.levelManager;

    bool IsAtEvent => logic?.isAtEvent == true || (Node.Scene?.Name.Contains("Event") ?? false);
}
