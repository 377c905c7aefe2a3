/*
 * Checks when, where and how many floaters the spawners send, and that a floater's way across the
 * view is clear of screen panels. The timing tests build a spawner with fixed delays through Send,
 * advance the game clock with Run and count floaters on the board. Two more tests call the height
 * and row choices directly, without waiting for a batch. The view tests start a real level, let
 * SendInView send one floater through that level's own spawner, then probe the screen with hit
 * tests along the heights it returned.
 */
using Brambleholt.Engine.Ui.Routing;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Tests.Flow.Levels;
using Brambleholt.Game.Tests.Flow.Tutorials;

namespace Brambleholt.Game.Tests.Boards.Spawning;

public sealed class FloaterSpawnerTests
{
    /// <summary>
    /// Fills in the floater definition and the settings the timing tests share, then hangs the
    /// spawner in the active scene. The fields are set before the node is added, so the spawner has
    /// them whenever it starts. Equal minimum and maximum delays take the chance out of the half
    /// second before each floater.
    /// </summary>
    static T Send<T>(GameDriver game, T spawner)
        where T : FloaterSender
    {
        spawner.floater = (ActorData)game.Find<Data_Manager>().Catalogue.Find("floater_balloon_1")!;
        (spawner.minDelayBetweenFloaters, spawner.maxDelayBetweenFloaters) = (0.5f, 0.5f);
        (spawner.minYDiff, spawner.maxYDiff, spawner.minYStep, spawner.yOffset) = (-1, 1, 0.4f, 0.2f);
        game.App.Scenes.Active.Add(new Node("Floaters")).Add(spawner);
        return spawner;
    }

    /// <summary>
    /// Counts floaters among the actors registered on the board, so a floater that has been sent
    /// but has left the registry no longer counts.
    /// </summary>
    static int Floaters(GameDriver game) =>
        game.Find<GridStateManager>().GetActors().Count(actor => actor.data.IsFloater);

    [Fact]
    public void Batches_come_after_their_waits_from_beyond_the_left_edge_and_a_paused_board_holds_them_back()
    {
        using var game = GameDriver.OnBoard(". . .\n. . .");
        var spawner = Send(
            game,
            new FloaterSpawner
            {
                minDelay_Immediately = 1,
                maxDelay_Immediately = 1,
                minDelay = 4,
                maxDelay = 4,
                minAmount = 2,
                maxAmount = 2,
            }
        );

        // The first batch waits 1 second and each floater another 0.5, so the two are due at 1.5
        // and 2.0. After 1.9 seconds one is out, and after 2.5 both are.
        game.Run(1.9f);
        Assert.Equal(1, Floaters(game));
        game.Run(0.6f);
        Assert.Equal(2, Floaters(game));
        var camera = game.Find<GameLogicManager>().mainCamera;
        // The camera position is the middle of the view, so half the view's width to the left is
        // its edge. The spawn point is expected 0.5 world units beyond that.
        var left = camera.Node.Position.X - camera.View.Size.X / 2;
        Assert.Equal(left - 0.5f, spawner.spawnXPos, 0.01f);
        // The lowest height is -1 + 0.2 = -0.8. The highest is 1 + 0.4 + 0.2 = 1.6, because the
        // second floater of a batch may be pushed one minimum step above the first.
        Assert.InRange(spawner.spawnYPos - camera.Node.Position.Y, -0.8f, 1.6f);

        game.Find<GridStateManager>().IsPaused = true;
        // Thirty seconds is far longer than the 4 second wait, so a spawner that kept counting
        // during the pause would have sent more floaters by now.
        game.Run(30);
        Assert.Equal(2, Floaters(game));

        // Half a second of the four before the next batch had passed; the rest and its first floater's half second follow.
        game.Find<GridStateManager>().IsPaused = false;
        // Of the next batch 3.5 + 0.5 = 4.0 seconds remain. At 3.8 the count is still 2, and at
        // 4.3 the third floater is out.
        game.Run(3.8f);
        Assert.Equal(2, Floaters(game));
        game.Run(0.5f);
        Assert.Equal(3, Floaters(game));
    }

