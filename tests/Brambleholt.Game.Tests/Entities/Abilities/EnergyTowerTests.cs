/*
 * Checks that energy towers raise the energy cap by their level's bonus, that a tap opens the
 * upgrade for those below the last level, and that a restart does not add the bonuses again.
 */
using Brambleholt.Game.Saves;
using Brambleholt.Game.Tests.Screens.Shop;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class EnergyTowerTests
{
    /// <summary>The first, fourth and last tower side by side.</summary>
    const string Towers =
        "energyTower: energy_tower_1\n"
        + "land: |\n  # # # # # #\n  # # # # # #\n  # # # # # #\n"
        + "legend: { a: energy_tower_1, d: energy_tower_4, e: energy_tower_5 }\n"
        + "items: |\n  . . . . . .\n  a . d . e .\n  . . . . . .\n";

    [Fact]
    public void Every_level_but_the_last_opens_its_upgrade_and_each_adds_its_bonus_to_the_cap_once()
    {
        using var game = EnergyCamp.Start(Towers);
        game.Run(1);
        // The first, fourth and last towers add one, three and four.
        Assert.Equal(8, Saves_EnergyTower.LoadEnergyBonus());

        var screen = EnergyCamp.Hub.ui_Manager!.energyTower_Gui!;
        // The towers stand in the middle row, y = 1. The screen is closed with back after it
        // opens, so the last tower is judged from a closed screen.
        foreach (var (cell, opens) in new[] { ((0, 1), true), ((2, 1), true), ((4, 1), false) })
        {
            game.Tap(new Vector2Int(cell.Item1, cell.Item2));
            Assert.Equal(opens, screen.thisCanvas.IsEnabled);
            if (opens)
                game.PressBack();
        }

        game.Restart();
        game.Run(1);
        Assert.Equal(8, Saves_EnergyTower.LoadEnergyBonus());
        // The bonus of 8 sits on a base of 10; had the restart counted the towers again, the cap
        // would be higher.
        Assert.Equal(18, EnergyCamp.Hub.energy_Manager!.GetMaxEnergy());
    }
}
