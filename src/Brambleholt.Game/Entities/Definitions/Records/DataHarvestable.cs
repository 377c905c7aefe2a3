namespace Brambleholt.Game.Entities.Definitions;

/// <summary>An item that creatures harvest: how long it takes, how often, and what each harvest yields.</summary>
public sealed class DataHarvestable : DataRecord
{
    public bool capConcurrentHarvesters;
    public int maxConcurrentHarvesters = 1;
    public Vector2 harvestEffort = new(4, 6);
    public bool infiniteCapacity = true;
    public Vector2Int capacity = new(1, 5);
    public bool destroyWhenOutOfCapacity;
    public bool hasCooldown;
    public Vector2 cooldown = new(1, 5);
    public List<SpawnChance> spawnChances = [];
    public bool spawnChancesMulti;
    public Vector3 particleOffset;
    public bool shrink;
}
