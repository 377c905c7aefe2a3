namespace Brambleholt.Game.Flow.Quests.Conditions.Creation;

/// <summary>Counts the merges of exactly five that make the goal.</summary>
public sealed class MergeFiveEntity(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
    : CountingCondition(
        goalAmount,
        goalEntityData,
        goalType,
        goalLevel,
        [GridStateManager.Event.ENTITY_MERGE_FIVE_LEADER_FINISHED],
        null
    );
