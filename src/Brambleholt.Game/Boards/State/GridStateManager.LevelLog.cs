namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    /// <summary>The kinds of one-time happening that the board remembers across saves. Stored by number.</summary>
    public enum LogEntryType
    {
        NONE = 0,
        JAR_SPAWNER_TRIGGERED = 1,
        BY_PRODUCT_SPAWNER_TRIGGERED = 2,
        UNLOCKED_UID = 3,
        PREMIUM_ENTITY_ALIVE = 4,
        UNIQUE_BONUS_ADDED = 5,
    }

    /// <summary>What has happened once on this board: saved whole with it, and replaced by the loaded one.</summary>
    public SDictionary<LogEntryType, List<string>> levelLog = [];

    public void SetLogEntry(LogEntryType logEntryType, string entityDataId)
    {
        if (!levelLog.TryGetValue(logEntryType, out var entries))
            levelLog[logEntryType] = entries = [];
        entries.Add(entityDataId);
    }

    /// <summary>An empty id asks whether the kind has any entry list at all.</summary>
    public bool LogEntryExists(LogEntryType logEntryType, string entityDataId) =>
        levelLog.TryGetValue(logEntryType, out var entries)
        && (entityDataId.Length == 0 || entries.Contains(entityDataId, StringComparer.Ordinal));

    /// <summary>An empty id counts every entry of the kind.</summary>
    public int GetLogEntryCount(LogEntryType logEntryType, string entityDataId)
    {
        if (!levelLog.TryGetValue(logEntryType, out var entries))
            return 0;
        return entityDataId.Length == 0 ? entries.Count : entries.Count(entry => entry == entityDataId);
    }

    /// <summary>An empty id drops the whole kind. Returns how many entries went.</summary>
    public int RemoveLogEntry(LogEntryType logEntryType, string entityDataId, bool removeAllMatchingEntries)
    {
        if (!levelLog.TryGetValue(logEntryType, out var entries))
            return 0;

        if (entityDataId.Length == 0)
        {
            levelLog.Remove(logEntryType);
            return entries.Count;
        }

        var removed =
            removeAllMatchingEntries ? entries.RemoveAll(entry => entry == entityDataId)
            : entries.Remove(entityDataId) ? 1
            : 0;
        if (entries.Count == 0)
            levelLog.Remove(logEntryType);
        return removed;
    }

    public void ClearLog() => levelLog.Clear();
}
