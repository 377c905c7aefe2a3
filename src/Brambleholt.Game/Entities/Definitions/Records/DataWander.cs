namespace Brambleholt.Game.Entities.Definitions;

/// <summary>Walking about the board between other jobs.</summary>
public sealed class DataWander : JobRecord
{
    public DataWander() { }

    public DataWander(bool enabled, bool persistent)
        : base(enabled, persistent) { }
}
