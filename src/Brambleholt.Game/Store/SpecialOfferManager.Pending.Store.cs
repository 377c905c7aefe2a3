/*
 * Accepts any product id without granting a tier or changing a record.
 */
namespace Brambleholt.Game.Store;

public sealed partial class SpecialOfferManager
{
    [Pending]
    public void CompleteSeasonalOfferPurchase(string productId) { }
}
