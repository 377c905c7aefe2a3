/*
 * Describes one step of an event's rewards; its id stays empty and it cannot be claimed until
 * InitRewardValues has run.
 */
namespace Brambleholt.Game.Content.Levels;

/// <summary>One step of an event's point rewards, and where it is shown.</summary>
public sealed class EventReward
{
    public string? inspectorTitle;
    public EntityData? rewardData;
    public int rewardAmount;
    public int pointsAmount;
    public Vector3 uiPosition;
    public Vector3 uiScale;
    public Vector3 uiPositionBar;
    public Vector3 uiScaleBar;
    public Vector3 uiPositionEventInfo;
    public Vector3 uiScaleEventInfo;
    public string rewardID = "";
    public bool canGet;

    /// <summary>
    /// Index 2 and a reward with id "gem" give "reward_2_gem"; without reward data the id ends at
    /// the underscore.
    /// </summary>
    public void InitRewardValues(int tempIndex) => (rewardID, canGet) = ($"reward_{tempIndex}_{rewardData?.id}", true);
}
