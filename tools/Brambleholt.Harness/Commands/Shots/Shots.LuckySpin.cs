using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.MiniGames;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Harness.Commands;

// The camp's prize wheel: on the board, open with its prizes, asking to confirm, turning, stopped on a prize, and
// the bubble it drops when closed.
static partial class Shots
{
    static IEnumerable<Shot> LuckySpin() =>
        [
            new("lucky_spin_board", game => PlaceLuckySpin(game), AtCampSetup),
            new("lucky_spin_open", game => OpenLuckySpin(game), AtCampSetup),
            new(
                "lucky_spin_confirm",
                game =>
                {
                    // The first spin may be free, and only a spin for gems asks.
                    var wheel = OpenLuckySpin(game);
                    if (wheel.spinPrice_Txt.Text == LocalizationDynamic.Free())
                    {
                        PayForSpin(game, wheel);
                        game.Run(seconds: 14);
                    }
                    game.Tap(wheel.spin_Btn);
                    game.Run(seconds: 0.6f);
                },
                AtCampSetup
            ),
            new(
                "lucky_spin_turning",
                game =>
                {
                    PayForSpin(game, OpenLuckySpin(game));
                    game.Run(seconds: 4);
                },
                AtCampSetup
            ),
            new(
                "lucky_spin_won",
                game =>
                {
                    var wheel = OpenLuckySpin(game);
                    PayForSpin(game, wheel);
                    game.Run(seconds: 14);
                },
                AtCampSetup
            ),
            new(
                "lucky_spin_dropped",
                game =>
                {
                    var wheel = OpenLuckySpin(game);
                    PayForSpin(game, wheel);
                    game.Run(seconds: 14);
                    game.Tap(wheel.close_Btn);
                    game.Run(seconds: 4);
                },
                AtCampSetup
            ),
        ];

    /// <summary>Stands the camp's wheel on the free cell nearest the middle of the view, and hands back its cell.</summary>
    static Vector2Int PlaceLuckySpin(GameDriver game)
    {
        ReadCampLesson(game);
        var hub = GameLogicManager.instance!;
        var grid = hub.gridDataManager;
        var wheel = grid.SpawnItemAt(
            (ItemData)hub.gridStateManager.GetEntityDataFromRegistry("lucky_spin_1")!,
            null,
            true,
            false,
            null,
            null,
            false
        );
        wheel.MoveNearTarget(
            grid.WorldToCellPos(new(hub.mainCameraTransform.Position, 0)),
            Vector2Int.One,
            CommandItemMove.MoveType.SPAWN_TO_LAND,
            CommandItemMove.MoveFlags.INSTANT,
            false,
            null,
            false,
            -1
        );
        game.Run(seconds: 1);
        return wheel.GetParentLand()!.Position;
    }

    static LuckySpin_Gui OpenLuckySpin(GameDriver game)
    {
        game.Tap(PlaceLuckySpin(game));
        game.Run(seconds: 1);
        return GameLogicManager.instance!.ui_Manager!.luckySpin_Gui!;
    }

    /// <summary>Spins, with the second tap that a spin for gems asks for.</summary>
    static void PayForSpin(GameDriver game, LuckySpin_Gui wheel)
    {
        Save_Manager.gems = Math.Max(Save_Manager.gems, 100);
        game.Tap(wheel.spin_Btn);
        if (wheel.confirmBuy_Rect.IsAsking)
            game.Tap(wheel.spin_Btn);
    }
}
