namespace Brambleholt.Game.Entities.Definitions;

/// <summary>The authored definition of an entity. Shared by every copy on every board, and never written in play.</summary>
public abstract partial class EntityData
{
    public EntityType entityType;
    public string id = "";
    public string? title;
    public string? description;

    /// <summary>The place in the chain as written, "1", "2" and so on. Read it through <see cref="GetIntLevel"/>.</summary>
    public string? level;

    public int sellPrice = 1;
    public Rarity rarity = Rarity.Common;
    public Discovery discovery = Discovery.Locked;
    public bool undiscoverable;
    public DisplayType displayType;
    public Figure? skeletonData;
    public string startingSkin = SkeletonAnimationExtensions.RigOwnLook;
    public Sprite? sprite;
    public Vector3 customOffset;
    public bool hasRandomScale;
    public Vector3 customScale;
    public float customScaleMin;
    public float customScaleMax;
    public Chain? customChain;
    public bool hasShadow;
    public bool hasFloatingAnim;
    public bool hasShakeAnim;
    public float floatingAnimY;
    public float floatingAnimDuration;
    public ShadowHotspot shadowHotspot = new();

    /// <summary>
    /// By default a tap finds an entity over its drawing's outline: a box around a creature's wings or a tree's crown
    /// would cover the items beside and behind it.
    /// </summary>
    public ColliderType colliderType = ColliderType.Polygon;

    /// <summary>Builds a subtree that stands in for the standard entity template.</summary>
    public Func<Node>? customTemplate;

    public Vector3 ui_position;
    public Vector3 ui_scale;
    public Vector3 ui_position_reward;
    public Vector3 ui_scale_reward;
    public Vector3 ui_position_skin_info;
    public Vector3 ui_scale_skin_info;
    public Vector3 ui_position_special_offer;
    public Vector3 ui_scale_special_offer;
    public Vector3 ui_position_trade;
    public Vector3 ui_scale_trade;
    public bool selectable = true;
    public bool movable = true;
    public bool removable = true;
    public RemovableType removableType = RemovableType.CampAndLevels;

    public DataContext context = new();
    public DataMergable mergable = new();
    public DataAttackable attackable = new();
    public DataJarSpawner jarSpawner = new();
    public DataByProductSpawner byProductSpawner = new();
    public DataBubble bubble = new();
    public DataMarvel marvel = new();
    public DataBonus bonus = new();
    public DataContainer container = new();

    /// <summary>For a copy made in play, the definition it was copied from.</summary>
    public EntityData? baseEntityData;

    public CreatureRank? creatureValues;
    public int intLevel = -1;
    public Chain? myChain;

    /// <summary>The definition that a run-time copy came from, or this one. Merges and registries compare by it.</summary>
    public EntityData Base => baseEntityData ?? this;

    /// <summary>
    /// A copy of the definition that may be changed in play (its discovery, or a premium marker's context) while the
    /// authored one stays as it was. Its caches start empty.
    /// </summary>
    public T Copy<T>()
        where T : EntityData
    {
        var copy = (T)MemberwiseClone();
        copy.context = context.Copy();
        copy.creatureValues = null;
        copy.intLevel = -1;
        copy.myChain = null;
        return copy;
    }
}
