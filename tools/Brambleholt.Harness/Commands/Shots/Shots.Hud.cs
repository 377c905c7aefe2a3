using Brambleholt.Game;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Harness.Commands;

// The HUD over the first level, at a small window and at the canvas's own size, and its panels open.
static partial class Shots
{
    static IEnumerable<Shot> Hud() =>
        [
            new("hud_level_1_1280x720", game => ShowHud(game), OnFirstLevel(new(1280, 720))),
            new("hud_level_1_2048x1152", game => ShowHud(game), OnFirstLevel(new(2048, 1152))),
            new(
                "hud_selection",
                game =>
                {
                    ShowHud(game);
                    // The first cell from the corner that holds something.
                    for (var x = 0; x < 4 && GameLogicManager.instance!.entitySelected is null; x++)
                        game.Tap(new Vector2Int(x, 0));
                    game.Run(seconds: 1);
                },
                OnFirstLevel(new(1280, 720))
            ),
            new(
                "hud_goal",
                game =>
                {
                    game.Tap(ShowHud(game).quests_Gui!.winCondition_Btn);
                    game.Run(seconds: 1);
                },
                OnFirstLevel(new(1280, 720))
            ),
            new(
                "hud_medals",
                game =>
                {
                    game.Tap(ShowHud(game).quests_Gui!.questsTotal_Btn);
                    game.Run(seconds: 1);
                },
                OnFirstLevel(new(1280, 720))
            ),
            new(
                "hud_daily_gems",
                game =>
                {
                    ShowHud(game).top_Gui!.SetGemPackDailyInfoPanelState(true);
                    game.Run(seconds: 1);
                },
                OnFirstLevel(new(1280, 720))
            ),
            new(
                "hud_storage",
                game =>
                {
                    var top = ShowHud(game).top_Gui!;
                    game.Tap(top.gold_Btn);
                    game.Run(seconds: 1);
                },
                OnFirstLevel(new(1280, 720))
            ),
        ];

    static GameSetup OnFirstLevel(Vector2Int window) =>
        new() { WindowSize = window, Entry = app => BrambleholtGame.Start(app, "Level_1") };

    /// <summary>The HUD two seconds into the level, as the shell set it up when the board started.</summary>
    static Ui_Manager ShowHud(GameDriver game)
    {
        game.Run(seconds: 1);
        var ui = GameLogicManager.instance!.ui_Manager!;
        game.Run(seconds: 1);
        return ui;
    }
}
