/*
 * Holds tap settings that start switched off, with a tap total as a pair of whole numbers; spawn
 * targets and chances start as empty objects, not null.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class DataTappable
{
    [Pending]
    public bool enabled { get; set; }

    [Pending]
    public Vector2Int totalTaps { get; set; }

    [Pending]
    public bool useGroups { get; set; }

    [Pending]
    public SpawnTargets spawnTargets { get; set; } = new();

    [Pending]
    public List<SpawnChance> spawnChances { get; set; } = [];

    [Pending]
    public bool spawnChancesMulti { get; set; }
}
