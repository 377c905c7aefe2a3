namespace Brambleholt.Game.Saves;

/// <summary>The saved state of the daily gem pack. Times are UTC.</summary>
[MemoryPackable]
public sealed partial class DailyGemPackValues
{
    public bool gemPackPurchased;
    public int collectedGemPacks;

    /// <summary>Packs that came and were not collected before the next one.</summary>
    public int missedGemPacks;

    public DateTime purchaseDateTime;
    public DateTime lastCollectedGemPackDateTime;
    public DateTime currentGemPackSpawnDateTime;
    public DateTime nextGemPackSpawnDateTime;
}
