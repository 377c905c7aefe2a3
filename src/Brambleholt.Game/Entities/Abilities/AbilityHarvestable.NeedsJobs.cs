/*
 * Answers a harvest request with null, so nothing is carried away.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityHarvestable
{
    [Pending]
    public Entity? SpawnHarvest() => null;
}
