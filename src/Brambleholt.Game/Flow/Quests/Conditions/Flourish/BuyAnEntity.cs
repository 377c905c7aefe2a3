namespace Brambleholt.Game.Flow.Quests.Conditions.Flourish;

/// <summary>Counts the goal's purchases.</summary>
public sealed class BuyAnEntity(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
    : CountingCondition(
        goalAmount,
        goalEntityData,
        goalType,
        goalLevel,
        [GridStateManager.Event.PLAYER_BOUGHT_ENTITY],
        null
    );
