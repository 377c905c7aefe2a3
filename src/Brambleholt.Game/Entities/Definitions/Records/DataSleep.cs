namespace Brambleholt.Game.Entities.Definitions;

/// <summary>Sleeping when stamina runs out. Unlike other jobs its state survives a reload.</summary>
public sealed class DataSleep : JobRecord
{
    public DataSleep()
        : base(persistent: true) { }

    public DataSleep(bool enabled, bool persistent)
        : base(enabled, persistent) { }
}
