/*
 * Plays whole levels through the game driver, from their loading to what ends up on the board.
 * Some tests start the real game on a named level, one draws a board from a row of text, and one
 * feeds in a faulty level file. They act by dragging, settling or letting time run, then count
 * entities by definition id. The expected numbers come from the level content, so editing a level
 * can change them.
 */
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Tests.Boards.Layout;

namespace Brambleholt.Game.Tests.Boards;

public sealed class BoardScenesTests
{
    /// <summary>
    /// Loading sits in the entry, so a fault in the level surfaces at launch and not while the
    /// setup is built. Without a configure function the host is used unchanged.
    /// </summary>
    static GameSetup OnLevel(string scene, Func<Host, Host>? configure = null) =>
        new()
        {
            Configure = configure ?? (host => host),
            Entry = app =>
            {
                app.Scenes.Source = new BoardScenes(Definitions.Find, Definitions.FindChain);
                app.Scenes.Load(scene);
            },
        };

    [Fact]
    public void A_level_is_painted_layer_by_layer_and_its_cells_keep_their_parameters_while_the_builder_forgets()
    {
        using var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, BoardScenes.FirstLevel) });
        game.Step();

        var levels = game.Find<LevelManager>();
        var layout = game.Find<LandSpace>();
        // Painted land cells on the lower and the upper layer.
        Assert.Equal([33, 9], levels.Elevations.Select(layer => layer.land.Count));
        var low = levels.Elevations[0].grid;
        // A step along x goes right and up, a step along y left and up; the two added together go
        // straight up by 0.8.
        Assert.Equal(new Vector2(0.56f, 0.4f), low.CellToWorld(new(1, 0)) - low.CellToWorld(new(0, 0)));
        Assert.Equal(new Vector2(-0.56f, 0.4f), low.CellToWorld(new(0, 1)) - low.CellToWorld(new(0, 0)));
        Assert.Equal(
            low.CellToWorld(new(0, 0)) + new Vector2(0, 0.3f),
            levels.Elevations[1].grid.CellToWorld(new(0, 0))
        );
        Assert.Contains(
            layout.gridParams.Values,
            cell => cell is { landState: HealthState.DEAD, landHealthNeeded: > 0 }
        );
        Assert.Contains(
            layout.gridParams.Values,
            cell => cell is { isKey: true, keyUID: 1, keyItemData.id: "divine_tree_3" }
        );
        // These share the number 1 with the key above, which is what pairs locked cells with their
        // key.
        Assert.Equal(3, layout.gridParams.Values.Count(cell => cell is { isLocked: true, lockUID: 1 }));
        // Each land hands in what is painted on it as play starts; a large item covers its whole footprint.
        var board = game.Find<Brambleholt.Game.Boards.State.GridStateManager>();
        // The tile map has given its item up, while the board now holds it as the land's child.
        Assert.Null(levels.Elevations[1].items[new(5, 4)]);
        Assert.Equal("puddle_5", board.GetLand(new(5, 4))!.Child!.data.id);
        // One instance under two cells, not two equal items.
        Assert.Same(board.GetLand(new(5, 4))!.Child, board.GetLand(new(4, 3))!.Child);
        Assert.Empty(layout.landPositions);
        Assert.Empty(layout.editorLands);
    }

    /// <summary>
    /// The dragged tree leaves cell 0 and closes the gap at cell 1. Three in a row give one
    /// product, four give one with one left over, and five give two with none left.
    /// </summary>
    [Theory]
    [InlineData("t . t t", 1, 0)]
    [InlineData("t . t t t", 1, 1)]
    [InlineData("t . t t t t", 2, 0)]
    public void A_drawn_board_is_played_by_its_cells_through_the_pointer(string row, int products, int leftOver)
    {
        using var game = GameDriver.OnBoard(row);

        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();

        Assert.Equal((products, leftOver), (game.Count("divine_tree_2"), game.Count("divine_tree_1")));
    }

    [Fact]
    public void The_first_level_merges_three_saplings_that_a_drop_brings_together()
    {
        using var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, BoardScenes.FirstLevel) });
        game.Step();

        game.Drag(from: (3, 0), to: (2, 0));
        game.Settle();

        // The merge uses up three of eight saplings, so five remain beside the one product.
        Assert.Equal((1, 5), (game.Count("divine_tree_2"), game.Count("divine_tree_1")));
        Assert.Equal(
            "divine_tree_2",
            game.Find<Brambleholt.Game.Boards.State.GridStateManager>().GetLand(new(2, 0))!.Child!.data.id
        );
    }

    [Fact]
    public void A_level_with_a_floater_spawner_sends_its_first_balloon_across_once_its_delay_is_over()
    {
        using var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, "Level_2") });
        // Searches the scenes anew at each call, so every use sees the balloons present at that
        // moment.
        List<Actor> Balloons() =>
            [.. game.App.Scenes.FindAll<Actor>().Where(actor => actor.data.id == "floater_balloon_1")];

        game.Run(seconds: 5);
        Assert.Empty(Balloons());
        Assert.Null(game.Find<GameLogicManager>().floaterSpawner_Camp);

        // Thirteen seconds in all; the index below fails if no balloon has come by then.
        game.Run(seconds: 8);
        var balloon = Balloons()[0];
        var start = balloon.Node.Position.X;
        game.Run(seconds: 3);

        // A second balloon may have set out by now, so the count is a range and the movement is
        // checked on the first one.
        Assert.InRange(Balloons().Count, 1, 2);
        Assert.True(balloon.Node.Position.X > start, $"the balloon stays at x {start}");
        Assert.True(balloon.HasChildren(), "the balloon carries no gift");
    }

    [Fact]
    public void A_broken_level_names_its_file_line_and_reason_as_the_game_loads_it()
    {
        const string broken = "land: |\n  # #\n  # # #\n";
        using var game = new GameDriver(
            OnLevel(
                "Level_Broken",
                host => host with { Content = host.Content.With(BoardScenes.PathOf("Level_Broken"), broken) }
            )
        );

        // Launch is handed over uncalled, so that the error is raised inside the check.
        game.ExpectError("levels/Level_Broken.yaml:3: this row has 3 cells", game.Launch);
        Assert.Empty(game.App.Scenes.FindAll<LevelManager>());
    }
}
