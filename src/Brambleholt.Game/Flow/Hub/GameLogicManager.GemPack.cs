namespace Brambleholt.Game.Flow.Hub;

// The daily gem pack, as the camp's notifications ask about it.
public sealed partial class GameLogicManager
{
    public bool DailyGemPackPurchased() => dailyGemPackManager?.GemPackPurchased() == true;
}
