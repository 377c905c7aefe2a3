namespace Brambleholt.Game.Flow.Quests;

/// <summary>How many of a scene's quests are done, out of how many, and that share from 0 to 1.</summary>
public sealed class QuestProgressData
{
    public int completedQuestCount;
    public int totalQuestCount;
    public float normalizedProgress;

    public bool IsCompleted() => completedQuestCount == totalQuestCount;
}
