/*
 * Gives fixed answers about the daily pack, nothing to collect and zero for each count, without
 * reading dailyGemPackValues.
 */
namespace Brambleholt.Game.Store;

public sealed partial class DailyGemPackManager
{
    [Pending]
    public bool CanCollectGemPack() => false;

    [Pending]
    public int GetCollectedGemPacks() => 0;

    [Pending]
    public int GetMissedGemPacks() => 0;

    [Pending]
    public int GetRemainingGemPacks() => 0;
}
