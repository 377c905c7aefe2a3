/*
 * Checks Save_Manager and the gameplay save on a small running board: currencies, quit time,
 * storage caps, damaged files and options that depend on the kind of scene. Balances are changed
 * through the hub or set on Save_Manager's static fields, then the game is quit, killed or
 * restarted and the same fields are read again.
 */
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Saves;

public sealed class SaveManagerTests
{
    // Whether the steps of play reach the disk beside the game's thread, as the player's game writes them, or at once.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Currencies_are_as_they_were_after_a_quit_or_a_power_cut_at_any_moment(bool inBackground)
    {
        using var game = GameDriver.OnBoard(
            "t o",
            setup: new() { Configure = host => host with { WritesInBackground = inBackground } }
        );
        // The later wallets build on these starting amounts: 80 + 5 gold, 40 + 7 minerals and 500
        // - 30 gems.
        Assert.Equal((80, 40, 500), Wallet());

        // A power cut loses at most the last two seconds.
        Hub().AddGold(5);
        game.Run(2);
        game.Kill();
        game.Launch();
        Assert.Equal((85, 40, 500), Wallet());

        Hub().AddMinerals(7);
        Hub().AddGems(-30);
        game.Restart(after: TimeSpan.FromHours(1));
        Assert.Equal((85, 47, 470), Wallet());

        // The kill follows the pause at once, with no run between them, so whatever is needed has
        // to be on disk when the pause returns.
        game.Pause();
        game.Kill();
        game.Launch();
        Assert.Equal((85, 47, 470), Wallet());
    }

    [Fact]
    public void An_absence_saves_the_quit_time_once_however_it_ends()
    {
        using var game = GameDriver.OnBoard("t o");
        var leftAt = game.UtcNow;

        game.Pause();
        game.MoveClock(TimeSpan.FromHours(3));
        // The clock has moved three hours since the pause, yet this quit must not replace the time
        // at which the player left.
        game.Quit();
        game.Launch();
        Assert.Equal(leftAt, Saves_Gameplay.LoadQuitTime());

        // This absence ends with the player coming back, so the quit that follows starts a new one
        // and its own time is the one stored.
        game.StayAway(TimeSpan.FromMinutes(5));
        game.Run(1);
        var quitAt = game.UtcNow;
        game.Quit();
        game.Launch();
        Assert.Equal(quitAt, Saves_Gameplay.LoadQuitTime());
    }

    /// <summary>
    /// The cap is 100. Adding 50 to 90 takes in 10, and setting 130 over 20 takes in 80. Setting 30
    /// over 90 lowers the balance and answers 30, not the difference.
    /// </summary>
    [Theory]
    [InlineData(90, 50, CurrencyAction.Add, 100, 10)]
    [InlineData(90, 30, CurrencyAction.Set, 30, 30)]
    [InlineData(0, 100, CurrencyAction.Add, 100, 100)]
    [InlineData(20, 130, CurrencyAction.Set, 100, 80)]
    public void Gold_stops_at_the_cap_and_answers_what_was_taken_in(
        int held,
        int amount,
        CurrencyAction action,
        int balance,
        int takenIn
    )
    {
        using var game = GameDriver.OnBoard("t o");
        Save_Manager.gold = held;

        Assert.Equal(takenIn, Save_Manager.SetGold(amount, action));
        Assert.Equal(balance, Save_Manager.gold);
    }

    [Fact]
    public void Storage_bonuses_raise_the_caps_by_their_percent()
    {
        using var game = GameDriver.OnBoard("t o");
        // Both caps start at 100. A bonus of 15.5 percent makes 115.5, which is cut to 115, and 50
        // percent makes 150.
        Save_Manager.increaseGoldStoragePerc = 15.5f;
        Save_Manager.increaseMineralStoragePerc = 50;

        Assert.Equal((115, 150), (Save_Manager.GetMaxGold(), Save_Manager.GetMaxMinerals()));
    }

    [Theory]
    [InlineData("SG.bin", 85)]
    [InlineData("SG_backup.bin", 85)]
    [InlineData("both", 80)]
    public void A_damaged_save_still_starts_the_game_from_what_can_be_read(string damaged, int gold)
    {
        using var game = GameDriver.OnBoard("t o");
        Hub().AddGold(5);
        // The restart lets the backup take in the 85 gold too; without it the row that loses the
        // main file could not expect 85. With both files lost the game begins again at 80.
        game.Restart();
        game.Quit();
        foreach (var file in damaged == "both" ? ["SG.bin", "SG_backup.bin"] : (string[])[damaged])
            File.WriteAllBytes(Path.Combine(game.DataPath, file), [0, 1, 2]);
        // The journal of the last save would bring the main file back by itself; without it the backup must.
        File.Delete(Path.Combine(game.DataPath, SaveCheckpoint.JournalName));

        // A bad backup alone goes unnoticed: the good main file is read and backed up afresh.
        if (damaged == "SG_backup.bin")
            game.Launch();
        else
            game.ExpectError("Failed to init gameplay save!", game.Launch);

        Assert.Equal(gold, Save_Manager.gold);
    }

    [Fact]
    public void Merge_options_and_shop_discounts_apply_by_scene_kind()
    {
        using var game = GameDriver.OnBoard("t o");
        (Save_Manager.requireOverlap, Save_Manager.requireOverlapEvent) = (true, false);
        (Save_Manager.preferFiveMergeEggs, Save_Manager.preferFiveMergeEggsEvent) = (false, true);
        Save_Manager.priceDiscountTreasures = 20;
        var hub = Hub();

        (bool, bool, float) Options() =>
            (
                Save_Manager.ReturnRequireOverlap(),
                Save_Manager.ReturnPreferFiveMergeEggs(),
                Save_Manager.GetPriceDiscountTreasures()
            );

        // The hub is at neither place yet, so both options are off and the price factor is 1. At
        // an event the event pair applies, without a discount.
        Assert.Equal((false, false, 1f), Options());
        hub.isAtEvent = true;
        Assert.Equal((false, true, 1f), Options());
        hub.isAtCamp = true;
        // The event flag is still set here, so the camp takes precedence: its own pair applies and
        // 20 percent off gives a factor of 0.8.
        Assert.Equal((true, false, 0.8f), Options());
    }

    static GameLogicManager Hub() => GameLogicManager.instance ?? throw new InvalidOperationException("No hub runs.");

    static (int, int, int) Wallet() => (Save_Manager.gold, Save_Manager.minerals, Save_Manager.gems);
}
