/*
 * Checks what the map screen shows for the energy balance: the figure against the cap, the bar,
 * and the line with the countdown or the full state. OnMap opens the map on chosen saves and sets
 * the energy up again from a known moment, after which the tests let time pass or grant energy and
 * read the texts.
 */
using Brambleholt.Game.Flow.Energy;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Map;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Tests.Screens.Map;

namespace Brambleholt.Game.Tests.Flow.Energy;

public sealed class MapEnergyTests
{
    static (GameDriver Game, Map_Gui Map, Energy_Manager Energy) OnMap(int energy)
    {
        var game = MapFixture.OnMap(saves: () =>
        {
            Saves_Gameplay.SaveEnergyMax(10);
            Saves_Gameplay.SaveEnergy(energy);
            Saves_Gameplay.SaveEnergyPassedSeconds(0);
        });
        var manager = game.App.Scenes.FindAll<Energy_Manager>().Single();
        // Setup counts the time since the last quit, so quitting now makes it zero and keeps the
        // balance at the given number.
        Saves_Gameplay.SaveQuitTime(game.UtcNow);
        manager.InitSetupEnergy();
        game.Step();
        return (game, game.Map(), manager);
    }

    [Fact]
    public void The_map_shows_the_balance_against_the_cap_and_counts_down_to_the_next_unit()
    {
        var (game, map, _) = OnMap(4);
        using var running = game;

        Assert.Equal(("4/10", 0.4f), (map.energy_Txt!.Text, map.foregroundEnergy_Img!.FillAmount));
        Assert.Equal(Ui_Manager.SetTimeFormat(1800), map.energyTimer_Txt!.Text);

        // One whole period brings one unit, and the countdown starts over at 1800.
        game.Run(1800);

        Assert.Equal(("5/10", 0.5f), (map.energy_Txt.Text, map.foregroundEnergy_Img.FillAmount));
        Assert.Equal(Ui_Manager.SetTimeFormat(1800), map.energyTimer_Txt.Text);
        Assert.False(map.energyAds_Img!.IsActive);
    }

    [Fact]
    public void A_grant_past_the_cap_counts_up_on_the_map_and_shows_the_full_state()
    {
        var (game, map, energy) = OnMap(9);
        using var running = game;

        energy.GiveEnergyByBuyOrAd(Energy_Manager.videoEnergy);
        game.Step();
        // A video gives 2, yet after one frame the text has gone only from 9 to 10, because the
        // figure counts up in steps.
        Assert.Equal("10/10", map.energy_Txt!.Text);
        game.Run(1);

        // Above the cap the balance keeps its cap beside it, and the line under it says by how much.
        Assert.Equal(("11/10", 1f), (map.energy_Txt.Text, map.foregroundEnergy_Img!.FillAmount));
        Assert.Equal(LocalizationDynamic.EnergyOverMax(1), map.energyTimer_Txt!.Text);
        Assert.False(energy.IsRefilling);
    }

    [Fact]
    public void A_cap_raised_by_the_energy_tower_shows_beside_a_balance_above_it()
    {
        var (game, map, energy) = OnMap(20);
        using var running = game;
        Assert.Equal(
            ("20/10", LocalizationDynamic.EnergyOverMax(10)),
            (map.energy_Txt!.Text, map.energyTimer_Txt!.Text)
        );

        // Cap and balance each rise by one, from 20/10 to 21/11, so the excess stays at 10.
        Saves_EnergyTower.SaveEnergyBonus(1);
        energy.GiveEnergyByBuyOrAd(1);
        game.Run(1);

        Assert.Equal(("21/11", LocalizationDynamic.EnergyOverMax(10)), (map.energy_Txt.Text, map.energyTimer_Txt.Text));
    }

    [Fact]
    public void A_map_opened_at_the_cap_shows_the_full_state_at_once()
    {
        // The balance is filled before the map opens, so the full state must come from the map's
        // own opening and not from a later grant.
        using var game = MapFixture.OnMap(saves: () => Saves_Gameplay.SaveEnergy(Save_Manager.energyValues.energyMax));
        var map = game.Map();

        Assert.Equal(LocalizationDynamic.Max(), map.energyTimer_Txt!.Text);
        Assert.StartsWith($"{Save_Manager.energyValues.energyMax}/", map.energy_Txt!.Text);
    }
}
