namespace Brambleholt.Game.Content.Levels;

/// <summary>A reward for the first, third or fifth win of a level.</summary>
public sealed class WinRewardBar
{
    public string? inspectorTitle;
    public EntityData? rewardData;
    public int winCount;
    public string rewardID = "";

    /// <summary>A working copy of this authored reward, numbered as the one at <paramref name="index"/> of its bar.</summary>
    public WinRewardBar CopyAt(int index)
    {
        var copy = (WinRewardBar)MemberwiseClone();
        copy.InitRewardBarValues(index);
        return copy;
    }

    public void InitRewardBarValues(int tempIndex) => rewardID = $"reward_bar_{tempIndex}_{rewardData?.id}";
}
