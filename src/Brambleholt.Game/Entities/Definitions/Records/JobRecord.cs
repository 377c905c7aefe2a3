namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A job record: like every record it begins with its two flags, but a job starts fresh on each load.</summary>
public abstract class JobRecord : DataRecord
{
    protected JobRecord(bool enabled = false, bool persistent = false) =>
        (this.enabled, this.persistent) = (enabled, persistent);
}
