namespace Brambleholt.Game.Entities.Definitions;

/// <summary>An entity that creatures attack, and what it drops when beaten.</summary>
public sealed class DataAttackable : DataRecord
{
    public Vector2Int health = new(15, 15);
    public List<SpawnChance> spawnChances = [];
    public bool spawnChancesMulti;
    public bool useGroups;
    public SpawnTargets spawnTargets = new();
}