    /// <summary>
    /// With both height limits at 0 each roll is 0, so the result shows the minimum step alone: a
    /// size of 2.3 rounds up to 3 floaters at 0, 0.5 and 1. Zero and negative sizes give an empty
    /// batch.
    /// </summary>
    [Theory]
    [InlineData(2f, new[] { 0f, 0.5f })]
    [InlineData(2.3f, new[] { 0f, 0.5f, 1f })]
    [InlineData(0f, new float[0])]
    [InlineData(-1f, new float[0])]
    public void A_batch_rounds_its_size_up_and_pushes_each_height_above_the_one_below(float n, float[] expected)
    {
        using var game = GameDriver.OnBoard(".");
        var spawner = new FloaterSpawner
        {
            minYDiff = 0,
            maxYDiff = 0,
            minYStep = 0.5f,
        };

        Assert.Equal(expected, spawner.Heights(n));
    }

    /// <summary>
    /// Each row's delay equals its power threshold, so the delay tells which row was taken. Power
    /// 19 has not reached 20 and stays on row 10, 20 itself moves on, and 0 lies below the first
    /// threshold yet still gets the first row.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(5, 10)]
    [InlineData(19, 10)]
    [InlineData(20, 20)]
    [InlineData(39, 20)]
    [InlineData(40, 40)]
    [InlineData(1000, 40)]
    public void The_camp_takes_the_last_row_its_creatures_power_has_reached_or_else_the_first(int power, float delay)
    {
        var camp = new FloaterSpawner_Camp
        {
            floaterValues =
            [
                new() { creaturePower = 10, minDelay = 10 },
                new() { creaturePower = 20, minDelay = 20 },
                new() { creaturePower = 40, minDelay = 40 },
            ],
        };

        camp.FindCurrentFloaterValues(power);

        Assert.Equal(delay, camp.currentFloaterValues.minDelay);
    }

    [Fact]
    public void The_camp_sends_nothing_before_its_quests_open_until_its_guide_sends_the_floaters()
    {
        using var game = GameDriver.OnBoard(". . .\n. . .");
        var row = new FloaterValues
        {
            minDelay_Immediately = 1,
            maxDelay_Immediately = 1,
            minDelay = 60,
            maxDelay = 60,
            minAmount = 1,
            maxAmount = 1,
        };
        var camp = Send(game, new FloaterSpawner_Camp { floaterValues = [row] });

        // The row's first wait is 1 second, so 20 seconds would be ample for a floater if the camp
        // were sending by itself.
        game.Run(20);
        Assert.Equal(0, Floaters(game));

        // The argument replaces the row's first wait: 2 seconds plus the half second before the
        // floater make 2.5, which lies between the checks at 2.4 and 2.7.
        camp.SpawnFloatersInstant(2);
        game.Run(2.4f);
        Assert.Equal(0, Floaters(game));
        game.Run(0.3f);
        Assert.Equal(1, Floaters(game));
    }

    /// <summary>
    /// Walks up the parents from the node that was hit until one carries a ScreenCanvas. A hit on
    /// nothing, or running out of parents, answers false.
    /// </summary>
    static bool OnScreenPanel(Node? node) =>
        node is not null && (node.Get<ScreenCanvas>() is not null || OnScreenPanel(node.Parent));

    /// <summary>
    /// Sends one floater at the height offset and lets it come in; it must be wholly in view, at the height it was
    /// sent to. Answers the screen heights of its picture's lower and upper edges.
    /// </summary>
    static (float Bottom, float Top) SendInView(GameDriver game, float height)
    {
        var sender = game.Find<FloaterSpawner>();
        // Regular batches are stopped first, because Single below throws if a second floater is on
        // the board.
        sender.StopSpawning();
        sender.SpawnFloater(height);
        var floater = game.Find<GridStateManager>().GetActors().Single(actor => actor.data.IsFloater);
        game.Run(0.5f);

        var camera = game.Find<GameLogicManager>().mainCamera;
        var picture = floater.primaryCollider!.Bounds;
        Assert.InRange(picture.Min.Y, camera.View.Min.Y, camera.View.Max.Y);
        Assert.InRange(picture.Max.Y, camera.View.Min.Y, camera.View.Max.Y);
        Assert.Equal(floater.WorldPos.Y, sender.spawnYPos, 0.01f);
        game.App.MakeCurrent();
        return (camera.WorldToScreen(picture.Min).Y, camera.WorldToScreen(picture.Max).Y);
    }

