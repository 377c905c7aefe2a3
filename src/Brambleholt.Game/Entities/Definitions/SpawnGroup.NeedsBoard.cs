/*
 * Declares a spawn group's switch, chance and rows as pending properties.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class SpawnGroup
{
    [Pending]
    public bool multi { get; set; }

    [Pending]
    public float chance { get; set; }

    /// <summary>
    /// Starts empty, not null.
    /// </summary>
    [Pending]
    public List<SpawnChance> spawnChances { get; set; } = [];
}
