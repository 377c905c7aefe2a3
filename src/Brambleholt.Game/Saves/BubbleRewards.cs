namespace Brambleholt.Game.Saves;

/// <summary>A reward bubble waiting to be delivered at the camp, and what is inside it.</summary>
[MemoryPackable]
public sealed partial class BubbleRewards
{
    public const string ShopID = "Shop";
    public const string EventPointRewardsID = "Event Point Rewards";
    public const string EventQuestRewardsID = "Event Quest Rewards";

    public string bubbleID = "";
    public List<RewardValuesBubble> RewardsValues = [];
}
