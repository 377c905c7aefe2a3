namespace Brambleholt.Game.Flow.Quests.Conditions.Actions;

/// <summary>
/// Counts the player's moves in a move-limited challenge: harvests, taps, merges, attacks, caught floaters and cleared
/// moves. The level run builds it with no goal definition, so that every one of them counts.
/// </summary>
public sealed class ChallengeActions(int goalAmount, EntityData? goalEntityData, GoalType goalType, int goalLevel)
    : CountingCondition(
        goalAmount,
        goalEntityData,
        goalType,
        goalLevel,
        [
            GridStateManager.Event.ITEM_HARVEST_FINISHED,
            GridStateManager.Event.ITEM_TAPPABLE_FINISHED,
            GridStateManager.Event.ITEM_COLLECTABLE_FINISHED,
            GridStateManager.Event.ITEM_HEAL_EXTENDER_FINISHED,
            GridStateManager.Event.ENTITY_MERGE_LEADER_FINISHED,
            GridStateManager.Event.AGENT_ATTACKED,
        ],
        [Entity.Event.FLOATER_TAPPED, Entity.Event.USER_CLEAR_MOVE_ITEM_FINISHED]
    );
