namespace Brambleholt.Game.Content.Levels;

/// <summary>A reward for the first, third or fifth win of a level.</summary>
public sealed class WinRewardBar
{
    public string? inspectorTitle;
    public EntityData? rewardData;
    public int winCount;
    public string rewardID = "";

    public void InitRewardBarValues(int tempIndex) => rewardID = $"reward_bar_{tempIndex}_{rewardData?.id}";
}
