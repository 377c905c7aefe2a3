namespace Brambleholt.Game.Flow.Quests;

/// <summary>What a quest counts, and so which goal condition tracks it. The numbers are authored, so they never change.</summary>
public enum QuestType
{
    Merge = 0,
    MergeFive = 1,
    Harvest = 2,
    Have = 3,
    Create = 4,
    DropOn = 5,
    Tap = 6,
    Open = 7,
    MergeOnDeadLand = 8,
    HaveHealedLand = 9,
    HealLand = 10,
    Buy = 11,
    Grow = 12,
    GetPoints = 13,
    HealAllLand = 14,
    Destroy = 15,
    Capture = 16,
}
