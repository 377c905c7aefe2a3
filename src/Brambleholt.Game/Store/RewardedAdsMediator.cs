namespace Brambleholt.Game.Store;

/// <summary>Shows rewarded videos and says which placements are ready.</summary>
public sealed partial class RewardedAdsMediator : Component
{
    public const string Tag = "RewardedAdsMediator";
}
