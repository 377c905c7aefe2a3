using System.Numerics;
using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Flow.Camp;

public sealed class CampSetUpTests
{
    static GameDriver AtCamp() =>
        GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) });

    static BubbleRewards Record(string id, params (string Reward, int Amount)[] rewards) =>
        new()
        {
            bubbleID = id,
            RewardsValues =
            [
                .. rewards.Select(r => new RewardValuesBubble { rewardDataID = r.Reward, rewardAmount = r.Amount }),
            ],
        };

    static void ReloadCamp(GameDriver game)
    {
        game.App.Scenes.Load(GameLogicManager.CampScene);
        game.Run(1);
    }

    static List<Actor> Bubbles(GameDriver game) =>
        [
            .. game
                .App.Scenes.FindAll<Actor>()
                .Where(actor => actor.data?.IsBubbleActor == true && actor.Bubble?.title is not null),
        ];

    [Fact]
    public void Saved_rewards_and_purchases_become_bubbles_round_the_view_once_and_survive_a_crash()
    {
        using var game = AtCamp();
        game.Run(1);
        Saves_Gameplay.SaveBubbleRewards(Record("Level 5", ("orb_1", 2)), false);
        Saves_Gameplay.SaveBubbleRewards(Record("Nothing", ("orb_1", 0)), false);
        Saves_Gameplay.SaveBubbleRewards(Record(GameLogicManager.GemsBonusBubbleID, ("gem_1", 1)), false);
        foreach (var i in Enumerable.Range(0, 4))
            Saves_Gameplay.SaveBubbleRewards(Record($"Level {6 + i}", ("coin_1", 1), ("no_such_thing", 1)), false);
        Saves_Gameplay.SaveBubbleShopPurchases(
            GameLogicManager.instance!.gridStateManager.GetEntityDataFromRegistry("chest_1"),
            false
        );

        ReloadCamp(game);

        var camera = GameLogicManager.instance!.mainCameraTransform.Position;
        var bubbles = Bubbles(game)
            .Where(bubble => bubble.Bubble!.title != GameLogicManager.EnergyTowerBubbleTitle)
            .ToList();
        var rewards = bubbles.Where(bubble => bubble.Bubble!.bubbleType != BubbleType.Chest).ToList();
        Assert.Equal(6, rewards.Count);
        // The first at the centre, four one cell away on each diagonal, the last anywhere around them.
        var offsets = rewards.Select(b => b.Node.Position - camera).ToList();
        Assert.Single(offsets, o => o.Length() < 0.01f);
        foreach (var (x, y) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
            Assert.Single(offsets, o => Vector2.Distance(o, new Vector2(x * 1.12f, y * 0.8f)) < 0.01f);
        Assert.Equal(
            BubbleType.GemBonus,
            rewards.Single(b => b.Bubble!.title == GameLogicManager.GemsBonusBubbleID).Bubble!.bubbleType
        );
        Assert.All(
            rewards.Where(b => b.Bubble!.title != GameLogicManager.GemsBonusBubbleID),
            b => Assert.Equal(BubbleType.LevelRewards, b.Bubble!.bubbleType)
        );
        Assert.Single(
            bubbles,
            b => b.Bubble is { bubbleType: BubbleType.Chest, title: GameLogicManager.ShopChestTitle }
        );
        Assert.Empty(Saves_Gameplay.LoadBubbleRewards());
        Assert.Empty(Saves_Gameplay.LoadBubbleShopPurchases().RewardsValues);

        // The board was saved with the bubbles: a crash now loses nothing, and nothing comes twice.
        var count = Bubbles(game).Count;
        game.Kill();
        game.Launch();
        game.RunUntil(() => GameLogicManager.instance?.isAtCamp == true, description: "the camp again");
        game.Run(1);
        Assert.Equal(count, Bubbles(game).Count);
    }

    [Fact]
    public void Rewards_that_come_while_earlier_bubbles_still_wait_find_places_of_their_own()
    {
        using var game = AtCamp();
        game.Run(1);
        var hub = GameLogicManager.instance!;
        foreach (var batch in Enumerable.Range(0, 3))
        {
            foreach (var i in Enumerable.Range(0, 3))
                Saves_Gameplay.SaveBubbleRewards(Record($"Level {5 + batch * 3 + i}", ("coin_1", 1)), false);
            hub.SpawnBubbleRewards();
            Saves_Gameplay.SaveBubbleShopPurchases(hub.gridStateManager.GetEntityDataFromRegistry("chest_1"), false);
            hub.SpawnBubbleShopPurchases();
        }

        var places = Bubbles(game)
            .Where(bubble => bubble.Bubble!.title != GameLogicManager.EnergyTowerBubbleTitle)
            .Select(bubble => new Vector2(bubble.Node.Position.X, bubble.Node.Position.Y))
            .ToList();
        Assert.Equal(12, places.Count);
        var nearest = places.SelectMany((a, i) => places.Skip(i + 1).Select(b => Vector2.Distance(a, b))).Min();
        Assert.True(nearest >= 1.2f, $"two bubbles stand {nearest} apart, one over the other");
    }
}
