/*
 * Accepts a rewarded video request and returns without any effect.
 */
namespace Brambleholt.Game.Store;

public sealed partial class RewardedAdsMediator
{
    [Pending]
    public static void ShowRewarded(RewardType rewardType, AdType adType) { }
}
