namespace Brambleholt.Game.Boards.State;

/// <summary>The board of one scene: it owns what lives there and keeps its play time.</summary>
public sealed partial class GridStateManager : Component
{
    public GameLogicManager logic = null!;
    public Data_Manager data_Manager = null!;

    public LevelCreationState creationState;
    public LevelRunningMode runningMode;

    /// <summary>Play time in centiseconds. It advances only while the board runs.</summary>
    public int CurrentPlayTime;
    public bool IsPaused;

    public Notificator<Event> stateNotifier = null!;
    public Notificator<Entity.Event> entityNotifier = null!;
    public Scheduler<Entity.Event> scheduler = null!;

    public JobRegistrar<Actor, Entity.Event, Actor.JobType> ActorJobRegistrar = null!;
    public JobRegistrar<Item, Entity.Event, Item.JobType> ItemJobRegistrar = null!;
    public AbilityRegistrar<Actor, Entity.Event, Actor.AbilityType> ActorAbilityRegistrar = null!;
    public AbilityRegistrar<Item, Entity.Event, Item.AbilityType> ItemAbilityRegistrar = null!;
}
