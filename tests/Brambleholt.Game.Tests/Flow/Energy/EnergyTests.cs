/*
 * Checks how energy refills while the game is away and while it runs, with a cap of 10 and one
 * unit every 1800 seconds. Start writes the saved values and a quit time in the past, then hands
 * back a manager that has not been set up. Each test calls InitSetupEnergy itself, which turns the
 * time away into units and starts the countdown if the balance is below the cap.
 */
using Brambleholt.Game.Flow.Energy;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Flow.Energy;

public sealed class EnergyTests
{
    static (GameDriver Game, Energy_Manager Energy) Start(int energy, int passedSeconds, double awaySeconds)
    {
        // The empty entry keeps the game's normal start from running, so only the values saved
        // here count.
        var game = GameDriver.Start(new() { Entry = _ => { } });
        Saves_Gameplay.InitGameplaySave();
        Saves_Gameplay.SaveEnergyMax(10);
        Saves_Gameplay.SaveEnergy(energy);
        Saves_Gameplay.SaveEnergyPassedSeconds(passedSeconds);
        Saves_Gameplay.SaveQuitTime(game.UtcNow - TimeSpan.FromSeconds(awaySeconds));
        var manager = new Energy_Manager();
        SceneManager.Current.Active.Add(manager.Node);
        return (game, manager);
    }

    /// <summary>
    /// The saved seconds are added to the time away. For 5, 600 and 7800 that makes 8400, which is
    /// four units of 1800 and 1200 over: energy 9, with 600 seconds to go. A balance of 14 lasts
    /// through less than one unit of time and drops to the cap after a whole one.
    /// </summary>
    public static TheoryData<int, int, double, int, int> TimeAway =>
        new()
        {
            // energy, passed seconds, seconds away -> energy, seconds to the next unit (0: full, no refill)
            { 5, 600, 900, 5, 300 },
            { 5, 600, 1200, 6, 1800 },
            { 5, 600, 7800, 9, 600 },
            { 5, 600, 3100, 7, 1700 },
            { 5, 600, 8999.5, 10, 0 },
            { 3, 0, 36000, 10, 0 },
            { 14, 0, 1000, 14, 0 },
            { 14, 0, 1800, 10, 0 },
        };

    [Theory]
    [MemberData(nameof(TimeAway))]
    public void Time_away_is_made_up_in_whole_units_and_the_countdown_goes_on_from_the_rest(
        int energy,
        int passedSeconds,
        double awaySeconds,
        int energyAfter,
        int secondsToNext
    )
    {
        var (game, manager) = Start(energy, passedSeconds, awaySeconds);
        using var _ = game;

        manager.InitSetupEnergy();

        Assert.Equal(energyAfter, Save_Manager.energyValues.energy);
        Assert.Equal(secondsToNext > 0, manager.IsRefilling);
        if (secondsToNext > 0)
            Assert.Equal(secondsToNext, manager.remainingSeconds);
        else
            Assert.Equal(0, Save_Manager.energyValues.passedSeconds);
    }

    [Fact]
    public void The_energy_tower_raises_the_cap_that_time_away_fills_to()
    {
        var (game, manager) = Start(3, 0, 36000);
        using var _ = game;
        Saves_EnergyTower.SaveEnergyBonus(3);

        manager.InitSetupEnergy();

        // Twenty units would fit into 36000 seconds, but the fill stops at 10 plus the bonus of 3.
        Assert.Equal(13, Save_Manager.energyValues.energy);
        Assert.False(manager.IsRefilling);
    }

    [Fact]
    public void A_countdown_left_at_start_up_brings_its_unit_when_it_reaches_zero()
    {
        var (game, manager) = Start(5, 600, 900);
        using var _ = game;
        manager.InitSetupEnergy();

        // 600 saved and 900 away leave 300 seconds, so 299 falls just short and the next 1.5 cross
        // zero.
        game.Run(299);
        Assert.Equal(5, Save_Manager.energyValues.energy);
        game.Run(1.5f);
        Assert.Equal(6, Save_Manager.energyValues.energy);
        Assert.Equal(1800, manager.remainingSeconds);
    }

    [Fact]
    public void Spending_from_full_starts_a_half_hour_refill_that_ends_full_again()
    {
        var (game, manager) = Start(10, 0, 0);
        using var _ = game;
        manager.InitSetupEnergy();
        Assert.False(manager.IsRefilling);

        manager.RemoveEnergy(1);
        Assert.Equal((9, 1800), (Save_Manager.energyValues.energy, manager.remainingSeconds));
        // Only one unit is missing, so the time until full equals the countdown.
        Assert.Equal(1800, manager.GetSecondsUntilFull());

        game.Run(1799);
        Assert.Equal(9, Save_Manager.energyValues.energy);
        game.Run(1.5f);
        Assert.Equal(10, Save_Manager.energyValues.energy);
        Assert.False(manager.IsRefilling);
        Assert.Equal(0, manager.GetSecondsUntilFull());
    }

    [Fact]
    public void Videos_go_past_the_cap_and_stop_the_refill()
    {
        var (game, manager) = Start(9, 0, 0);
        using var _ = game;
        manager.InitSetupEnergy();
        Assert.True(manager.IsRefilling);

        manager.GiveEnergyByBuyOrAd(Energy_Manager.videoEnergy);
        manager.GiveEnergyByBuyOrAd(Energy_Manager.videoEnergy);

        Assert.Equal(13, Save_Manager.energyValues.energy);
        Assert.False(manager.IsRefilling);
        Assert.Equal(0, manager.GetEnergyUntilMax());
        // Longer than one unit: a balance above the cap neither grows nor falls back to it while
        // the game is running.
        game.Run(1801);
        Assert.Equal(13, Save_Manager.energyValues.energy);
    }
}
