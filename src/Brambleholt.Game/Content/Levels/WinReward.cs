namespace Brambleholt.Game.Content.Levels;

/// <summary>A reward offered on the win screen. The last three fields are the state of one run.</summary>
public sealed class WinReward
{
    public string? inspectorTitle;
    public EntityData? rewardData;
    public int rewardAmount;
    public WinType winType = WinType.WinAlways;
    public int buyPrice;
    public string rewardID = "";
    public bool canGet;
    public bool isSelected;

    /// <summary>A working copy of this authored reward, numbered as the one at <paramref name="index"/> of its level.</summary>
    public WinReward CopyAt(int index)
    {
        var copy = (WinReward)MemberwiseClone();
        copy.InitRewardValues(index);
        return copy;
    }

    public void InitRewardValues(int tempIndex)
    {
        rewardID = $"reward_{tempIndex}_{rewardData?.id}";
        canGet = true;
        isSelected = false;
    }
}
