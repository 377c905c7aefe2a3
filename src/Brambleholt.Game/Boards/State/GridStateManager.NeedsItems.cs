/*
 * Numbers the kinds of log entry and gives item, key and log calls neutral bodies: registration
 * and log lookups report false, the random value is 0 whatever the range, and unlocking or logging
 * changes nothing.
 */
namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    [Pending]
    public enum LogEntryType
    {
        NONE = 0,
        JAR_SPAWNER_TRIGGERED = 1,
        BY_PRODUCT_SPAWNER_TRIGGERED = 2,
        UNLOCKED_UID = 3,
        PREMIUM_ENTITY_ALIVE = 4,
        UNIQUE_BONUS_ADDED = 5,
    }

    [Pending]
    public bool RegisterItem(Item item) => false;

    [Pending]
    public bool UnregisterItem(Item item) => false;

    [Pending]
    public float getRandomValueFromRange(Vector2 range) => 0;

    [Pending]
    public void UnlockLandsKey(Land land) { }

    [Pending]
    public bool LogEntryExists(LogEntryType type, string id) => false;

    [Pending]
    public void SetLogEntry(LogEntryType type, string id) { }
}
