namespace Brambleholt.Game.Entities.Definitions;

/// <summary>What merging three or more of a definition makes: one product, or a roll of product groups.</summary>
public sealed class DataMergable : DataRecord
{
    /// <summary>The product of one merge step when no groups are used; none merges into nothing.</summary>
    public EntityData? spawnEntity;

    public bool useGroups;
    public SpawnTargets spawnTargets = new();

    public DataMergable() => enabled = true;
}
