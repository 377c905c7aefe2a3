/*
 * Checks how rewards and shop purchases that wait in the save turn into bubbles when the camp is
 * set up. The tests queue records through Saves_Gameplay, then either load the camp scene again or
 * call the hub's spawning methods directly, and look at the bubbles that appear. They cover which
 * records give a bubble, that the queue is emptied once the bubbles exist, that a bubble shows its
 * rewards one at a time, and that bubbles land in places where the player can see and reach them.
 */
using System.Numerics;
using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Physics;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Flow.Camp;

public sealed class CampSetUpTests
{
    /// <summary>
    /// Starts straight in the camp scene, without passing through the map or the loading screen
    /// first.
    /// </summary>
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

    /// <summary>
    /// Setting up the camp is what turns the saved records into bubbles, so a test has to queue its
    /// records before calling this.
    /// </summary>
    static void ReloadCamp(GameDriver game)
    {
        game.App.Scenes.Load(GameLogicManager.CampScene);
        game.Run(1);
    }

    /// <summary>
    /// Bubbles without a title are left out, so that tests can tell the rest apart by title.
    /// </summary>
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
        // An amount of zero leaves nothing to hand out, so this record must not add a bubble to
        // the count below.
        Saves_Gameplay.SaveBubbleRewards(Record("Nothing", ("orb_1", 0)), false);
        Saves_Gameplay.SaveBubbleRewards(Record(GameLogicManager.GemsBonusBubbleID, ("gem_1", 1)), false);
        // Each of these pairs a real reward with an id that no definition has. The unknown id must
        // neither stop the bubble from appearing nor break the set-up.
        foreach (var i in Enumerable.Range(0, 4))
            Saves_Gameplay.SaveBubbleRewards(Record($"Level {6 + i}", ("coin_1", 1), ("no_such_thing", 1)), false);
        Saves_Gameplay.SaveBubbleShopPurchases(
            GameLogicManager.instance!.gridStateManager.GetEntityDataFromRegistry("chest_1"),
            false
        );

        ReloadCamp(game);

