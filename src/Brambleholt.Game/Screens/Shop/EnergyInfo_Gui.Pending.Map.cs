/*
 * Declares the energy panel's opening method with an empty body.
 */
namespace Brambleholt.Game.Screens.Shop;

public sealed partial class EnergyInfo_Gui
{
    [Pending]
    public void OpenEnergyInfoGui() { }
}
