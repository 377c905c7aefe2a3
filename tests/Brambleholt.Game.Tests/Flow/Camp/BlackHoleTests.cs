/*
 * Covers what the hub does with many things at once: the black hole that gathers items of one
 * kind, the sort that lines up bubbles, the bubble of a merge combo and the daily gem pack
 * sequence. Most tests draw a board, step once, act by a tap or a direct call on the hub, then run
 * the game until the movement is over and compare cells or positions. The hub comes from a static
 * instance, so a game must be started before it is used. The list helpers search the scene afresh
 * on each call.
 */
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Flow.Camp;

public sealed class BlackHoleTests
{
    /// <summary>
    /// Read again at each use and not kept, which matters where a test loads the scene a second
    /// time.
    /// </summary>
    static GameLogicManager Hub => GameLogicManager.instance!;

    /// <summary>
    /// Fails for an item that stands on no land, so use it for placed items.
    /// </summary>
    static Vector2Int CellOf(Item item) => item.GetParentLand()!.Position;

    static List<Item> Trees(GameDriver game) =>
        [.. game.App.Scenes.FindAll<Item>().Where(item => item.data?.id == "divine_tree_1")];

    static List<Actor> Bubbles(GameDriver game) =>
        [.. game.App.Scenes.FindAll<Actor>().Where(actor => actor.data?.IsBubbleActor == true)];

    [Fact]
    public void The_black_hole_pulls_the_far_tree_beside_the_selected_one_and_leaves_a_near_one_where_it_stands()
    {
        // The spare row behind the drawn one leaves (0, 1) as the only free cell next to the selected tree.
        using var game = GameDriver.OnBoard("t t . . t");
        game.Step();
        // The trees are told apart by their starting cells and kept as objects, so that each can
        // be followed after the pull.
        var (near, far) = (
            Trees(game).Single(tree => CellOf(tree) == new Vector2Int(1, 0)),
            Trees(game).Single(tree => CellOf(tree) == new Vector2Int(4, 0))
        );

        // The black hole gathers round the selected item, so the tree has to be selected before
        // the button can be pressed.
        game.Tap((0, 0));
        var button = Hub.itemSelectionInfo_Gui!.itemBlackHole_Btn;
        Assert.True(button.Node.IsActiveInHierarchy);
        game.Tap(button);
        game.Settle();

        Assert.Equal((new Vector2Int(1, 0), new Vector2Int(0, 1)), (CellOf(near), CellOf(far)));
        // The pull moves trees and may neither merge nor hide them, although three now stand
        // together.
        Assert.Equal(3, game.Count("divine_tree_1"));
        Assert.All(Trees(game), tree => Assert.True(tree.Node.IsActive));
    }

    [Fact]
    public void A_lone_item_of_its_kind_has_no_black_hole_and_a_press_moves_nothing()
    {
        using var game = GameDriver.OnBoard("t . . o");
        game.Step();

        game.Tap((3, 0));
        Assert.False(Hub.HasBlackHole());
        Assert.False(Hub.itemSelectionInfo_Gui!.itemBlackHole_Btn.Node.IsActiveInHierarchy);
        // The hidden button cannot be tapped, so the hub is called directly to show that the
        // action itself does nothing either.
        Hub.BlackHole();
        game.Settle();

        Assert.Equal(new Vector2Int(0, 0), CellOf(Trees(game).Single()));
    }

    [Fact]
    public void Thirteen_bubbles_fill_the_first_row_of_twelve_and_start_the_second()
    {
        using var game = GameDriver.OnBoard("b b b b b b b\nb b b b b b .", legend: "{ b: { bubble: [orb_1] } }");
        game.Step();
        // Taken before the sort, so that each bubble can be matched with the place its rank should
        // give it.
        var sorted = Hub.CreateSortedBubbleList();
        Assert.Equal(13, sorted.Count);

        Hub.SortBubbles();
        // The bubbles travel to their places, so positions are compared after a second and a half.
        game.Run(1.5f);

        // Twelve places in row 0 and then the first of row 1, in the order in which the sorted
        // bubbles should fill them.
        var places = Enumerable
            .Range(0, 12)
            .Select(column => GameLogicManager.BubblePlace(column, 0))
            .Append(GameLogicManager.BubblePlace(0, 1));
        Assert.All(
            sorted.Zip(places),
            pair => Assert.True(Vector2.Distance(pair.First.Node.Position, new(pair.Second.X, pair.Second.Y)) < 0.01f)
        );
        // Sorting must not join bubbles or spill their contents: still 13, with one thing in each.
        Assert.Equal(13, Bubbles(game).Count);
        Assert.All(Bubbles(game), bubble => Assert.Single(bubble.children));
    }

