namespace Brambleholt.Game.Flow.Quests.Conditions.Actions;

/// <summary>Counts the taps that the goal answered: tappables, collectables, heal extenders and floaters.</summary>
public sealed class TapAnItem(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
    : CountingCondition(
        goalAmount,
        goalEntityData,
        goalType,
        goalLevel,
        [
            GridStateManager.Event.ITEM_TAPPABLE_FINISHED,
            GridStateManager.Event.ITEM_COLLECTABLE_FINISHED,
            GridStateManager.Event.ITEM_HEAL_EXTENDER_FINISHED,
        ],
        [Entity.Event.FLOATER_TAPPED]
    );
