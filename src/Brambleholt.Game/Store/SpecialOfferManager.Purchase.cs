using System.Collections.Frozen;

namespace Brambleholt.Game.Store;

// The store's deliveries of seasonal products. A delivery may come late, after the offer has ended or after another
// tier was chosen on the screen, so the product bought, not the screen's choice, says which tier is granted.
public sealed partial class SpecialOfferManager
{
    /// <summary>The store products of the seasonal tiers.</summary>
    static readonly FrozenDictionary<string, SeasonalOfferPriceType> SeasonalProducts = new Dictionary<
        string,
        SeasonalOfferPriceType
    >
    {
        ["special_seasonal"] = SeasonalOfferPriceType.USD_5,
        ["special_seasonal_1"] = SeasonalOfferPriceType.USD_10,
        ["special_seasonal_2"] = SeasonalOfferPriceType.USD_20,
    }.ToFrozenDictionary();

    /// <summary>The price tier that a seasonal store product sells, or none for another product.</summary>
    public static SeasonalOfferPriceType? PriceTypeOfProduct(string productId) =>
        SeasonalProducts.TryGetValue(productId, out var priceType) ? priceType : null;

    /// <summary>
    /// Grants a bought seasonal product: the tier of that price of the running seasonal offer, or, when none runs,
    /// of the one that started last.
    /// </summary>
    public void CompleteSeasonalOfferPurchase(string productId)
    {
        var offer = (Logic is not null ? GetActiveSeasonalOffer() : null) as SeasonalOffer ?? MostRecentlyStarted();
        if (offer is null)
            return;
        if (PriceTypeOfProduct(productId) is { } priceType && offer.IndexOfPrice(priceType) is >= 0 and var tier)
            RecordFor(offer).currentPurchasedSubOfferIndex = tier;
        offer.PurchaseSpecialOffer();
    }

    /// <summary>
    /// The seasonal offer whose latest window opened most recently, today included: the first of equals in catalogue
    /// order, or the catalogue's first when there is none.
    /// </summary>
    SeasonalOffer? MostRecentlyStarted()
    {
        var today = GetNowDate().Date;
        var offers = Offers?.seasonalOffers ?? [];
        SeasonalOffer? latest = null;
        var fewestDays = int.MaxValue;
        foreach (var offer in offers)
        {
            // A window not yet open this year is next year's; the one before it opened a year earlier, or two.
            var start = offer.schedule.GetStartAndEndDates().Start;
            while (start > today)
                start = start.AddYears(-1);
            var days = (int)(today - start).TotalDays;
            if (days < fewestDays)
                (latest, fewestDays) = (offer, days);
        }
        return latest ?? offers.FirstOrDefault();
    }

    /// <summary>The saved record of an offer's type, made now if the saves have none, as for a purchase before any visit.</summary>
    public static SpecialOfferValues RecordFor(SpecialOffer offer)
    {
        if (offer.SavedRecord() is { } record)
            return record;
        record = new() { type = offer.type, startDate = offer.startDate };
        Save_Manager.specialOfferValues.Add(record);
        return record;
    }
}
