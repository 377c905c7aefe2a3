using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Map;

namespace Brambleholt.Harness.Commands;

// The campaign map: as a new player first sees it, revealing the camp and a newly reached stop, with the level
// panel of a level that costs energy and of one that is free, and the energy popup, and answering a tap on a closed island.
static partial class Shots
{
    const int MapCampStop = 4;

    static IEnumerable<Shot> Map() =>
        [
            new("map_new_player", game => game.Run(seconds: 1.5f), OnMapSetup),
            new(
                "map_camp_reveal",
                game => OnMap(game, reached: MapCampStop, campUnlocked: false, seconds: 4),
                OnMapSetup
            ),
            new(
                "map_new_stop",
                game => OnMap(game, reached: MapCampStop + 1, seconds: 1.2f, newStop: true),
                OnMapSetup
            ),
            new("map_level_panel", game => ChooseStop(OnMap(game, reached: 6), MapCampStop), OnMapSetup),
            new("map_challenge_panel", game => ChooseStop(OnMap(game, reached: 6), MapCampStop + 1), OnMapSetup),
            // An intro gives no rewards: both rows and the win count show their empty markers.
            new("map_intro_panel", game => ChooseStop(OnMap(game, reached: 2), 1), OnMapSetup),
            // Level 22, short enough to cost no energy: its panel shows no cost.
            new("map_free_level_panel", game => ChooseStop(OnMap(game, reached: 23), 23), OnMapSetup),
            new("map_energy_popup", game => ShortOfEnergy(OnMap(game, reached: 6)), OnMapSetup),
            new(
                "map_locked_island",
                game =>
                {
                    game.Run(seconds: 1.5f);
                    // Tapped while the first stop's panel is open beside it.
                    ChooseStop(game, 0);
                    game.Tap(game.Find<Map_Gui>().veil_Btns[1]);
                    game.Run(seconds: 0.6f);
                },
                OnMapSetup
            ),
        ];

    static GameSetup OnMapSetup => new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene) };

    /// <summary>Opens the map again on a campaign that has come this far.</summary>
    static GameDriver OnMap(
        GameDriver game,
        int reached,
        bool campUnlocked = true,
        float seconds = 1.5f,
        bool newStop = false
    )
    {
        var campaign = Save_Manager.campaignMapValues;
        (campaign.campaignMapIndex, campaign.campUnlocked, campaign.shouldUnlockNewLevel) = (
            reached,
            campUnlocked,
            newStop
        );
        campaign.campaignMapIndexSelected = Math.Min(reached, MapCampStop);
        game.App.Scenes.Load(GameLogicManager.MapScene);
        game.Run(seconds);
        return game;
    }

    /// <summary>Taps a stop as a player would; a stop whose level is not built yet is opened by hand.</summary>
    static void ChooseStop(GameDriver game, int stop)
    {
        var map = game.Find<Map_Gui>();
        var values = map.MapLevelsValues[stop].MapButtonsValues[0];
        if (values.levelButtonParent is { CanBeTapped: true } button)
            game.Tap(button);
        else if (values.level_Values is { } level)
            map.OpenLevelValuesPanel(level);
        game.Run(seconds: 2);
    }

    static void ShortOfEnergy(GameDriver game)
    {
        Save_Manager.energyValues.energy = 1;
        game.Find<Map_Gui>().OpenEnergyNotEnoughGui();
        game.Run(seconds: 1);
    }
}
