/*
 * Checks what a merge leaves on the board, from the drop to the finished products. A test lays out
 * items of one chain on a healthy BoardScene, drops one more of them, and counts each level once
 * Drop has let the merge play out. Some cases prepare a state first, such as dead land, an item
 * marked as destroyed or an old merge claim. The last test skips the drop and names the members
 * itself.
 */
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Entities.Merging;

public sealed class MergeFlowTests
{
    /// <summary>How many cells a row of the merge board has.</summary>
    static readonly int Width = BoardParts.ForMerges.HealthyLands.Width;

    [Theory]
    [InlineData(2, 0, 2)]
    [InlineData(3, 1, 0)]
    [InlineData(4, 1, 1)]
    [InlineData(5, 2, 0)]
    [InlineData(7, 2, 1)]
    [InlineData(8, 3, 0)]
    public void Dropping_beside_equals_merges_the_group_into_its_products(int members, int products, int leftOver)
    {
        using var board = new BoardScene(BoardParts.ForMerges);
        // Two levels are enough: the product is the end of the chain, so it cannot merge on and
        // change the counts. Where the row wraps, i equal to Width gives column Width - 1 in row
        // 1, next to the last tree of row 0, so the group stays connected.
        var trees = BoardScene.Chain("tree", 2);
        // The group snakes along the first row and back along the second, the dropped tree at its head.
        for (var i = 1; i < members; i++)
            board.Place(trees[0], i < Width ? i : 2 * Width - 1 - i, i < Width ? 0 : 1);

        board.Drop(board.Held(trees[0]), 0, 0);

        Assert.Equal((products, leftOver), (board.Count(trees[1]), board.Count(trees[0])));
    }

    [Fact]
    public void The_first_product_merges_again_where_it_lands()
    {
        using var board = new BoardScene(BoardParts.ForMerges);
        var trees = BoardScene.Chain("tree", 3);
        board.Place(trees[0], 1, 0);
        board.Place(trees[0], 2, 0);
        board.Place(trees[1], 0, 1);
        board.Place(trees[1], 1, 1);

        // Three first-level trees make one of the second level at (0, 0). It touches the two
        // waiting in row 1, and these three make the single third-level tree.
        board.Drop(board.Held(trees[0]), 0, 0);

        Assert.Equal((0, 0, 1), (board.Count(trees[0]), board.Count(trees[1]), board.Count(trees[2])));
    }

    [Fact]
    public void A_later_product_lands_beside_its_equals_without_merging_again()
    {
        using var board = new BoardScene(BoardParts.ForMerges);
        var trees = BoardScene.Chain("tree", 3);
        for (var x = 1; x < 6; x++)
            board.Place(trees[0], x, 0);
        // One old tree is not enough for the first product: together they are two, one short of a
        // group.
        board.Place(trees[1], 0, 1);

        // Six make two products: the first finds only the old one beside it, the second is not asked to merge.
        board.Drop(board.Held(trees[0]), 0, 0);

        // Two new products and the old one make three of the second level.
        Assert.Equal((0, 3, 0), (board.Count(trees[0]), board.Count(trees[1]), board.Count(trees[2])));
        // The three stand in touch all the same: the game does not look again until one of them is moved.
        var cells = board.Board.GetItems().Where(i => i.data == trees[1]).Select(i => i.Parent!.Position);
        Assert.Equal([new(0, 0), new(0, 1), new(1, 0)], cells.OrderBy(c => c.X).ThenBy(c => c.Y));
    }

    [Fact]
    public void A_large_member_on_dead_land_leaves_all_of_its_cells_alive()
    {
        using var board = new BoardScene(BoardParts.ForMerges);
        var logs = BoardScene.Chain("log", 2, size: new(2, 1));
        // The log placed at (2, 1) is taken to cover (2, 0) too, so both of its cells start dead
        // and need 5 healing.
        foreach (var y in new[] { 0, 1 })
            (board[2, y].healthState, board[2, y].healthNeeded) = (HealthState.DEAD, 5);
        board.Place(logs[0], 1, 1);
        board.Place(logs[0], 2, 1);

        board.Drop(board.Held(logs[0]), 0, 1);

        Assert.Equal(1, board.Count(logs[1]));
        // Checking the member's own cell would not do: the second cell must come alive as well.
        Assert.Equal((HealthState.ALIVE, HealthState.ALIVE), (board[2, 1].healthState, board[2, 0].healthState));
    }

    [Fact]
    public void An_item_on_its_way_out_does_not_make_up_a_group()
    {
        using var board = new BoardScene(BoardParts.ForMerges);
        var trees = BoardScene.Chain("tree", 2);
        board.Place(trees[0], 1, 0);
        // The item keeps its place on the board but is marked as destroyed, so two usable trees
        // remain, too few for a group.
        board.Place(trees[0], 2, 0).Context!.MarkDestroyed();
        var dropped = board.Held(trees[0]);

        board.Drop(dropped, 0, 0);

        Assert.Equal(0, board.Count(trees[1]));
        // With no merge the dropped tree simply stays in the cell it was dropped on.
        Assert.Same(board[0, 0], dropped.Parent);
    }

    [Fact]
    public void A_group_that_broke_up_before_the_drop_lets_its_members_join_another()
    {
        using var board = new BoardScene(BoardParts.ForMerges);
        var trees = BoardScene.Chain("tree", 2);
        var (first, second) = (board.Place(trees[0], 1, 0), board.Place(trees[0], 2, 0));
        var dropped = board.Held(trees[0]);
        // The player let go over the pair while a third member, since gone, still made it a group.
        (first.mergeClaimBy, second.mergeClaimBy) = (dropped, dropped);

        // Cell 4 does not touch the pair at 1 and 2, so this drop finds no group. It must still
        // give up its claims, or the next tree could not merge with the pair.
        board.Drop(dropped, 4, 0);
        board.Drop(board.Held(trees[0]), 0, 0);

        Assert.Null(first.mergeClaimBy);
        // The pair and the second tree make one product; the tree dropped at cell 4 is the one
        // left over.
        Assert.Equal((1, 1), (board.Count(trees[1]), board.Count(trees[0])));
    }

    [Fact]
    public void The_shop_merges_the_items_it_names_wherever_they_stand()
    {
        using var board = new BoardScene(BoardParts.ForMerges);
        var trees = BoardScene.Chain("tree", 2);
        var named = new List<Item>
        {
            board.Place(trees[0], 0, 0),
            board.Place(trees[0], 6, 1),
            board.Place(trees[0], 3, 1),
        };
        // A fourth equal stands right beside a named one but is not in the list, so it must
        // survive the merge.
        board.Place(trees[0], 1, 0);

        // The item at (3, 1) calls the others to its own cell; no two of the three named ones are
        // neighbours.
        named[2].RequestMergeToOtherItems(board[3, 1], Vector2Int.Zero, named);
        board.Game.Run(seconds: 3);

        Assert.Equal((1, 1), (board.Count(trees[1]), board.Count(trees[0])));
    }
}
