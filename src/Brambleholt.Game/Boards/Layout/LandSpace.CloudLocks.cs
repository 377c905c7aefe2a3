namespace Brambleholt.Game.Boards.Layout;

// Event boards hang one cloud over each group of cells that a key opens; every locked cell also wears a cloud of
// its own, chosen in turn from the board's cloud drawings.
public sealed partial class LandSpace
{
    const string CloudLockPrefix = "EventCloudLock_";

    /// <summary>The trailing dot keeps lock 1 from answering for lock 12.</summary>
    public bool HasEventCloudLock(int lockUID) =>
        CheckEventCloudLockParent().Children.Any(child => child.Name.Contains($"Lock_{lockUID}."));

    public Node CheckEventCloudLockParent()
    {
        eventCloudLockParent ??= SceneManager.Current.FindTagged(EventCloudLockParentTag);
        if (eventCloudLockParent.Exists())
            return eventCloudLockParent;
        eventCloudLockParent = new Node(EventCloudLockParentTag) { Tag = EventCloudLockParentTag };
        Node.AddChild(eventCloudLockParent);
        return eventCloudLockParent;
    }

    public void RecreateEventCloudLocks()
    {
        if (!IsAtEvent)
            return;
        var parent = CheckEventCloudLockParent();
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            var old = parent.Children[i];
            if (MakeCloudLock(old.Name, old.Position) is null)
                continue;
            old.DestroyNow();
        }
        AddMissingEventCloudLocks();
    }

    /// <summary>Gives the cells of each lock group their cloud drawings in turn, row by row.</summary>
    public void RandomizeClouds()
    {
        if (logic?.gridInteraction.lockedEventClouds is not { Count: > 0 } clouds)
            return;
        var counter = 0;
        foreach (var cell in gridParams.Values.OrderBy(cell => cell.position.Y).ThenBy(cell => cell.position.X))
        {
            if (!cell.isLocked || logic.IsPremiumLand(cell.lockUID))
                continue;
            var cloud = clouds[counter];
            GetEditorLand(cell.position)?.landLockedGO?.Sprite = cloud;
            GetEditorLandIndicator(cell.position)?.thisSpriteRenderer.Sprite = cloud;
            counter = (counter + 1) % clouds.Count;
        }
    }

    // A built cell takes its lock and key only as play starts, so the builder reads them from the cell's parameters.
    void AddMissingEventCloudLocks()
    {
        var keyIds = editorLands
            .Keys.Select(GetCellParams)
            .Where(cell => cell is { isKey: true })
            .Select(cell => cell!.keyUID)
            .Distinct();
        foreach (var keyUID in keyIds.Where(id => !HasEventCloudLock(id)).ToList())
        {
            var group = editorLands
                .Where(built => GetCellParams(built.Key) is { isLocked: true } cell && cell.lockUID == keyUID)
                .Select(built => built.Value)
                .ToList();
            if (group.Count == 0)
                continue;
            var centre = group.Aggregate(Vector3.Zero, (sum, land) => sum + land.WorldPos) / group.Count;
            MakeCloudLock($"{CloudLockPrefix}{keyUID}.", new(centre.X, centre.Y));
        }
    }

    Node? MakeCloudLock(string name, Vector2 position)
    {
        if (logic?.gridInteraction.eventLandLockTemplate?.Invoke() is not { } cloud)
            return null;
        cloud.Name = name;
        CheckEventCloudLockParent().AddChild(cloud);
        cloud.Position = position;
        return cloud;
    }
}
