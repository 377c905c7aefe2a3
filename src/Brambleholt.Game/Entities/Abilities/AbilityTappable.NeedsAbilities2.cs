/*
 * Declares a capacity field and a removal method without effect.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityTappable
{
    [Pending]
    public int initialCapacity;

    [Pending]
    public void RemoveSpawnedItems(int amount, bool refresh) { }
}
