namespace Brambleholt.Game.Flow.Quests.Conditions.Creation;

/// <summary>Counts the merges that make the goal.</summary>
public sealed class MergeEntity(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
    : CountingCondition(
        goalAmount,
        goalEntityData,
        goalType,
        goalLevel,
        [GridStateManager.Event.ENTITY_MERGE_LEADER_FINISHED],
        null
    );
