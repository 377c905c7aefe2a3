/*
 * Declares the gem purchase sequence with an empty body, so calling it plays nothing.
 */
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Screens.Offers;

public sealed partial class MegaOffer_Gui
{
    [Pending]
    public void PlayGemPackPurchaseSequence(OldUserOffer offer, int gemsBeforePurchase) { }
}
