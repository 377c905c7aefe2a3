/*
 * Turns what a screen asks for into a product id, then either starts a purchase through
 * BuyProductID or looks up the price in storeExtensionProvider. The purchase requests return no
 * result and grant nothing themselves; the grant runs when ProcessPurchase receives the delivered
 * product. Both directions share the id methods, so the price on a button and the purchase behind
 * it normally name the same product.
 */
using PremiumLandType = Brambleholt.Game.Screens.Offers.PremiumLand_Gui.PremiumLandType;

namespace Brambleholt.Game.Store;

// What the screens ask of the store: a purchase, or the price to show on a button.
public sealed partial class InAppManager
{
    public void TryPurchaseGempack(GemPackType gemPackType)
    {
        Write("PurchaseGempack " + gemPackType);
        Buy(GemPackId(gemPackType));
    }

    public void TryPurchasePremiumLand(PremiumLandType premiumLandType) => Buy(PremiumLandId(premiumLandType));

    public void TryPurchaseSpecialOffer(SpecialOfferType specialOfferType)
    {
        Write("TryPurchaseSpecialOffer " + specialOfferType);
        Buy(SpecialOfferId(specialOfferType));
    }

    public void TryPurchaseSeasonalOffer()
    {
        Write("TryPurchaseSeasonalOffer ");
        // The product follows the offer's active price type, whereas GetSeasonalOfferPrice follows
        // the saved tier index, so a change to one choice must keep the other in step. With no
        // active offer, or one that is not a SeasonalOffer, nothing is bought.
        if (specialOfferManager?.GetActiveSeasonalOffer() is SeasonalOffer offer)
            Buy(SeasonalId(offer.ActiveOfferPriceType));
    }

    public void TryPurchaseEventSpecialOffer()
    {
        Write("TryPurchaseEventSpecialOffer");
        // The id is a constant and cannot be null, so Buy's check is not needed.
        BuyProductID(PID_EVENT_SPECIAL_1);
    }

    public void TryPurchaseEventPremiumLand()
    {
        Write("TryPurchaseEventPremiumLand");
        BuyProductID(PID_EVENT_PREMIUM_LAND_1);
    }

    public void TryPurchaseEventCompletionOffer()
    {
        Write("TryPurchaseEventCompletionOffer");
        BuyProductID(PID_EVENT_COMPLETION);
    }

    public void TryPurchaseGodOffer(GodType godType)
    {
        Write($"PurchaseGodOffer: {godType}");
        Buy(GodOfferId(godType));
    }

    /// <summary>
    /// Ends a request quietly when the type has no product, so BuyProductID only receives a real id
    /// from here.
    /// </summary>
    void Buy(string? productId)
    {
        if (productId is not null)
            BuyProductID(productId);
    }

    public string GetGemPackPrice(GemPackType gemPackType) => Price(GemPackId(gemPackType));

    public string GetPremiumLandPrice(PremiumLandType premiumLandType) => Price(PremiumLandId(premiumLandType));

    public string GetSpecialOfferPrice(SpecialOfferType specialOfferType) => Price(SpecialOfferId(specialOfferType));

    /// <summary>The price of the tier that the player last chose in the active seasonal offer.</summary>
    public string GetSeasonalOfferPrice() =>
        specialOfferManager?.GetActiveSeasonalOffer() is { } offer
            ? Price(SeasonalIdOfTier(SavedTier(offer)))
            : NoPrice;

    public string GetEventSpecialOfferPrice() => Price(PID_EVENT_SPECIAL_1);

    public string GetEventPremiumLandPrice() => Price(PID_EVENT_PREMIUM_LAND_1);

    public string GetEventCompletionOfferPrice() => Price(PID_EVENT_COMPLETION);

    public string GetGodOfferPrice(GodType godType) => Price(GodOfferId(godType));

    public SpecialOfferLimited? GetGodOffer(GodType godType) =>
        SpecialOffers.FirstOrDefault(offer => offer.godType == godType);

    /// <summary>What a price shows while the store is not ready, or for something that it does not sell.</summary>
    const string NoPrice = "-";

    /// <summary>
    /// Falls back to the dash in three cases: a type without a product, a provider that is still
    /// null, and an id that the provider does not hold.
    /// </summary>
    string Price(string? productId) =>
        productId is not null && storeExtensionProvider?.GetValueOrDefault(productId) is { } product
            ? product.LocalizedPrice
            : NoPrice;

    /// <summary>
    /// Without a saved entry for the offer's type the tier is 0, so the price shown is that of
    /// special_seasonal.
    /// </summary>
    static int SavedTier(SpecialOffer offer) =>
        Save_Manager.specialOfferValues.Find(saved => saved.type == offer.type)?.currentPurchasedSubOfferIndex ?? 0;
}
