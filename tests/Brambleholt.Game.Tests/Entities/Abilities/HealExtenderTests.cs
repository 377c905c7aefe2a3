/*
 * Checks the lantern that heals the dead cells around it: a tap uses it up and sets off a lantern
 * next to it, while one on dead land has to wait for a neighbour to heal.
 */
using Brambleholt.Game.Boards.State;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class HealExtenderTests
{
    const string Legend = "{ h: heal_extender_1, t: divine_tree_1 }";

    [Fact]
    public void A_tapped_lantern_heals_its_dead_neighbours_and_sets_off_the_lantern_beside_it()
    {
        using var game = GameDriver.OnBoard(". . . .\n. h h .", land: "# # # #\n1 # # 1", legend: Legend);
        var board = game.Find<GridStateManager>();

        // The dead cell at (3, 0) touches the second lantern and not the tapped one, so its
        // healing proves the chain.
        game.Tap((1, 0));
        game.Settle();

        Assert.Equal(0, game.Count("heal_extender_1"));
        Assert.True(board.GetLand(new(0, 0))!.IsAlive);
        Assert.True(board.GetLand(new(3, 0))!.IsAlive);
    }

    [Fact]
    public void A_lantern_on_dead_land_ignores_taps_until_a_neighbour_heals_and_then_heals_its_own_cell()
    {
        using var game = GameDriver.OnBoard(". . . .\nh . . .", land: "# # # #\n1 1 # #", legend: Legend);
        var board = game.Find<GridStateManager>();
        var (under, beside) = (board.GetLand(new(0, 0))!, board.GetLand(new(1, 0))!);

        game.Tap((0, 0));
        game.Settle();
        Assert.Equal((1, false), (game.Count("heal_extender_1"), under.IsAlive));

        // Stands in for a neighbour's healing by reporting its end directly. The lantern then
        // revives its own cell but stays, ready for a tap.
        beside.OnLandHealAnimationComplete();
        game.Settle();
        Assert.Equal((1, true), (game.Count("heal_extender_1"), under.IsAlive));

        game.Run(1);
        game.Tap((0, 0));
        game.Settle();
        Assert.Equal(0, game.Count("heal_extender_1"));
    }
}
