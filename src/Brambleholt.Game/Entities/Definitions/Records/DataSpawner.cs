/*
 * Describes a limited spawner by default: infiniteSpawns is off, and the first-time cooldown has
 * its range filled in but stays unused until hasFirstTimeCooldown is set.
 */
namespace Brambleholt.Game.Entities.Definitions;

/// <summary>An item that spawns entities by itself, now and then.</summary>
public sealed class DataSpawner : DataRecord
{
    public bool infiniteSpawns;
    public Vector2Int totalSpawns = new(2, 6);
    public bool destroyWhenOutOfSpawns = true;
    public Vector2 cooldown = new(10, 30);
    public List<SpawnChance> spawnChances = [];
    public bool spawnChancesMulti;
    public bool hasFirstTimeCooldown;
    public Vector2 firstTimeCooldown = new(10, 30);
    public bool triggerToStartSpawning;
    public bool autoTriggerHealthCollectibles;
}
