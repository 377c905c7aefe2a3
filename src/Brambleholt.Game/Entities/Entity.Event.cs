/*
 * Numbers the moments in an entity's life that TriggerEvent takes as its argument, from spawning,
 * taps and drags to damage and destruction. The values run from 0 to 37 without a gap, so a new
 * event takes 38 at the end and reordering the lines changes nothing as long as each keeps its
 * number. SPAWNED is 0, so an Event that was never set reads as SPAWNED.
 */
namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    /// <summary>What happens to an entity. The numbers are stored with the board, so they never change.</summary>
    public enum Event
    {
        SPAWNED = 0,
        PLACED = 1,
        RELOCATED = 2,
        PARENT_HEALED = 3,
        MOUSE_OVER = 4,
        TAPPED = 5,
        DESELECT_TAPPED = 6,
        DOUBLE_TAPPED = 7,
        USER_SELECTED = 8,
        USER_DESELECTED = 9,
        DRAG_FINISHED = 10,
        RESTORED = 11,
        SPAWNED_BY_MERGING = 12,
        DESTROYED_BEFORE = 13,
        DESTROYED_AFTER = 14,
        STARTED_MOVING = 15,
        FINISHED_MOVING = 16,
        LEFT_LAND = 17,
        UNLOCK = 18,
        BUBBLED = 19,
        APPLY_NON_GAME_TIME = 20,
        REQUEST_AVAILABLE_GUEST = 21,
        FLOATER_TAPPED = 22,
        OPENED = 23,
        UN_BUBBLED = 24,
        TRIGGERED_FROM_UI = 25,
        DRAG_UPDATED = 26,
        MERGE_EFFECT_ANIMATION_FINISHED = 27,
        PARENT_UNLOCKED = 28,
        FIRST_APPEARANCE = 29,
        USER_CLEAR_MOVE_ITEM_FINISHED = 30,
        ATTACKED_DESTROYED = 31,
        TOOK_DAMAGE = 32,
        CONTAINER_SPAWNED = 33,
        SPAWNED_BY_BYPRODUCT = 34,
        LANGUAGE_CHANGED = 35,
        DRAG_STARTED = 36,
        EXHAUSTED = 37,
    }
}
