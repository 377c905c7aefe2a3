/*
 * Holds the entity that a merge spawns, null until one is set.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class DataMergable
{
    [Pending]
    public EntityData? spawnEntity { get; set; }
}
