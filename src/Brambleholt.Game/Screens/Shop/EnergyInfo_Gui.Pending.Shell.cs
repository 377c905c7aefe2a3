/*
 * Declares the title and caption labels that Create fills with fixed words, beside empty set-up
 * and closing methods.
 */
namespace Brambleholt.Game.Screens.Shop;

public sealed partial class EnergyInfo_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseEnergyInfoGui(bool forceClickBackSound) { }

    [Pending]
    public Label? energyInfoTitle_Txt;

    [Pending]
    public Label? energyMoreTitle_Txt;
}
