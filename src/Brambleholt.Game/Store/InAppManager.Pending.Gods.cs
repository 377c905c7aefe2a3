namespace Brambleholt.Game.Store;

public sealed partial class InAppManager
{
    /// <summary>The gods' one-time offers, one per god, as the content authors them.</summary>
    [Pending]
    public SpecialOfferLimited[] SpecialOffers =>
        [.. (Data_Manager.instance?.Catalogue ?? ContentCatalogue.Current).Tables.GodOffers];

    [Pending]
    public SpecialOfferLimited? GetGodOffer(GodType godType) =>
        SpecialOffers.FirstOrDefault(offer => offer.godType == godType);

    [Pending]
    public string GetGodOfferPrice(GodType godType) => "-";

    [Pending]
    public void TryPurchaseGodOffer(GodType godType) { }
}
