/*
 * Declares the canvas that Create makes and hosts the panel on, beside the panel's refresh methods
 * with empty bodies.
 */
namespace Brambleholt.Game.Screens.Shop;

public sealed partial class EnergyInfo_Gui
{
    [Pending]
    public Canvas? thisCanvas;

    [Pending]
    public void SetEnergyTxt() { }

    [Pending]
    public void SetEnergyPriceTxt(bool isAtMax) { }

    [Pending]
    public void SetEnergyInfoTxt(bool isAtMax) { }

    [Pending]
    public void CheckCanShowAds(bool isAtMax) { }

    [Pending]
    public void UpdateEnergyInfoTxt(int tempSeconds) { }
}
