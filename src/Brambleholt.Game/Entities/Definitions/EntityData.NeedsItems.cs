/*
 * Holds a definition's type, title, movability, context and merge record as public fields, beside
 * kind questions that answer false whatever the fields hold.
 */
namespace Brambleholt.Game.Entities.Definitions;

public abstract partial class EntityData
{
    [Pending]
    public EntityType entityType;

    [Pending]
    public string? title;

    /// <summary>
    /// Starts true, so only definitions that must stay put need to set it.
    /// </summary>
    [Pending]
    public bool movable = true;

    /// <summary>
    /// Created with the definition, so its members can be read without a null check.
    /// </summary>
    [Pending]
    public DataContext context = new();

    [Pending]
    public DataMergable mergable = new();

    /// <summary>The definition a run-time copy came from, else this one.</summary>
    [Pending]
    public EntityData Base => this;

    [Pending]
    public bool IsEgg => false;

    [Pending]
    public bool IsSuperbEgg => false;

    [Pending]
    public bool IsNest => false;

    [Pending]
    public bool IsAgent => false;

    [Pending]
    public bool IsFloater => false;

    [Pending]
    public bool IsContainerActor => false;

    [Pending]
    public bool IsChangingToCreature => false;

    [Pending]
    public bool IsCage => false;

    [Pending]
    public bool IsBonus => false;

    [Pending]
    public bool IsHouse => false;
}
