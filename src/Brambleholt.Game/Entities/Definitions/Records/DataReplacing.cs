namespace Brambleholt.Game.Entities.Definitions;

/// <summary>An item that, after a while, turns into what its table rolls.</summary>
public sealed class DataReplacing : DataRecord
{
    public Vector2 timeBeforeReplace = new(10, 30);
    public List<SpawnChance> spawnChances = [];
    public bool spawnChancesMulti;
    public bool useGroups;
    public SpawnTargets spawnTargets = new();
}
