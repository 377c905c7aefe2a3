namespace Brambleholt.Game.Content.Levels;

/// <summary>A reward for finishing all of an event's quests.</summary>
public sealed class EventRewardQuest
{
    public string? inspectorTitle;
    public EntityData? rewardData;
    public int rewardAmount;
    public Vector3 uiPosition;
    public Vector3 uiScale;
    public string rewardID = "";
    public bool canGet;

    public void InitRewardValues(int tempIndex) => (rewardID, canGet) = ($"reward_{tempIndex}_{rewardData?.id}", true);
}
