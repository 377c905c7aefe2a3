using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Flow.Energy;

/// <summary>The energy panel's texts, which the panel's screen does not have yet.</summary>
public sealed partial class Energy_Manager
{
    [Pending]
    public void SetEnergyInfoGui() { }

    [Pending]
    public void SetEnergyInfo(int tempSeconds) { }

    /// <summary>The energy tower's addition to the cap.</summary>
    static int EnergyTowerBonus() => Saves_EnergyTower.LoadEnergyBonus();
}
