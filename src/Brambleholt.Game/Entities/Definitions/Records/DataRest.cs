namespace Brambleholt.Game.Entities.Definitions;

/// <summary>Resting to win back stamina.</summary>
public sealed class DataRest : JobRecord
{
    public DataRest() { }

    public DataRest(bool enabled, bool persistent)
        : base(enabled, persistent) { }
}
