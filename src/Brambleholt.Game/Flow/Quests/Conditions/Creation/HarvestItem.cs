namespace Brambleholt.Game.Flow.Quests.Conditions.Creation;

/// <summary>Counts the harvests of the goal.</summary>
public sealed class HarvestItem(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
    : CountingCondition(
        goalAmount,
        goalEntityData,
        goalType,
        goalLevel,
        [GridStateManager.Event.ITEM_HARVEST_FINISHED],
        null
    );
