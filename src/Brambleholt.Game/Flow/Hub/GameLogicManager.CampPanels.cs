namespace Brambleholt.Game.Flow.Hub;

// The camp's land panels come from its lock groups: one panel over each group, and opening a group brings up the
// panels of the locked groups that border it.
public sealed partial class GameLogicManager
{
    public const string CampPanelsName = "Unlock Land Panels";

    /// <summary>Lock groups below this one are opened by keys, not by panels.</summary>
    const int FirstPanelGroup = UnlockLand_Manager.QuestsPower;

    /// <summary>How far above the middle of its group a panel stands, in world units.</summary>
    const float PanelLift = 0.3f;

    /// <summary>Builds a panel for every lock group of the camp, unless the scene brought its own.</summary>
    public void BuildCampPanels()
    {
        if (!isAtCamp || unlockLand_Managers.Count > 0 || gridStateManager is not { } board)
            return;

        var groups = board
            .GetLands()
            .Where(land => land.LockUID >= FirstPanelGroup)
            .GroupBy(land => land.LockUID)
            .OrderBy(group => group.Key)
            .ToDictionary(group => group.Key, group => group.ToList());
        if (groups.Count == 0)
            return;

        var parent = new Node(CampPanelsName);
        (Node.Scene ?? Scenes.Active).Add(parent);
        unlockLandManagersParent = parent;
        Dictionary<int, UnlockLand_Manager> panels = [];
        foreach (var (uid, lands) in groups)
        {
            var panel = UnlockLand_Manager.Create(uid);
            panel.Node.Position = uid == FirstPanelGroup ? FirstPanelPlace(lands) : PanelPlace(lands);
            panel.Node.IsActive = false;
            parent.AddChild(panel.Node);
            panels[uid] = panel;
            unlockLand_Managers.Add(panel);
        }

        var groupOf = groups
            .SelectMany(group => group.Value.Select(land => (land.Position, group.Key)))
            .ToDictionary(cell => cell.Position, cell => cell.Key);
        foreach (var (uid, lands) in groups)
            panels[uid].canvasesToUnlock =
            [
                .. lands
                    .SelectMany(land => CellSteps.Orthogonal.Select(step => land.Position + step))
                    .Select(cell => groupOf.GetValueOrDefault(cell))
                    .Where(other => other != 0 && other != uid)
                    .Distinct()
                    .Order()
                    .Select(other => panels[other]),
            ];
    }

    /// <summary>
    /// The first panel a new player meets stands over its group's cell nearest the camp's opening view, so that it
    /// shows whole beside the open land instead of in a corner under the info bar.
    /// </summary>
    static Vector2 FirstPanelPlace(List<Land> lands)
    {
        var nearest = lands.MinBy(land => new Vector2(land.WorldPos.X, land.WorldPos.Y).LengthSquared())!.WorldPos;
        return new(nearest.X, nearest.Y + PanelLift);
    }

    /// <summary>Over the cell nearest the middle of the group, so that the panel never hangs over the sky.</summary>
    static Vector2 PanelPlace(List<Land> lands)
    {
        var middle = lands.Aggregate(Vector3.Zero, (sum, land) => sum + land.WorldPos) / lands.Count;
        var nearest = lands.MinBy(land => Vector3.DistanceSquared(land.WorldPos, middle))!.WorldPos;
        return new(nearest.X, nearest.Y + PanelLift);
    }

    /// <summary>Glides the view to the middle of a group of land that is about to open, so that the player sees it.</summary>
    public void ShowOpeningLand(int lockUID)
    {
        if (gridStateManager is not { } board)
            return;
        var lands = board.GetLands().Where(land => land.LockUID == lockUID && land.IsLocked).ToList();
        if (lands.Count == 0)
            return;
        var middle = lands.Aggregate(Vector3.Zero, (sum, land) => sum + land.WorldPos) / lands.Count;
        animationManager.otherAnimations.CameraMoveAnimation(middle with { Z = 0 }, null);
    }
}
