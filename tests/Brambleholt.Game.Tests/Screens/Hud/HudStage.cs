/*
 * Starts a game on a small board or a named level and hands tests its HUD; disposing the stage
 * disposes the game.
 */
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Screens.Hud;

/// <summary>A board with its HUD, which the shell sets up when the scene starts.</summary>
sealed class HudStage : IDisposable
{
    /// <summary>
    /// The step comes first because the manager instance and its ui_Manager are read right after it
    /// and must exist by then.
    /// </summary>
    HudStage(GameDriver game)
    {
        Game = game;
        Game.Step();
        Ui = GameLogicManager.instance!.ui_Manager!;
    }

    public GameDriver Game { get; }
    public Ui_Manager Ui { get; }
    public GameLogicManager Logic => GameLogicManager.instance!;

    public static HudStage OnBoard(string items = "t t . o", string? legend = null) =>
        new(legend is null ? GameDriver.OnBoard(items) : GameDriver.OnBoard(items, legend: legend));

    public static HudStage OnLevel(string scene) =>
        new(GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, scene) }));

    public void Dispose() => Game.Dispose();
}
