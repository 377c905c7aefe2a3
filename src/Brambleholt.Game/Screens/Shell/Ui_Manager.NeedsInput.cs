/*
 * Gives the shell a screen reference that may be null.
 */
namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager
{
    [Pending]
    public Offers.PremiumLand_Gui? premiumLand_Gui;
}
