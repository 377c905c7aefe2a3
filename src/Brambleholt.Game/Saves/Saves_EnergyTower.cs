namespace Brambleholt.Game.Saves;

/// <summary>The energy tower save.</summary>
public static class Saves_EnergyTower
{
    [Pending]
    public static void InitEnergyTowerSave() { }
}
