/*
 * Covers the introductions from two sides: small boards written in the test, which isolate one
 * rule of a tutorial controller, and the real scenes, which show that the shipped boards can be
 * played as taught. Most tests open a scene, close the message if one is up, make a move, let the
 * game settle, then read saved steps, arrows, item counts or the health of the land. Reopening or
 * restarting the game in between shows what has been saved. The helpers turn cells, land and the
 * lesson scroll into values that can be compared.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Ui.Routing;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Hud;

namespace Brambleholt.Game.Tests.Flow.Tutorials;

/// <summary>The second to fourth introductions: what each visit shows, and what the lessons point at.</summary>
public sealed class IntroductionTests
{
    [Theory]
    [InlineData("Tutorial_2", "Tutorial_Manager_2", -2.75f, 0.6f)]
    [InlineData("Level_5", "Tutorial_Manager_Level_5", 0.7f, -1.6f)]
    public void A_first_visit_places_the_camera_and_keeps_the_HUD_away_until_its_first_message_is_closed(
        string scene,
        string fixture,
        float x,
        float y
    )
    {
        // The board is placed from the view: its origin lies 0.56 left of it and 1 below, so a
        // view of (-2.75, 0.6) gives an origin of (-3.31, -0.4). The lesson is then in sight when
        // the camera stands where it should.
        using var game = TutorialScenes.OpenFixture(scene, Lesson(fixture, new(x, y)));
        var firstView = (new Vector2(x, y), 2.6f);
        Assert.Equal(firstView, TutorialScenes.View(game));
        Assert.Equal("MessageStep1_Start", TutorialScenes.Step(scene));
        Assert.False(TutorialScenes.HudShows(game));

        TutorialScenes.CloseMessage(game);
        Assert.Equal("MessageStep1_Finish", TutorialScenes.Step(scene));
        Assert.True(TutorialScenes.HudShows(game));
        // Moves the camera off the first view. Left there, it could come back to the same place on
        // reopening without the lesson having put it there, and the check below could not tell the
        // two apart.
        TutorialScenes.SetView(game, new(0, 0), 3);

        TutorialScenes.Reopen(game, scene);
        Assert.NotEqual(firstView, TutorialScenes.View(game));
        Assert.Equal("MessageStep1_Finish", TutorialScenes.Step(scene));
        Assert.True(TutorialScenes.HudShows(game));
        Assert.False(game.Find<Message_Gui>().thisPanel.IsActiveInHierarchy);
    }

    [Fact]
    public void Level_5_opens_on_its_hint_over_the_sleeping_cups_and_its_scroll_tells_it_again()
    {
        using var game = TutorialScenes.Open("Level_5");
        var box = game.App.Scenes.FindAll<Message_Gui>().Single();
        Assert.Equal((new Vector2(0.7f, -1.6f), 2.6f), TutorialScenes.View(game));
        Assert.Equal((3, "Clay Cups"), (box.MessagesValues.Length, box.messageTitle_Txt.Text));
        var window = new Box(Vector2.Zero, (Vector2)Screen.Current.WindowSize);
        // The first lesson's pieces: two pairs of clay cups asleep on the grey, a cup to wake them, and the scroll.
        var grid = game.Find<GridStateManager>();
        // The order counts: the slice of the first four below must hold the sleeping cups and
        // nothing else, so the waking cup and the scroll come last.
        Vector2Int[] lesson = [new(5, 1), new(5, 2), new(1, 5), new(1, 6), new(2, 1), new(1, 2)];
        Assert.All(lesson, cell => Assert.True(window.Contains(game.CellToScreen(cell)), $"{cell} is out of view"));
        Assert.All(lesson[..4], cell => Assert.Equal(HealthState.DEAD, grid.GetLand(cell)!.healthState));

        TutorialScenes.CloseMessage(game);
        game.Tap(new Vector2Int(1, 2));
        game.Step();
        Assert.True(box.thisPanel.IsActiveInHierarchy);
        Assert.Equal("Clay Cups", box.messageTitle_Txt.Text);
    }

    [Theory]
    [InlineData("Tutorial_2")]
    [InlineData("Tutorial_3")]
    [InlineData("Tutorial_4")]
    public void Once_the_HUD_shows_every_cell_of_the_board_can_be_pressed_clear_of_the_selection_bar(string scene)
    {
        using var game = TutorialScenes.Open(scene);
        TutorialScenes.CloseMessageIfOpen(game);
        // Reading the scroll brings up the HUD in every introduction, the selection bar with it.
        game.Tap(Camera.Main!.WorldToScreen(TutorialItem(game).Node.Position));
        TutorialScenes.CloseMessageIfOpen(game);
        game.Settle();
        var bar = game.Find<ItemSelectionInfo_Gui>().thisPanel;
        Assert.True(bar.IsActiveInHierarchy);
        var window = new Box(Vector2.Zero, (Vector2)Screen.Current.WindowSize);

        var cells = game.Find<GridStateManager>().GetLands().Select(land => land.Position).ToList();
        // Assert.All passes on an empty list, so a board without land would otherwise go
        // unnoticed.
        Assert.NotEmpty(cells);
        Assert.All(
            cells,
            cell =>
            {
                var point = game.CellToScreen(cell);
                Assert.True(window.Contains(point), $"{cell} is out of view");
                // A point over no part of the interface gives null, which counts as clear; only a
                // hit on the bar or something inside it fails.
                Assert.False(HitTest.At(point)?.Node.IsWithin(bar) == true, $"{cell} lies under the selection bar");
            }
        );
    }

    [Fact]
    public void A_spark_of_life_spent_on_the_grey_land_still_counts_after_the_game_is_restarted()
    {
        using var game = TutorialScenes.Open("Tutorial_4");
        game.Tap(new Vector2Int(1, 3));
        TutorialScenes.CloseMessageIfOpen(game);
        game.Settle();
        // Spends the orb on the grey land. It is worth one point, and as no land needs only one to
        // wake, the dead land's health adds up to 1 afterwards.
        game.Tap(new Vector2Int(1, 1));
        game.Run(4);
        var woken = Waking(game);
        Assert.Equal(1, woken.Sum(land => land.Health));

        game.Restart();
        game.Settle();
        // Both lists hold plain values in the same order, so they are compared cell by cell: the
        // point must be back on the very cell that took it, not merely somewhere.
        Assert.Equal(woken, Waking(game));
    }

    /// <summary>
    /// Lists the land still dead with the health it has gathered so far. Sorting by X and then Y
    /// makes two lists comparable whatever order the board gives its land in. Land that has woken
    /// fully drops out of the list.
    /// </summary>
    static List<(Vector2Int Cell, int Health)> Waking(GameDriver game)
    {
        game.App.MakeCurrent();
        return
        [
            .. game.Find<GridStateManager>()
                .GetLands()
                .Where(land => land.healthState == HealthState.DEAD)
                .Select(land => (land.Position, land.Health))
                .OrderBy(land => (land.Position.X, land.Position.Y)),
        ];
    }

    [Fact]
    public void Seeds_merged_three_at_a_time_leave_the_second_lesson_short_of_its_tree_and_it_starts_again()
    {
        using var game = TutorialScenes.Open("Tutorial_2");
        TutorialScenes.CloseMessage(game);
        Assert.True(Tutorial_Manager_2.GoalInReach());

        // Three of the five seeds make one sprout: with the sleeping one that is two, and no tree can grow.
        game.Drag(from: (0, 1), to: (2, 1));
        // The counts below prove the fresh start. Without it the merge would leave two seeds (5 -
        // 3) and two sprouts (1 + 1); five seeds and one sprout are the board as it was at first.
        game.Run(6);
        Assert.Equal(5, game.Count("divine_tree_1"));
        Assert.Equal(1, game.Count("divine_tree_2"));
        Assert.Equal("MessageStep1_Start", TutorialScenes.Step("Tutorial_2"));
        Assert.True(game.Find<Message_Gui>().thisPanel.IsActiveInHierarchy);

        // Afresh, the five seeds and the sleeping sprout are enough again.
        Assert.True(Tutorial_Manager_2.GoalInReach());
    }

    [Fact]
    public void The_scroll_keeps_its_arrow_until_its_first_tap_on_any_visit()
    {
        using var game = TutorialScenes.Open("Tutorial_2");
        var scroll = new Vector2Int(2, 3);
        TutorialScenes.CloseMessage(game);
        Assert.NotNull(TutorialItem(game).worldArrowCanvasObject);

        game.Tap(scroll);
        Assert.Null(TutorialItem(game).worldArrowCanvasObject);
        TutorialScenes.CloseMessage(game);
        // The second tap comes when the arrow is already gone. It must not save the state again:
        // the list at the end still holds a single entry.
        game.Tap(scroll);
        TutorialScenes.CloseMessage(game);
        TutorialScenes.Reopen(game, "Tutorial_2");

        Assert.Null(TutorialItem(game).worldArrowCanvasObject);
        Assert.Equal(["ArrowInfo_False"], Saves_Extra.LoadExtra("Tutorial_2").itemsExtraState ?? []);
    }

    [Theory]
    [InlineData(0, new[] { "divine_tree_3" })]
    [InlineData(1, new string[0])]
    public void Hatching_the_first_foal_points_at_the_grown_olive_tree_alone_while_the_level_is_unwon(
        int wins,
        string[] pointedAt
    )
    {
        using var game = TutorialScenes.Open("Tutorial_3");
        // Sets the count directly instead of playing a win. It has to come before the drag, since
        // the hatching is what decides whether the arrow is shown.
        game.Find<Progress_Manager>().winCount = wins;
        TutorialScenes.CloseMessage(game);

        game.Drag(from: (1, 1), to: (1, 2));
        game.Settle();

        // Takes in every stage of the tree, so an arrow on a seed or a sprout would fail the test
        // as well as a missing one on the grown tree.
        var olives = game.App.Scenes.FindAll<Item>().Where(item => item.data.id.StartsWith("divine_tree_"));
        Assert.Equal(pointedAt, olives.Where(olive => olive.worldArrowCanvasObject is not null).Select(o => o.data.id));
    }

    /// <summary>
    /// The two letters stand for different items in the legend below: the capital is the haloed
    /// orb, the small one the plain orb, for which the hand stays hidden from the start.
    /// </summary>
    [Theory]
    [InlineData("O", true)]
    [InlineData("o", false)]
    public void The_hand_shows_the_haloed_orb_until_an_orb_is_used(string orb, bool shown)
    {
        // With two dollar signs only double braces are filled in, so the single ones stay part of
        // the level's text. The last row of a map is y = 0: the orb lies at (0, 0) and the scroll,
        // one row up, at (1, 1).
        using var game = TutorialScenes.OpenFixture(
            "Tutorial_4",
            $$"""
            tutorial:
              controller: Tutorial_Manager_4
              pointer: [0, 0]
              MessagesValues1: [{ messageTitle: Sparks, message: Wake the land }]
            land: |
              # # # #
              # # # #
            legend: { o: orb_1, O: orb_1_custom_1, s: tutorial_scroll_1 }
            items: |
              . s . .
              {{orb}} . . .
            """
        );
        var hand = game.Find<Tutorial_Manager_4>().pointerGO!;
        Assert.Equal(shown, hand.IsActive);

        game.Tap((0, 0));
        game.Settle();

        Assert.False(hand.IsActive);
        // Nothing but the scroll brings the HUD.
        Assert.False(TutorialScenes.HudShows(game));
        game.Tap((1, 1));
        TutorialScenes.CloseMessage(game);
        Assert.True(TutorialScenes.HudShows(game));
    }

    [Fact]
    public void The_fourth_introduction_opens_with_the_scroll_s_arrow_and_the_hand_alone()
    {
        using var game = TutorialScenes.Open("Tutorial_4");
        game.Settle();

        // An arrow that exists but is switched off does not count here, unlike in the tests that
        // only ask whether there is one.
        var pointedAt = game.App.Scenes.FindAll<Item>().Where(item => item.worldArrowCanvasObject?.IsActive == true);
        Assert.Equal(["tutorial_scroll_1"], pointedAt.Select(item => item.data.id));
        Assert.True(game.Find<Tutorial_Manager_4>().pointerGO!.IsActive);
    }

    /// <summary>
    /// A small board with a lesson scroll, under the given tutorial with a one-page first message, centred where the
    /// lesson looks; the scene's own camera starts elsewhere.
    /// </summary>
    static string Lesson(string controller, Vector2 view) =>
        FormattableString.Invariant(
            $$"""
            tutorial:
              controller: {{controller}}
              MessagesValues1: [{ messageTitle: Look, message: Over here }]
            origin: [{{view.X - 0.56f}}, {{view.Y - 1}}]
            land: |
              # # # #
              # # # #
            legend: { s: tutorial_scroll_1 }
            items: |
              . s . .
              . . . .
            """
        );

    /// <summary>The moves are "x y > x y" drags, or "x y" taps, in order; any message is read before the next move.</summary>
    [Theory]
    [InlineData("Tutorial_2", "0 3 > 1 1; 1 1 > 5 1; 1 0 > 5 2", "divine_tree_3", 1)]
    [InlineData("Tutorial_4", "1 3; 1 1; 4 0; 5 3; 3 0 > 2 3", "chalice_2", 1)]
    public void A_later_introduction_reaches_its_goal_by_the_moves_it_teaches(
        string scene,
        string moves,
        string goal,
        int amount
    )
    {
        using var game = TutorialScenes.Open(scene);

        // In "0 3 > 1 1; 1 1 > 5 1" the first split gives two moves, and the second gives each its
        // two cells. A move without an arrow, such as "4 0", gives one cell.
        foreach (var move in moves.Split("; "))
        {
            TutorialScenes.CloseMessageIfOpen(game);
            var cells = move.Split(" > ").Select(Cell).ToList();
            // Matches exactly two cells; anything else is taken as a tap on the first one.
            if (cells is [var from, var to])
                game.Drag(from, to);
            else
                game.Tap(cells[0]);
            game.Settle();
        }

        Assert.Equal(amount, game.Count(goal));
        // The lesson is over with its win: its clip's button goes with the rest of the HUD, under the darkened board.
        var clip = game.Find<VideoTutorial_Gui>();
        // The button is out of sight if either its canvas or the button itself is off, so one of
        // the two is enough.
        Assert.False(clip.thisCanvasGO.IsActive && clip.showTutorialButton.Node.IsActive);
    }

    /// <summary>
    /// The third lesson's board holds one sprout too few for its second tree: the foal, sent to the olive tree by a
    /// double tap, harvests the missing one.
    /// </summary>
    [Fact]
    public void The_third_introduction_needs_the_sprout_that_a_harvest_of_its_olive_tree_brings()
    {
        using var game = TutorialScenes.Open("Tutorial_3");
        TutorialScenes.CloseMessage(game);
        game.Drag((1, 1), (1, 2));
        game.Settle();
        TutorialScenes.CloseMessageIfOpen(game);
        // The count before the harvest; without it the third sprout below could not be put down to
        // the foal.
        Assert.Equal(2, game.Count("divine_tree_2"));

        game.Tap((3, 3));
        // Three steps keep the taps apart as two, yet close enough to be taken as one double tap.
        game.Step(3);
        game.Tap((3, 3));
        // The foal needs an unknown time to walk and harvest. The loop stops at the third sprout
        // or after 20 rounds, and the assertion after it fails if the sprout never came.
        for (var wait = 0; wait < 20 && game.Count("divine_tree_2") < 3; wait++)
            game.Settle();
        Assert.Equal(3, game.Count("divine_tree_2"));
    }

    [Fact]
    public void The_sparks_of_the_fourth_introduction_wake_all_its_grey_land_between_them()
    {
        using var game = TutorialScenes.Open("Tutorial_4");
        game.Tap((1, 3));
        TutorialScenes.CloseMessage(game);
        // Makes sure there is land to wake; otherwise the last assertion would hold without a
        // single spark being spent.
        Assert.Contains(game.App.Scenes.FindAll<Land>(), land => land.State != HealthState.ALIVE);

        // The haloed spark and the two plain ones, each worth one point.
        foreach (var spark in new Vector2Int[] { (1, 1), (4, 0), (5, 3) })
        {
            game.Tap(spark);
            game.Settle();
        }

        Assert.DoesNotContain(game.App.Scenes.FindAll<Land>(), land => land.State != HealthState.ALIVE);
    }

    /// <summary>
    /// Reads "5 3" as x = 5, y = 3. Text that does not split into exactly two parts throws, so a
    /// slip in a test's moves shows up at once.
    /// </summary>
    static Vector2Int Cell(string text) =>
        text.Split(' ') is [var x, var y] ? new(int.Parse(x), int.Parse(y)) : throw new FormatException(text);

    /// <summary>
    /// Only an active scroll counts, and there must be exactly one: Single throws on none or
    /// several.
    /// </summary>
    static Item TutorialItem(GameDriver game) =>
        game.App.Scenes.FindAll<Item>().Single(item => item.data.isTutorialItem && item.IsActive);
}
