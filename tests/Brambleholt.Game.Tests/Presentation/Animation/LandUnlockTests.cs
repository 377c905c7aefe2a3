/*
 * Tests how locked lands open, from the board's group unlock to the camp, premium and peek recipes
 * of OtherAnimations. The shared board is one row of four locked cells with a tree at each end,
 * and the tests read lock flags, clouds and trees during and after a sequence. Short runs catch a
 * state in the middle, and longer ones let it settle. Board and Recipes are looked up at each use
 * instead of being kept in fields.
 */
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Presentation.Animation;

namespace Brambleholt.Game.Tests.Presentation.Animation;

public sealed class LandUnlockTests : IDisposable
{
    const int Group = 2;

    // Two trees wait on the locked group, the second one on the last cell.
    readonly GameDriver game = GameDriver.OnBoard("t . . t", land: "# # # #\n# # # #\n# # # #", locks: "2 2 2 2");

    public void Dispose() => game.Dispose();

    GridStateManager Board => game.Find<GridStateManager>();

    OtherAnimations Recipes => game.Find<GameLogicManager>().animationManager.otherAnimations;

    List<Land> Row => [.. Enumerable.Range(0, 4).Select(x => Board.GetLand(new(x, 0))!)];

    /// <summary>
    /// Holds for an x of 0 or 3, where the trees stand; the two cells between them start with no
    /// item.
    /// </summary>
    Item TreeAt(int x) => Row[x].Child!;

    [Fact]
    public void A_group_opens_cell_by_cell_and_each_cell_wakes_its_item_and_lets_go_of_its_mark()
    {
        Assert.All(Row, land => Assert.True(land.IsLocked));

        Board.UnlockLands(Group, null);
        game.Run(0.2f);

        Assert.False(Row[0].IsLocked);
        Assert.True(TreeAt(0).Node.IsActive);
        // Waiting cells already carry the isUnlocking mark while their lock is still on.
        Assert.All(Row[1..], land => Assert.True(land.IsLocked && land.isUnlocking));

        game.Run(2);

        Assert.All(Row, land => Assert.False(land.IsLocked || land.isUnlocking));
        Assert.All(Row, land => Assert.True(land.IsAlive));
        Assert.True(TreeAt(3).Node.IsActive);
        // Each cell is back where it rose from, and its cloud has shrunk away.
        Assert.All(Row, land => Assert.Equal(land.WorldPos.X, land.Node.Position.X, 3));
        Assert.All(Row, land => Assert.Equal(land.WorldPos.Y, land.Node.Position.Y, 3));
        Assert.All(Row, land => Assert.Equal(0, land.landLockedGO!.Node.LocalScale.X, 3));
    }

    [Fact]
    public void A_large_item_opens_its_whole_footprint_at_once_and_its_other_cells_cost_no_time()
    {
        using var big = GameDriver.OnBoard(
            "h h .\nh h .",
            land: "# # #\n# # #\n# # #\n# # #",
            legend: "{ h: puddle_5 }",
            locks: "2 2 2\n2 2 2"
        );
        var board = big.Find<GridStateManager>();
        var puddle = big.App.Scenes.FindAll<Item>().Single();
        var footprint = puddle.OccupiedLands();
        var locked = big.App.Scenes.FindAll<Land>().Where(land => land.IsLocked).ToList();
        // The item's four cells leave two of the six locked ones, sorted here by X and then Y to
        // match the order in which they open.
        var rest = locked.Except(footprint).OrderBy(land => land.Position.X).ThenBy(land => land.Position.Y).ToList();
        Assert.Equal(4, footprint.Count);

        board.UnlockLands(Group, null);
        big.Run(0.2f);
        Assert.All(footprint, land => Assert.False(land.IsLocked));

        // One land's pace later the first cell beyond the footprint is open too, however many cells the item covers.
        big.Run(0.35f);
        // At 0.55 s the first of the two is open and the second is not; if each covered cell took
        // a turn, the first would still be waiting.
        Assert.Equal([false, true], rest.Take(2).Select(land => land.IsLocked));
    }

    [Fact]
    public void The_camp_sequence_leaves_the_cells_marked_until_the_board_next_sets_their_lock()
    {
        Recipes.AnimateUnlockLands([.. Row], null);
        game.Run(2.5f);

        Assert.All(Row, land => Assert.False(land.IsLocked));
        // The mark outlives this sequence, whereas it is gone after Board.UnlockLands; code that
        // reads isUnlocking must allow for both.
        Assert.All(Row, land => Assert.True(land.isUnlocking));
    }

