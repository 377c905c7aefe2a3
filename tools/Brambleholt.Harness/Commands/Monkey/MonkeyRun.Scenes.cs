using Brambleholt.Engine.Scenes;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Saves;

namespace Brambleholt.Harness.Commands.Monkey;

// Where the monkey goes and what it brings: a player far into the campaign, the scenes such a player may travel
// to, and a board saved and loaded while the clock stands still.
public sealed partial class MonkeyRun
{
    /// <summary>The last stop of the map: every level and challenge before it won, the camp long open.</summary>
    const int AdvancedMapIndex = 11;

    const int AdvancedGold = 40_000;
    const int AdvancedMinerals = 3_000;
    const int AdvancedGems = 900;
    const int AdvancedMedals = 40;

    /// <summary>The introductions are behind an advanced player; every other board and the map are open to one.</summary>
    static readonly string[] TravelScenes =
    [
        GameLogicManager.MapScene,
        .. ContentFolder
            .Shipped.List(BoardScenes.LevelsFolder)
            .Select(ContentFolder.Stem)
            .Where(scene => !scene.StartsWith("Tutorial_", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// A new player's first launch, then the campaign, the wallet and the medals of one who has played for weeks,
    /// written through the game's own saves, and the camp as the scene to come back to.
    /// </summary>
    void PrepareAdvancedSave()
    {
        Launch();
        var map = Save_Manager.campaignMapValues;
        (map.campaignMapIndex, map.campaignMapIndexSelected, map.campUnlocked) = (
            AdvancedMapIndex,
            AdvancedMapIndex,
            true
        );
        Saves_Gameplay.SaveCampaignMapValues();
        (Save_Manager.gold, Save_Manager.minerals, Save_Manager.gems) = (AdvancedGold, AdvancedMinerals, AdvancedGems);
        (Save_Manager.stars, Save_Manager.totalStars) = (AdvancedMedals, AdvancedMedals);
        Saves_Gameplay.SaveGold(Save_Manager.gold);
        Saves_Gameplay.SaveMinerals(Save_Manager.minerals);
        Saves_Gameplay.SaveGems(Save_Manager.gems);
        Saves_Gameplay.SaveStars(Save_Manager.stars);
        Saves_Gameplay.SaveQuitScene(GameLogicManager.CampScene);
        game.Quit();
    }

    /// <summary>Travels as the map and the pause screen do. A new player goes only where the screens take them.</summary>
    string? ChangeScene()
    {
        if (!IsAdvanced || Hub?.ui_Manager.OrNull() is not { } shell)
            return null;
        var scene = TravelScenes[random.Next(TravelScenes.Length)];
        shell.LoadScene(scene, null);
        return $"travel to {scene}";
    }

    /// <summary>
    /// Saves the board as leaving the game does, loads the scene again from that file and saves it once more, with
    /// the wall clock held throughout: the two files must hold the same cells and the same entities.
    /// </summary>
    string? SaveAndLoadBoard()
    {
        if (Board is null || Hub is not { } hub || hub.isAtMap || hub.IsMiniGame())
            return null;
        if (hub.progress_Manager?.levelState == LevelState.Gameover)
            return null;

        var scene = hub.sceneName;
        game.HoldsClock = true;
        try
        {
            Save_Manager.SaveGameplay();
            var before = BoardRecord.Read(scene);
            game.App.Scenes.Load(scene);
            game.Step();
            game.RunUntil(
                () => Board is not null && Hub?.sceneName == scene,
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
