using Brambleholt.Engine.Ui.Canvases;
using Brambleholt.Game;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Quests;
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
            // The notes of progress beside all three quest lines at once, as merges on the sixth level bring them,
            // bare and with a quest's details open.
            new("hud_quest_progress", game => ShowQuestProgress(game, openLine: null), OnLevel6),
            new("hud_quest_progress_details", game => ShowQuestProgress(game, openLine: 2), OnLevel6),
            new("hud_quest_progress_over_a_score", ShowQuestProgressOverAScore, OnLevel6),
            // Points scored beside the tenth level's clouds stand over them.
            new("hud_score_over_clouds", ShowScoreOverClouds, OnLevel10),
        ];

    static void ShowScoreOverClouds(GameDriver game)
    {
        ShowHud(game);
        // The level's title has gone by then.
        game.Run(seconds: 4);
        var logic = GameLogicManager.instance!;
        var cloud = logic.gridStateManager!.GetLands().Where(land => land.IsLocked).MaxBy(land => land.WorldPos.Y)!;
        logic.worldCanvas_Manager!.SetScoreCanvas(cloud.WorldPos with { Y = cloud.WorldPos.Y - 0.3f }, "+60");
        game.Run(seconds: 0.9f);
    }

    static GameSetup OnLevel10 =>
        new() { WindowSize = new(1280, 720), Entry = app => BrambleholtGame.Start(app, "Level_10") };

    // A merge at the board's edge scores under the note that the same merge brought: the note stays readable.
    static void ShowQuestProgressOverAScore(GameDriver game)
    {
        var quests = ShowHud(game).quests_Gui!;
        game.Find<Quests_Manager>().TargetQuestBasedOnButtons(2)?.NotifyUserAboutTheProgress(forceDelayToZero: true);
        var text = quests.progressToast2_Txt;
        var under = UiCamera.ToWorld(text.Rect.WorldBounds.Center);
        GameLogicManager.instance!.worldCanvas_Manager!.SetScoreCanvas(new(under.X, under.Y - 0.2f, 0), "+40");
        game.Run(seconds: 0.7f);
    }

    static GameSetup OnLevel6 =>
        new() { WindowSize = new(1280, 720), Entry = app => BrambleholtGame.Start(app, "Level_6") };

    static void ShowQuestProgress(GameDriver game, int? openLine)
    {
        var quests = ShowHud(game).quests_Gui!;
        if (openLine is { } line)
        {
            game.Tap(
                line == 1 ? quests.quest1st_Btn
                : line == 2 ? quests.quest2st_Btn
                : quests.quest3st_Btn
            );
            game.Run(seconds: 1.5f);
        }
        var lines = game.Find<Quests_Manager>();
        for (var each = 1; each <= 3; each++)
            lines.TargetQuestBasedOnButtons(each)?.NotifyUserAboutTheProgress(forceDelayToZero: true);
        game.Run(seconds: 1);
    }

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
