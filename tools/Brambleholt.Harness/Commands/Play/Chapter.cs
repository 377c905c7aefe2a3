using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.Map;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// The chapter as a new player meets it, from an empty data folder: the terms, the introductions, the map, a first
/// look at the camp once it opens, and every stop's levels in map order, each entered and left by taps.
/// </summary>
sealed class Chapter(int seed, TimeSpan budget, TextWriter? log)
{
    const float PatienceSeconds = 60;
    const int IntroStops = 4;

    /// <summary>The levels of the map that the build has, in the order they are played.</summary>
    public static List<string> Levels()
    {
        var content = ContentFolder.Shipped;
        return
        [
            .. MapFile
                .Read(content)
                .stops.SelectMany(stop => stop.levels)
                .Where(level => content.Exists(BoardScenes.PathOf(level))),
        ];
    }

    public List<LevelResult> Play()
    {
        var results = new List<LevelResult>();
        using var game = GameDriver.Start(new() { Seed = seed });
        var levels = Levels();
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            if (game.App.Scenes.Active.Name != level)
                EnterFromMap(game, level);
            var result = new LevelRun(game, level, seed, budget, log).Play();
            results.Add(result with { Level = $"chapter {level}" });
            if (!result.Won)
                break;
            LeaveWinScreens(game);
            if (i == IntroStops - 1)
                VisitCamp(game);
        }
        return results;
    }

    static void EnterFromMap(GameDriver game, string level)
    {
        WaitForScene(game, GameLogicManager.MapScene);
        game.Run(3);
        var map = game.Find<Map_Gui>();
        var button = map
            .MapLevelsValues.SelectMany(stop => stop.MapButtonsValues)
            .First(values => values.level_Values?.levelID == level)
            .levelButtonParent!;
        BringIntoView(game, button);
        game.TapWhenReady(button, level);
        game.TapWhenReady(map.play_btn!);
        WaitForBoard(game, level);
    }

    /// <summary>Scrolls the map by dragging until the stop's button stands well inside the screen.</summary>
    static void BringIntoView(GameDriver game, Control button)
    {
        var width = Screen.Current.Size.X;
        for (var tries = 0; tries < 10; tries++)
        {
            var x = button.ScreenCenter.X;
            if (x > width * 0.2f && x < width * 0.8f)
                return;
            var middle = Screen.Current.Size / 2;
            var shift = Math.Clamp(width / 2 - x, -width * 0.4f, width * 0.4f);
            game.Drag(middle, middle + new Vector2(shift, 0), frames: 40);
            game.Run(2);
        }
    }

    /// <summary>Goes from the win screen through the rewards to the map, by the buttons each step shows.</summary>
    static void LeaveWinScreens(GameDriver game)
    {
        for (var frames = 0; game.App.Scenes.Active.Name != GameLogicManager.MapScene; frames++)
        {
            if (frames > PatienceSeconds * 60)
                throw new DriverException("The win screens did not lead back to the map.");
            game.App.MakeCurrent();
            var ui = GameLogicManager.instance?.ui_Manager;
            var end = ui?.gameOver_Gui;
            Control? next = (ui, end) switch
            {
                ({ rate_Gui: { } rate }, _) when rate.thisCanvas.IsShown && rate.later_Btn.IsUsable => rate.later_Btn,
                (_, { } shown) when !shown.thisCanvas.IsShown => null,
                (_, { selectRewardsPanel.IsActiveInHierarchy: true } shown) => shown.closeSelectRewards_Btn,
                (_, { step1ChallengePanel.IsActiveInHierarchy: true } shown) => shown.nextStep1Challenge_Btn,
                (_, { step2Panel.IsActiveInHierarchy: true } shown) => shown.nextStep2_Btn,
                (_, { step1Panel.IsActiveInHierarchy: true } shown) => shown.nextStep1_Btn,
                _ => null,
            };
            if (next is { IsUsable: true })
                game.TapWhenReady(next);
            game.Step(10);
        }
        game.Step(2);
    }

    /// <summary>A first look at the camp, which the map asks for before it offers the next stop.</summary>
    static void VisitCamp(GameDriver game)
    {
        WaitForScene(game, GameLogicManager.MapScene);
        game.Run(4);
        var map = game.Find<Map_Gui>();
        game.TapWhenReady(map.campOverlay_Btn!);
        game.Run(1);
        if (game.App.Scenes.Active.Name == GameLogicManager.MapScene)
            game.TapWhenReady(map.campOverlay_Btn!);
        WaitForBoard(game, GameLogicManager.CampScene);
        game.Run(3);
        var ui = GameLogicManager.instance!.ui_Manager!;
        while (ui.message_Gui is { } message && message.thisPanel.IsActiveInHierarchy)
        {
            game.TapWhenReady(message.nextMessage_Btn);
            game.Step();
        }
        game.TapWhenReady(ui.top_Gui!.map_Btn);
        WaitForScene(game, GameLogicManager.MapScene);
    }

    static void WaitForScene(GameDriver game, string scene) =>
        game.RunUntil(() => game.App.Scenes.Active.Name == scene, PatienceSeconds, $"the scene {scene}");

    static void WaitForBoard(GameDriver game, string scene) =>
        game.RunUntil(
            () =>
                game.App.Scenes.Active.Name == scene
                && GameLogicManager.instance?.gridStateManager?.creationState
                    == GridStateManager.LevelCreationState.Running,
            PatienceSeconds,
            $"the board of {scene}"
        );
}
