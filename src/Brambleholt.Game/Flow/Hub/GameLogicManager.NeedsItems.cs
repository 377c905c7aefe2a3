/*
 * Declares what item code uses on the hub: two selector pools, progress and hooks for merges,
 * discoveries and eggs. The hooks have empty bodies, so calls return without effect.
 */
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Presentation.Overlays.Markers;

namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    /// <summary>
    /// Nullable, as are the two fields below, so readers must check before use.
    /// </summary>
    [Pending]
    public SelectorPoolManager_Item? selectorPoolManagerItem;

    [Pending]
    public SelectorPoolManager_Actor? selectorPoolManagerActor;

    [Pending]
    public Progress_Manager? progress_Manager;

    [Pending]
    public void SetTutorialItem(Item item) { }

    /// <summary>
    /// Null for every input.
    /// </summary>
    [Pending]
    public LandHealthGroup? GetHealthGroup(int healthRemaining, HealthState healthState) => null;

    [Pending]
    public void CheckPutIndicatorEntity(Entity entity) { }

    [Pending]
    public void DisableEventCloudLock(int keyUID) { }

    [Pending]
    public void OnItemMerged(Entity entity) { }

    [Pending]
    public void CheckEntityDiscovery(Entity entity) { }

    [Pending]
    public void MarvelCreated(Entity entity) { }

    [Pending]
    public void SetEggOwnedCamp(EntityData egg) { }

    [Pending]
    public void UpdateCreatureBookCount() { }

    /// <summary>
    /// Answers null for every creature, so callers must handle having no egg.
    /// </summary>
    [Pending]
    public EntityData? GetCreatureEgg(ActorData creature) => null;
}
