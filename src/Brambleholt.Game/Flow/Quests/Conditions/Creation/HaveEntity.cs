namespace Brambleholt.Game.Flow.Quests.Conditions.Creation;

/// <summary>
/// Counts what the board holds of the goal, when tracking starts and whenever something joins the board or the land
/// under it heals. A goal item that leaves is noticed only at the next of those, so the count can also go down.
/// </summary>
public sealed class HaveEntity(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
    : LevelCondition(
        goalAmount,
        goalEntityData,
        goalType,
        goalLevel,
        [GridStateManager.Event.ITEM_REGISTERED, GridStateManager.Event.ACTOR_REGISTERED],
        [Entity.Event.PARENT_HEALED]
    )
{
    public override void StartTracking()
    {
        base.StartTracking();
        EvaluateNow();
    }

    public override void OnStateEvent(GridStateManager.Event notification, object? target) => Recount();

    public override void OnEntityEvent(Entity.Event notification, object? target) => Recount();

    void Recount()
    {
        currentAmount = Board?.GetCountInLevelByGoalType(goalType, goalEntityData, goalLevel) ?? 0;
        Deliver();
    }
}
