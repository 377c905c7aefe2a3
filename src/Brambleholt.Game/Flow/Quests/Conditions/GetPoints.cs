/*
 * Copies the run's total score into the count instead of adding one per event, so repeated events
 * cannot count points twice.
 */
namespace Brambleholt.Game.Flow.Quests.Conditions;

/// <summary>Follows the level run's score, when tracking starts and whenever points are earned.</summary>
public sealed class GetPoints(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
    : LevelCondition(
        goalAmount,
        goalEntityData,
        goalType,
        goalLevel,
        [GridStateManager.Event.PLAYER_EARNED_LEVEL_POINTS],
        null
    )
{
    public override void StartTracking()
    {
        base.StartTracking();
        // Points may already be earned, so the score is read now; the listeners must be started
        // first.
        EvaluateNow();
    }

    public override void OnStateEvent(GridStateManager.Event notification, object? target)
    {
        currentAmount = Hub.GameLogicManager.instance?.progress_Manager?.score ?? 0;
        base.OnStateEvent(notification, target);
    }
}