    [Fact]
    public void After_the_last_cell_only_the_next_panels_that_are_hidden_and_unused_come_up_and_settle()
    {
        // Panels start at a scale of 0.5, so one that is left alone can be told from one that was
        // brought up.
        UnlockLand_Manager Panel(bool shown, bool used)
        {
            var panel = UnlockLand_Manager.Create(unlockPower: 2);
            (panel.Node.IsActive, panel.isUsed) = (shown, used);
            game.App.Scenes.Active.Add(panel.Node);
            panel.Node.LocalScale = new(0.5f);
            return panel;
        }
        UnlockLand_Manager[] panels =
        [
            Panel(false, false),
            Panel(true, false),
            Panel(false, true),
            Panel(false, false),
        ];

        // With no lands to open, the sequence goes straight to what follows the last cell.
        Recipes.AnimateUnlockLands([], panels);
        game.Run(1);

        Assert.Equal([true, true, false, true], panels.Select(panel => panel.Node.IsActive));
        // Panels brought up settle at 0.8; the one already shown and the used one keep 0.5.
        Assert.Equal([0.8f, 0.5f, 0.5f, 0.8f], panels.Select(panel => MathF.Round(panel.Node.LocalScale.X, 3)));
    }

    [Fact]
    public void A_bought_land_opens_in_place_after_a_peek_with_its_clouds_gone_at_once_and_its_items_shown()
    {
        Recipes.AnimateLands_EyeEffect([.. Row], true);
        game.Run(1);
        // One step after this call the purchase begins, so it has to take over from a peek that
        // was only just withdrawn.
        Recipes.AnimateLands_EyeEffect([.. Row], false);
        game.Step();

        Recipes.AnimateUnlockLands_Premium([.. Row]);
        game.Step();
        Assert.All(Row, land => Assert.False(land.landLockedGO!.Node.IsActive));
        game.Run(1.5f);

        Assert.All(Row, land => Assert.False(land.IsLocked));
        Assert.All(Row, land => Assert.Equal(land.WorldPos.Y, land.Node.Position.Y, 3));
        // Scale is checked as well as activity, since an active tree shrunk to nothing would still
        // be unseen.
        Assert.All([TreeAt(0), TreeAt(3)], tree => Assert.True(tree.Node.IsActive && tree.Node.LocalScale.X > 0.5f));
    }

    [Fact]
    public void Leaving_the_scene_in_the_middle_of_an_unlock_stops_it_with_no_sound_left_playing()
    {
        // Taken before the load, so that the check is on the sound of the scene being left.
        var pop = game.Find<GameLogicManager>().audio_Manager.gameplayAudio.newLandPopUp;
        Board.UnlockLands(Group, null);
        game.Run(0.5f);

        game.App.Scenes.Load(GameDriver.DrawnBoard);
        game.Run(1.5f);

        Assert.False(pop.IsPlaying);
    }

    [Fact]
    public void A_peek_shows_what_lies_under_the_clouds_and_hiding_it_midway_covers_every_land_again()
    {
        Recipes.AnimateLands_EyeEffect([.. Row], true);
        game.Run(1);

        Assert.All(Row, land => Assert.False(land.landLockedGO!.Node.IsActive));
        Assert.All([TreeAt(0), TreeAt(3)], tree => Assert.True(tree.Node.IsActive && tree.Node.LocalScale.X > 0.5f));

        Recipes.AnimateLands_EyeEffect([.. Row], true);
        game.Step(3);
        // The second peek is called off after three steps, so the clouds turn back midway; the
        // alpha of 1 below shows that none stays half clear.
        Recipes.AnimateLands_EyeEffect([.. Row], false);
        game.Run(1);

        Assert.All(Row, land => Assert.True(land.IsLocked));
        Assert.All(Row, land => Assert.True(land.landLockedGO!.Node.IsActive));
        Assert.All(Row, land => Assert.Equal(1, land.landLockedGO!.Color.A, 2));
        Assert.All([TreeAt(0), TreeAt(3)], tree => Assert.False(tree.Node.IsActive));
    }
}
