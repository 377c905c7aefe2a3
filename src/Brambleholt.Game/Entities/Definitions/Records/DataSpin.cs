namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A prize wheel item and the reward sets it may show.</summary>
public sealed class DataSpin : DataRecord
{
    public bool destroyAfterClosing;
    public List<LuckySpinRewards> rewardList = [];
}

/// <summary>One set of prizes for the wheel.</summary>
public sealed partial class LuckySpinRewards;
