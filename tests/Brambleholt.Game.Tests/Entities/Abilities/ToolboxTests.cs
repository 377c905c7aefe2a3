/*
 * Checks the toolbox from tap to gift: the chooser that opens over it, the confirmed pick, the
 * spawning of rewards and the loss that a wrong pick can bring. Tests of the chooser go through
 * the driver with MarkFirstGift and TakeFirstGift, while tests of the reward rules call
 * AbilityToolbox directly. The chooser belongs to the canvas manager and points at its current
 * toolbox through activeToolbox, so one chooser serves several toolboxes in turn. Level state is
 * read from Progress_Manager, which some tests set by hand to stand for a finished level.
 */
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Presentation.Overlays;
using Brambleholt.Game.Screens.LevelEnd;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class ToolboxTests
{
    /// <summary>A toolbox whose first gift is three chalices, whose second is one sapling.</summary>
    const string Boxes = """
        chalice_box: { sprite: toolbox_1, toolbox: { enabled: true, rewards: [{ entityData: chalice_1, numberOfRewards: 3 }, { entityData: divine_tree_1 }], uiPositionsAndScales: [{ uiPosition: [2, 3], uiScale: [0.5, 0.5] }] } }
        test_box: { sprite: toolbox_1, toolbox: { enabled: true, mayLose: true, correctRewardIndex: 1, rewards: [{ entityData: chalice_1 }, { entityData: divine_tree_1 }] } }
        """;

    const string Legend = "{ b: toolbox_1, x: chalice_box, q: test_box, t: divine_tree_1 }";

    /// <summary>
    /// Adds the two test boxes beside the game's own content, which still supplies toolbox_1 and
    /// the gifts.
    /// </summary>
    static GameSetup WithBoxes =>
        new() { Configure = host => host with { Content = host.Content.With("entities/test_toolboxes.yaml", Boxes) } };

    static GameDriver Board(string items, string? land = null) =>
        GameDriver.OnBoard(items, land, Legend, setup: WithBoxes);

    /// <summary>
    /// Looks the chooser up on each call, since the manager may have none yet; callers that expect
    /// one must open a toolbox first.
    /// </summary>
    static WorldCanvas_Toolbox? Chooser(GameDriver game) => game.Find<WorldCanvas_Manager>().ToolboxGO;

    /// <summary>Opens the toolbox on the cell and marks its first gift, as a player does.</summary>
    static WorldCanvas_Toolbox MarkFirstGift(GameDriver game, (int, int) cell)
    {
        game.Tap(cell);
        // Gives the chooser time to open before one of its slots is tapped.
        game.Run(1);
        var chooser = Chooser(game)!;
        game.Tap(chooser.slots[0].Button);
        game.Run(0.5f);
        return chooser;
    }

    /// <summary>Opens the toolbox on the cell, picks its first gift and confirms.</summary>
    static WorldCanvas_Toolbox TakeFirstGift(GameDriver game, (int, int) cell)
    {
        var chooser = MarkFirstGift(game, cell);
        // The slot tap only marks a gift; it is this button that hands it out and uses up the
        // toolbox.
        game.Tap(chooser.confirm_Btn);
        game.Settle();
        return chooser;
    }

    [Fact]
    public void Tapping_a_toolbox_opens_its_chooser_and_the_confirmed_pick_comes_out_as_the_toolbox_goes()
    {
        using var game = Board(". . . .\n. b . .\n. . . .");
        var toolbox = game.Find<GridStateManager>().GetLand(new(1, 1))!.Child!;

        game.Tap((1, 1));
        game.Run(1);
        var chooser = Chooser(game);
        Assert.NotNull(chooser);
        Assert.Same(toolbox, chooser.activeToolbox);
        // Counts only the slots that are showing, as the list may hold more than this toolbox has
        // gifts.
        Assert.Equal(3, chooser.slots.Count(slot => slot.Node.IsActiveInHierarchy));

        game.Tap(chooser.slots[1].Button);
        game.Run(0.5f);
        game.Tap(chooser.confirm_Btn);
        game.Settle();

        // Slot 1 was marked, so the second gift must come out: two coin_2 items.
        Assert.Equal((0, 2), (game.Count("toolbox_1"), game.Count("coin_2")));
        Assert.Null(toolbox.worldToolboxCanvasObject);
    }

    [Fact]
    public void The_chooser_outlives_a_used_toolbox_and_opens_over_the_next_one()
    {
        using var game = Board(". . . . .\n. b . b .\n. . . . .");
        var board = game.Find<GridStateManager>();
        var second = board.GetLand(new(3, 1))!.Child!;

        var chooser = TakeFirstGift(game, (1, 1));
        Assert.True(chooser.Exists(), "the chooser went down with its toolbox");

        game.Tap((3, 1));
        game.Run(1);
        // Compares by reference: the same chooser must be shown again, now pointing at the second
        // toolbox, and not a new one built for it.
        Assert.Same(chooser, Chooser(game));
        Assert.Same(second, chooser.activeToolbox);
        Assert.True(chooser.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void A_pick_with_too_little_room_lands_what_fits_and_bubbles_the_rest_under_the_toolbox_title()
    {
        // Three cells are always kept free, so of the four free here only one takes a chalice.
        using var game = Board("t t t\nt x .\n. . .", land: "# # #\n# # #\n# # #");
        var board = game.Find<GridStateManager>();
        var toolbox = board.GetLand(new(1, 1))!.Child!;

        // Spawns the first gift without a chooser, so only the placing of the three chalices is
        // under test.
        toolbox.AbilityIn<AbilityToolbox>(Item.AbilityType.TOOLBOX)!.SpawnRewards(0);
        game.Settle();

        Assert.Equal(0, game.Count("chalice_box"));
        Assert.Single(board.GetItems(), item => item.data.id == "chalice_1");
        var bubble = Assert.Single(board.GetActors(), actor => actor.data.IsBubbleActor);
        // One of the three chalices landed, which leaves 3 - 1 = 2 for the bubble.
        Assert.Equal(["chalice_1", "chalice_1"], bubble.children.Select(child => child.entityData.id));
        Assert.Equal("Toolbox", bubble.AbilityIn<AbilityBubble<Actor>>(Actor.AbilityType.BUBBLE)?.title);
    }

    [Fact]
    public void Tapping_an_open_toolbox_again_closes_its_chooser_and_keeps_the_toolbox()
    {
        using var game = Board(". . . .\n. b . .\n. . . .");
        var toolbox = game.Find<GridStateManager>().GetLand(new(1, 1))!.Child!;

        game.Tap((1, 1));
        game.Run(1);
        Assert.NotNull(toolbox.worldToolboxCanvasObject);
        game.Tap((1, 1));
        game.Settle();

        // The second tap clears the toolbox's link to its chooser without spending the toolbox, so
        // it can be opened again.
        Assert.Null(toolbox.worldToolboxCanvasObject);
        Assert.Equal(1, game.Count("toolbox_1"));
    }

    [Fact]
    public void A_choice_without_a_layout_entry_takes_the_first_and_an_empty_layout_the_plain_one()
    {
        // This box has two gifts but only one layout entry, and no layout at all for the defeat
        // screen.
        using var game = Board("x . .");
        var toolbox = game.Find<GridStateManager>().GetLand(new(0, 0))!.Child!;
        var ability = toolbox.AbilityIn<AbilityToolbox>(Item.AbilityType.TOOLBOX)!;

        var laidOut = new Vector2(2, 3);
        Assert.Equal((laidOut, new Vector2(0.5f)), ability.GetRewardUiPositionAndScale(0));
        // Gift 1 has no entry of its own, so it falls back to entry 0.
        Assert.Equal((laidOut, new Vector2(0.5f)), ability.GetRewardUiPositionAndScale(1));
        // With no entry to fall back on, the result is position zero at scale one.
        Assert.Equal((Vector2.Zero, Vector2.One), ability.GetRewardToolboxDefeatPositionAndScale(1));
    }

    /// <summary>
    /// The right gift of test_box is index 1, so pick 0 loses the level and pick 1 lets it go on.
    /// </summary>
    [Theory]
    [InlineData(0, "chalice_1", true)]
    [InlineData(1, "divine_tree_1", false)]
    public void A_toolbox_that_may_lose_ends_the_level_on_a_wrong_pick_and_still_hands_it_out(
        int pick,
        string reward,
        bool loses
    )
    {
        using var game = Board("q . .");
        var toolbox = game.Find<GridStateManager>().GetLand(new(0, 0))!.Child!;
        var run = game.Find<Progress_Manager>();
        var screen = game.Find<GameOver_Gui>();
        var ability = toolbox.AbilityIn<AbilityToolbox>(Item.AbilityType.TOOLBOX)!;
        // Taken before the spawn, because the toolbox is gone by the time the defeat screen is
        // compared with it.
        var picked = ability.GetRewards()[pick].entityData!;

        ability.SpawnRewards(pick);
        game.Settle();

        // Holds for both picks: the box is used up and its gift lands, even when the level is
        // lost.
        Assert.Equal((0, 1), (game.Count("test_box"), game.Count(reward)));
        Assert.Equal(loses ? LevelState.Gameover : LevelState.Playing, run.levelState);
        Assert.Equal(loses, screen.defeatToolBoxPanel.Node.IsActiveInHierarchy);
        // The defeat shows the gift that was picked, not the right one.
        if (loses)
            Assert.Same(picked.GetSpriteSkin(), screen.defeatToolBoxPreview.Picture.Sprite);
        // A lost level starts afresh: what came out of the box after the loss is not kept for the next visit.
        Assert.Equal(!loses, GridStateManager.SaveExists(run.sceneName));
    }

    [Fact]
    public void A_toolbox_ignores_taps_once_the_level_is_over()
    {
        using var game = Board(". . .\n. b .\n. . .");
        game.Find<Progress_Manager>().levelState = LevelState.Gameover;

        game.Tap((1, 1));
        game.Run(1);

        // Passes when there is no chooser, when it has no toolbox or when it is hidden; it fails
        // only if one is showing for a toolbox.
        Assert.False(Chooser(game)?.activeToolbox is not null && Chooser(game)!.Node.IsActiveInHierarchy);
        Assert.Equal(1, game.Count("toolbox_1"));
    }

    [Fact]
    public void A_wrong_pick_confirmed_after_the_level_was_won_neither_loses_it_nor_hands_anything_out()
    {
        using var game = Board(". . .\n. q .\n. . .");
        var run = game.Find<Progress_Manager>();
        var chooser = MarkFirstGift(game, (1, 1));

        // The goal is made while the chooser stands open with the wrong gift marked.
        (run.levelState, run.progressLevel) = (LevelState.Gameover, ProgressLevel.IsAtGameOverWin);
        game.Tap(chooser.confirm_Btn);
        game.Settle();

        // The level state reads Gameover after a win as well as after a loss, so progressLevel is
        // what tells that the win still stands.
        Assert.Equal(ProgressLevel.IsAtGameOverWin, run.progressLevel);
        Assert.False(game.Find<GameOver_Gui>().defeatToolBoxPanel.Node.IsActiveInHierarchy);
        // The box keeps its place and its gift, because the late confirmation is dropped as a
        // whole.
        Assert.Equal((1, 0), (game.Count("test_box"), game.Count("chalice_1")));
    }

    [Fact]
    public void At_the_camp_a_toolbox_hands_out_its_pick_beside_itself()
    {
        // A small camp of open land with the toolbox that a level sends home, as it stands once let out of its bubble.
        const string Camp =
            "land: |\n  # # # # #\n  # # # # #\n  # # # # #\n  # # # # #\nlegend: { b: toolbox_1 }\nitems: |\n  . . . . .\n  . . . . .\n  . . b . .\n  . . . . .\n";
        // Puts the small camp at the path of the camp scene's board and enters that scene
        // directly, so the toolbox is tested under camp rules without playing a level first.
        using var game = GameDriver.Start(
            new()
            {
                Configure = host =>
                    host with
                    {
                        Content = host.Content.With(BoardScenes.PathOf(GameLogicManager.CampScene), Camp),
                    },
                Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene),
            }
        );
        game.Run(3);

        var chooser = TakeFirstGift(game, (2, 1));

        // The first of its gifts is three sparks of life, which land on the cells about the box's place.
        var board = game.Find<GridStateManager>();
        var sparks = board.GetItems().Where(item => item.data.id == "orb_2").ToList();
        Assert.Equal((0, 3), (game.Count("toolbox_1"), sparks.Count));
        // The box stood at (2, 1). A limit of 2.5 admits a cell two across and one up, about 2.24
        // away, but not one two across and two up, about 2.83 away.
        Assert.All(
            sparks,
            spark => Assert.InRange(Vector2.Distance(spark.Parent!.Position, new Vector2Int(2, 1)), 0, 2.5f)
        );
    }
}
