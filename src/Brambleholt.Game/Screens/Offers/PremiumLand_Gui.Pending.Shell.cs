/*
 * Declares empty set-up and close calls, and the title and value labels that Create fills.
 */
namespace Brambleholt.Game.Screens.Offers;

public sealed partial class PremiumLand_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void ClosePremiumLandGui() { }

    [Pending]
    public Label? premiumLandTitle_Txt;

    [Pending]
    public Label? premiumValue_Txt;
}
