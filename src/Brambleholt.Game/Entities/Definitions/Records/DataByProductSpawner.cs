namespace Brambleholt.Game.Entities.Definitions;

/// <summary>Extra entities that may drop beside a merge product.</summary>
public sealed class DataByProductSpawner : DataRecord
{
    public List<SpawnChance> spawnChances = [];
    public bool spawnChancesMulti;
    public bool autoTriggerHealthCollectibles = true;
    public float firstTimeChance = 100;
}
