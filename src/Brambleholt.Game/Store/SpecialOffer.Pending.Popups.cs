/*
 * Holds an offer's texts and goods; both text methods return their fields as they stand, without
 * looking up a translation.
 */
namespace Brambleholt.Game.Store;

public partial class SpecialOffer
{
    [Pending]
    public string discount = "";

    [Pending]
    public string title = "";

    [Pending]
    public string description = "";

    [Pending]
    public SpecialOfferData[] SpecialOffersData = [];

    [Pending]
    public string LocalizedTitle() => title;

    [Pending]
    public string LocalizedDescription() => description;
}
