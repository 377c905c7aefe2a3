using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Merging;

namespace Brambleholt.Game.Entities.Definitions;

public abstract partial class EntityData
{
    [Pending]
    public EntityType entityType { get; set; }

    [Pending]
    public string title { get; set; } = "";

    [Pending]
    public bool movable { get; set; } = true;

    [Pending]
    public DataContext context { get; set; } = new();

    [Pending]
    public DataMergable mergable { get; set; } = new();

    /// <summary>The definition a run-time copy came from, else this one.</summary>
    [Pending]
    public EntityData Base => this;

    [Pending]
    public bool IsEgg => false;

    [Pending]
    public bool IsSuperbEgg => false;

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
