/*
 * Follows a bought daily gem pack through its thirty days by moving the game's clock and reading
 * the manager's counts and the saved values. The purchase brings the first pack, and each further
 * day brings another. One left uncollected when the next arrives counts as missed. Collected and
 * missed packs together make up the thirty, so the tests dwell on the last pack, on expiry and on
 * clocks set back. Some tests call Init after a jump, while others let play notice it.
 */
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Store;

public sealed class DailyGemPackManagerTests : IDisposable
{
    static readonly TimeSpan Day = TimeSpan.FromSeconds(86_400);

    readonly GameDriver game = GameDriver.Start(
        new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene) }
    );

    /// <summary>
    /// A second of play lets the map scene start, because the manager is reached through its hub.
    /// </summary>
    public DailyGemPackManagerTests() => game.Run(1);

    public void Dispose() => game.Dispose();

    static DailyGemPackManager Packs => GameLogicManager.instance!.dailyGemPackManager!;

    /// <summary>
    /// Loaded afresh at each use, so an assertion on it checks what was saved and not just what the
    /// manager holds in memory.
    /// </summary>
    static DailyGemPackValues Saved => Saves_Gameplay.LoadDailyGemPacksValues();

    /// <summary>Moves the clock and lets the game catch up, as on regaining focus.</summary>
    void Away(TimeSpan span)
    {
        game.MoveClock(span);
        // One frame runs on the moved clock before the manager works out the time passed.
        game.Step();
        Packs.Init();
    }

    [Fact]
    public void Buying_gives_a_pack_at_once_and_a_return_after_ten_and_a_half_days_counts_nine_missed()
    {
        var bought = game.UtcNow;
        Packs.OnGemPackPurchased();
        Assert.True(Packs.GemPackPurchased());
        Assert.True(Packs.CanCollectGemPack());
        Assert.Equal(DailyGemPackState.Ready, Packs.currentGemPackState);
        Assert.Equal(86_400, Packs.GetSecondsToNextReward());
        Assert.InRange((Saved.nextGemPackSpawnDateTime - bought).TotalSeconds, 86_400, 86_401);

        Packs.OnGemPackCollected();
        Assert.False(Packs.CanCollectGemPack());
        Assert.Equal(DailyGemPackState.Cooldown, Packs.currentGemPackState);

        Away(Day * 10.5);
        // The first pack was collected, those of days 1 to 9 were missed, and day 10's is waiting:
        // 30 - 1 - 9 = 20 remain, the waiting one included. Half a day, 43,200 seconds, is left
        // until day 11.
        Assert.Equal(
            (1, 9, 20),
            (Packs.GetCollectedGemPacks(), Packs.GetMissedGemPacks(), Packs.GetRemainingGemPacks())
        );
        Assert.True(Packs.CanCollectGemPack());
        Assert.Equal(DailyGemPackState.Ready, Packs.currentGemPackState);
        Assert.Equal(Saved.purchaseDateTime + Day * 11, Saved.nextGemPackSpawnDateTime);
        Assert.Equal(Saved.purchaseDateTime + Day * 10, Saved.currentGemPackSpawnDateTime);
        Assert.InRange(Packs.GetSecondsToNextReward(), 43_100, 43_200);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-30)]
    public void A_collection_with_the_clock_set_back_brings_the_days_gems_once(double hours)
    {
        Packs.OnGemPackPurchased();
        Away(TimeSpan.FromHours(hours));

        Packs.OnGemPackCollected();
        game.Run(1.5f);
        Packs.Init();
        // Collecting must hold even though the clock stands before the purchase. Neither play nor
        // a new Init may offer the same pack again.
        Assert.False(Packs.CanCollectGemPack());
        Assert.Equal(DailyGemPackState.Cooldown, Packs.currentGemPackState);

        // The next day's gems still come when the clock reaches them.
        Away(Day - TimeSpan.FromHours(hours));
        Assert.True(Packs.CanCollectGemPack());
        Assert.Equal((1, 0), (Packs.GetCollectedGemPacks(), Packs.GetMissedGemPacks()));
    }

    [Fact]
    public void A_pack_left_until_the_next_counts_as_missed_but_never_past_twenty_nine_in_all()
    {
        Packs.OnGemPackPurchased();
        // No Init follows here, so the running game itself has to notice the new day within the
        // next second and a half.
        game.MoveClock(Day);
        game.Run(1.5f);
        Assert.Equal(1, Packs.GetMissedGemPacks());
        Assert.True(Packs.CanCollectGemPack());

        // Once 29 are counted, the spawns that follow leave the count alone.
        Packs.dailyGemPackValues.missedGemPacks = 28;
        game.MoveClock(Day);
        game.Run(1.5f);
        Assert.Equal(29, Saved.missedGemPacks);
        game.MoveClock(Day);
        game.Run(1.5f);
        Assert.Equal(29, Saved.missedGemPacks);
        // The count stops at 29 because the pack now waiting is the thirtieth and can still be
        // collected.
        Assert.True(Packs.HasMoreGemPacksToCollect());
    }

    [Fact]
    public void Collecting_the_thirtieth_counted_pack_ends_the_pack_so_that_it_can_be_bought_again()
    {
        Packs.OnGemPackPurchased();
        // 20 and 9 make 29, so the collection below is the thirtieth and ends the pack.
        Packs.dailyGemPackValues.collectedGemPacks = 20;
        Packs.dailyGemPackValues.missedGemPacks = 9;

        Packs.OnGemPackCollected();

        Assert.False(Saved.gemPackPurchased);
        Assert.Equal((0, 0), (Saved.collectedGemPacks, Saved.missedGemPacks));
        Assert.False(Packs.HasMoreGemPacksToCollect());
        var daily = GameLogicManager.instance!.ui_Manager!.shop_Gui!.GemPacksUI[0].gemParent!;
        Assert.True(daily.Buy.IsInteractable);
    }

    [Fact]
    public void Thirty_days_after_the_purchase_the_pack_ends_with_its_last_day_not_counted_as_missed()
    {
        Packs.OnGemPackPurchased();
        GameLogicManager.instance!.ui_Manager!.shop_Gui!.SetGemPackDailyState(false);

        // One second short of 29 days (29 x 86,400 = 2,505,600), so the 1.2 seconds of play below
        // cross into the last day.
        Away(TimeSpan.FromSeconds(2_505_599));
        Assert.False(Packs.GemPackWillExpireNextDay());
        game.Run(1.2f);
        // The last day's pack has come, and the one before it was missed.
        Assert.True(Packs.GemPackWillExpireNextDay());
        Assert.Equal(29, Packs.GetMissedGemPacks());
        Assert.True(Packs.CanCollectGemPack());

        // Taking off the 1.2 seconds already played puts the clock about two seconds before the
        // full thirty days, 2,592,000 seconds. The 2.5 seconds that follow then carry it past the
        // end.
        Away(TimeSpan.FromSeconds(86_399) - TimeSpan.FromSeconds(1.2));
        Assert.Equal(29, Packs.GetMissedGemPacks());
        Assert.False(Packs.DailyGemPackHasExpired());
        game.Run(2.5f);

        Assert.True(Packs.DailyGemPackHasExpired());
        Assert.False(Saved.gemPackPurchased);
        Assert.Equal(0, Saved.missedGemPacks);
        Assert.True(GameLogicManager.instance.ui_Manager.shop_Gui.GemPacksUI[0].gemParent!.Buy.IsInteractable);
    }

    [Fact]
    public void A_second_purchase_while_a_pack_runs_starts_thirty_days_afresh()
    {
        Packs.OnGemPackPurchased();
        Packs.OnGemPackCollected();
        Away(Day * 5);
        // The first pack was collected and day 5's is waiting, which leaves days 1 to 4 as missed.
        Assert.Equal(4, Packs.GetMissedGemPacks());

        Packs.OnGemPackPurchased();

        Assert.Equal((0, 0), (Packs.GetCollectedGemPacks(), Packs.GetMissedGemPacks()));
        Assert.Equal(game.UtcNow, Saved.purchaseDateTime, TimeSpan.FromSeconds(1));
        Assert.Equal(0, Packs.GetSecondsBetweenNowAndPurchase());
        Assert.True(Packs.CanCollectGemPack());
    }

    [Fact]
    public void A_save_without_a_pack_stops_the_count_of_the_pack_that_ran_before()
    {
        Packs.OnGemPackPurchased();
        Saves_Gameplay.SaveDailyGemPackValues(new());
        // Init makes the manager take up the emptied save. The two days that follow must then
        // neither count a missed pack nor write the old one back.
        Packs.Init();

        game.MoveClock(Day * 2);
        game.Run(2);

        Assert.False(Saved.gemPackPurchased);
        Assert.Equal(0, Saved.missedGemPacks);
        Assert.Equal(DateTime.MinValue, Saved.nextGemPackSpawnDateTime);
    }
}
