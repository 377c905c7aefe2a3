namespace Brambleholt.Game.Flow.Quests.Conditions.Flourish;

/// <summary>Counts each dead land healed on the running board, whatever the goal; building the board counts none.</summary>
public sealed class HealLand(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
    : LevelCondition(goalAmount, goalEntityData, goalType, goalLevel, [GridStateManager.Event.DEAD_LAND_REMOVED], null)
{
    public override void OnStateEvent(GridStateManager.Event notification, object? target)
    {
        if (!BoardIsRunning)
            return;
        currentAmount++;
        base.OnStateEvent(notification, target);
    }
}
