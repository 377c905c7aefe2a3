/*
 * Holds two pending methods with empty bodies and a nullable pending label.
 */
namespace Brambleholt.Game.Screens.Offers;

public sealed partial class SpecialOffer_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseSpecialOffer() { }

    [Pending]
    public Label? off_Txt;
}
