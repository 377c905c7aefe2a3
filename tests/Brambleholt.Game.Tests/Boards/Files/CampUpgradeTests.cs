/*
 * Checks how a camp saved under one layout is carried over when the game opens with another.
 * ReopenUnderTheNewLayout merges the saplings, saves the board as an older version, swaps the
 * layout text and launches again. The tests then look at single cells that the two layouts treat
 * differently: ground healed or cleared by the player, ground that is new, and ground that is now
 * locked. The last test restarts under an unchanged version, where nothing may be carried over.
 */
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Boards.Files;

/// <summary>A camp saved under one layout, opened under the next.</summary>
public sealed class CampUpgradeTests : IDisposable
{
    const string Camp = GameLogicManager.CampScene;

    // Saplings to merge at the front; an orb at the right; two dead cells at the left of the middle row.
    const string OldLayout =
        "land: |\n  # # # # #\n  1 1 # # #\n  # # # # #\n"
        + "legend: { t: divine_tree_1, o: orb_1 }\n"
        + "items: |\n  . . . . .\n  . . . . o\n  t . t t .\n";

    // One column more at the right, with a chalice on it; the middle row's third cell dead and the orb's cell
    // locked; the saplings placed again at the front-left.
    const string NewLayout =
        "land: |\n  # # # # # #\n  1 1 1 # # #\n  # # # # # #\n"
        + "locks: |\n  . . . . . .\n  . . . . 1 .\n  . . . . . .\n"
        + "legend: { t: divine_tree_1, c: chalice_1 }\n"
        + "items: |\n  . . . . . c\n  . . . . . .\n  t . t . . .\n";

    /// <summary>
    /// Read by the Configure callback when the game is launched, so setting it between Kill and
    /// Launch changes the layout the next run sees.
    /// </summary>
    string layout = OldLayout;
    readonly GameDriver game;

    /// <summary>
    /// Built in the constructor because the callback uses the layout field, and a field initializer
    /// cannot refer to the instance.
    /// </summary>
    public CampUpgradeTests() =>
        game = GameDriver.Start(
            new()
            {
                Configure = host => host with { Content = host.Content.With(BoardScenes.PathOf(Camp), layout) },
                Entry = app => BrambleholtGame.Start(app, Camp),
            }
        );

    public void Dispose() => game.Dispose();

    GridStateManager Board => game.Find<GridStateManager>();

    string? ItemOn(int x, int y) => (Board.GetLand((x, y))?.Child as Item)?.entityData.id;

    /// <summary>
    /// The order matters. The opened group must be in the log before the board is saved, and the
    /// old version must be set after the save, which records the current one. Only then is the game
    /// killed and the layout changed.
    /// </summary>
    void ReopenUnderTheNewLayout(string? unlockedGroup = null)
    {
        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();
        if (unlockedGroup is not null)
            Board.SetLogEntry(GridStateManager.LogEntryType.UNLOCKED_UID, unlockedGroup);
        Board.SaveState(Camp);
        Saves_Progress.UpdateVersion(Camp, "0.90");
        Save_Manager.CommitSaves();
        game.Kill();
        layout = NewLayout;
        game.Launch();
        game.Settle();
    }

    [Fact]
    public void The_players_board_stays_and_the_new_layout_adds_only_what_stands_on_new_ground()
    {
        ReopenUnderTheNewLayout();

        Assert.Equal(GridStateManager.LevelRunningMode.Restored, Board.runningMode);
        // The merged tree stays at (1, 0). The saplings that the new layout sets at (0, 0) and (2,
        // 0) do not appear, as that ground was there before; the chalice does, because column 5 is
        // new.
        Assert.Equal(
            ["divine_tree_2", null, null, "chalice_1"],
            new[] { ItemOn(1, 0), ItemOn(0, 0), ItemOn(2, 0), ItemOn(5, 2) }
        );
        // Cell (2, 1) is dead in the new layout but was healthy in the save and stays so. Cell (0,
        // 1) is dead in both, and (5, 0) is new and takes its health from the new layout.
        Assert.Equal(
            [HealthState.ALIVE, HealthState.DEAD, HealthState.ALIVE],
            new[]
            {
                Board.GetLand((2, 1))!.healthState,
                Board.GetLand((0, 1))!.healthState,
                Board.GetLand((5, 0))!.healthState,
            }
        );
    }

    [Fact]
    public void An_item_on_ground_that_the_new_layout_locks_goes_into_a_bubble_at_its_cell()
    {
        ReopenUnderTheNewLayout();

        Assert.True(Board.GetLand((4, 1))!.IsLocked);
        Assert.Null(ItemOn(4, 1));
        // The orb may not stand on locked ground and may not be lost either, so exactly one bubble
        // must hold it.
        var bubble = Assert.Single(Board.GetActors(), actor => actor.entityData.IsBubbleActor);
        Assert.Equal("orb_1", Assert.Single(bubble.children).entityData.id);
    }

    [Fact]
    public void A_group_that_the_player_opened_before_stays_open_in_the_new_layout()
    {
        ReopenUnderTheNewLayout(unlockedGroup: "1");

        // The new layout locks this cell with group 1, which the saved log names as opened, so the
        // orb needs no bubble.
        Assert.False(Board.GetLand((4, 1))!.IsLocked);
        Assert.Equal("orb_1", ItemOn(4, 1));
    }

    [Fact]
    public void A_camp_saved_under_the_current_layout_is_not_touched()
    {
        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();
        // No older version is set here, so the load sees the current layout and must leave the orb
        // on its cell.
        game.Restart();
        game.Settle();

        Assert.Equal(["divine_tree_2", null, "orb_1"], new[] { ItemOn(1, 0), ItemOn(0, 0), ItemOn(4, 1) });
        Assert.DoesNotContain(Board.GetActors(), actor => actor.entityData.IsBubbleActor);
    }
}