    [Fact]
    public void Past_the_first_rows_a_bubble_beyond_the_borders_starts_a_row_and_then_all_stack_at_the_fallback()
    {
        // Three rows of eleven make 33 bubbles, enough to get past the first two rows of places.
        var row = string.Join(' ', Enumerable.Repeat('b', 11));
        using var game = GameDriver.OnBoard($"{row}\n{row}\n{row}", legend: "{ b: { bubble: [orb_1] } }");
        game.Step();
        var sorted = Hub.CreateSortedBubbleList();
        // Only the first column of the third row, and of the fourth, lies inside.
        (Hub.camera_Manager.minMovementPoint, Hub.camera_Manager.maxMovementPoint) = (new(-100, -100), new(-7.2f, 100));

        Hub.SortBubbles();
        game.Run(1.5f);

        // Ranks 0 to 11 fill row 0 and ranks 12 to 28 fill the 17 columns of row 1. Rank 29 then
        // starts row 2 and rank 30 row 3, since their second columns lie past the border. Ranks 31
        // and 32 find no place and share the fallback.
        Vector3[] places =
        [
            GameLogicManager.BubblePlace(16, 1),
            GameLogicManager.BubblePlace(0, 2),
            GameLogicManager.BubblePlace(0, 3),
            GameLogicManager.BubblePlace(28, 13),
            GameLogicManager.BubblePlace(28, 13),
        ];
        Assert.Equal(33, sorted.Count);
        Assert.All(
            sorted[28..].Zip(places),
            pair => Assert.True(Vector2.Distance(pair.First.Node.Position, new(pair.Second.X, pair.Second.Y)) < 0.01f)
        );
    }

    [Fact]
    public void Bubbles_sort_chests_by_size_then_mixed_bubbles_then_creatures_eggs_and_the_rest()
    {
        // The bubbles are drawn in an order that differs from the expected one, so an unsorted
        // list would fail.
        using var game = GameDriver.OnBoard(
            "o e f m s c C",
            legend: """
            { o: { bubble: [orb_1] }, e: { bubble: [pegasus_1] }, f: { bubble: [pegasus_2] },
              m: { bubble: [orb_1, pegasus_1] }, s: { bubble: [orb_1, orb_1, orb_1] },
              c: { bubble: [orb_1, orb_1, orb_1] }, C: { bubble: [orb_1, orb_1, orb_1, orb_1, orb_1] } }
            """
        );
        game.Step();
        var chests = Bubbles(game).Where(bubble => bubble.children.Count is 3 or 5).ToList();
        // Two bubbles hold three orbs each and it does not matter which becomes the chest. The
        // other stays a plain one, so the type alone sets the two apart.
        var (small, big) = (chests.First(b => b.children.Count == 3), chests.Single(b => b.children.Count == 5));
        small.Bubble!.SetBubbleType(BubbleType.Chest);
        big.Bubble!.SetBubbleType(BubbleType.Chest);

        var order = Hub.CreateSortedBubbleList().Select(Describe);

        // Among chests and among mixed bubbles the fuller comes first; single ones follow as
        // creature, egg and then the orb.
        Assert.Equal(["chest 5", "chest 3", "3 things", "2 things", "pegasus_2", "pegasus_1", "orb_1"], order);

        // The chest test has to come first, as a chest also holds more than one thing and would
        // otherwise read as a mixed bubble.
        static string Describe(Actor bubble) =>
            bubble.Bubble!.GetBubbleType() == BubbleType.Chest ? $"chest {bubble.children.Count}"
            : bubble.children.Count > 1 ? $"{bubble.children.Count} things"
            : bubble.children[0].entityData.id;
    }

