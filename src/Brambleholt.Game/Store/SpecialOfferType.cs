namespace Brambleholt.Game.Store;

/// <summary>Which special offer. The values are saved, so they never change.</summary>
public enum SpecialOfferType
{
    StarterPack = 0,
    OldUser = 1,
    Easter_1 = 2,
    Summer_1 = 3,
    Summer_2 = 4,
    Halloween_1 = 5,
    Christmas_1 = 6,
    NewYear_1 = 7,
    Valentine_1 = 8,
    BlackFriday_1 = 9,
}

/// <summary>The price tier of a seasonal offer, which picks the store product that sells it.</summary>
public enum SeasonalOfferPriceType
{
    USD_5 = 0,
    USD_10 = 1,
    USD_20 = 2,
}
