/*
 * Declares the tower panel's set-up and closing methods with empty bodies.
 */
namespace Brambleholt.Game.Screens.Shop;

public sealed partial class EnergyTower_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseEnergyTower() { }
}
