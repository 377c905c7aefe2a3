namespace Brambleholt.Game.Entities.Merging;

/// <summary>What a definition merges into: one fixed product, or a roll of product groups.</summary>
public sealed record DataMergable
{
    public bool enabled { get; set; } = true;
    public bool persistent { get; set; } = true;

    /// <summary>The product of one merge step; none makes the group vanish.</summary>
    public EntityData? spawnEntity { get; set; }

    /// <summary>Roll <see cref="spawnTargets"/> instead of taking <see cref="spawnEntity"/>.</summary>
    public bool useGroups { get; set; }

    public SpawnTargets spawnTargets { get; set; } = new();
}
