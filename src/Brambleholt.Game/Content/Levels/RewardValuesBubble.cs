namespace Brambleholt.Game.Content.Levels;

/// <summary>One reward inside a saved camp reward bubble, by entity id.</summary>
public sealed class RewardValuesBubble
{
    public string rewardDataID = "";
    public int rewardAmount;
}
