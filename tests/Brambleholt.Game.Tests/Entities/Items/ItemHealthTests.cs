/*
 * Checks how an item that covers two cells works out its own health from theirs. The tests place a
 * two-cell log on a merge board, write health straight into the cells, call UpdateHealthState and
 * read the state and the missing amount back from the log.
 */
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Tests.Entities.Merging;

namespace Brambleholt.Game.Tests.Entities.Items;

public sealed class ItemHealthTests
{
    // A log covers (2, 1) and (2, 0); a dead cell misses the given health.
    [Theory]
    [InlineData(HealthState.ALIVE, 0, HealthState.ALIVE, 0, HealthState.ALIVE, 0)]
    [InlineData(HealthState.DEAD, 5, HealthState.ALIVE, 0, HealthState.DEAD, 5)]
    [InlineData(HealthState.DEAD, 2, HealthState.DEAD, 4, HealthState.DEAD, 4)]
    [InlineData(HealthState.SUPER_DEAD, 0, HealthState.DEAD, 3, HealthState.SUPER_DEAD, 3)]
    public void A_large_item_takes_the_worst_health_of_its_cells(
        HealthState anchor,
        int anchorMissing,
        HealthState other,
        int otherMissing,
        HealthState expected,
        int expectedMissing
    )
    {
        using var board = new BoardScene(BoardParts.ForMerges);
        var log = board.Place(BoardScene.Chain("log", 2, size: new(2, 1))[0], 2, 1);

        (board[2, 1].healthState, board[2, 1].healthNeeded) = (anchor, anchorMissing);
        (board[2, 0].healthState, board[2, 0].healthNeeded) = (other, otherMissing);
        // The worse state and the larger missing amount are taken separately, so they can come
        // from different cells: SUPER_DEAD with 0 beside DEAD with 3 gives SUPER_DEAD with 3.
        log.UpdateHealthState();

        Assert.Equal((expected, expectedMissing), (log.HealthState, log.lastHealthUntilHealed));
    }

    [Fact]
    public void A_cell_still_healing_leaves_the_item_as_it_was()
    {
        using var board = new BoardScene(BoardParts.ForMerges);
        var log = board.Place(BoardScene.Chain("log", 2, size: new(2, 1))[0], 2, 1);
        (board[2, 0].healthState, board[2, 0].healthNeeded) = (HealthState.DEAD, 5);
        // This first update gives the log DEAD with 5, a result the second update can then be seen
        // to keep.
        log.UpdateHealthState();

        board[2, 0].healthState = HealthState.GETTING_HEALED;
        log.UpdateHealthState();

        Assert.Equal((HealthState.DEAD, 5), (log.HealthState, log.lastHealthUntilHealed));
    }
}
