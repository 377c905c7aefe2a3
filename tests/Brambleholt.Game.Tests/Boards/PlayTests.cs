using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Healing;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Presentation.Overlays;
using Brambleholt.Game.Presentation.Overlays.Markers;

namespace Brambleholt.Game.Tests.Boards;

/// <summary>The board played as a player plays it, with the mouse alone, on the smallest board that shows each move.</summary>
public sealed class PlayTests
{
    const string Trees = "{ t: divine_tree_1, T: divine_tree_2, c: chalice_1, p: puddle_4, h: puddle_5 }";

    [Theory]
    [InlineData("t . t", 0, false)]
    [InlineData("t . t t", 3, false)]
    [InlineData("t . t t t t", 5, false)]
    [InlineData("t . t t t t t", 6, true)]
    [InlineData(". . . . t\nt . t t .", 3, false)]
    [InlineData(". . . t\nt . t t", 4, false)]
    public void Holding_an_item_beside_its_equals_lights_up_the_group_that_a_drop_would_merge(
        string items,
        int lit,
        bool counted
    )
    {
        using var game = GameDriver.OnBoard(items);
        var dragged = ItemAt(game, (0, 0));

        Hold(game, from: (0, 0), over: (1, 0));

        var group = game.Find<GridInteraction>().lastMergeItems;
        Assert.Equal(lit, group.Count);
        Assert.All(group, member => Assert.True(member.cmdSelect.IsRunning));
        var counter = dragged.worldMergeCounterCanvasObject?.Get<WorldCanvas_MergeCounter>();
        Assert.Equal(counted ? $"{lit}" : null, counter is { isShowing: true } ? counter.mergeCount_Txt.Text : null);
        game.Lift();
        game.Settle();
    }

    [Fact]
    public void Carrying_the_item_on_past_its_equals_puts_the_group_back_as_it_was()
    {
        using var game = GameDriver.OnBoard(". . . .\n. . . .\nt . t t");
        var others = new[] { ItemAt(game, (2, 0)), ItemAt(game, (3, 0)) };

        Hold(game, from: (0, 0), over: (1, 0));
        Hold(game, from: null, over: (0, 2));

        Assert.Empty(game.Find<GridInteraction>().lastMergeItems);
        Assert.All(others, other => Assert.False(other.cmdSelect.IsRunning || other.cmdEffectMerge.IsRunning));
        game.Lift();
        game.Settle();
        Assert.Equal(3, game.Count("divine_tree_1"));
        Assert.Equal("divine_tree_1", ItemAt(game, (0, 2)).data.id);
    }

    [Theory]
    [InlineData("t . t t", 1, 0, 0)]
    [InlineData("t . t t t", 1, 1, 0)]
    [InlineData("t . t t t t", 2, 0, 1)]
    [InlineData("t . t t t t t t", 2, 1, 0)]
    [InlineData("t . t t t t t t t", 3, 0, 1)]
    [InlineData(". . . . t\nt . t t .", 1, 1, 0)]
    public void A_drop_merges_three_five_and_more_into_products_that_start_where_the_item_was_dropped_and_score(
        string items,
        int products,
        int leftOver,
        int bonuses
    )
    {
        using var game = GameDriver.OnBoard(items);
        var score = game.Find<Progress_Manager>().score;

        game.Drag(from: (0, 0), to: (1, 0));
        game.Run(1);
        var bonusLabels = game
            .App.Scenes.FindAll<Item>()
            .Select(item => item.worldBonusCanvasObject?.Get<LabelOverlay>()?.Text.Text)
            .Where(text => text is not null);
        Assert.Equal(Enumerable.Repeat("Bonus!", bonuses), bonusLabels);
        game.Settle();
        AssertCellsCounted(game);

        Assert.Equal((products, leftOver), (game.Count("divine_tree_2"), game.Count("divine_tree_1")));
        Assert.Equal("divine_tree_2", ItemAt(game, (1, 0)).data.id);
        var productScore = game.Find<Data_Manager>().GetScoreByMerge(ItemAt(game, (1, 0)).data);
        Assert.Equal(score + products * productScore, game.Find<Progress_Manager>().score);
    }

