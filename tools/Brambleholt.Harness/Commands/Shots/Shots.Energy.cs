/*
 * Builds the energy shots on the camp, reaching both screens by taps as a player would.
 * OpenEnergyPanel and OpenEnergyTower each get past the camp's lesson first, then tap and wait a
 * second for the screen.
 */
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Harness.Commands;

// The energy panel full and counting down, and the camp's energy tower with its upgrade screen, asking to confirm.
static partial class Shots
{
    static IEnumerable<Shot> Energy() =>
        [
            new("energy_panel_full", game => OpenEnergyPanel(game), AtCampSetup),
            new(
                "energy_panel_countdown",
                game =>
                {
                    game.Run(seconds: 1);
                    var energy = GameLogicManager.instance!.energy_Manager!;
                    // Leaves four energy whatever the camp started with: from 30 it would remove
                    // 26. It comes before the panel opens, so the panel is first drawn with the
                    // lowered amount.
                    energy.RemoveEnergy(Game.Saves.Save_Manager.energyValues.energy - 4);
                    OpenEnergyPanel(game);
                },
                AtCampSetup
            ),
            new("energy_tower_camp", ReadCampLesson, AtCampSetup),
            new("energy_tower_upgrade", game => OpenEnergyTower(game), AtCampSetup),
            new(
                "energy_tower_confirm",
                game =>
                {
                    // The helper returns the opened screen, so its upgrade button can be tapped
                    // for the confirmation.
                    var screen = OpenEnergyTower(game);
                    game.Tap(screen.upgrade_Btn);
                    game.Run(seconds: 0.6f);
                },
                AtCampSetup
            ),
        ];

    static void OpenEnergyPanel(GameDriver game)
    {
        ReadCampLesson(game);
        game.Tap(GameLogicManager.instance!.ui_Manager!.top_Gui!.energy_Btn);
        game.Run(seconds: 1);
    }

    /// <summary>Taps the camp's tower where it stands, as a player opens its upgrade.</summary>
    static Game.Screens.Shop.EnergyTower_Gui OpenEnergyTower(GameDriver game)
    {
        ReadCampLesson(game);
        // Picks the tower by its data, not by id or cell; First throws if the camp has none.
        var tower = game.App.Scenes.FindAll<Item>().First(item => item.data?.energyTower.enabled == true);
        game.Tap(tower.GetParentLand()!.Position);
        game.Run(seconds: 1);
        return GameLogicManager.instance!.ui_Manager!.energyTower_Gui!;
    }
}
