namespace Brambleholt.Game.Entities.Definitions;

/// <summary>What an item leaves behind whenever it is destroyed.</summary>
public sealed class DataOnDestroy : DataRecord
{
    public List<SpawnChance> spawnChances = [];
    public bool spawnChancesMulti;
    public bool useGroups;
    public SpawnTargets spawnTargets = new();
}
