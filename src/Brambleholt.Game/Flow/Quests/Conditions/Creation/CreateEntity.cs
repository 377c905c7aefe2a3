namespace Brambleholt.Game.Flow.Quests.Conditions.Creation;

/// <summary>Counts the goal's appearances: out of a merge, a container or as a by-product.</summary>
public sealed class CreateEntity(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
    : CountingCondition(
        goalAmount,
        goalEntityData,
        goalType,
        goalLevel,
        null,
        [Entity.Event.SPAWNED_BY_MERGING, Entity.Event.CONTAINER_SPAWNED, Entity.Event.SPAWNED_BY_BYPRODUCT]
    );
