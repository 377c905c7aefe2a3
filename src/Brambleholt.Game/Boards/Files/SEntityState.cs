/*
 * Holds the records a saved board is made of, with SLevelState as the root that BoardFile
 * serializes and reads back. Entities are held as SEntityState, which nests through its own
 * children list, and SBubbleState can hold children the same way. MemoryPack writes the members in
 * declaration order, so moving, removing or retyping one changes the format and breaks the reading
 * of existing board files.
 */
namespace Brambleholt.Game.Boards.Files;

/// <summary>One item or actor as saved, with its abilities, jobs and whatever it holds.</summary>
[MemoryPackable]
public partial struct SEntityState
{
    /// <summary>
    /// Set by the two filling constructors, it tells which members carry data: an item fills
    /// abilities, IsLanded and parentPos, an actor fills actorType, jobs and actorAbilities.
    /// </summary>
    public EntityType entityType;
    public bool IsJar;
    public SVector3 worldPos;
    public string? dataName;

    /// <summary>
    /// The ordinary list formatter does not count levels, so without this attribute MaxNesting
    /// would not hold. Null and empty lists stay distinct through a save.
    /// </summary>
    [NestedRecords]
    public List<SEntityState>? childrenEntityStates;
    public bool IsLanded;
    public SVector2Int parentPos;
    /// <summary>
    /// An ability whose class is not in the closed list reads back as a null value under its key;
    /// BoardFile.Stored gives the table without such entries.
    /// </summary>
    public SDictionary<Item.AbilityType, Ability<Item, Entity.Event>>? abilities;
    public ActorType actorType;
    public SDictionary<Actor.JobType, Job<Actor, Entity.Event>>? jobs;
    public SDictionary<Actor.AbilityType, Ability<Actor, Entity.Event>>? actorAbilities;

    /// <summary>
    /// Among several constructors MemoryPack needs one marked; it calls this one and then fills the
    /// members from the file.
    /// </summary>
    [MemoryPackConstructor]
    public SEntityState() { }

    /// <summary>An item; it reports itself as a bubble's kind, which nothing reads.</summary>
    public SEntityState(
#pragma warning disable IDE1006 // a name the rest of the game knows it by
        bool IsLanded,
        bool IsJar,
#pragma warning restore IDE1006
        SVector2Int parentPos,
        SVector3 worldPos,
        string? dataName,
        SDictionary<Item.AbilityType, Ability<Item, Entity.Event>>? abilities,
        List<SEntityState>? childrenEntityStates
    )
    {
        entityType = EntityType.ITEM;
        this.IsLanded = IsLanded;
        this.IsJar = IsJar;
        this.parentPos = parentPos;
        this.worldPos = worldPos;
        this.dataName = dataName;
        this.abilities = abilities;
        this.childrenEntityStates = childrenEntityStates;
        actorType = ActorType.Bubble;
    }

    /// <summary>
    /// An actor; IsLanded, parentPos and abilities keep their defaults.
    /// </summary>
    public SEntityState(
        ActorType actorType,
#pragma warning disable IDE1006 // a name the rest of the game knows it by
        bool IsJar,
#pragma warning restore IDE1006
        SVector3 worldPos,
        string? dataName,
        SDictionary<Actor.JobType, Job<Actor, Entity.Event>>? jobs,
        SDictionary<Actor.AbilityType, Ability<Actor, Entity.Event>>? actorAbilities,
        List<SEntityState>? childrenEntityStates
    )
    {
        entityType = EntityType.ACTOR;
        this.actorType = actorType;
        this.IsJar = IsJar;
        this.worldPos = worldPos;
        this.dataName = dataName;
        this.jobs = jobs;
        this.actorAbilities = actorAbilities;
        this.childrenEntityStates = childrenEntityStates;
    }
}

/// <summary>One bubble, holding either full records or bare definition ids.</summary>
[MemoryPackable]
[method: MemoryPackConstructor]
public partial struct SBubbleState(
    SVector3 worldPos,
    SDictionary<Actor.AbilityType, Ability<Actor, Entity.Event>>? actorAbilities,
    List<SEntityState>? childrenEntityStates,
    List<string>? childrenEntityID
)
{
    public SVector3 worldPos = worldPos;

    /// <summary>
    /// Entities directly inside a bubble already use the first of the MaxNesting levels.
    /// </summary>
    [NestedRecords]
    public List<SEntityState>? childrenEntityStates = childrenEntityStates;
    public List<string>? childrenEntityID = childrenEntityID;
    public SDictionary<Actor.AbilityType, Ability<Actor, Entity.Event>>? actorAbilities = actorAbilities;
}

/// <summary>A whole board as its file holds it.</summary>
[MemoryPackable]
[method: MemoryPackConstructor]
public partial struct SLevelState(
    List<SLandState>? landStates,
    List<SLandIndicatorState>? landIndicatorStates,
    List<SEntityState>? actorStates,
    List<SEntityState>? itemStates,
    List<SBubbleState>? bubbleStates,
    SDictionary<GridStateManager.LogEntryType, List<string>>? levelLog,
    DateTime timestamp
)
{
    public List<SLandState>? landStates = landStates;
    public List<SLandIndicatorState>? landIndicatorStates = landIndicatorStates;
    public List<SEntityState>? actorStates = actorStates;
    public List<SEntityState>? itemStates = itemStates;
    /// <summary>
    /// From here the members stand in another order than the constructor's parameters; the file
    /// follows the members, and parameters are matched by name.
    /// </summary>
    public DateTime timestamp = timestamp;
    public SDictionary<GridStateManager.LogEntryType, List<string>>? levelLog = levelLog;
    public List<SBubbleState>? bubbleStates = bubbleStates;

    /// <summary>Everything but the bubbles must be there for the board to be whole.</summary>
    [MemoryPackIgnore]
    public readonly bool IsComplete =>
        landStates is not null
        && landIndicatorStates is not null
        && actorStates is not null
        && itemStates is not null
        && levelLog is not null;
}
