namespace Brambleholt.Game.Content.Levels;

/// <summary>A reward waiting to be sent to the camp.</summary>
public sealed class RewardForCamp
{
    public string rewardID = "";
    public EntityData? rewardData;
    public int rewardAmount;
}
