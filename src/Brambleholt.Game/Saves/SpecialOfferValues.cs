namespace Brambleholt.Game.Saves;

/// <summary>The saved state of one special offer.</summary>
[MemoryPackable]
public sealed partial class SpecialOfferValues
{
    public SpecialOfferType type;
    public bool isPurchased;
    public bool isExpired;
    public DateTime startDate;
    public DateTime lastShowDate;

    /// <summary>The price tiers bought.</summary>
    public List<int> purchasedSubOffers = [];

    /// <summary>The price tier on offer now.</summary>
    public int currentPurchasedSubOfferIndex;
}
