namespace Brambleholt.Game.Flow.Quests.Conditions.Flourish;

/// <summary>Counts the goal items that grew into their next form.</summary>
public sealed class GrowAnItem(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
    : CountingCondition(
        goalAmount,
        goalEntityData,
        goalType,
        goalLevel,
        [GridStateManager.Event.ITEM_REPLACABLE_FINISHED],
        null
    );
