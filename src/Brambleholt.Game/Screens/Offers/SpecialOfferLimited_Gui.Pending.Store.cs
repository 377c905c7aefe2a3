/*
 * Carries an empty-bodied gem purchase sequence that reads neither argument and starts no routine.
 */
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Screens.Offers;

public sealed partial class SpecialOfferLimited_Gui
{
    [Pending]
    public void PlayGemPackPurchaseSequence(SpecialOfferLimited offer, int gemsBeforePurchase) { }
}
