namespace Brambleholt.Game.Entities;

/// <summary>
/// Everything that stands on or moves over a board. Items and actors build on it through the generic layer, which
/// adds their typed definition, commands, abilities and jobs.
/// </summary>
public abstract partial class Entity : Component, IEntity
{
    public EntityType entityType;
    public EntityData entityData = null!;
    public Entity? parentEntity;

    /// <summary>The parts this entity was built from; it binds them when it is created.</summary>
    public EntityTemplate? template => Node.Get<EntityTemplate>();

    public Node thisTransform = null!;
    public Body? thisRigidBody;
    public Node thisSceneObject = null!;
    public Node? displayObject;
    public PictureRenderer? objectRenderer;

    /// <summary>Extra pictures that are tinted and placed together with the main one.</summary>
    public List<PictureRenderer> otherObjectRenderers = [];
    public SortingGroup? sortingGroup;
    public SpriteRenderer? spriteRenderer;
    public SkeletonRenderer? skeletonMeshRenderer;
    public Skeleton? skeletonAnimation;
    public Collider? primaryCollider;
    public List<Entity> children = [];
    public Node? shadowObject;
    public Node? customParticleAObject;
    public Node? customParticleBObject;
    public Node? customParticleCObject;
    public Vector3 startScale = Vector3.One;
    public Node? jarObject;
    public SpriteRenderer? jarSpriteRenderer;
    public GridInteraction.CustomJar? customJar;
    public Vector3 jarScale;
    public Vector3 targetShrinkScale;

    public Node? worldArrowCanvasObject;
    public Node? worldHealthBarCanvasObject;
    public Node? worldHourBarCanvasObject;
    public Node? worldBonusCanvasObject;
    public Node? worldActionCanvasObject;
    public Node? worldConfirmTapCanvasObject;
    public Node? worldMergeCounterCanvasObject;

    public Tween EffectTween;
    public Tween EffectTween_DisplayObj;
    public Tween PositionTween;
    public Tween RotationTween;
    public Tween ScaleTween;
    public Tween ScaleTween_DisplayObj;

    /// <summary>The position tween is the one that puts the entity back after a merge animation was cut short.</summary>
    public bool positionTweenIsMergeReset;

    public string gameLogicTag = GameLogicManager.Tag;
    public SortingLayer indicatorSortingName;
    public int indicatorSortingOrder;

    /// <summary>How the skeleton reads its colour when it is not tinted, kept to undo the dead-land tint.</summary>
    public Material primarySkeletonMaterial;

    /// <summary>The dead-land tint of a skeleton. Made on first use.</summary>
    public Color? materialPropertyOverride_Grayscale;
    public Color? materialPropertyOverride_Attackable;
    public Color? materialPropertyOverride_Tappable;

    public GameLogicManager logic { get; protected set; } = null!;

    public GridStateManager Board => logic.gridStateManager;

    public GridDataManager Grid => logic.gridDataManager;

    public GridInteraction Interaction => logic.gridInteraction;

    public AnimationManager Animations => logic.animationManager;

    public bool Registered { get; protected set; }
    public bool IsJar { get; protected set; }
    public bool ignoreUserInteraction { get; protected set; }
    public HealthState HealthState { get; protected set; }
    public int lastHealthUntilHealed;

    /// <summary>Where the entity stands. A missing node should never happen, so it is reported.</summary>
    public Vector3 WorldPos
    {
        get
        {
            if (thisTransform is null)
            {
                Log.Warning("Transform is null! This should not happen, check it out.");
                return Vector3.Zero;
            }

            return new Vector3(thisTransform.Position, 0);
        }
    }

    public virtual bool IsActive => !IsJar;

    public abstract void StartAnimations();

    public abstract void StopAnimations();

    public abstract bool IsMarkedDestroyed();

    /// <summary>The position at which the entity's cell is looked up.</summary>
    public abstract Vector3 AdjustedWorldPos(Vector3 init);

    public abstract bool Register();

    public abstract bool Unregister();

    public abstract void SaveState();

    public abstract void RestoreState();

    public abstract void DestroyEntity();

    public abstract void HandleParentEntityDestroyed();
}
