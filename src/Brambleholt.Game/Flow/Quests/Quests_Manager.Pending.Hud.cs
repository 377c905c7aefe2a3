/*
 * Answers the quest calls with fixed results: no quest, no next one, zero progress, and saves and
 * advances that change nothing.
 */
namespace Brambleholt.Game.Flow.Quests;

public sealed partial class Quests_Manager
{
    [Pending]
    public Quest? TargetQuestBasedOnButtons(int index) => null;

    [Pending]
    public bool CheckIfThereIsNextAvailableQuest(int index) => false;

    [Pending]
    public void SaveQuest(int index) { }

    [Pending]
    public void SetNextQuest(int index) { }

    [Pending]
    public QuestProgressData GetEventQuestProgress() => new(0, 0, 0);
}
