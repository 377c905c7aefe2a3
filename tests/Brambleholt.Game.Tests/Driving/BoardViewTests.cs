using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Harness.Commands.Play;

namespace Brambleholt.Game.Tests.Driving;

/// <summary>The board as the bots read it off the screen.</summary>
public sealed class BoardViewTests
{
    [Theory]
    [InlineData("divine_tree_2")]
    [InlineData("divine_tree_1")]
    [InlineData("orb_1")]
    public void An_item_mostly_hidden_behind_the_tall_lantern_in_front_is_pressed_where_it_shows(string hidden)
    {
        // The brightest lantern stands on the cell straight in front, and its picture covers the middle of the cell behind.
        using var game = GameDriver.OnBoard(". h\nL .", legend: $"{{ h: {hidden}, L: lantern_3 }}");
        var behind = game.One(hidden);
        var logic = game.Find<GameLogicManager>();
        Assert.Equal("lantern_3", PressAt(logic, game.CellToScreen(behind.Parent!.Position)).item?.data.id);

        var seen = BoardView.Read(game)!.ItemAt(behind.Parent.Position)!;

        var press = PressAt(logic, seen.Screen);
        Assert.Equal((behind, InputEvent.Target.ITEM), (press.item, press.primary));
        Assert.True(seen.Movable == behind.data.movable, $"{hidden} reads as fixed");
    }

    [Fact]
    public void A_tree_taken_by_its_crown_is_let_go_as_far_above_the_cell_it_is_to_land_on()
    {
        // The lantern hides the grown tree's trunk, and what shows of it first stands well above its cell.
        using var game = GameDriver.OnBoard(". t\nL .", legend: "{ t: divine_tree_3, L: lantern_3 }");
        var tree = BoardView.Read(game)!.ItemAt((1, 1))!;

        game.Drag(tree.Screen, tree.DropOver(game.CellToScreen((1, 3))));
        game.Settle();

        Assert.Equal("divine_tree_3", game.Board.GetLand(new(1, 3))!.Child?.data.id);
    }

    static InputEvent PressAt(GameLogicManager logic, Vector2 point) =>
        new(logic, logic.inputHandler.layerMask, point, null);
}
