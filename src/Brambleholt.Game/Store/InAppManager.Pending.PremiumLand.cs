/*
 * Answers the price requests for the premium lands, the event's included, with a dash, and gives
 * their purchase requests empty bodies that ignore the land asked for.
 */
using Brambleholt.Game.Screens.Offers;

namespace Brambleholt.Game.Store;

public sealed partial class InAppManager
{
    [Pending]
    public void TryPurchasePremiumLand(PremiumLand_Gui.PremiumLandType premiumLandType) { }

    [Pending]
    public void TryPurchaseEventPremiumLand() { }

    [Pending]
    public string GetPremiumLandPrice(PremiumLand_Gui.PremiumLandType premiumLandType) => "-";

    [Pending]
    public string GetEventPremiumLandPrice() => "-";
}