    [Fact]
    public void At_the_camp_the_black_hole_gathers_a_scattered_kind_and_the_sort_lines_up_the_reward_bubbles()
    {
        using var game = GameDriver.Start(
            new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) }
        );
        game.Run(2);
        // The tutorial is read through before the board is tapped, so its pages do not stand in
        // the way.
        CampTutorialPlayer.ReadEveryPage(game);

        // The kind that stands most often on the open land, gathered round the one nearest the middle of the view.
        var kind = OpenItems(game).GroupBy(item => item.data.id).MaxBy(group => group.Count())!.Key;
        var scattered = OpenItems(game, kind);
        // At least two others are needed besides the target, or there would be little to gather.
        Assert.True(scattered.Count > 2);
        var target = scattered.MinBy(item => Vector2.Distance(Flat(item.WorldPos), Hub.mainCameraTransform.Position))!;
        // The dictionary stores the distances as they are now; worked out later they would already
        // show the pulled positions.
        var before = scattered.Where(item => item != target).ToDictionary(item => item, item => Distance(item, target));
        game.Tap(CellOf(target));
        game.TapWhenReady(Hub.itemSelectionInfo_Gui!.itemBlackHole_Btn);
        game.Settle();

        Assert.Equal(scattered.Count, OpenItems(game, kind).Count);
        // No item may end up farther away than it was, though one with no better cell may stay.
        Assert.All(before, pair => Assert.True(Distance(pair.Key, target) <= pair.Value));
        // Without this check a black hole that moved nothing would pass.
        Assert.Contains(before, pair => Distance(pair.Key, target) < pair.Value);

        // Four rewards with different ids, "Level 5" to "Level 8", turn by turn with a coin and a
        // gem. They are saved before the camp is loaded again, so that the load can pick them up.
        foreach (var i in Enumerable.Range(0, 4))
            Saves_Gameplay.SaveBubbleRewards(
                new()
                {
                    bubbleID = $"Level {5 + i}",
                    RewardsValues = [new() { rewardDataID = i % 2 == 0 ? "coin_1" : "gem_1", rewardAmount = 1 }],
                },
                false
            );
        game.App.Scenes.Load(GameLogicManager.CampScene);
        game.Run(2);

        var bubbles = Bubbles(game);
        // Counts the things inside all bubbles, so that a loss during the sort shows even if the
        // number of bubbles stays the same.
        var contents = bubbles.Select(bubble => bubble.children.Count).Sum();
        // What the confirm screen runs once the player agrees to the sort.
        Hub.SortBubbles();
        game.Run(1.5f);

        var sorted = Hub.CreateSortedBubbleList();
        Assert.Equal(bubbles.Count, sorted.Count);
        Assert.Equal(contents, Bubbles(game).Select(bubble => bubble.children.Count).Sum());
        // All places are taken from row 0, which holds as long as there are no more than twelve
        // bubbles.
        Assert.All(
            sorted.Select((bubble, index) => (bubble, place: GameLogicManager.BubblePlace(index, 0))),
            pair => Assert.True(Vector2.Distance(pair.bubble.Node.Position, new(pair.place.X, pair.place.Y)) < 0.01f)
        );
    }

    /// <summary>
    /// Lists items the black hole could move: active, movable and not marked as destroyed. Without
    /// an id every kind is returned.
    /// </summary>
    static List<Item> OpenItems(GameDriver game, string? id = null) =>
        [
            .. game
                .App.Scenes.FindAll<Item>()
                .Where(item =>
                    item.data is { } data
                    && (id is null || data.id == id)
                    && item.IsActive
                    && item.IsMovable()
                    && !item.IsMarkedDestroyed()
                ),
        ];

    /// <summary>The black hole measures by cells, not by the picture.</summary>
    static int Distance(Item item, Item target)
    {
        var (a, b) = (CellOf(item), CellOf(target));
        // The distance stays squared, which is enough for comparing: cells (1, 0) and (4, 2) give
        // 9 + 4 = 13.
        return (a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y);
    }

    static Vector2 Flat(Vector3 position) => new(position.X, position.Y);

    [Fact]
    public void Jars_sort_by_chain_then_level_then_nearness_and_a_lone_jar_has_no_black_hole()
    {
        using var game = GameDriver.OnBoard(". . . . . . . . .");
        game.Step();
        // Puts an item straight into column x of row 0, without a drag or a merge.
        Item Jar(string id, int x)
        {
            var data = (ItemData)Hub.gridStateManager.GetEntityDataFromRegistry(id)!;
            return Hub.gridDataManager.SpawnItemAt(
                data,
                Hub.gridStateManager.GetLand(new(x, 0)),
                true,
                true,
                null,
                null,
                false
            );
        }
        var target = Jar("divine_tree_1", 8);
        // The selection is set by hand. HasBlackHole is asked now, with one such tree on the
        // board, and again at the end, when two more stand there.
        Hub.entitySelected = target;
        Assert.False(Hub.HasBlackHole());

        // The target is in column 8, so the tree in column 5 is three cells away and the one in
        // column 2 is six. The second-level tree in column 3 is nearer than the latter but must
        // still come after it, because level counts before nearness.
        List<Item> jars = [Jar("orb_1", 1), Jar("divine_tree_2", 3), Jar("divine_tree_1", 2), Jar("divine_tree_1", 5)];
        Hub.SortJars(ref jars, target);

        Assert.Equal(
            ["divine_tree_1 5", "divine_tree_1 2", "divine_tree_2 3", "orb_1 1"],
            jars.Select(jar => $"{jar.data.id} {CellOf(jar).X}")
        );
        Assert.True(Hub.HasBlackHole());
    }

    [Theory]
    [InlineData(Rarity.Common, "orb_1 orb_2")]
    [InlineData(Rarity.Epic, "orb_3 orb_4")]
    [InlineData(Rarity.Divine, "orb_4 orb_5")]
    public void A_merge_combo_bubbles_up_two_points_items_that_grow_with_its_rarity(Rarity rarity, string points)
    {
        using var game = GameDriver.OnBoard("t . .");
        game.Step();
        var orb = Hub.gridStateManager.GetEntityDataFromRegistry("orb_1")!;
        // The points chain is set from the first orb, so the combo takes its items from orb_1 to
        // orb_5.
        Hub.gridInteraction.pointsChain = Hub.gridStateManager.GetChainEntity(orb);

        Hub.SpawnMergeComboEffects(rarity, Vector3.Zero);
        game.Step();

        var bubble = Bubbles(game).Single();
        Assert.Equal(BubbleType.BonusPoints, bubble.Bubble!.GetBubbleType());
        // The bubble holds two neighbouring levels, and its children are compared in order. The
        // start does not rise evenly: Common begins at level 1, Epic at 3 and Divine at 4.
        Assert.Equal(points, string.Join(' ', bubble.children.Select(child => child.entityData.id)));
    }

    [Fact]
    public void The_bought_gem_pack_grows_at_its_place_while_the_board_waits_and_the_board_runs_on_after()
    {
        using var game = GameDriver.OnBoard("t . . .");
        game.Step();
        var place = new Vector3(1, 0.5f, 0);
        (Hub.gridInteraction.dailyGemPack, Hub.gridInteraction.dailyGemPackSpawnPos) = (
            (ActorData)Hub.gridStateManager.GetEntityDataFromRegistry("gloom_imp_1")!,
            place
        );

        Hub.PlayDailyGemPackPurchaseSequence();
        // This stops in the middle of the sequence: the pack has reached full size, but the board
        // is still paused.
        game.Run(1.4f);

        // The board is drawn without a gloom_imp_1, so the one found by this id is the pack.
        var pack = game.App.Scenes.FindAll<Actor>().Single(actor => actor.data?.id == "gloom_imp_1");
        Assert.True(Hub.gridStateManager.IsPaused);
        Assert.Equal(place, pack.WorldPos);
        Assert.Equal(Vector2.One, pack.Node.LocalScale);
        // The pack must also be listed by the board itself, not just stand in the scene.
        Assert.Contains(pack, Hub.gridStateManager.GetActors());

        game.Run(2);
        // Now 3.4 seconds in, the sequence must have undone both of its holds: the pause of the
        // board and the block on the interface.
        Assert.False(Hub.gridStateManager.IsPaused);
        Assert.True(Hub.ui_Manager!.autoSizeCanvasGroup!.IsInteractable);
    }
}