    // The race's balloons come in past the goal panels on the left and may be sent as high as the currency bar.
    [Theory]
    [InlineData(0f)]
    [InlineData(2.5f)]
    [InlineData(4.5f)]
    [InlineData(-4.5f)]
    public void A_floater_crosses_the_view_where_no_panel_of_the_screen_lies_over_it(float height)
    {
        using var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, "Challenge_1_Part_1") });
        game.TapWhenReady(game.Find<Ui_Manager>().challenge_Gui!.challengeStart_Btn);
        game.Run(1);
        var (bottom, top) = SendInView(game, height);
        // Probes each 10 pixels across the whole screen width at the picture's lower edge, middle
        // and upper edge, so a panel that covers just part of the picture's height is noticed too.
        for (var x = 0f; x < Brambleholt.Engine.Cameras.Screen.Current.Size.X; x += 10)
            foreach (var y in new[] { bottom, (bottom + top) / 2, top })
                Assert.False(OnScreenPanel(HitTest.At(new(x, y))), $"a panel lies over the floater's way at {x}, {y}");
    }

    // Down the left of a level the quest column, a little in from the edge, may take the whole height between the
    // bars: no way from beyond the edge is clear, so the floater comes in right of the column, and from there passes
    // under no panel.
    [Theory]
    [InlineData(4.5f)]
    [InlineData(-4.5f)]
    public void Beside_a_column_of_panels_a_floater_comes_in_right_of_it(float height)
    {
        const float ColumnLeft = 30;
        const float ColumnWidth = 100;
        const float ColumnRight = ColumnLeft + ColumnWidth;
        using var game = LevelStage.Open("Level_5");
        TutorialScenes.CloseMessageIfOpen(game);
        game.App.MakeCurrent();
        var column = new Image { Color = Color.White };
        game.Find<Ui_Manager>().canvasCustomSize!.Node.AddChild(column.Node);
        // Anchors at 0 and 1 stretch the column over its parent's full height, with a fixed width
        // of 100. The pivot on its left side makes the anchored position the left edge, so it
        // spans 30 to 130.
        var rect = (UiRect)column.Node;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, 0), new(0, 1), new(0, 0.5f));
        (rect.SizeDelta, rect.AnchoredPosition) = (new(ColumnWidth, 0), new(ColumnLeft, 0));
        game.Run(1);
        game.App.MakeCurrent();
        var (bottom, top) = SendInView(game, height);

        // Where the left side of its picture was when it came in.
        var camera = game.Find<GameLogicManager>().mainCamera;
        var floater = game.Find<GridStateManager>().GetActors().Single(actor => actor.data.IsFloater);
        // The floater has moved since it was sent, so its present bounds do not show where it came
        // in. The gap between its position and its left edge is measured now and taken off the
        // recorded spawn position.
        var offset = floater.WorldPos.X - floater.primaryCollider!.Bounds.Min.X;
        var start = camera.WorldToScreen(new(game.Find<FloaterSpawner>().spawnXPos - offset, 0)).X;
        Assert.True(start > ColumnRight, $"the floater comes in at {start}, behind the column");
        var width = Brambleholt.Engine.Cameras.Screen.Current.Size.X;
        // Probing begins 5 pixels past the column's right edge, since the column itself is a panel
        // and would be hit.
        for (var x = ColumnRight + 5; x < width; x += 10)
            foreach (var y in new[] { bottom, (bottom + top) / 2, top })
                Assert.False(OnScreenPanel(HitTest.At(new(x, y))), $"a panel lies over the floater's way at {x}, {y}");
    }
}
