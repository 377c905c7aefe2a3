namespace Brambleholt.Game.Entities.Definitions;

/// <summary>The rain cloud: how much it drops, how often, and how long it waits to be tapped.</summary>
public sealed class DataRainCloud : DataRecord
{
    public Sprite? rainMode;
    public Vector2Int totalSpawnedItems = new(1, 5);
    public Vector2 cooldownPerSpawn = new(1, 5);
    public int maxEffectiveSpawnDistance = 2;
    public Vector2 destroyDelayIfNotTapped = new(60, 120);
    public SpawnGroup spawnSingle = DataMarvel.SingleGroup();
    public bool useGroups;
    public SpawnTargets spawnTargets = new();
}
