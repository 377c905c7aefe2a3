/*
 * Gives setup and hiding empty bodies, and declares three nullable labels that start out null.
 */
namespace Brambleholt.Game.Screens.Offers;

public sealed partial class SpecialOfferLimited_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void HideGodPurchases() { }

    [Pending]
    public Label? sold_Txt;

    [Pending]
    public Label? off_Txt;

    [Pending]
    public Label? specialOfferTitle_txt;
}
