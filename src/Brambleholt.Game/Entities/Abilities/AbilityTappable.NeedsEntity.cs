/*
 * Declares the count of stored entities, beside update methods whose empty bodies leave it
 * unchanged.
 */
namespace Brambleholt.Game.Entities.Abilities;

[Pending]
public sealed partial class AbilityTappable : Ability<Item, Entity.Event>
{
    [Pending]
    public int itemsSpawned;

    [Pending]
    public void UpdateHotspots(Hotspot[]? hotspots) { }

    [Pending]
    public void UpdateSpawnedNestItems() { }

    [Pending]
    public void UpdateSpawnedItemsVisualColors() { }
}
