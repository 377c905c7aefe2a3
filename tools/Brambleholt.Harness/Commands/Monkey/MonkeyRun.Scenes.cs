using System.Collections.Immutable;
using Brambleholt.Engine.Scenes;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Flow.Events;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Harness.Commands.Monkey;

// Who the monkey plays and where it goes: a player further on, the scenes such a player may travel to, and a board
// saved and loaded while the clock stands still.
public sealed partial class MonkeyRun
{
    /// <summary>How far a player has come before the first move: a new one has no save at all.</summary>
    sealed record PlayerStart(
        string Name,
        int MapIndex,
        int Gold,
        int Minerals,
        int Gems,
        int Medals,
        bool HasReadCampLesson
    );

    /// <summary>Taken in turn by seed: a new player, one at the end of the campaign, one with the camp just open.</summary>
    static readonly ImmutableArray<PlayerStart?> Starts =
    [
        null,
        new(
            "far into the campaign",
            MapIndex: 11,
            Gold: 40_000,
            Minerals: 3_000,
            Gems: 900,
            Medals: 40,
            HasReadCampLesson: true
        ),
        new(
            "with the camp just open",
            MapIndex: 5,
            Gold: 1_500,
            Minerals: 100,
            Gems: 40,
            Medals: 3,
            HasReadCampLesson: false
        ),
    ];

    /// <summary>The introductions are behind a player far into the campaign; every other board and the map are open.</summary>
    static readonly ImmutableArray<string> TravelScenes =
    [
        GameLogicManager.MapScene,
        .. ContentFolder
            .Shipped.List(BoardScenes.LevelsFolder)
            .Select(ContentFolder.Stem)
            .Where(scene => !scene.StartsWith("Tutorial_", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal),
    ];

    PlayerStart? Start => Starts[(seed % Starts.Length + Starts.Length) % Starts.Length];

    bool TravelsAnywhere => Start?.MapIndex >= Starts.Max(start => start?.MapIndex);

    /// <summary>
    /// A new player's first launch, then the campaign, the wallet, the medals and the camp's lesson of the start,
    /// written through the game's own saves, and the camp as the scene to come back to.
    /// </summary>
    void PrepareSave(PlayerStart start)
    {
        Launch();
        var map = Save_Manager.campaignMapValues;
        (map.campaignMapIndex, map.campaignMapIndexSelected, map.campUnlocked) = (start.MapIndex, start.MapIndex, true);
        Saves_Gameplay.SaveCampaignMapValues();
        (Save_Manager.gold, Save_Manager.minerals, Save_Manager.gems) = (start.Gold, start.Minerals, start.Gems);
        (Save_Manager.stars, Save_Manager.totalStars) = (start.Medals, start.Medals);
        Saves_Gameplay.SaveGold(Save_Manager.gold);
        Saves_Gameplay.SaveMinerals(Save_Manager.minerals);
        Saves_Gameplay.SaveGems(Save_Manager.gems);
        Saves_Gameplay.SaveStars(Save_Manager.stars);
        if (start.HasReadCampLesson)
        {
            Saves_Extra.InitGameplaySave(GameLogicManager.CampScene, [""], Tutorial_Manager_Camp.QuestUnlocked);
            Saves_Extra.SaveExtraStep(GameLogicManager.CampScene, Tutorial_Manager_Camp.QuestUnlocked);
        }
        Saves_Gameplay.SaveQuitScene(GameLogicManager.CampScene);
        game.Quit();
    }

    /// <summary>
    /// Travels as the map and the pause screen do, and to the running event's board as its screen does: an event's
    /// board is open only in its window. Other players go only where the screens take them.
    /// </summary>
    string? ChangeScene()
    {
        if (!TravelsAnywhere || Hub?.ui_Manager.OrNull() is not { } shell)
            return null;
        string[] open =
        [
            .. TravelScenes.Where(scene =>
                !EventManager.IsEventLevelID(scene) || EventManager.IsEventRunning() && scene == EventManager.eventID
            ),
        ];
        var scene = open[random.Next(open.Length)];
        shell.LoadScene(scene, null);
        return $"travel to {scene}";
    }

    /// <summary>
    /// Saves the board as leaving the game does, loads the scene again from that file and saves it once more, with
    /// the wall clock held throughout: the two files must hold the same cells and the same entities.
    /// </summary>
    string? SaveAndLoadBoard()
    {
        // Goods bought in an open shop, and rewards shown on an open screen, wait as records until it closes: a board
        // is compared only while it is played, with no screen over it.
        if (Board is null || Hub is not { } hub || hub.isAtMap || hub.IsMiniGame())
            return null;
        if (hub.ui_Manager.OrNull() is { whichGuiIsOpen: not WhichGuiIsOpen.Main_Gui })
            return null;
        if (hub.progress_Manager?.levelState == LevelState.Gameover)
            return null;

        var scene = hub.sceneName;
        game.HoldsClock = true;
        try
        {
            Save_Manager.SaveGameplay();
            var before = BoardRecord.Read(scene);
            var saved = Board;
            game.App.Scenes.Load(scene);
            game.Step();
            game.RunUntil(
                () => Board is { } loaded && loaded != saved && Hub?.sceneName == scene,
                description: $"{scene} to run again from its save"
            );
            Save_Manager.SaveGameplay();
            var differences = before.DifferencesTo(BoardRecord.Read(scene));
            if (differences.Count > 0)
                throw new DriverException(
                    $"Saving and loading {scene} changed the board:\n  {string.Join("\n  ", differences)}"
                );
        }
        finally
        {
            game.HoldsClock = false;
        }
        report.RoundTrips++;
        return $"save and load {scene}";
    }
}
