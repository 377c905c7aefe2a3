/*
 * Plays the key puzzle through a whole game: dragging the divine tree from (0, 0) onto key cell K
 * at (1, 0) must open group 2, the cells at (2, 0) and (3, 0), and hide the key's marker.
 */
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Presentation.Animation;

namespace Brambleholt.Game.Tests.Boards.Lands;

public sealed class KeyTests
{
    [Fact]
    public void Setting_the_key_item_on_its_cell_opens_the_group_it_names()
    {
        using var game = GameDriver.OnBoard(
            "k . . .",
            land: "# # # #\n# # # #\n# # # #",
            legend: "{ k: divine_tree_3 }",
            locks: ". K 2 2",
            keys: "{ K: { opens: 2, item: divine_tree_3 } }"
        );
        var board = game.Find<GridStateManager>();
        // Guards the setup: without a lock here the final asserts would prove nothing.
        Assert.True(board.GetLand(new(2, 0))!.IsLocked);

        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();

        Assert.All([board.GetLand(new(2, 0))!, board.GetLand(new(3, 0))!], land => Assert.True(land.IsAlive));
        Assert.False(board.GetLand(new(1, 0))!.FindKeyDecorChild()!.Node.IsActive);
    }
}
