/*
 * Declares nullable pools for harvest bars and selectors, which start null, and a score method
 * that does nothing.
 */
using Brambleholt.Game.Presentation.Overlays.Markers;

namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public HarvestBarPoolManager? harvestBarPoolManager;

    [Pending]
    public SelectorPoolManager_Item? selectorPoolManagerItem;

    [Pending]
    public SelectorPoolManager_Actor? selectorPoolManagerActor;

    [Pending]
    public void AddScore(int amount, Vector3 position, bool silent) { }
}

public sealed partial class GameLogicManager
{
    /// <summary>
    /// Leaves the caller's point as it was, despite the ref.
    /// </summary>
    [Pending]
    public void ClampMovementPoint(ref Vector2 point) { }
}
