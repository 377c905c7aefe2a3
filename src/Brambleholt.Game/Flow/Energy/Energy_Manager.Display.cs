namespace Brambleholt.Game.Flow.Energy;

/// <summary>The energy panel's texts, written only while the panel is up.</summary>
public sealed partial class Energy_Manager
{
    public void SetEnergyInfoGui()
    {
        if (EnergyPanel is not { } panel)
            return;
        var isAtMax = Values.energy >= GetMaxEnergy();
        panel.SetEnergyTxt();
        panel.SetEnergyPriceTxt(isAtMax);
        panel.SetEnergyInfoTxt(isAtMax);
        panel.CheckCanShowAds(isAtMax);
    }

    public void SetEnergyInfo(int tempSeconds) => EnergyPanel?.UpdateEnergyInfoTxt(tempSeconds);

    /// <summary>The energy panel of this scene while it is shown; never in a mini-game.</summary>
    static EnergyInfo_Gui? EnergyPanel =>
        Hub is { } hub && !hub.IsMiniGame() && hub.ui_Manager?.energyInfo_Gui is { thisCanvas.IsEnabled: true } panel
            ? panel
            : null;

    /// <summary>The energy tower's addition to the cap.</summary>
    static int EnergyTowerBonus() => Saves_EnergyTower.LoadEnergyBonus();
}
