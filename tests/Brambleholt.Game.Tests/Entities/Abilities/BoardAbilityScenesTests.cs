/*
 * Plays the game's own pouch, ring, tree and house to check that their content works with the
 * abilities behind it. The pouch is emptied by pointer taps, the ring is left to its waits, and
 * the tree and house are just inspected once the board has settled. The helpers at the end count
 * coins and mushrooms by id across the scene.
 */
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Entities.Abilities;

/// <summary>The pouches, rings and trees of the game's own content, played on a drawn board through the pointer.</summary>
public sealed class BoardAbilityScenesTests
{
    const string Legend = "{ p: coin_pouch, f: fairy_ring, t: fruit_tree_1, h: treehouse_1 }";

    /// <summary>
    /// CoinValue and CoinCount know coins by this list alone. A coin missing from it would make a
    /// correct payout look too small.
    /// </summary>
    static readonly string[] Coins = ["coin_1", "coin_2", "coin_3", "coin_4", "coin_5", "coin_6", "coin_7"];

    [Fact]
    public void A_coin_pouch_pays_out_its_whole_value_in_coins_tap_after_tap_and_then_is_gone()
    {
        using var game = GameDriver.OnBoard(
            """
            . . . . .
            . . p . .
            . . . . .
            . . . . .
            """,
            legend: Legend
        );
        game.Settle();
        var pouch = game.App.Scenes.FindAll<Item>().Single(item => item.data.id == "coin_pouch");
        // The value is read from the pouch itself before the first tap, and the running and final
        // sums are measured against it.
        var value = pouch.abilities!.Find<AbilityBundler>()!.initialBundleValue;

        var taps = 0;
        // The second condition stops a pouch that does not empty. It is not evaluated once the
        // pouch is gone, so taps then holds the exact number made.
        while (game.Count("coin_pouch") > 0 && taps++ < 20)
        {
            game.Tap((2, 2));
            game.Run(0.6f);
            // Checked after every tap, so a pouch that pays nothing at first or overpays halfway
            // is caught where it happens.
            Assert.InRange(CoinValue(game), 1, value);
        }
        game.Settle();

        Assert.Equal(0, game.Count("coin_pouch"));
        Assert.Equal(value, CoinValue(game));
        // At most three coins come with each tap, so the pouch needs at least a third as many taps as coins.
        Assert.InRange(taps, Math.Max(2, (CoinCount(game) + 2) / 3), 20);
        game.SaveScreenshot(Path.Combine(game.DataPath, "coin_pouch.png"));
    }

    [Fact]
    public void A_fairy_ring_brings_forth_mushrooms_beside_itself_as_its_waits_run_out()
    {
        using var game = GameDriver.OnBoard(
            """
            . . . .
            . f . .
            . . . .
            """,
            legend: Legend
        );

        // Nothing may appear in the first 25, so the ring must wait before it gives. By 65 in
        // total, one or two mushrooms have come and the ring itself is still there.
        game.Run(25);
        Assert.Equal(0, Mushrooms(game));
        game.Run(40);

        Assert.InRange(Mushrooms(game), 1, 2);
        Assert.Equal(1, game.Count("fairy_ring"));
    }

    [Fact]
    public void Fruit_trees_and_treehouses_stand_on_the_board_ready_for_creatures()
    {
        // Replace leaves the legend as it was if its search text does not match Legend exactly,
        // and the lookup of treehouse_4 below would then fail. The four h cells again make one
        // house.
        using var game = GameDriver.OnBoard(
            "t . h h\n. . h h",
            legend: Legend.Replace("h: treehouse_1", "h: treehouse_4")
        );
        game.Settle();

        var tree = game.App.Scenes.FindAll<Item>().Single(item => item.data.id == "fruit_tree_1");
        var house = game.App.Scenes.FindAll<Item>().Single(item => item.data.id == "treehouse_4");
        // The property pattern also fails on null, so this covers both the presence of the ability
        // and its state.
        Assert.True(tree.abilities!.Find<AbilityHarvestable>() is { harvestReady: true });
        Assert.True(house.abilities!.Find<AbilityHouse>() is { busy: false, recoveredGuests: 0 });
    }

    /// <summary>
    /// Coins marked destroyed can still be found in the scene. Adding them would put the sum above
    /// what the player really has.
    /// </summary>
    static int CoinValue(GameDriver game) =>
        game
            .App.Scenes.FindAll<Item>()
            .Where(item => Coins.Contains(item.data.id) && !item.IsMarkedDestroyed())
            .Sum(item => item.data.collectable.amount);

    /// <summary>
    /// Counts pieces, not worth. The tap check divides this by three rounding up, which is what
    /// adding 2 does: 7 coins give 9 / 3 = 3 taps, and 6 give 8 / 3 = 2.
    /// </summary>
    static int CoinCount(GameDriver game) => Coins.Sum(game.Count);

    static int Mushrooms(GameDriver game) => game.Count("mushroom_1") + game.Count("mushroom_2");
}
