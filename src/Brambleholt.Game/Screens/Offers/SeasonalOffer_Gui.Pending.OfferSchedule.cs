/*
 * Gives the gem purchase sequence an empty body that reads neither argument.
 */
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Screens.Offers;

public sealed partial class SeasonalOffer_Gui
{
    [Pending]
    public void PlayGemPackPurchaseSequence(SeasonalOfferData reward, int gemsBeforePurchase) { }
}
