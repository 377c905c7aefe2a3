using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Flow.Energy;

/// <summary>
/// The energy texts of the campaign map, the top bar and the energy panel. None of those screens exists yet, so
/// each refresh has nothing to show on.
/// </summary>
public sealed partial class Energy_Manager
{
    [Pending]
    public void SetMapEnergyText(int customEnergy) { }

    [Pending]
    public void SetEnergyTop(int customEnergy) { }

    [Pending]
    public void SetEnergyInfoGui() { }

    [Pending]
    public void SetEnergyInfo(int tempSeconds) { }

    [Pending]
    public void SetMapEnergyTimerText(int remainingSeconds) { }

    [Pending]
    public void SetMapEnergyTimerMaxText() { }

    [Pending]
    public void CheckSetAdIndicator() { }

    [Pending]
    public void Localize() { }

    /// <summary>The counting-up of a grant on the map or the top bar.</summary>
    [Pending]
    public void EnergyAnimation(int energyToGive) { }

    /// <summary>The energy tower's addition to the cap.</summary>
    static int EnergyTowerBonus() => Saves_EnergyTower.LoadEnergyBonus();
}
