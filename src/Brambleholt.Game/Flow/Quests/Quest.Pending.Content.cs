namespace Brambleholt.Game.Flow.Quests;

/// <summary>One quest of a scene's quest line.</summary>
[Pending]
public sealed partial class Quest;
