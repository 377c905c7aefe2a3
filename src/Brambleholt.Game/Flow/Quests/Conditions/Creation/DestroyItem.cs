namespace Brambleholt.Game.Flow.Quests.Conditions.Creation;

/// <summary>Counts the goal's destruction by attack.</summary>
public sealed class DestroyItem(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
    : CountingCondition(goalAmount, goalEntityData, goalType, goalLevel, null, [Entity.Event.ATTACKED_DESTROYED]);
