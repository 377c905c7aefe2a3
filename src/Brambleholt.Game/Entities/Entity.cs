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
    public readonly List<Entity> children = [];

    public string gameLogicTag = "GameLogic";

    public GameLogicManager logic { get; protected set; } = null!;
    public bool Registered { get; protected set; }
    public bool IsJar { get; protected set; }
    public bool ignoreUserInteraction { get; protected set; }
    public HealthState HealthState { get; protected set; }
    public int lastHealthUntilHealed;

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
