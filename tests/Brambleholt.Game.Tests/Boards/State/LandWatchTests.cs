/*
 * Checks the land census a board keeps from the events sent to Notify: counters that move with
 * each report, a list of healthy lands, and lock groups keyed by LockUID. Each test builds its own
 * fixture, whose cells are registered with the board but stay out of the scene, and then sends the
 * reports itself, so the numbers asserted come from those calls.
 */
using Brambleholt.Game.Boards.State;

namespace Brambleholt.Game.Tests.Boards.State;

public sealed class LandWatchTests
{
    [Fact]
    public void Counters_count_reports_while_the_sets_hold_each_land_once()
    {
        using var fixture = new BoardScene();
        var land = fixture.AddLand(0, 0);

        fixture.ReportHealthy(land);
        fixture.ReportHealthy(land);

        var watch = fixture.Board.cmdLandWatch;
        Assert.Equal(2, watch.HealthyLands);
        Assert.Single(watch.healthyLandsList);
    }

    [Fact]
    public void A_lock_group_goes_when_its_last_land_is_unlocked()
    {
        using var fixture = new BoardScene();
        var board = fixture.Board;
        var (a, b) = (fixture.AddLand(0, 0), fixture.AddLand(1, 0));
        a.LockUID = b.LockUID = 4;
        board.Notify(GridStateManager.Event.LOCKED_LAND_ADDED, a, true);
        board.Notify(GridStateManager.Event.LOCKED_LAND_ADDED, b, true);

        // Group 4 holds two lands, so the first removal must leave it standing and the second must
        // drop it.
        board.Notify(GridStateManager.Event.LOCKED_LAND_REMOVED, a, true);
        Assert.True(board.HasLockedLand(4));
        board.Notify(GridStateManager.Event.LOCKED_LAND_REMOVED, b, true);

        Assert.False(board.HasLockedLand(4));
        Assert.Equal(0, board.LockedLands);
    }

    [Fact]
    public void A_census_update_that_cannot_be_made_is_reported_and_the_count_stays_moved()
    {
        using var fixture = new BoardScene();
        var board = fixture.Board;
        // No LOCKED_LAND_ADDED is sent for this cell, so its removal finds no group 12 to take it
        // from.
        var stranger = fixture.AddLand(0, 0);
        stranger.LockUID = 12;

        fixture.Game.ExpectError(
            "isNull: False, event: LOCKED_LAND_REMOVED",
            () =>
            {
                board.Notify(GridStateManager.Event.LOCKED_LAND_REMOVED, stranger, true);
                fixture.Game.Step();
            }
        );
        // The counter goes from 0 to -1 even though the group could not be updated; nothing rolls
        // it back.
        Assert.Equal(-1, board.LockedLands);
    }
}
