/*
 * Supplies an empty body, so the god passed in goes unread.
 */
namespace Brambleholt.Game.Screens.Offers;

public sealed partial class SpecialOfferLimited_Gui
{
    [Pending]
    public void ShowGodPurchases(Actor god) { }
}
