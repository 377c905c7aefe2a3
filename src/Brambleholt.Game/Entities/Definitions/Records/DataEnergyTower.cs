namespace Brambleholt.Game.Entities.Definitions;

/// <summary>One level of the energy tower: what it adds, and what the next costs.</summary>
public sealed class DataEnergyTower : DataRecord
{
    public int energyBonus = 1;
    public int cost = 5;
}
