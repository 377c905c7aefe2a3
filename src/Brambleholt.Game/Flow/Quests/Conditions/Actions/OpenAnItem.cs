namespace Brambleholt.Game.Flow.Quests.Conditions.Actions;

/// <summary>Counts the goal's openings.</summary>
public sealed class OpenAnItem(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
    : CountingCondition(goalAmount, goalEntityData, goalType, goalLevel, null, [Entity.Event.OPENED]);
