namespace Brambleholt.Game.Flow.Quests.Conditions;

/// <summary>A condition that adds one for each event whose target passes the goal test, and ignores the rest.</summary>
public abstract class CountingCondition(
    int goalAmount,
    EntityData? goalEntityData,
    GoalType goalType,
    int goalLevel,
    GridStateManager.Event[]? stateEvents,
    Entity.Event[]? entityEvents
) : LevelCondition(goalAmount, goalEntityData, goalType, goalLevel, stateEvents, entityEvents)
{
    public override void OnStateEvent(GridStateManager.Event notification, object? target) => Count(target);

    public override void OnEntityEvent(Entity.Event notification, object? target) => Count(target);

    void Count(object? target)
    {
        if (!EvaluateGoal(target))
            return;
        currentAmount++;
        Deliver();
    }
}
