/*
 * Holds a definition's settable links to a base definition, a chain and a template builder, beside
 * queries with constant answers.
 */
namespace Brambleholt.Game.Entities.Definitions;

public abstract partial class EntityData
{
    [Pending]
    public EntityData? baseEntityData { get; set; }

    /// <summary>
    /// Falls back to this definition when no base is set, so callers can compare by it without a
    /// null check.
    /// </summary>
    [Pending]
    public EntityData Base => baseEntityData ?? this;

    [Pending]
    public Chain? customChain { get; set; }

    [Pending]
    public Func<Entity>? customTemplate { get; set; }

    [Pending]
    public DataMergable mergable { get; set; } = new();

    [Pending]
    public int GetIntLevel() => 1;

    [Pending]
    public Chain? GetChain() => null;

    /// <summary>
    /// Builds a new CreatureRank on each call, so a change to one result does not show in the next.
    /// </summary>
    [Pending]
    public CreatureRank GetAgentValues() => new();

    [Pending]
    public string LocalizedTitle() => "";

    [Pending]
    public bool IsAgent() => false;

    [Pending]
    public bool IsBubbleActor() => false;

    [Pending]
    public bool IsFloater() => false;

    [Pending]
    public bool IsEnemy() => false;

    [Pending]
    public bool IsDailyGemPack() => false;

    [Pending]
    public bool IsEgg() => false;

    [Pending]
    public bool IsNest() => false;
}
