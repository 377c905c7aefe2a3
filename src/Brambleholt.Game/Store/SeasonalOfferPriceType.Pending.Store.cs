namespace Brambleholt.Game.Store;

/// <summary>The price of a seasonal offer's tier.</summary>
[Pending]
public enum SeasonalOfferPriceType
{
    USD_5 = 0,
    USD_10 = 1,
    USD_20 = 2,
}
