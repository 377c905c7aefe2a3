namespace Brambleholt.Game.Store;

/// <summary>The authored special offers: the general ones, the seasonal ones and the offer for returning players.</summary>
[Pending]
public sealed class SpecialOffers
{
    [Pending]
    public SpecialOffer[] generalOffers = [];

    [Pending]
    public OldUserOffer oldUserOffer = new() { type = SpecialOfferType.OldUser };

    [Pending]
    public List<SpecialOffer> GetAllOffers() => [];
}

/// <summary>One special offer, with what the saves tell of it.</summary>
[Pending]
public class SpecialOffer
{
    [Pending]
    public SpecialOfferType type;

    [Pending]
    public bool isPurchased;

    [Pending]
    public bool isExpired;

    [Pending]
    public DateTime startDate;

    [Pending]
    public DateTime lastShowDate;

    [Pending]
    public void PurchaseSpecialOffer() { }
}
