namespace Brambleholt.Game.Store;

/// <summary>A gem pack of the store.</summary>
[Pending]
public sealed class GemPack
{
    public string title = "";
    public int gems;
    public GemPackType gemPackType;

    [Pending]
    public void PurchaseGemPack() { }
}
