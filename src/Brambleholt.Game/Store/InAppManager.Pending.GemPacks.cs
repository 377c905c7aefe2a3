namespace Brambleholt.Game.Store;

public sealed partial class InAppManager
{
    /// <summary>The store's gem packs in the order of the shop's tiles, the daily pack first.</summary>
    [Pending]
    public GemPack[] GemPacks => ContentCatalogue.Current.Tables.GemPacks;

    [Pending]
    public void TryPurchaseGempack(GemPackType gemPackType) { }

    [Pending]
    public string GetGemPackPrice(GemPackType gemPackType) => "-";
}
