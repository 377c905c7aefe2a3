namespace Brambleholt.Game.Flow.Quests.Conditions.Creation;

/// <summary>Counts the creatures dropped on the goal that found work there.</summary>
public sealed class DropOnItem(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
    : CountingCondition(
        goalAmount,
        goalEntityData,
        goalType,
        goalLevel,
        [GridStateManager.Event.ITEM_DROPPED_BY],
        null
    );
