namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A family of definitions as an ordered ladder, lowest level first: the trees, the chests, a creature kind.</summary>
public sealed partial class Chain
{
    public string id = "";
    public string? title;
    public string? description;

    /// <summary>Harvesting members of this chain may turn up surprise items.</summary>
    public bool canSpawnSurprise;

    public List<EntityData> Entities = [];

    /// <summary>A creature family's nests, in the order of their skins.</summary>
    public List<EntityData> nests = [];

    public CreatureRankType creatureValueType = CreatureRankType.Common_1;
    public ParticlePoolManager_Attack.ParticleAttackType particleType = ParticlePoolManager_Attack
        .ParticleAttackType
        .FIRE;

    /// <summary>The family's other looks, or none.</summary>
    public EntitySkins? skins { get; set; }

    /// <summary>Whether this very definition is on the ladder. A copy made in play is another object and is not.</summary>
    public bool ContainsEntity(EntityData entityData) => Entities.Contains(entityData);
}
