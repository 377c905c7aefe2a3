/*
 * Taps one superb_nest_1, accepts either random outcome, and uses the counts seen then to state
 * what must stand on the board twelve seconds later.
 */
namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class StarryNestTests
{
    static readonly string[] ShopEggs = ["pegasus_1", "owl_1", "griffin_1", "turtle_1", "fox_1", "dragon_1"];
    /// <summary>
    /// Derives each nest id from its egg id, so pegasus_1 gives pegasus_nest_1.
    /// </summary>
    static readonly string[] ShopNests = ShopEggs.Select(egg => egg.Replace("_1", "_nest_1")).ToArray();

    [Fact]
    public void A_tap_at_a_starry_nest_lets_out_a_starry_egg_or_a_shop_nest_and_the_starry_egg_hatches_into_a_shop_egg()
    {
        using var game = GameDriver.OnBoard(". . . .\n. . . .\n. . . .\n. n . .", legend: "{ n: superb_nest_1 }");

        game.Tap(new Vector2Int(1, 0));
        game.Settle();
        var starry = game.Count("superb_egg_1");
        var nests = ShopNests.Sum(game.Count);
        Assert.Equal((1, 0), (starry + nests, ShopEggs.Sum(game.Count)));

        game.Run(12);

        // With a starry egg the counts must be (0, 1, 0), and with a shop nest (0, 0, 1).
        Assert.Equal(
            (0, starry, nests),
            (game.Count("superb_egg_1"), ShopEggs.Sum(game.Count), ShopNests.Sum(game.Count))
        );
    }
}
