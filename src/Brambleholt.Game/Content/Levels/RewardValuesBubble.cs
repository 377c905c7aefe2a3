namespace Brambleholt.Game.Content.Levels;

/// <summary>One reward inside a saved camp reward bubble, by entity id.</summary>
[MemoryPack.MemoryPackable]
public sealed partial class RewardValuesBubble
{
    public string rewardDataID = "";
    public int rewardAmount;
}
