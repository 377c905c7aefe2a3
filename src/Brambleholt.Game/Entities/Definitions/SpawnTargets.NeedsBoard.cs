/*
 * Declares a group table's switch and groups as pending properties.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class SpawnTargets
{
    [Pending]
    public bool multi { get; set; }

    [Pending]
    public List<SpawnGroup> spawnGroups { get; set; } = [];
}
