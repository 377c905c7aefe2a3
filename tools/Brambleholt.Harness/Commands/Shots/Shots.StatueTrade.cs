using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;

namespace Brambleholt.Harness.Commands;

// The statue trade on the night fair: a stone bat beside the owl it holds, then asking for the second tap.
static partial class Shots
{
    const string NightFair = "Event_Halloween";
    static readonly Vector2Int NightFairStatue = new(6, 1);

    static IEnumerable<Shot> StatueTrade() =>
        [
            new("statue_trade", game => OpenStatueTrade(game), StartingIn(NightFair)),
            new(
                "statue_trade_confirm",
                game =>
                {
                    var trade = OpenStatueTrade(game);
                    game.Tap(trade.trade_Btn);
                    game.Run(seconds: 0.6f);
                },
                StartingIn(NightFair)
            ),
        ];

    static Game.Screens.Events.StatueTrade_Gui OpenStatueTrade(GameDriver game)
    {
        game.Run(seconds: 2);
        Save_Manager.gems = 100;
        game.Tap(NightFairStatue);
        var ui = GameLogicManager.instance!.ui_Manager!;
        // The selection bar offers the trade at the camp only; its handler opens the screen on the selection.
        ui.itemSelectionInfo_Gui!.OnTradeStatuePressed();
        game.Run(seconds: 1);
        return ui.statueTrade_Gui!;
    }
}