    [Fact]
    public void A_product_that_lands_beside_two_of_its_own_merges_again()
    {
        using var game = GameDriver.OnBoard(". T T .\nt . t t", legend: Trees);

        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();
        AssertCellsCounted(game);

        Assert.Equal(
            (1, 0, 0),
            (game.Count("divine_tree_3"), game.Count("divine_tree_2"), game.Count("divine_tree_1"))
        );
        Assert.Equal("divine_tree_3", ItemAt(game, (1, 0)).data.id);
    }

    [Fact]
    public void An_item_carried_up_to_the_raised_layer_merges_with_its_equals_there()
    {
        using var game = GameDriver.OnBoard(
            ". . t t\n. . . .\nt . . .",
            land: "# # . .\n# # # .\n# # # #",
            raised: ". . # #\n. . . #\n. . . ."
        );

        game.Drag(from: (0, 0), to: (3, 1));
        game.Settle();
        AssertCellsCounted(game);

        var product = ItemAt(game, (3, 1));
        Assert.Equal(("divine_tree_2", 1), (product.data.id, product.Parent!.elevationIndex));
        Assert.Equal(0, game.Count("divine_tree_1"));
    }

    [Fact]
    public void The_first_level_is_played_through_to_its_key_which_opens_the_locked_corner()
    {
        using var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, BoardScenes.FirstLevel) });
        game.Step();
        var board = game.Find<GridStateManager>();
        var corner = new[] { (5, 5), (6, 5), (6, 4) }.Select(cell => board.GetLand(cell)!).ToList();
        Assert.All(corner, land => Assert.True(land.IsLocked));

        // The chalice steps out of the way, so that five saplings can stand together.
        game.Drag(from: (1, 3), to: (3, 4));
        game.Drag(from: (0, 2), to: (1, 3));
        game.Drag(from: (2, 4), to: (1, 4));
        game.Settle();
        game.Drag(from: (3, 0), to: (2, 0));
        game.Settle();
        Assert.Equal((3, 0), (game.Count("divine_tree_2"), game.Count("divine_tree_1")));

        var trees = board.GetItems().Where(item => item.data.id == "divine_tree_2").ToList();
        var (lone, pair) = (
            trees.Single(tree => tree.Parent!.position == new Vector2Int(2, 0)),
            trees.Where(tree => tree.Parent!.position != new Vector2Int(2, 0)).ToList()
        );
        game.Drag(from: lone.Parent!.position, to: CellJoining(board, pair[0].Parent!, pair[1].Parent!));
        game.Settle();
        var olive = Assert.Single(board.GetItems(), item => item.data.id == "divine_tree_3");

        game.Drag(from: olive.Parent!.position, to: (0, 0));
        game.Settle();

        Assert.All(corner, land => Assert.True(land.IsAlive));
        Assert.Equal(1, game.Count("puddle_5"));
        AssertCellsCounted(game);
    }

    /// <summary>
    /// A cell on open land where a third item joins both of two others in one group: a free one if there is one, else
    /// one whose item a drop there swaps away.
    /// </summary>
    static Vector2Int CellJoining(GridStateManager board, Land first, Land second)
    {
        static bool Touch(Vector2Int a, Vector2Int b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y) == 1;
        var together = Touch(first.position, second.position);
        return board
            .GetLands()
            .Where(land => land.IsAlive && !land.isKey && land != second && land.elevationIndex == first.elevationIndex)
            .Where(land => Touch(land.position, first.position) && (together || Touch(land.position, second.position)))
            .OrderBy(land => land.Child is null ? 0 : 1)
            .Select(land => land.position)
            .First();
    }

    [Fact]
    public void Three_ponds_make_a_lake_that_fills_four_cells()
    {
        using var game = GameDriver.OnBoard(". . . .\np . p p", legend: Trees);

        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();
        AssertCellsCounted(game);

        Assert.Equal(1, game.Count("puddle_5"));
        var lake = game.App.Scenes.FindAll<Item>().Single(item => item.data.id == "puddle_5");
        Assert.Equal(4, lake.OccupiedLands().Count);
    }

    [Fact]
    public void An_item_dropped_on_another_pushes_it_aside_to_a_free_neighbour()
    {
        // A creature stands beside the way, so that the held item passes by it.
        using var game = GameDriver.OnBoard(". a .\nt c .", legend: Trees[..^2] + ", a: pegasus_2 }");
        var (tree, chalice) = (ItemAt(game, (0, 0)), ItemAt(game, (1, 0)));
        var creature = game.Find<GridStateManager>().GetActors().Single(actor => actor.entityData.IsAgent);

        Hold(game, from: (0, 0), over: (1, 0));
        Assert.True(chalice.cmdEffectPushed.IsRunning);
        Assert.True(DrawRank(tree).CompareTo(DrawRank(chalice)) > 0, "The held item hides behind the one it pushes.");
        Assert.True(DrawRank(tree).CompareTo(DrawRank(creature)) > 0, "The held item hides behind the creature.");
        game.Lift();
        game.Settle();
        AssertCellsCounted(game);

        Assert.Same(tree, ItemAt(game, (1, 0)));
        Assert.Equal(DrawRank(tree), DrawRank(chalice));
        var aside = chalice.Parent!.position;
        Assert.Equal(1, Math.Max(Math.Abs(aside.X - 1), Math.Abs(aside.Y)));
    }

    // What draws over what: the layer first, then the order within it.
    static (int Layer, int Order) DrawRank(Entity entity) =>
        (entity.GetSortingLayerID(false), entity.GetSortingOrder(false));

    // A quick drag lets go while the item is still on its way to the red-framed cell: it goes back all the same,
    // and not onto whatever cell its flight was passing over.
    [Theory]
    [InlineData("# 1 #\n# # #\n# # #", null)]
    [InlineData("# # #\n# # #\n# # #", ". 1 .\n. . .\n. . .")]
    public void An_item_flicked_onto_dead_or_locked_land_goes_back_where_it_was_picked_up(string land, string? locks)
    {
        using var game = GameDriver.OnBoard(". . .\n. . .\nt . .", land: land, locks: locks);
        var tree = ItemAt(game, (0, 0));

        game.Drag(from: (0, 0), to: (1, 2));
        game.Settle();
        AssertCellsCounted(game);

        Assert.Equal(new Vector2Int(0, 0), tree.Parent!.position);
    }

    const string OpenField = ". . . . . . .\n. . . . . . .\n. . . . . . .\n. . . . . . .\n. . . . . . .\nt . . . . . .";
    const string DeadPatch = "# # # # # # #\n# 1 1 1 1 1 #\n# 1 1 1 1 1 #\n# 1 1 1 1 1 #\n# 1 1 1 1 1 #\n# # # # # # #";
    const string LockedPatch =
        ". . . . . . .\n. 1 1 1 1 1 .\n. 1 1 1 1 1 .\n. 1 1 1 1 1 .\n. 1 1 1 1 1 .\n. . . . . . .";
    const string ScrollInTheWay =
        ". . . . . . .\n. . . . . . .\n. . . s . . .\n. . . . . . .\n. . . . . . .\nt . . . . . .";

    const string PairBesideDeadCell = ". t . . .\n. . t t .\n. . . . .";
    const string DeadCellBesidePair = ". # . . #\n. # # # #\n. 1 . . #";

    // A cell that refuses the held item frames it red; let go there, the item goes back where it was picked up,
    // and it merges with nothing on the way: not even with a pair right beside the refused cell.
    [Theory]
    [InlineData(OpenField, null, null, 3, 2, false, "on it")]
    [InlineData(OpenField, DeadPatch, null, 3, 2, true, "back")]
    [InlineData(OpenField, null, LockedPatch, 3, 2, true, "back")]
    [InlineData(OpenField, DeadPatch, null, 1, 1, true, "back")]
    [InlineData(ScrollInTheWay, null, null, 3, 3, true, "back")]
    [InlineData(PairBesideDeadCell, DeadCellBesidePair, null, 1, 0, true, "back", 1, 2)]
    public void A_cell_that_refuses_the_held_item_says_so_and_the_drop_goes_back_home(
        string items,
        string? land,
        string? locks,
        int x,
        int y,
        bool refused,
        string lands,
        int fromX = 0,
        int fromY = 0
    )
    {
        using var game = GameDriver.OnBoard(
            items,
            land: land,
            locks: locks,
            legend: "{ t: divine_tree_1, s: tutorial_scroll_1 }"
        );
        var home = new Vector2Int(fromX, fromY);
        var tree = ItemAt(game, home);
        var trees = game.Count("divine_tree_1");

        Hold(game, from: home, over: (x, y));
        var frame = game.Find<SelectorPoolManager_Item>().itemSelectorDictionary[tree];
        Assert.Equal(refused, IndicatorColors.Refused.Equals(frame.thisIndicatorColors));
        game.Lift();
        game.Settle();
        AssertCellsCounted(game);
        Assert.Equal(trees, game.Count("divine_tree_1"));

        var cell = tree.Parent!.position;
        var away = Math.Max(Math.Abs(cell.X - x), Math.Abs(cell.Y - y));
        Assert.Equal(
            lands,
            cell == home ? "back"
                : away == 0 ? "on it"
                : away == 1 ? "beside"
                : $"{away} away"
        );
    }

    [Theory]
    [InlineData("t . .", 2, "divine_tree_1")]
    [InlineData("t . t t", 1, "divine_tree_2")]
    public void Tapping_an_item_and_then_a_free_cell_moves_it_there(string items, int to, string standing)
    {
        using var game = GameDriver.OnBoard(items);

        game.Tap((0, 0));
        game.Tap((to, 0));
        var (arrow, target) = (
            game.Find<GridInteraction>().arrowPoint!,
            game.Find<GridStateManager>().GetLand((to, 0))!
        );
        Assert.Equal(
            (true, new Vector2(target.WorldPos.X, target.WorldPos.Y)),
            (arrow.Node.IsActive, arrow.Node.Position)
        );
        game.Settle();
        AssertCellsCounted(game);

        Assert.Equal(standing, ItemAt(game, (to, 0)).data.id);
        Assert.Null(game.Find<GridStateManager>().GetLand((0, 0))!.Child);
    }

    const string PairAcrossTheSky = ". t t .\n. . . .\nc . t .";
    const string SkyBetweenRows = "# # # #\n. . . .\n# # # #";

    // Carried off the cells, over the sky between two strips of land, the item says that nothing there takes it,
    // and let go there it goes back where it was picked up: not to some free cell nearby that was never lit, and
    // not into a merge with the pair beyond the sky. A quick flick lets go before the item has caught up.
    [Theory]
    [InlineData(12, 0.5f)]
    [InlineData(2, 0f)]
    public void An_item_let_go_over_the_sky_is_framed_as_refused_and_goes_back_home(int frames, float held)
    {
        using var game = GameDriver.OnBoard(PairAcrossTheSky, land: SkyBetweenRows);
        var tree = ItemAt(game, (2, 0));

        game.Press(game.CellToScreen((2, 0)));
        game.MoveTo(game.CellToScreen((0, 1)), frames);
        game.Run(held);
        var frame = game.Find<SelectorPoolManager_Item>().itemSelectorDictionary[tree];
        Assert.True(IndicatorColors.Refused.Equals(frame.thisIndicatorColors), "The sky is not framed as refused.");
        game.Lift();
        game.Settle();
        AssertCellsCounted(game);

        Assert.Equal((3, new Vector2Int(2, 0)), (game.Count("divine_tree_1"), tree.Parent?.position));
    }

    // A flung board coasts on after the finger lifts; an item pressed meanwhile, or a moment after the board has come
    // to rest, is picked up where it is seen, and the board holds still under it.
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void An_item_pressed_soon_after_a_fling_of_the_board_is_picked_up(float after)
    {
        using var game = GameDriver.OnBoard(". . . . . .\n. . . . . .\n. . t . . .\n. . . . . .");
        var tree = ItemAt(game, (2, 1));
        var empty = game.CellToScreen((4, 2));
        game.Scroll(empty, notches: 3);
        game.Run(1);
        var camera = Camera.Main!.Node;

        game.Press(empty);
        game.MoveTo(empty - new Vector2(240, 0), frames: 4);
        game.Lift();
        var released = camera.Position;
        game.Run(after);
        Assert.NotEqual(released, camera.Position);
        var seen = game.CellToScreen((2, 1));
        game.Press(seen);
        game.MoveTo(seen + new Vector2(60, 0), frames: 6);

        Assert.Same(tree, game.Find<GridInteraction>().UserSelectedItem);
        Assert.True(tree.cmdDrag is { IsRunning: true, flag: not CommandItemDrag.FlagType.NONE }, "not picked up");
        game.Lift();
        game.Settle();
    }

    // Off the cells, over the sky or the cliff just below a cell, a frame lying flat would take a cell's shape and
    // read as that cell lit up. The refusal stands upright around the held item instead, and lies flat on the cell
    // again once the item is back over one.
    [Theory]
    [InlineData(1.3f)]
    [InlineData(2f)]
    public void A_held_item_off_the_cells_is_framed_round_itself_not_on_the_cell_beside(float belowTheFrontRow)
    {
        using var game = GameDriver.OnBoard(". . .\n. t .");
        var tree = ItemAt(game, (1, 0));
        var (front, behind) = (game.CellToScreen((1, 0)), game.CellToScreen((1, 1)));
        var cliff = front - new Vector2(0, behind.Y - front.Y) * belowTheFrontRow;

        game.Press(front);
        game.MoveTo(cliff, frames: 12);
        game.Run(0.5f);
        var frame = game.Find<SelectorPoolManager_Item>().itemSelectorDictionary[tree];
        Assert.Null(game.Find<GridDataManager>().WorldToLand(tree.WorldPos));
        Assert.True(IndicatorColors.Refused.Equals(frame.thisIndicatorColors), "The cliff is not framed as refused.");
        Assert.True(frame.look.IsUpright, "The refusal lies on the board, shaped like a cell.");
        Assert.Equal(tree.objectRenderer!.Bounds.Center, frame.thisTransform.Position);

        game.MoveTo(behind, frames: 12);
        game.Run(0.5f);
        Assert.False(frame.look.IsUpright || IndicatorColors.Refused.Equals(frame.thisIndicatorColors));
        game.Lift();
        game.Settle();
    }

    // The cell that lights up under the held item, or that the arrow of a tap-move points at, is the cell the item
    // lands on, with or without a balloon drifting by.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_cell_shown_for_a_move_is_the_cell_the_item_lands_on(bool tapMove, bool balloonNear)
    {
        using var game = GameDriver.OnBoard(". . . .\n. . . .\nt . . .");
        var tree = ItemAt(game, (0, 0));
        if (balloonNear)
        {
            game.App.MakeCurrent();
            var grid = game.Find<GridDataManager>();
            grid.SpawnFloaterAt(
                (ActorData)ContentCatalogue.Current.Find("floater_balloon_1")!,
                grid.CellPosToWorld(new(1, 2), false, 0)
            );
            game.Run(0.5f);
        }

        var target = new Vector2Int(2, 1);
        Land? shown;
        if (tapMove)
        {
            game.Tap((0, 0));
            game.Tap(target);
            var arrow = game.Find<GridInteraction>().arrowPoint!.Node;
            shown = arrow.IsActive ? game.Find<GridDataManager>().WorldToLand(new(arrow.Position, 0)) : null;
        }
        else
        {
            Hold(game, from: (0, 0), over: target);
            var frame = game.Find<SelectorPoolManager_Item>().itemSelectorDictionary[tree];
            Assert.False(IndicatorColors.Refused.Equals(frame.thisIndicatorColors));
            shown = tree.cmdHover.IsRunning ? tree.cmdHover.targetLand : tree.cmdMove.targetLand;
            game.Lift();
        }
        game.Settle();
        AssertCellsCounted(game);

        Assert.Equal((target, target), (shown?.position, tree.Parent?.position));
    }

    [Fact]
    public void A_member_on_dead_land_brings_its_cell_back_to_life_when_the_group_merges()
    {
        using var game = GameDriver.OnBoard("t . t t", land: "# # # #\n# # # #\n# # 1 #");
        var dead = game.Find<GridStateManager>().GetLand((2, 0))!;
        Assert.Equal(HealthState.DEAD, dead.State);
        var score = game.Find<Progress_Manager>().score;

        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();
        AssertCellsCounted(game);

        Assert.True(dead.IsAlive);
        Assert.True(game.Find<Progress_Manager>().score > score);
    }

    [Theory]
    [InlineData("# # # #\n# # # #\n# # # #", ". . . 1", null)]
    [InlineData("# # # .\n# # # .\n# # # .", null, ". . . #\n. . . #\n. . . #")]
    public void A_locked_cell_or_one_on_another_layer_keeps_its_item_out_of_the_group(
        string land,
        string? locks,
        string? raised
    )
    {
        using var game = GameDriver.OnBoard("t . t t", land: land, locks: locks, raised: raised);

        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();
        AssertCellsCounted(game);

        Assert.Equal((0, 3), (game.Count("divine_tree_2"), game.Count("divine_tree_1")));
    }

    [Fact]
    public void A_large_item_dragged_over_small_ones_sends_them_to_free_cells_and_fills_its_four()
    {
        using var game = GameDriver.OnBoard(". . . .\n. . . .\nh h t c\nh h t .", legend: Trees);
        var lake = ItemAt(game, (0, 0));

        // Held by its middle, and let go a little inside the front cell of the four it should fill.
        var (front, back) = (game.CellToScreen((2, 0)), game.CellToScreen((3, 1)));
        game.Drag(
            Vector2.Lerp(game.CellToScreen((0, 0)), game.CellToScreen((1, 1)), 0.5f),
            Vector2.Lerp(front, back, 0.4f)
        );
        game.Settle();
        AssertCellsCounted(game);

        Assert.Equal(4, lake.OccupiedLands().Count);
        Assert.Contains(game.Find<GridStateManager>().GetLand((2, 0))!, lake.OccupiedLands());
        Assert.Equal((2, 1), (game.Count("divine_tree_1"), game.Count("chalice_1")));
        Assert.All(
            game.App.Scenes.FindAll<Item>().Where(item => item != lake),
            item => Assert.DoesNotContain(item.Parent!, lake.OccupiedLands())
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void Dragging_empty_land_pans_the_camera_and_never_past_its_bounds(int drags)
    {
        using var game = GameDriver.OnBoard(". . . .\n. . . .\n. . . t");
        var camera = Camera.Main!;
        var start = camera.Node.Position;
        var screen = game.App.State<Screen>().Size;

        for (var i = 0; i < drags; i++)
            game.Drag(screen * new Vector2(0.3f, 0.5f), screen * new Vector2(0.7f, 0.5f));
        game.Run(1);

        Assert.True(camera.Node.Position.X < start.X);
        AssertWithin(camera.Node.Get<CameraRig>()!.Limits!.Value, camera.View);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(10)]
    [InlineData(-80)]
    public void An_item_held_at_the_window_edge_runs_the_view_at_a_pace_one_can_follow_and_stops_at_the_bounds(
        int inFromEdge
    )
    {
        var row = string.Join(" ", Enumerable.Repeat(".", 14));
        using var game = GameDriver.OnBoard($"{string.Join("\n", Enumerable.Repeat(row, 7))}\nt{row[1..]}");
        var camera = Camera.Main!;
        var bounds = camera.Node.Get<CameraRig>()!.Limits!.Value;
        var screen = game.App.State<Screen>().Size;

        // Past the right edge too, as a mouse carried out of the window goes on reporting where it is.
        game.Press(game.CellToScreen((0, 0)));
        game.MoveTo(new(screen.X - inFromEdge, screen.Y / 2), frames: 12);
        var travels = new List<float>();
        for (var quarter = 0; quarter < 24; quarter++)
        {
            var before = camera.Node.Position.X;
            game.Run(0.25f);
            travels.Add((camera.Node.Position.X - before) / camera.View.Width);
        }
        game.Lift();

        // The follow's pace is a quarter of the view a second, however far out the item is held; a third leaves room
        // for a frame more or less in each quarter of a second.
        Assert.All(travels, travel => Assert.InRange(travel, 0, 1 / 12f));
        Assert.Equal(bounds.Max.X, camera.View.Max.X, 0.01);
        AssertWithin(bounds, camera.View);
    }

    [Fact]
    public void An_item_held_still_while_the_view_runs_on_lands_on_the_cell_under_the_pointer_at_release()
    {
        // A board that fills the window and more, with the tree in its middle.
        var rows = Enumerable.Repeat(string.Join(" ", Enumerable.Repeat(".", 30)), 30).ToArray();
        rows[15] = $"{rows[15][..30]}t{rows[15][31..]}";
        using var game = GameDriver.OnBoard(string.Join("\n", rows));
        var grid = game.Find<GridDataManager>();
        var tree = game.One("divine_tree_1");
        var screen = game.App.State<Screen>().Size;
        // Near the right edge, past the part of the view in which a held item does not move it.
        var held = new Vector2(screen.X - 60, screen.Y / 2);

        game.Press(game.CellToScreen(tree.Parent!.position));
        game.MoveTo(held, frames: 12);
        grid.ScreenToLand(held, out var underAtRest);
        game.Run(1);
        grid.ScreenToLand(held, out var underAtRelease);
        game.Lift();
        game.Settle();

        // The view has carried other cells under the finger, and the item goes to the one that is there now.
        Assert.NotNull(underAtRelease);
        Assert.NotEqual(underAtRest?.position, underAtRelease.position);
        Assert.Equal(underAtRelease.position, tree.Parent?.position);
    }

    [Theory]
    [InlineData(2, -1)]
    [InlineData(-2, 1)]
    [InlineData(40, -1)]
    [InlineData(-40, 1)]
    public void The_wheel_zooms_the_camera_within_its_bounds(float notches, int sizeChange)
    {
        using var game = GameDriver.OnBoard(". . . .\n. . . .\n. . . t");
        var camera = Camera.Main!;
        var size = camera.Size;

        game.Scroll(game.CellToScreen((1, 1)), notches);
        game.Run(1);

        Assert.Equal(sizeChange, Math.Sign(camera.Size - size));
        var gestures = camera.Node.Get<CameraRig>()!.Gestures;
        Assert.InRange(camera.Size, gestures.MinSize, gestures.MaxSize);
        AssertWithin(camera.Node.Get<CameraRig>()!.Limits!.Value, camera.View);
    }

    [Fact]
    public void A_release_that_ends_a_pan_moves_no_selected_item()
    {
        using var game = GameDriver.OnBoard(". . . .\n. . . .\nt . . .");

        game.Tap((0, 0));
        game.Drag(game.CellToScreen((3, 2)), game.CellToScreen((2, 1)));
        game.Settle();
        AssertCellsCounted(game);

        Assert.Equal("divine_tree_1", ItemAt(game, (0, 0)).data.id);
    }

    [Theory]
    [InlineData("# # # #\n# # # #\n# # 1 #", 3, true)]
    [InlineData("# # # #\n# # # #\n# # 2 #", 3, false)]
    public void Orbs_fly_to_dead_land_and_bring_it_back_once_enough_have_arrived(string land, int points, bool alive)
    {
        using var game = GameDriver.OnBoard(". . . t", land: land);
        var dead = game.Find<GridStateManager>().GetLand((2, 0))!;
        var score = game.Find<Progress_Manager>().score;

        game.Find<HealingParticleManager>().SpawnHealingOrbs(points, ItemAt(game, (3, 0)).WorldPos, true);
        game.Settle();
        AssertCellsCounted(game);

        Assert.Equal(alive, dead.IsAlive);
        Assert.Equal(Math.Min(points, dead.HealthNeeded), alive ? dead.HealthNeeded : dead.Health);
        Assert.Equal(alive, game.Find<Progress_Manager>().score > score);
    }

    /// <summary>Carries an item over a cell, pressing it first when it is given, and keeps it there a moment.</summary>
    static void Hold(GameDriver game, Vector2Int? from, Vector2Int over)
    {
        if (from is { } cell)
            game.Press(game.CellToScreen(cell));
        game.MoveTo(game.CellToScreen(over), frames: 12);
        game.Run(0.5f);
    }

    // The board's running counts of healthy and occupied cells decide where new items may go.
    static void AssertCellsCounted(GameDriver game)
    {
        var board = game.Find<GridStateManager>();
        var healthy = board.GetLands().Where(land => land.IsAlive).ToList();
        Assert.Equal(
            (healthy.Count, healthy.Count(land => land.Child is not null || land.Claim is not null)),
            (board.HealthyLands, board.OccupiedHealthyLands)
        );
    }

    static void AssertWithin(Box bounds, Box view)
    {
        const float Slack = 0.01f;
        Assert.True(
            view.Min.X >= bounds.Min.X - Slack
                && view.Min.Y >= bounds.Min.Y - Slack
                && view.Max.X <= bounds.Max.X + Slack
                && view.Max.Y <= bounds.Max.Y + Slack,
            $"The view {view} leaves the camera's bounds {bounds}."
        );
    }

    static Item ItemAt(GameDriver game, Vector2Int cell) =>
        game.Find<GridStateManager>().GetLand(cell)?.Child
        ?? throw new InvalidOperationException($"Nothing at {cell}.");
}
