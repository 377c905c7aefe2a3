/*
 * Answers that no daily gem pack is owned, consulting no record.
 */
namespace Brambleholt.Game.Store;

public sealed partial class DailyGemPackManager
{
    [Pending]
    public bool GemPackPurchased() => false;
}
