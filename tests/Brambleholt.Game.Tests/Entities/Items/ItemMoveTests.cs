/*
 * Checks what happens to cells, claims and parents when an item is dropped, dragged, bubbled or
 * told to move. The tests drive the item's own drag and move commands on a small merge board
 * instead of sending pointer input. PickedUpAndHeldOver brings a tree into the hovering state, and
 * the tests that use it then complete the drag or bubble the tree. While it hovers, the tree has
 * no parent but still claims the cell it came from, and every way out of that state has to settle
 * the claim.
 */
using Brambleholt.Framework.Commands;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Tests.Entities.Merging;
using DragFlag = Brambleholt.Game.Entities.Items.CommandItemDrag.FlagType;
using MoveFlags = Brambleholt.Game.Entities.Items.CommandItemMove.MoveFlags;
using MoveType = Brambleholt.Game.Entities.Items.CommandItemMove.MoveType;

namespace Brambleholt.Game.Tests.Entities.Items;

public sealed class ItemMoveTests
{
    const MoveFlags DragFlags =
        MoveFlags.IGNORE_OCCUPANT | MoveFlags.PRIORITY | MoveFlags.ATTEMPT_MERGE | MoveFlags.USER_ACTION;

    [Fact]
    public void A_dropped_item_takes_the_cell_and_sends_the_one_there_to_the_nearest_room()
    {
        using var board = new BoardScene(BoardParts.ForMerges);
        var (trees, bushes) = (BoardScene.Chain("tree", 2), BoardScene.Chain("bush", 2));
        var bush = board.Place(bushes[0], 3, 0);
        var tree = board.Held(trees[0]);

        board.Drop(tree, 3, 0);

        Assert.Same(board[3, 0], tree.Parent);
        Assert.NotNull(bush.Parent);
        Assert.NotSame(board[3, 0], bush.Parent);
        // A distance of 1 shows that the bush went to a neighbouring cell and not just to some
        // free one.
        Assert.Equal(1, board[3, 0].GetCellDistanceFrom(bush.Parent!));
    }

    [Fact]
    public void A_dragged_item_hovers_over_its_cell_and_lands_when_the_finger_lifts()
    {
        using var board = new BoardScene(BoardParts.ForMerges);
        var tree = PickedUpAndHeldOver(board, board[4, 1]);

        Assert.Null(tree.Parent);
        Assert.True(tree.cmdHover.IsRunning);
        Assert.Equal(DragFlag.CAN_MOVE, tree.cmdDrag.flag);
        // The starting cell stays claimed during the hover, so the tree still has a place to
        // return to if it cannot land.
        Assert.Same(tree, board[1, 0].Claim);

        tree.cmdDrag.Trigger(EventState.COMPLETED);

        Assert.Same(board[4, 1], tree.Parent);
        Assert.Null(board[1, 0].Claim);
    }

    [Fact]
    public void Let_go_over_dead_land_a_dragged_item_goes_back_where_it_was_picked_up()
    {
        using var board = new BoardScene(BoardParts.ForMerges);
        (board[4, 1].healthState, board[4, 1].healthNeeded) = (HealthState.DEAD, 5);
        var tree = PickedUpAndHeldOver(board, board[4, 1]);
        Assert.Equal(DragFlag.SHOULD_MOVE, tree.cmdDrag.flag);
        // The flag is set by hand before the drag completes, because the landing that the trigger
        // starts has to find it. The test thus covers the way back to (1, 0), not how the flag
        // gets chosen.
        tree.cmdDrag.flag = DragFlag.DONT_LAND_AT_TARGET;
        tree.cmdDrag.Trigger(EventState.COMPLETED);
        board.Game.Run(seconds: 1);

        Assert.Same(board[1, 0], tree.Parent);
        Assert.Null(board[4, 1].Child);
    }

    [Fact]
    public void An_item_bubbled_in_flight_hands_back_the_cells_it_had_reserved()
    {
        using var board = new BoardScene(BoardParts.ForMerges);
        var tree = PickedUpAndHeldOver(board, board[4, 1]);
        Assert.Same(tree, board[1, 0].Claim);

        tree.Bubble(true, false);
        board.Game.Step();

        var cells = board.Game.Find<GridStateManager>();
        Assert.DoesNotContain(cells.GetLands(), land => land.claimedByChild == tree);
        // OccupiedHealthyLands is compared with a fresh count of unavailable lands, so a claim
        // released without its counter being adjusted would show here.
        Assert.Equal(cells.GetLands().Count(land => !land.IsAvailable), cells.OccupiedHealthyLands);
    }

    /// <summary>A tree picked up from (1, 0) and carried over a cell, where it hovers for a second.</summary>
    static Item PickedUpAndHeldOver(BoardScene board, Land over)
    {
        var tree = board.Place(BoardScene.Chain("tree", 2)[0], 1, 0);
        // The drag has to be running before the move starts, since the tests go on to read its
        // flag and complete it.
        tree.cmdDrag.Run(Vector2Int.Zero, DragFlag.NONE, Vector2.Zero);
        Assert.True(tree.cmdMove.Run(over, Vector2Int.Zero, MoveType.DRAGGED, DragFlags, Vector3.Zero));
        board.Game.Run(seconds: 1);
        return tree;
    }

    [Fact]
    public void A_move_onto_the_cell_the_item_stands_on_is_refused()
    {
        using var board = new BoardScene(BoardParts.ForMerges);
        var tree = board.Place(BoardScene.Chain("tree", 2)[0], 2, 0);

        Assert.False(tree.cmdMove.Run(board[2, 0], Vector2Int.Zero, MoveType.KICKED, MoveFlags.NONE, Vector3.Zero));
        Assert.Same(board[2, 0], tree.Parent);
    }
}
