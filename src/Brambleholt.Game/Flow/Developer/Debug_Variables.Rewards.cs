namespace Brambleholt.Game.Flow.Developer;

/// <summary>Reward bubbles and empty bubbles made by hand, to try the camp's delivery and a crowded board.</summary>
public sealed partial class Debug_Variables
{
    const int EmptyBubbles = 500;

    public static void Debug_SpawnZeusHelmets() => SpawnRewardBubbles("zeus_helmet_1", 3);

    public static void Debug_SpawnAphroditeSwans() => SpawnRewardBubbles("aphrodite_swan_1", 5);

    public static void Debug_SpawnThorHammers() => SpawnRewardBubbles("thor_hammer_1", 5);

    public static void Debug_SpawnGodItems()
    {
        Debug_SpawnZeusHelmets();
        Debug_SpawnAphroditeSwans();
        Debug_SpawnThorHammers();
    }

    public static void Debug_SpawnBonusItems() => SpawnOneBubbleOf(data => data.IsBonus);

    public static void Debug_SpawnAtlas() => SpawnOneBubbleOf(data => data.id.StartsWith("atlas_statue"));

    public static void Debug_SpawnBubbles()
    {
        var spawner = Hub.gridDataManager;
        for (var i = 0; i < EmptyBubbles; i++)
            spawner.SpawnBubbleAt([], new(Rng.Range(-18f, 13f), Rng.Range(-7f, -4f), 0), null, null, BubbleType.Common);
    }

    /// <summary>Saved bubbles of one item each, titled with the level, then delivered as the camp delivers them.</summary>
    static void SpawnRewardBubbles(string id, int count)
    {
        Saves_Gameplay.SaveBubbleRewards(null, true);
        var title = Hub.progress_Manager.OrNull()?.level_Values?.alias ?? "";
        for (var i = 0; i < count; i++)
            Saves_Gameplay.SaveBubbleRewards(Bubble(title, [id]), false);
        Hub.SpawnBubbleRewards();
    }

    /// <summary>One saved bubble holding one of every item definition that passes, then delivered.</summary>
    static void SpawnOneBubbleOf(Func<ItemData, bool> chosen)
    {
        Saves_Gameplay.SaveBubbleRewards(null, true);
        var ids = Hub.data_Manager.AllEntityData.OfType<ItemData>().Where(chosen).Select(data => data.id);
        Saves_Gameplay.SaveBubbleRewards(Bubble("", [.. ids]), false);
        Hub.SpawnBubbleRewards();
    }

    static BubbleRewards Bubble(string title, List<string> ids) =>
        new()
        {
            bubbleID = title,
            RewardsValues = [.. ids.Select(id => new RewardValuesBubble { rewardDataID = id, rewardAmount = 1 })],
        };
}
