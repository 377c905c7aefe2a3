namespace Brambleholt.Game.Boards.State;

/// <summary>The board of one scene: it owns what lives there and keeps its play time.</summary>
public sealed partial class GridStateManager : Component
{
    /// <summary>Lands, indicators and scene markers start before the board, so that it finds them all handed in.</summary>
    public const int StartOrder = 100;

    public GameLogicManager logic = null!;
    public Data_Manager data_Manager = null!;

    public LevelCreationState creationState;
    public LevelRunningMode runningMode;

    /// <summary>Play time in centiseconds. It advances only while the board runs.</summary>
    public int CurrentPlayTime;

    /// <summary>Frame time not yet turned into ticks, in seconds.</summary>
    public float availableSecs;

    public bool IsPaused;

    /// <summary>A pause asked for before the board ran, applied when it starts.</summary>
    public bool pauseOnStartRunning;

    public Notificator<Event> stateNotifier = null!;
    public Notificator<Entity.Event> entityNotifier = null!;
    public Scheduler<Entity.Event> scheduler = null!;

    public JobRegistrar<Actor, Entity.Event, Actor.JobType> ActorJobRegistrar = null!;
    public JobRegistrar<Item, Entity.Event, Item.JobType> ItemJobRegistrar = null!;
    public AbilityRegistrar<Actor, Entity.Event, Actor.AbilityType> ActorAbilityRegistrar = null!;
    public AbilityRegistrar<Item, Entity.Event, Item.AbilityType> ItemAbilityRegistrar = null!;

    public CommandStateManagerLandWatch cmdLandWatch = null!;
    public CommandStateManagerEntityWatch cmdEntityWatch = null!;

    /// <summary>Designer-placed entities waiting to be built, in the order they were handed in.</summary>
    public List<CreateSceneEntityRequest> sceneEntitiesBuildQueue = [];

    protected override int Order => StartOrder;
}
