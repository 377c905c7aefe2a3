/*
 * Holds floating settings that start switched off, with an empty list of spawn chances, not null.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class DataFloating
{
    [Pending]
    public bool enabled { get; set; }

    [Pending]
    public List<SpawnChance> spawnChances { get; set; } = [];

    [Pending]
    public bool spawnChancesMulti { get; set; }
}
