namespace Brambleholt.Game.Flow.Quests.Conditions.Actions;

/// <summary>Counts the creatures of the goal that a cage captured.</summary>
public sealed class CaptureAgent(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
    : CountingCondition(goalAmount, goalEntityData, goalType, goalLevel, [GridStateManager.Event.AGENT_CAPTURED], null);
