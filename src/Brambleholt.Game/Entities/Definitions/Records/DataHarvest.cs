namespace Brambleholt.Game.Entities.Definitions;

/// <summary>Harvesting items, and where a carried item sits on the creature.</summary>
public sealed class DataHarvest : JobRecord
{
    public Vector2 carryHotspot;

    public DataHarvest() { }

    public DataHarvest(bool enabled, bool persistent, Vector2 carryHotspot)
        : base(enabled, persistent) => this.carryHotspot = carryHotspot;
}
