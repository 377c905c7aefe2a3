namespace Brambleholt.Game.Store;

/// <summary>The authored special offers: the general ones, the seasonal ones and the offer for long-time players.</summary>
public sealed class SpecialOffers
{
    public const string File = "offers.yaml";

    public SpecialOffer[] generalOffers = [];
    public SeasonalOffer[] seasonalOffers = [];
    public OldUserOffer oldUserOffer = new() { type = SpecialOfferType.OldUser };

    /// <summary>A new list of every offer: the general ones, then the seasonal ones, then the old-user offer.</summary>
    public List<SpecialOffer> GetAllOffers() => [.. generalOffers, .. seasonalOffers, oldUserOffer];
}
