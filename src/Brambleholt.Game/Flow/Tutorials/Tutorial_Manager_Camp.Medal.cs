namespace Brambleholt.Game.Flow.Tutorials;

// The medal that opens the camp's quests: it lands beside the camp's first clearing, where the player looks once the
// first land has opened.
public sealed partial class Tutorial_Manager_Camp
{
    public static readonly Vector2Int MedalCell = new(-1, -1);
    public static readonly Vector2Int MedalSecondCell = new(0, -1);

    /// <summary>Whatever stands in the medal's way is bubbled this far to the side, clear of the medal.</summary>
    static readonly Vector3 BubbledAside = new(-0.5f, 0, 0);

    public void SpawnMedalTutorialItem()
    {
        if (Logic.gridInteraction.OrNull()?.medalTutorial is not { } medal)
        {
            Log.Warning("The camp has no medal to open its quests with");
            return;
        }
        // When neither cell can be cleared the medal still goes to the second: the spawn finds it a free cell nearby.
        if (!CheckClearLandPos(MedalCell, out var land))
            CheckClearLandPos(MedalSecondCell, out land);
        // A camp drawn without either cell gets its medal where the player is looking.
        var cell = land?.Position ?? CellInView();

        if (Logic.SpawnOntoLand(medal, cell) is not { } item)
            return;
        var layer = (SortingLayer)item.GetSortingLayerID(true);
        Logic
            .particlesManager.OrNull()
            ?.particleManager_Basic.Trigger(
                item.WorldPos,
                ParticlePoolManager.ParticleType.SUN_BEAM_INSTANT,
                item.Node,
                layer,
                item.GetSortingOrder(true) - 1
            );
    }

    static Vector2Int CellInView() =>
        Logic.gridDataManager.OrNull() is { } grid && Logic.mainCamera.OrNull() is { } camera
            ? grid.WorldToCellPos(new Vector3(camera.Node.Position, 0))
            : MedalSecondCell;

    /// <summary>
    /// Whether the cell's land is free for the medal, or could be freed: what stands there is bubbled away unless the
    /// player may not remove it. A camp drawn without that cell offers no land there.
    /// </summary>
    public static bool CheckClearLandPos(Vector2Int cell, out Land? land)
    {
        land = Logic.gridDataManager.OrNull()?.GetLand(cell);
        if (land is null)
            return false;
        if (land.Child is not { } child)
            return true;
        if (Logic.ui_Manager?.itemSelectionInfo_Gui?.CanBeRemoved(child) != true)
            return false;
        child.Bubble(true, false, BubbledAside, null);
        return true;
    }
}
