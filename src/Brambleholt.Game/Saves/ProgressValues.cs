namespace Brambleholt.Game.Saves;

/// <summary>One level's saved run: its state, scores, times, camera, and the state of its win rewards.</summary>
[MemoryPackable]
public sealed partial class ProgressValues
{
    /// <summary>The content version of the level that this record was made for.</summary>
    public string versionLevel = Saves_Progress.NewVersion;
    public Vector3 cameraPos;
    public float cameraSize;
    public ProgressLevel progress = ProgressLevel.IsNotPlaying;
    public int score;
    public int scoreBest;

    /// <summary>Seconds played in the current run.</summary>
    public int playTime;

    /// <summary>The best time in seconds; -1 until the level is won.</summary>
    public int playTimeBest = -1;
    public int actions;
    public int winCount;
    public int restartTimes;
    public RewardValues[]? RewardsValues = [];

    /// <summary>Every win reward of the level, claimable and not taken.</summary>
#pragma warning disable IDE1006 // a name the rest of the game knows it by
    public void InitRewardsValues(WinReward[] WinRewards) =>
#pragma warning restore IDE1006
        RewardsValues = Rewards(WinRewards, fresh: true);

    /// <summary>Every win reward of the level, as claimable and as taken as the list says.</summary>
#pragma warning disable IDE1006 // a name the rest of the game knows it by
    public void UpdateRewardsValues(WinReward[] WinRewardsUpdated) =>
#pragma warning restore IDE1006
        RewardsValues = Rewards(WinRewardsUpdated, fresh: false);

    /// <summary>One entry a reward; a fresh one claimable and not taken, else as the list has it.</summary>
    static RewardValues[] Rewards(WinReward[] rewards, bool fresh) =>
        [
            .. rewards.Select(reward => new RewardValues
            {
                rewardID = reward.rewardID,
                winType = reward.winType,
                canGet = fresh || reward.canGet,
                isSelected = !fresh && reward.isSelected,
            }),
        ];

    /// <summary>A new run: a reward won once and taken can no longer be got; one always won always can.</summary>
    public void ResetRewardsValues()
    {
        foreach (var reward in RewardsValues ?? [])
        {
            reward.canGet = reward.winType == WinType.WinAlways || (reward.canGet && !reward.isSelected);
            reward.isSelected = false;
        }
    }
}

/// <summary>Every level's progress, by the level's scene name followed by "Progress".</summary>
[MemoryPackable]
public sealed partial class ProgressData
{
    public Dictionary<string, ProgressValues>? progressValues = [];
}
