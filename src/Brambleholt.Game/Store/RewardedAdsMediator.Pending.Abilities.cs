/*
 * Reports no rewarded video as ready, whichever kind is asked for.
 */
namespace Brambleholt.Game.Store;

public sealed partial class RewardedAdsMediator
{
    [Pending]
    public static bool HasRewarded(RewardType rewardType) => false;
}

[Pending]
public enum RewardType
{
    WakeUp = 0,
    Energy = 1,
}