        // The energy tower's bubble does not come from the saved records, so it would upset the
        // counts.
        var bubbles = Bubbles(game)
            .Where(bubble => bubble.Bubble!.title != GameLogicManager.EnergyTowerBubbleTitle)
            .ToList();
        var rewards = bubbles.Where(bubble => bubble.Bubble!.bubbleType != BubbleType.Chest).ToList();
        // Level 5, the gems bonus and Level 6 to Level 9 make six; the record with the zero amount
        // gives none.
        Assert.Equal(6, rewards.Count);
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
        // Records that stayed in the queue after their bubbles appeared would be handed out again
        // at the next visit.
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
        // Nothing is collected between the rounds, so each round has to find room beside the
        // bubbles of the rounds before.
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
            .Select(bubble => bubble.spriteRenderer!.Bounds)
            .ToList();
        // Three rounds of three rewards and one chest make twelve.
        Assert.Equal(12, places.Count);
        // Skipping the first i + 1 places compares each pair once and no bubble with itself.
        var overlaps = places.SelectMany((a, i) => places.Skip(i + 1).Where(b => Hides(a, b))).Count();
        Assert.True(overlaps == 0, $"{overlaps} bubbles stand over others");
    }

    [Fact]
    public void A_reward_bubble_shows_each_reward_it_holds_in_turn()
    {
        using var game = AtCamp();
        game.Run(1);
        Saves_Gameplay.SaveBubbleRewards(
            Record("Level 5", ("gem_2", 1), ("coin_3", 1), ("divine_tree_4", 1), ("gem_1", 1)),
            false
        );

        ReloadCamp(game);

        var bubble = Bubbles(game).Single(b => b.Bubble!.title == "Level 5");
        var seen = new HashSet<string>();
        // Forty looks, 0.5 apart, cover a run of 20, in which each of the four rewards must have
        // had its turn.
        for (var step = 0; step < 40; step++)
        {
            var shown = bubble.children.Where(child => child.Node.IsActive).ToList();
            // Exactly one child is active at each look, so the bubble is never empty and never
            // shows two rewards together.
            Assert.Single(shown);
            seen.Add(shown[0].entityData.id);
            game.Run(0.5f);
        }
        // Sorted by id, so this checks that all four were shown and not the order in which they
        // came up.
        Assert.Equal(["coin_3", "divine_tree_4", "gem_1", "gem_2"], seen.Order());
    }

    /// <summary>What the bubble draws with its title, in the world.</summary>
    static Box Drawn(Actor bubble)
    {
        var box = bubble.spriteRenderer!.Bounds;
        // The title counts only while it is shown; a hidden one covers nothing on the screen.
        if (bubble.Bubble?.titleCanvas is { Node.IsActiveInHierarchy: true } title && title.Node is UiRect rect)
            box = box.Union(rect.WorldBounds);
        return box;
    }

    static Vector2 Flat(Vector3 position) => new(position.X, position.Y);

    /// <summary>Two boxes share more than the edge that two neighbours in a row touch on.</summary>
    static bool Hides(Box a, Box b)
    {
        // The size of the common area, negative along an axis on which the boxes stand apart.
        // Boxes from 0 to 1 and from 1 to 2 share 0 on that axis, which is below the 0.01 margin
        // and so does not count as hiding.
        var shared = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return shared.X > 0.01f && shared.Y > 0.01f;
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void Reward_bubbles_come_down_on_open_land_in_view_hiding_nothing_and_clear_of_the_hud(
        bool onTheCloud,
        int rewards
    )
    {
        using var game = AtCamp();
        CampTutorialPlayer.ReadEveryPage(game);
        var hub = GameLogicManager.instance!;
        var board = hub.gridStateManager;
        // The first land beyond the clearing is open, and the clouds beyond it wait with their signs.
        var first = hub.unlockLand_Managers.Single(p => p.unlockPower == UnlockLand_Manager.QuestsPower);
        board.UnlockLands(first.unlockPower, first.canvasesToUnlock);
        game.RunUntil(() => first.canvasesToUnlock.Any(p => p.Node.IsActiveInHierarchy), description: "the next signs");
        game.Run(2);
        var opened = board.GetLands().Where(land => land.LockUID == first.unlockPower).ToList();
        // The average position of the opened cells, used as the middle of that land.
        var middle = opened.Aggregate(Vector2.Zero, (sum, land) => sum + Flat(land.WorldPos)) / opened.Count;
        // The view looks at a cloud's sign, half of it at land still locked, or at the land just opened.
        hub.mainCameraTransform.Position = onTheCloud
            ? first.canvasesToUnlock.First(panel => panel.Node.IsActiveInHierarchy).Node.Position
            : middle;
        game.Run(0.5f);
        // The eggs and goods that stood about are gone, and saplings stand in the middle of the view.
        foreach (var item in board.GetItems().Where(item => Camera.Main!.View.Contains(Flat(item.WorldPos))).ToList())
            item.DestroyEntity();
        var sapling = (ItemData)board.GetEntityDataFromRegistry("divine_tree_1")!;
        var centre = hub.mainCameraTransform.Position;
        // Fills the free cells within 0.8 of the view's centre, so the bubbles cannot simply take
        // the middle. The list is made before the first sapling is spawned, because spawning
        // changes which cells are free.
        foreach (var land in board.GetLands().Where(land => land.IsAlive && !land.HasChild).ToList())
            if (Vector2.Distance(Flat(land.WorldPos), centre) < 0.8f)
                hub.gridDataManager.SpawnItemAt(sapling, land, true, false, null, null, false);
        game.Run(1);
        // Remembered so that the checks below look at the new bubbles alone.
        var before = Bubbles(game).ToHashSet();
        foreach (var i in Enumerable.Range(0, rewards))
            Saves_Gameplay.SaveBubbleRewards(Record($"Level {5 + i}", ("coin_1", 1)), false);
        Saves_Gameplay.SaveBubbleShopPurchases(board.GetEntityDataFromRegistry("chest_1"), false);

        hub.SpawnWhatWaits();
        game.Run(2);

        var bubbles = Bubbles(game).Where(bubble => !before.Contains(bubble)).ToList();
        // One bubble for each reward record and one for the shop chest: four in the first case,
        // two in the second.
        Assert.Equal(rewards + 1, bubbles.Count);
        var view = Camera.Main!.View;
        // Items and actors count by a single point, so a bubble may brush against their pictures
        // but not cover that point. Bubbles that were there before are among these actors.
        var others = board
            .GetItems()
            .Select(item => item.spriteRenderer!.Bounds.Center)
            .Concat(board.GetActors().Where(actor => !bubbles.Contains(actor)).Select(actor => Flat(actor.WorldPos)))
            .ToList();
        var signs = hub
            .unlockLand_Managers.Where(panel => panel.Node.IsActiveInHierarchy)
            .Select(panel => panel.Node.Get<Collider>()!.Bounds)
            .ToList();
        foreach (var bubble in bubbles)
        {
            var drawn = Drawn(bubble);
            // The nearest cell to the bubble; the next check demands that the bubble stands on it,
            // within 0.01, before its lock is looked at.
            var land = board.GetLands().MinBy(land => Vector2.Distance(Flat(land.WorldPos), Flat(bubble.WorldPos)))!;
            Assert.True(Vector2.Distance(Flat(land.WorldPos), Flat(bubble.WorldPos)) < 0.01f, "between cells");
            Assert.False(land.IsLocked, $"the bubble {bubble.Bubble!.title} came down on a cloud");
            Assert.DoesNotContain(others, drawn.Contains);
            Assert.DoesNotContain(signs, drawn.Overlaps);
            Assert.DoesNotContain(bubbles, other => other != bubble && Hides(Drawn(other), drawn));
            // The box is aligned to the axes, so two opposite corners inside the view prove that
            // all of it is.
            Assert.True(view.Contains(drawn.Min) && view.Contains(drawn.Max), $"{bubble.Bubble!.title} is out of view");
            // A panel of the HUD can cover one corner alone, so here all four are tried.
            foreach (
                var corner in (Vector2[])
                    [drawn.Min, drawn.Max, new(drawn.Min.X, drawn.Max.Y), new(drawn.Max.X, drawn.Min.Y)]
            )
                Assert.False(
                    FloaterSender.IsUnderScreenPanel(Camera.Main.WorldToScreen(corner)),
                    $"{bubble.Bubble!.title} lies under the HUD"
                );
        }
    }
}
