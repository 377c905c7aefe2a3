/*
 * Describes how a definition is drawn, placed and removed: its skeleton or sprite, scale, shadow,
 * floating and shaking, collider and UI positions. These are plain settable properties, and the
 * ability records start as empty objects so that they can be read without a null check. The kind,
 * chain, level and price queries beside them return constants and do not look at the properties.
 */
namespace Brambleholt.Game.Entities.Definitions;

public abstract partial class EntityData
{
    [Pending]
    public string? title { get; set; }

    [Pending]
    public Figure? skeletonData { get; set; }

    [Pending]
    public string startingSkin { get; set; } = "base";

    [Pending]
    public Sprite? sprite { get; set; }

    [Pending]
    public Vector3 customOffset { get; set; }

    [Pending]
    public bool hasRandomScale { get; set; }

    /// <summary>
    /// Vectors start at zero on all axes, so a zero scale here is what a definition has until one
    /// is set.
    /// </summary>
    [Pending]
    public Vector3 customScale { get; set; }

    [Pending]
    public float customScaleMin { get; set; }

    [Pending]
    public float customScaleMax { get; set; }

    [Pending]
    public bool hasShadow { get; set; }

    [Pending]
    public bool hasFloatingAnim { get; set; }

    [Pending]
    public bool hasShakeAnim { get; set; }

    [Pending]
    public float floatingAnimY { get; set; }

    [Pending]
    public float floatingAnimDuration { get; set; }

    [Pending]
    public ShadowHotspot shadowHotspot { get; set; } = new();

    /// <summary>
    /// Box is also the enum's zero value; ColliderType.None is -1 and has to be chosen explicitly.
    /// </summary>
    [Pending]
    public ColliderType colliderType { get; set; } = ColliderType.Box;

    [Pending]
    public Func<Node>? customTemplate { get; set; }

    [Pending]
    public Vector3 ui_position { get; set; }

    [Pending]
    public Vector3 ui_scale { get; set; }

    [Pending]
    public Vector3 ui_position_reward { get; set; }

    [Pending]
    public Vector3 ui_scale_reward { get; set; }

    [Pending]
    public Vector3 ui_position_skin_info { get; set; }

    [Pending]
    public Vector3 ui_scale_skin_info { get; set; }

    [Pending]
    public bool removable { get; set; } = true;

    /// <summary>
    /// Starts at the enum's zero value, CampAndLevels, which together with removable being true
    /// allows removal in both places.
    /// </summary>
    [Pending]
    public RemovableType removableType { get; set; }

    [Pending]
    public DataContext context { get; set; } = new();

    [Pending]
    public DataJarSpawner jarSpawner { get; set; } = new();

    [Pending]
    public DataBubble bubble { get; set; } = new();

    [Pending]
    public EntityData? baseEntityData { get; set; }

    /// <summary>
    /// Returns this definition even when baseEntityData is set.
    /// </summary>
    [Pending]
    public EntityData Base => this;

    [Pending]
    public bool IsItem => false;

    [Pending]
    public bool IsEgg => false;

    [Pending]
    public bool IsAgentEgg => false;

    [Pending]
    public bool IsNest => false;

    [Pending]
    public bool IsAgentNest => false;

    [Pending]
    public bool IsAgent => false;

    [Pending]
    public bool IsEnemy => false;

    [Pending]
    public bool IsBubbleActor => false;

    [Pending]
    public bool IsBubbleItem => false;

    [Pending]
    public Chain? GetChain() => null;

    [Pending]
    public int GetIntLevel() => 0;

    /// <summary>
    /// Virtual, so a subclass can give its own price; 0 holds where none does.
    /// </summary>
    [Pending]
    public virtual int GetPrice() => 0;

    [Pending]
    public bool HasShrink() => false;

    /// <summary>
    /// Casts this same instance, so the result shares its state with the definition. A T that the
    /// instance does not derive from throws InvalidCastException.
    /// </summary>
    [Pending]
    public T Copy<T>()
        where T : EntityData => (T)this;
}
