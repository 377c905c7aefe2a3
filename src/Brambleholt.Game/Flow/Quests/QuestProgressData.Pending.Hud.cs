namespace Brambleholt.Game.Flow.Quests;

/// <summary>How far the scene's event quests have come.</summary>
[Pending]
public sealed record QuestProgressData(int completedQuestCount, int totalQuestCount, float normalizedProgress);
