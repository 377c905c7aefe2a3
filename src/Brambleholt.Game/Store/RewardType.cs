namespace Brambleholt.Game.Store;

/// <summary>What a rewarded video pays out.</summary>
public enum RewardType
{
    Default = 0,
    Energy = 1,
    WakeUp = 2,
}

/// <summary>Where an energy video was started from.</summary>
public enum AdType
{
    None = 0,
    EnergyTop = 1,
    EnergyMapPanel = 2,
}

/// <summary>The video provider's placement for each kind of reward.</summary>
public static class RewardTypeIDs
{
    public const string Default = "DefaultRewardedVideo";
    public const string Energy = "Energy";
    public const string WakeUp = "CreaturesWakeUp";

    public static string GetPlacementName(RewardType rewardType) =>
        rewardType switch
        {
            RewardType.Energy => Energy,
            RewardType.WakeUp => WakeUp,
            _ => Default,
        };
}
