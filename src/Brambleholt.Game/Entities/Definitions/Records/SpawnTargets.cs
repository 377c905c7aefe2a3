namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A spawn table made of groups: each group rolls by itself, or one group is picked by weight.</summary>
public sealed class SpawnTargets
{
    public bool multi;
    public List<SpawnGroup> spawnGroups = [];
}
