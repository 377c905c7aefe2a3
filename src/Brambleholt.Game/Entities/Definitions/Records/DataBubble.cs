namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A bubble definition and what a new bubble of it holds.</summary>
public sealed class DataBubble : DataRecord
{
    public List<SpawnChance> spawnChances = [];
    public bool spawnChancesMulti = true;
    public bool autoTriggerHealthCollectibles;
    public BubbleType bubbleType = BubbleType.Common;
}

public enum BubbleType
{
    Common = 0,
    Chest = 1,
    LevelRewards = 2,
    GemBonus = 3,
    BonusPoints = 4,
}
