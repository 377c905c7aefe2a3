/*
 * Holds a floater's speed range and cargo table as a job record, so unless a caller passes other
 * flags it starts disabled and does not persist.
 */
namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A floater's drift across the board and the cargo it carries.</summary>
public sealed class DataFloating : JobRecord
{
    public List<SpawnChance> spawnChances = [];
    public bool spawnChancesMulti;
    public float minSpeed = 0.1f;
    public float maxSpeed = 0.2f;

    public DataFloating() { }

    /// <summary>
    /// Keeps the caller's own list, not a copy, so later changes to it show here.
    /// </summary>
    public DataFloating(
        bool enabled,
        bool persistent,
        List<SpawnChance> spawnChances,
        bool spawnChancesMulti,
        float minSpeed,
        float maxSpeed
    )
        : base(enabled, persistent) =>
        (this.spawnChances, this.spawnChancesMulti, this.minSpeed, this.maxSpeed) = (
            spawnChances,
            spawnChancesMulti,
            minSpeed,
            maxSpeed
        );
}
