namespace Brambleholt.Game.Flow.Quests.Conditions;

/// <summary>
/// A goal condition that learns what happens on the current board from its two event buses. It listens only between
/// <see cref="StartTracking"/> and <see cref="StopTracking"/>, and stops by itself once its goal is reached.
/// </summary>
public abstract class LevelCondition : GameCondition
{
    public NotificationCommand<GridStateManager.Event>? stateNotify;
    public NotificationCommand<Entity.Event>? entityNotify;
    public EntityData? goalEntityData;
    public GoalType goalType;

    /// <summary>The level a counted entity must have; 0 or less takes any.</summary>
    public int goalLevel;

    public int lastCurrentAmount;

    // A condition without a goal tests every event it hears alike, so saying so once is enough: the move counter of
    // a challenge would otherwise say it at every move.
    bool toldOfMissingGoal;

    protected LevelCondition(
        int goalAmount,
        EntityData? goalEntityData,
        GoalType goalType,
        int goalLevel,
        GridStateManager.Event[]? stateEvents,
        Entity.Event[]? entityEvents
    )
    {
        this.goalAmount = goalAmount;
        this.goalEntityData = goalEntityData;
        this.goalType = goalType;
        this.goalLevel = goalLevel;

        var board = Board;
        if (stateEvents is not null && board is not null)
            stateNotify = new(board.stateNotifier, stateEvents) { OnUpdate = OnStateEvent };
        if (entityEvents is not null && board is not null)
            entityNotify = new(board.entityNotifier, entityEvents) { OnUpdate = OnEntityEvent };
    }

    /// <summary>The board of the scene the condition was built in.</summary>
    protected static GridStateManager? Board => GameLogicManager.instance?.gridStateManager.OrNull();

    protected static bool BoardIsRunning => Board?.creationState == GridStateManager.LevelCreationState.Running;

    /// <summary>Listens to both buses. A second call finds its listeners running and changes nothing.</summary>
    public override void StartTracking()
    {
        stateNotify?.Run(GridStateManager.Event.NONE, null);
        entityNotify?.Run(Entity.Event.SPAWNED, null);
    }

    public override void StopTracking()
    {
        stateNotify?.Trigger(EventState.KILL);
        entityNotify?.Trigger(EventState.KILL);
    }

    public virtual void OnStateEvent(GridStateManager.Event notification, object? target) => Deliver();

    public virtual void OnEntityEvent(Entity.Event notification, object? target) => Deliver();

    /// <summary>Whether the event's target is what the goal asks for.</summary>
    public virtual bool EvaluateGoal(object? target)
    {
        if (target is EntityData entityData && goalEntityData is not null)
            return goalType switch
            {
                GoalType.Single => entityData.Base == goalEntityData.Base && EvaluateLevelOf(entityData),
                GoalType.Chain => entityData.GetChain() == goalEntityData.GetChain() && EvaluateLevelOf(entityData),
                GoalType.Agent => entityData.IsAgent && EvaluateLevelOf(entityData),
                GoalType.Anything => EvaluateLevelOf(entityData),
                GoalType.Egg => entityData.IsEgg && EvaluateLevelOf(entityData),
                GoalType.EggNest => entityData.IsNest && EvaluateLevelOf(entityData),
                GoalType.Seed => entityData.IsSeed && EvaluateLevelOf(entityData),
                GoalType.Fruit => entityData.IsFruit && EvaluateLevelOf(entityData),
                GoalType.WitheredBush => entityData.IsWitheredBush && EvaluateLevelOf(entityData),
                GoalType.Bubble => entityData.IsBubbleActor,
                _ => false,
            };

        if (goalEntityData is null && !toldOfMissingGoal)
        {
            toldOfMissingGoal = true;
            Log.Warning("A Level Condition (Quest) is missing the goalEntityData arguement!");
        }
        if (goalType == GoalType.Anything)
            return target is EntityData any ? EvaluateLevelOf(any) : goalLevel <= 0;
        if (target is null)
            Log.Warning(
                "A Level Condition (Quest) attempted to evaluate with a notification that is missing a target object parameter!"
            );
        else if (target is not EntityData)
            Log.Warning(
                "A Level Condition (Quest) attempted to evaluate with a notification with an invalid target object parameter!"
            );
        return false;
    }

    public virtual bool EvaluateLevelOf(EntityData entityData) =>
        goalLevel <= 0 || entityData.GetIntLevel() == goalLevel;

    /// <summary>
    /// Reports a changed count, then a reached goal, in that order and in the same delivery; a reached goal also ends
    /// the listening.
    /// </summary>
    protected void Deliver()
    {
        if (lastCurrentAmount != currentAmount)
        {
            OnUpdate?.Invoke();
            lastCurrentAmount = currentAmount;
        }
        if (currentAmount >= goalAmount)
        {
            OnComplete?.Invoke();
            StopTracking();
        }
    }

    /// <summary>Delivers the current board at once, for the conditions that count what is there rather than what happens.</summary>
    protected void EvaluateNow() => stateNotify?.Trigger(EventState.UPDATED);
}
