namespace Brambleholt.Game.Store;

/// <summary>A seasonal offer, sold in three price tiers.</summary>
[Pending]
public sealed class SeasonalOffer : SpecialOffer
{
    [Pending]
    public SeasonalSubOffer[] subOffers = [];

    [Pending]
    public SeasonalSubOffer GetSubOffer(int index) => subOffers[index];
}

/// <summary>One price tier of a seasonal offer.</summary>
[Pending]
public sealed class SeasonalSubOffer
{
    [Pending]
    public SeasonalOfferPriceType priceType;

    [Pending]
    public SeasonalOfferData reward = new();

    [Pending]
    public string discount = "";

    [Pending]
    public string LocalizedDescription() => "";
}

/// <summary>What a seasonal tier gives: gems and a few entities.</summary>
[Pending]
public sealed class SeasonalOfferData
{
    [Pending]
    public int gems;

    [Pending]
    public Sprite? gemSprite;

    [Pending]
    public Vector3 gemSpriteUiPosition;

    [Pending]
    public Vector3 gemSpriteUiScale;

    [Pending]
    public SpecialOfferData[] rewards = [];
}

/// <summary>The store price of a seasonal tier.</summary>
[Pending]
public enum SeasonalOfferPriceType
{
    USD_5 = 0,
    USD_10 = 1,
    USD_20 = 2,
}
