/*
 * Checks that a paid trade at the camp's statue stays owed through restarts and is paid out a
 * single time. Trade and Foals search the running game on each call, so the test never relies on
 * objects held from before a restart.
 */
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Tests.Screens.Shop;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class TradableTests
{
    static AbilityTradable Trade(GameDriver game) =>
        EnergyCamp.ItemAt(game, EnergyCamp.StatueCell)!.AbilityIn<AbilityTradable>(Item.AbilityType.TRADABLE)!;

    static int Foals(GameDriver game) => game.App.Scenes.FindAll<Actor>().Count(actor => actor.data?.id == "pegasus_2");

    [Fact]
    public void A_paid_trade_cut_short_by_quitting_outlasts_every_restart_until_the_foal_steps_out_once()
    {
        using var game = EnergyCamp.Start();
        game.Run(1);
        Trade(game).SetShouldTrade();

        // Quitting straight after each restart, before the restarted trade has played, still owes it.
        game.Restart();
        // Long enough to read the restored statue, but too short for the trade to finish.
        game.Run(0.2f);
        Assert.True(Trade(game).shouldTrade);
        game.Restart();
        game.Run(0.2f);
        Assert.True(Trade(game).shouldTrade);

        // Left to play, the trade hands over its foal once.
        game.RunUntil(() => Foals(game) == 1, description: "the traded foal");
        game.Settle();
        Assert.Equal((0, 1), (game.Count("trade_statue"), Foals(game)));

        // One more restart after the payout: the foal must be kept, and a trade still owed would
        // show as a second one.
        game.Restart();
        game.Run(1);
        Assert.Equal((0, 1), (game.Count("trade_statue"), Foals(game)));
    }
}
