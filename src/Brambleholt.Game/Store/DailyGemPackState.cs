namespace Brambleholt.Game.Store;

/// <summary>Whether a day's gems wait at the camp, or the next day's are still to come.</summary>
public enum DailyGemPackState
{
    Ready = 0,
    Cooldown = 1,
}
