namespace Brambleholt.Game.Flow.Quests.Conditions.Flourish;

/// <summary>Counts the board's healthy land, when tracking starts and whenever a land turns healthy.</summary>
public sealed class HaveHealedLand(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
    : LevelCondition(goalAmount, goalEntityData, goalType, goalLevel, [GridStateManager.Event.HEALTHY_LAND_ADDED], null)
{
    public override void StartTracking()
    {
        base.StartTracking();
        EvaluateNow();
    }

    public override void OnStateEvent(GridStateManager.Event notification, object? target)
    {
        currentAmount = Board?.cmdLandWatch.HealthyLands ?? 0;
        base.OnStateEvent(notification, target);
    }
}
