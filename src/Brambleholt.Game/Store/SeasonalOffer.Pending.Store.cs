namespace Brambleholt.Game.Store;

/// <summary>An offer of a season, sold in tiers.</summary>
[Pending]
public sealed class SeasonalOffer : SpecialOffer
{
    [Pending]
    public SeasonalOfferPriceType ActiveOfferPriceType => SeasonalOfferPriceType.USD_5;
}
