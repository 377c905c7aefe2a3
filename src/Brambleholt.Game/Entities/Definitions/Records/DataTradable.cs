namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A statue that is traded for a creature.</summary>
public sealed class DataTradable : DataRecord
{
    public EntityData? reward;
    public int cost;
}
