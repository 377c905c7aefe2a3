namespace Brambleholt.Game.Flow.Quests.Conditions.Creation;

/// <summary>Counts the goal items whose land a merge healed.</summary>
public sealed class MergeOnDeadLand(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
    : CountingCondition(
        goalAmount,
        goalEntityData,
        goalType,
        goalLevel,
        [GridStateManager.Event.ITEM_HEALED_BY_MERGE],
        null
    );
