namespace Brambleholt.Game.Content;

public sealed partial class Data_Manager
{
    /// <summary>Queues one reward of an event's quests for the camp.</summary>
    [Pending]
    public void AddRewardForCamp(EventRewardQuest reward) { }
}
