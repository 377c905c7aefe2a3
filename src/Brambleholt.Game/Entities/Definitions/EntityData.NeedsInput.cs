/*
 * Tells whether a definition can be selected and merged, with kind questions that answer false.
 */
namespace Brambleholt.Game.Entities.Definitions;

public abstract partial class EntityData
{
    /// <summary>
    /// Starts false, so a definition has to be made selectable explicitly.
    /// </summary>
    [Pending]
    public bool selectable { get; set; }

    [Pending]
    public DataMergable mergable { get; set; } = new();

    /// <summary>
    /// Never null: a definition is its own base here.
    /// </summary>
    [Pending]
    public EntityData Base => this;

    [Pending]
    public bool IsAgent() => false;

    [Pending]
    public bool IsBubbleActor() => false;

    [Pending]
    public bool IsDailyGemPack() => false;

    [Pending]
    public bool IsEnemy() => false;

    [Pending]
    public bool IsFloater() => false;

    [Pending]
    public bool IsToolbox() => false;

    [Pending]
    public bool IsFreeMovingItem() => false;
}
