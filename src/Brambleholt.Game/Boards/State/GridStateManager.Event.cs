/*
 * Names what the board can announce and the stages it passes through. Event values go through
 * Notify to the state bus. LevelCreationState guards the lifecycle: OnCreate ends at step 1,
 * OnStart climbs from 2 to 4 on a fresh board, and StartRunning makes the last move to Running.
 */
namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    /// <summary>What happens on the board. Land events are delivered at once; the others wait for the flush.</summary>
    public enum Event
    {
        /// <summary>
        /// The land and entity watches are run with this value when the board is created.
        /// </summary>
        NONE = 0,
        NEW_EARTH_AVAILABLE = 1,
        RESET_LANDS = 2,
        LAND_TILE_ADDED = 3,
        LAND_TILE_REMOVED = 4,
        HEALTHY_LAND_ADDED = 5,
        HEALTHY_LAND_REMOVED = 6,
        DEAD_LAND_ADDED = 7,
        DEAD_LAND_REMOVED = 8,
        LOCKED_LAND_ADDED = 9,
        LOCKED_LAND_REMOVED = 10,
        HEALTHY_OCCUPIED_LAND_ADDED = 11,
        HEALTHY_OCCUPIED_LAND_REMOVED = 12,
        ITEM_REGISTERED = 13,
        ITEM_UNREGISTERED = 14,
        ACTOR_REGISTERED = 15,
        ACTOR_UNREGISTERED = 16,
        ENTITY_MERGE_FINISHED = 17,
        ENTITY_MERGE_LEADER_FINISHED = 18,
        ENTITY_MERGE_FIVE_LEADER_FINISHED = 19,
        ITEM_HARVEST_FINISHED = 20,
        PLAYER_BOUGHT_ENTITY = 21,
        PLAYER_EARNED_LEVEL_POINTS = 22,
        ITEM_REPLACABLE_FINISHED = 23,
        ITEM_TAPPABLE_FINISHED = 24,
        ITEM_COLLECTABLE_FINISHED = 25,
        ITEM_DROPPED_BY = 26,
        ITEM_HEAL_EXTENDER_FINISHED = 27,
        LAND_MERGE_OCCURRED = 28,
        ITEM_HEALED_BY_MERGE = 29,
        ITEM_MARVEL_FINISHED = 30,
        AGENT_ATTACKED = 31,
        AGENT_CAPTURED = 32,
    }

    /// <summary>How far the board is built.</summary>
    public enum LevelCreationState
    {
        Step0_NotInitialized = 0,
        Step1_DataStructuresCreated = 1,
        Step2_LandAndActorsReady = 2,
        Step3_ItemsReady = 3,
        /// <summary>
        /// The only state from which StartRunning will start the board.
        /// </summary>
        Step4_EverythingCreated = 4,
        /// <summary>
        /// OnUpdate advances time only in this state, and PauseGame takes effect at once only here.
        /// </summary>
        Running = 5,
    }

    /// <summary>How the running board was obtained.</summary>
    public enum LevelRunningMode
    {
        NotRunning = 0,
        /// <summary>
        /// Set by OnStart when the scene has no saved state and is built from its placed entities.
        /// </summary>
        Original = 1,
        Restored = 2,
    }
}
