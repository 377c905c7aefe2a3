namespace Brambleholt.Game.Flow.Quests.Conditions.Flourish;

/// <summary>
/// Completes once no dead land is left on the running board, locked land included: at the start of tracking if that
/// already holds, or at the heal that makes it so. Its goal is always one.
/// </summary>
public sealed class HealAllLands()
    : LevelCondition(1, null, GoalType.Anything, 0, [GridStateManager.Event.DEAD_LAND_REMOVED], null)
{
    public override void StartTracking()
    {
        base.StartTracking();
        EvaluateNow();
    }

    public override void OnStateEvent(GridStateManager.Event notification, object? target)
    {
        if (!BoardIsRunning || Board is not { } board)
            return;
        if (board.cmdLandWatch.IsAllLandHealed())
            currentAmount++;
        base.OnStateEvent(notification, target);
    }
}
