/*
 * Opens no screen and finds no offer: both getters return null, which callers must accept.
 */
namespace Brambleholt.Game.Store;

public sealed partial class SpecialOfferManager
{
    [Pending]
    public void ShowPopUp(SpecialOfferType type) { }

    [Pending]
    public OldUserOffer? GetOldUserOffer() => null;

    [Pending]
    public SpecialOffer? GetActiveSeasonalOffer() => null;
}
