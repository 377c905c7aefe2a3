/*
 * Declares an OpenSpecialOffer marked as pending, whose empty body leaves the screen as it was.
 */
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Screens.Offers;

public sealed partial class SpecialOffer_Gui
{
    [Pending]
    public void OpenSpecialOffer(
        SpecialOfferType type,
        string title,
        string description,
        string discount,
        SpecialOfferData[] specialOffersData
    ) { }
}
