/*
 * Declares selector pools and selection hooks for entities; the hooks do nothing, and the lookups
 * give fixed answers.
 */
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Presentation.Overlays.Markers;

namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public Progress_Manager? progress_Manager;

    /// <summary>
    /// Null until assigned, although the type does not say so.
    /// </summary>
    [Pending]
    public SelectorPoolManager_Item selectorPoolManagerItem = null!;

    [Pending]
    public SelectorPoolManager_Actor selectorPoolManagerActor = null!;

    [Pending]
    public void OnUserSelectedItem(Item? item) { }

    [Pending]
    public void OnUserSelectedActor(Actor? actor) { }

    /// <summary>
    /// Null for every health and state, so callers need a null check.
    /// </summary>
    [Pending]
    public LandHealthGroup? GetHealthGroup(int healthUntilHealed, HealthState healthState) => null;

    [Pending]
    public void PlaceSpriteInsideSprite(
        out Vector3 targetPos,
        out Vector3 targetScale,
        CustomSpiteOrSkeletonValues myValues,
        Vector3 targetStartPos,
        CustomSpiteOrSkeletonValues targetValues,
        float targetSpriteMultiplier,
        bool isCircle,
        Vector3? offset,
        bool bottomPivot
    )
    {
        // Out parameters must be set before returning; position and scale come out zero whatever
        // sprites are passed.
        targetPos = Vector3.Zero;
        targetScale = Vector3.Zero;
    }
}
