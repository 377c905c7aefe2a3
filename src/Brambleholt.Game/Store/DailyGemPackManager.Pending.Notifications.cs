/*
 * Holds a plain seconds field and a constant answer that the pack's last day has not come.
 */
namespace Brambleholt.Game.Store;

public sealed partial class DailyGemPackManager
{
    [Pending]
    public int secondsToNextReward;

    [Pending]
    public bool GemPackWillExpireNextDay() => false;
}
