/*
 * Checks the gods' offer screen, with its one-time offer for money and its weekly chest for gems,
 * from the taps that open it to the gifts on the board. GodCamp seats a god, taps him until the
 * screen opens, and stands in for the store by making the same grant the store would. Gifts are
 * first saved as waiting bubble rewards and reach the board only at the camp, so tests look at
 * both places. The weekly chest depends on the game's clock, which tests set or move. The last
 * tests start no game: they read the shipped content and check the week arithmetic.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Offers;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Store;
using Brambleholt.Game.Tests.Screens.Books;
using static Brambleholt.Game.Tests.Screens.Offers.GodCamp;

namespace Brambleholt.Game.Tests.Screens.Offers;

public sealed class GodPurchasesTests
{
    /// <summary>Zeus's day is Monday.</summary>
    static readonly DateTimeOffset ZeusDay = new(2026, 3, 9, 10, 0, 0, TimeSpan.Zero);

    /// <summary>Zeus sells a chest whose draws give coins three times as often as gems.</summary>
    const string TestChest = """
        test_god_chest:
          sprite: chest_3
          tappable:
            enabled: true
            isFullOnStart: true
            totalTaps: [4, 4]
            spawnChances:
              - { spawnItem: coin_3, chance: 10 }
              - { spawnItem: gem_2, chance: 10 }
              - { spawnItem: coin_3, chance: 30 }
              - { spawnItem: coin_3, chance: 5 }
        """;

    /// <summary>
    /// Bubbles of other kinds may lie on the board too, so these are picked by title; ones already
    /// marked destroyed no longer count.
    /// </summary>
    static List<Actor> OfferBubbles(GameDriver game) =>
        [
            .. game
                .App.Scenes.FindAll<Actor>()
                .Where(actor => actor.Bubble is { title: Data_Manager.SpecialOfferID } && !actor.IsMarkedDestroyed()),
        ];

    /// <summary>
    /// Any parent counts, so an item that has not yet been given a place is left out.
    /// </summary>
    static int OnLand(GameDriver game, string id) =>
        game.App.Scenes.FindAll<Item>().Count(item => item.data.id == id && item is { HasParent: true });

    /// <summary>
    /// The number the player sees in the top bar, which can trail Save_Manager.gems while gems are
    /// still flying.
    /// </summary>
    static string Gems => Hub.ui_Manager!.top_Gui!.gems_Txt.Text;

    /// <summary>
    /// The cast drops part seconds: 90.7 seconds left reads as 90. The clock is read at the call,
    /// so compare at once, before more game time runs.
    /// </summary>
    static string Countdown(GameDriver game, DateTime target) =>
        Ui_Manager.SetTimeFormat((int)(target - game.UtcNow).TotalSeconds);

    [Fact]
    public void A_granted_one_time_offer_flies_its_gems_home_and_its_gifts_land_and_stay_at_the_camp()
    {
        using var game = AtCamp();
        var zeus = SeatGod(game, "zeus");
        TapGod(game, zeus);
        Assert.Equal(WhichGuiIsOpen.GodPurchases_Gui, OpenGui);
        Assert.True(Screen.oneTimePanel.IsActive);
        Assert.False(Screen.weeklyPanel.IsActive);

        // The gems first, then each gift, centred; only a bundle carries its count.
        var tiles = Screen.oneTimeTiles;
        Assert.Equal(["500 Gems", "Nest of Pegasus Eggs", "Orb of Life"], tiles.Select(tile => tile.Title.Text));
        Assert.Equal([false, false, true], tiles.Select(tile => tile.Amount.Node.IsActive));
        Assert.Equal("x3", tiles[2].Amount.Caption.Text);
        Assert.True(tiles[0].Mark.Node.IsActive);
        Assert.True(tiles[1].NestHolder.IsActive);
        // Tiles centred on their parent have positions that add up to zero, whatever their
        // spacing.
        Assert.Equal(0, tiles.Sum(tile => tile.Node.LocalPosition.X), 0.01f);
        // With three evenly spaced tiles the middle one is at 0, so the gap between the first two
        // equals the third one's position, as in -200, 0, 200.
        Assert.Equal(
            tiles[1].Node.LocalPosition.X - tiles[0].Node.LocalPosition.X,
            tiles[2].Node.LocalPosition.X,
            0.01f
        );

        Assert.Equal(Hub.inAppManager!.GetGodOfferPrice(GodType.Zeus), Screen.oneTimePrice_Txt.Text);
        Assert.True(Screen.buyOneTimeOffer_Btn.IsInteractable);
        // Taken before the grant, which adds the 500 gems to the save at once, ahead of the flight
        // on screen.
        var before = Save_Manager.gems;

        GrantOneTimeOffer(GodType.Zeus);
        Assert.Equal(WhichGuiIsOpen.Between, OpenGui);
        Assert.False(Screen.tabPanel.IsActive || Screen.close_Btn.Node.IsActive || Screen.offerPanel.IsActive);
        Assert.Equal("You got\n500 Gems!", Screen.gemPackPurchasePopup_Rect.Text.Text);
        // Nothing closes the popup while the gems fly.
        game.PressBack();
        game.Run(0.5f);
        Assert.Equal(WhichGuiIsOpen.Between, OpenGui);

        game.RunUntil(() => OpenGui == WhichGuiIsOpen.Main_Gui, withinSeconds: 10, description: "the gems to land");
        // The gifts drop only after the screen has closed, so they get time of their own to land.
        game.Run(4);
        Assert.False(Screen.thisCanvas.IsEnabled);
        Assert.Equal($"{before + 500}", Gems);
        // Delivered gifts must leave the waiting list, or they would be dropped again at the next
        // visit.
        Assert.Empty(Saves_Gameplay.LoadBubbleRewards());
        // Sorted, because the order inside the bubble does not matter here. The three orbs are
        // separate items, and the chest comes along although no tile showed it.
        var gifts = Assert.Single(OfferBubbles(game)).children.Select(child => child.entityData!.id).Order();
        Assert.Equal(["chest_3", "orb_3", "orb_3", "orb_3", "pegasus_nest_1"], gifts);

        // The board was saved with the bubble: a power cut now loses nothing.
        game.Kill();
        game.Restart();
        EnterCamp(game);
        // Exactly one bubble: none would mean the gifts were lost, two that they were handed out
        // again on the way back in.
        Assert.Single(OfferBubbles(game));

        // Sold: the god opens on his weekly chest, and the one-time page says so.
        TapGod(game, Hub.GetGodActor(GodType.Zeus)!);
        Assert.True(Screen.weeklyPanel.IsActive);
        Assert.True(Screen.openOneTimeTimeOffer_Btn.Bought.Node.IsActive);
        game.Tap(Screen.openOneTimeTimeOffer_Btn.Tab);
        Assert.Equal(LocalizationDynamic.Purchased(), Screen.oneTimePrice_Txt.Text);
        Assert.False(Screen.buyOneTimeOffer_Btn.IsInteractable);
        Assert.True(Screen.soldOutPanel.IsActive && Screen.oneTimeOfferLimitedCanvasGroup.IsEnabled);
    }

    [Fact]
    public void A_grant_that_finds_the_screen_closed_only_sets_the_gem_count_and_leaves_the_board_running()
    {
        using var game = AtCamp();
        TapGod(game, SeatGod(game, "zeus"));
        // The player leaves before the store answers, so the grant below calls the purchase
        // sequence on a closed screen.
        game.Tap(Screen.close_Btn);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, OpenGui);

        GrantOneTimeOffer(GodType.Zeus);
        // Time for a wrongly started popup or pause to show itself.
        game.Run(0.5f);

        Assert.Equal(WhichGuiIsOpen.Main_Gui, OpenGui);
        Assert.False(Hub.gridStateManager.IsPaused);
        Assert.False(Screen.thisCanvas.IsEnabled || Screen.gemPackPurchasePopup_Rect.Node.IsActive);
        Assert.Equal($"{Save_Manager.gems}", Gems);
        // The gifts wait for the next time the screen closes, or the camp opens.
        Assert.Single(Saves_Gameplay.LoadBubbleRewards());
    }

    [Fact]
    public void Away_from_the_camp_a_grant_and_a_close_leave_the_gifts_waiting_for_the_camp()
    {
        using var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, "Level_3") });
        game.Settle();
        var offer = Offer(GodType.Thor);

        GrantOneTimeOffer(GodType.Thor);
        // Closing the screen is what hands out waiting gifts at the camp; in a level the same call
        // must leave them alone.
        Screen.HideGodPurchases();
        game.Run(1);

        Assert.Equal(WhichGuiIsOpen.Main_Gui, OpenGui);
        Assert.Empty(OfferBubbles(game));
        Assert.Equal(Data_Manager.SpecialOfferID, Assert.Single(Saves_Gameplay.LoadBubbleRewards()).bubbleID);
        // One entry for each bonus, whatever its amount, and one more on top of the bonuses.
        Assert.Equal(1 + offer.bonusesValues.Length, Saves_Gameplay.LoadBubbleRewards()[0].RewardsValues.Count);
    }

    [Fact]
    public void On_his_day_the_weekly_chest_is_bought_with_two_taps_and_dropped_then_waits_a_week()
    {
        // The god's definition is edited as text. If that line of gods.yaml were worded
        // differently, Replace would change nothing and the checks on test_god_chest would fail.
        using var game = AtCamp(
            ZeusDay,
            content =>
                content
                    .With(
                        "entities/gods.yaml",
                        content
                            .ReadText("entities/gods.yaml")
                            .Replace("weeklyOfferChest: chest_3", "weeklyOfferChest: test_god_chest")
                    )
                    .With("entities/test_god_chest.yaml", TestChest)
        );
        BackendManager.isInitialized = true;
        var zeus = SeatGod(game, "zeus");
        TapGod(game, zeus);
        // His one-time offer is still unsold and is the page he opens on, so the weekly page needs
        // its tab tapped.
        game.Tap(Screen.openWeeklyOffer_Btn.Tab);
        Assert.True(Screen.weeklyPanel.IsActive && Screen.buyWeeklyOffer_Btn.Node.IsActive);
        Assert.False(Screen.readyTimerPanel.IsActive);
        // The sale runs until one second past midnight, about 14 hours after the test's ten
        // o'clock start.
        var tomorrow = new DateTime(2026, 3, 10, 0, 0, 1, DateTimeKind.Utc);
        Assert.Equal($"{LocalizationDynamic.EndsIn()} {Countdown(game, tomorrow)}", Screen.offerTimer_Txt.Text);
        Assert.Equal("100<sprite=0>", Screen.weeklyPrice_Txt.Text);

        // One tile for each thing the chest gives, counted by its draws.
        var tiles = Screen.weeklyTiles;
        // Three of the chest's four rows name the same coin, so rows for one item have to be
        // merged into one tile.
        Assert.Equal(2, tiles.Count);
        Assert.Equal(["x3", "x1"], tiles.Select(tile => tile.Amount.Caption.Text));
        // The single gem has the caption x1 as well, but its badge is switched off.
        Assert.Equal([true, false], tiles.Select(tile => tile.Amount.Node.IsActive));

        // Too few gems: the top bar's gems shake, and nothing is asked or spent.
        Save_Manager.gems = 60;
        game.Tap(Screen.buyWeeklyOffer_Btn);
        Assert.False(Screen.confirmBuy_Rect.IsAsking);
        // 60 gems do not reach the price of 100, so the tap must stop before the question.
        Assert.Equal(60, Save_Manager.gems);

        // The first tap asks; the question goes by itself, and a tap after it asks again.
        Save_Manager.gems = 250;
        game.Tap(Screen.buyWeeklyOffer_Btn);
        Assert.True(Screen.confirmBuy_Rect.IsAsking);
        Assert.Equal(LocalizationDynamic.TapConfirm(), Screen.confirmBuy_Rect.Caption.Text);
        // A little over the three seconds that the question stays up.
        game.Run(3.2f);
        Assert.False(Screen.confirmBuy_Rect.IsAsking);
        Assert.Equal(250, Save_Manager.gems);
        game.Tap(Screen.buyWeeklyOffer_Btn);
        // The tap before this one asks again, and this one buys. Had the lapsed question still
        // counted, the chest would have been bought one tap earlier.
        game.Tap(Screen.buyWeeklyOffer_Btn);

        // 250 - 100, both in the running game and in the save, so quitting now cannot bring the
        // gems back.
        Assert.Equal((150, 150), (Save_Manager.gems, Saves_Gameplay.LoadGems()));
        // Game time passes while the taps are played, hence the second of leeway.
        Assert.Equal(game.UtcNow, Saved("Zeus").weeklyOfferPurchaseDateTime, TimeSpan.FromSeconds(1));
        // Only the end of the last line is compared. levelID is empty because the purchase is made
        // at the camp, not in a level.
        Assert.EndsWith(
            "GemPurchase gemAmount=100 gemPurchaseType=WeeklyGodOffer itemID=test_god_chest levelID=",
            BackendManager.Analytics.Lines()[^1]
        );
        Assert.False(Screen.thisCanvas.IsEnabled);
        Assert.True(Screen.openWeeklyOffer_Btn.Bought.Node.IsActive);
        game.RunUntil(() => OpenGui == WhichGuiIsOpen.Main_Gui, withinSeconds: 5, description: "the chest to drop");
        Assert.Equal(1, OnLand(game, "test_god_chest"));

        // Bought this week: the next sale is a week after today's began.
        game.Run(1);
        TapGod(game, zeus);
        game.Tap(Screen.openWeeklyOffer_Btn.Tab);
        Assert.False(Screen.buyWeeklyOffer_Btn.Node.IsActive);
        Assert.True(Screen.readyTimerPanel.IsActive);
        // Counted from the Monday the sale began, not from the hour of purchase: about 6 days and
        // 14 hours away, not 7 days.
        var nextWeek = new DateTime(2026, 3, 16, 0, 0, 1, DateTimeKind.Utc);
        Assert.Equal($"{LocalizationDynamic.ReadyIn()} {Countdown(game, nextWeek)}", Screen.readyTimer_Txt.Text);
    }

    [Fact]
    public void The_weekly_tab_counts_down_to_his_day_opens_for_that_day_and_then_waits_for_the_next()
    {
        // The first launch is on a Wednesday.
        using var game = AtCamp();
        TapGod(game, SeatGod(game, "zeus"));
        game.Tap(Screen.openWeeklyOffer_Btn.Tab);
        var monday = new DateTime(2026, 3, 9, 0, 0, 1, DateTimeKind.Utc);
        Assert.False(Screen.buyWeeklyOffer_Btn.Node.IsActive);
        Assert.Equal($"{LocalizationDynamic.ReadyIn()} {Countdown(game, monday)}", Screen.readyTimer_Txt.Text);

        // Stops half a second short of the sale, so that it opens while the screen is up and its
        // countdown running, not on a fresh opening.
        game.MoveClock(monday - game.UtcNow - TimeSpan.FromSeconds(0.5));
        game.Run(1.5f);
        Assert.True(Screen.buyWeeklyOffer_Btn.Node.IsActive);
        Assert.False(Screen.readyTimerPanel.IsActive);
        Assert.Equal(
            $"{LocalizationDynamic.EndsIn()} {Countdown(game, monday.AddDays(1))}",
            Screen.offerTimer_Txt.Text
        );

        // Jumps to the moment the sale ends, again with the screen open. The chest was not bought,
        // yet the next chance is still the Monday after.
        game.MoveClock(monday.AddDays(1) - game.UtcNow);
        game.Run(1.5f);
        Assert.False(Screen.buyWeeklyOffer_Btn.Node.IsActive);
        Assert.Equal(
            $"{LocalizationDynamic.ReadyIn()} {Countdown(game, monday.AddDays(7))}",
            Screen.readyTimer_Txt.Text
        );

        // The back key closes the screen, and the countdown with it.
        game.PressBack();
        Assert.Equal(WhichGuiIsOpen.Main_Gui, OpenGui);
        Assert.False(Screen.thisCanvas.IsEnabled);
        // A countdown that outlived the screen would go on updating a closed page, and could run
        // beside the next one.
        Assert.Null(Screen.timerCoroutine);
    }

    [Fact]
    public void Every_god_of_the_camp_has_a_one_time_offer_with_gifts_and_a_weekly_chest_of_several_things()
    {
        // Reads the shipped content itself, so this guards the real offers against an edit that
        // leaves one empty.
        var catalogue = ContentCatalogue.ReadStrictly(ContentFolder.Shipped, ArtLibrary.Shipped);
        var gods = catalogue.Definitions.OfType<ActorData>().Where(actor => actor.IsGod).ToList();
        Assert.Equal(3, gods.Count);
        foreach (var god in gods.Select(actor => actor.god))
        {
            // Single demands one offer for each god: a missing one fails, and so does a duplicate.
            var offer = Assert.Single(catalogue.Tables.GodOffers, offer => offer.godType == god.godType);
            Assert.True(offer.gems > 0 && offer.bonusesValues.Length > 0, $"{god.godType}'s offer gives nothing");
            Assert.All(offer.bonusesValues, bonus => Assert.True(bonus.bonusData is not null && bonus.amount > 0));
            // A god without a chest gets an empty list here, so the next check fails with his name
            // instead of a null reference.
            var chest = god.weeklyOfferChest?.tappable.spawnChances ?? [];
            Assert.True(chest.Select(chance => chance.spawnItem).Distinct().Count() >= 2, $"{god.godType}'s chest");
            Assert.True(god.weeklyOfferCost > 0);
        }
    }

    /// <summary>
    /// The dates of 2025 and 2026 both fall in week 11, so the year has to be compared too. 31
    /// December 2026 and 1 January 2027 lie between the same two Mondays but count as different
    /// weeks, as the number starts again at 1. 0001-01-01 is DateTime's default value, and must not
    /// pass for a purchase.
    /// </summary>
    [Theory]
    // Weeks start on Monday: 2026-03-08 is a Sunday, 2026-03-09 the Monday after it.
    [InlineData("2026-03-08 23:00", "2026-03-09 01:00", false)]
    [InlineData("2026-03-09 00:00", "2026-03-15 23:59", true)]
    [InlineData("0001-01-01 00:00", "2026-03-09 01:00", false)]
    // Week 1 is the week that holds 1 January, even when most of it lies in December.
    [InlineData("2027-01-01 08:00", "2027-01-03 08:00", true)]
    [InlineData("2026-12-31 08:00", "2027-01-01 08:00", false)]
    // The same week number of another year is another week.
    [InlineData("2025-03-12 08:00", "2026-03-11 08:00", false)]
    public void A_weekly_purchase_counts_for_its_own_calendar_week_only(string bought, string now, bool thisWeek) =>
        Assert.Equal(thisWeek, SpecialOfferLimited_Gui.IsBoughtThisWeek(DateTime.Parse(bought), DateTime.Parse(now)));

    [Fact]
    public void Week_numbers_are_those_of_the_calendar_whose_weeks_start_on_monday_from_the_first_of_january()
    {
        // The library's calendar serves as the reference. Under FirstDay, week 1 starts on 1
        // January however short it is: in 2027 it is Friday to Sunday, and Monday the 4th opens
        // week 2.
        var calendar = new System.Globalization.GregorianCalendar();
        // Six whole years, day by day, with two leap years and first days on five different
        // weekdays.
        for (var day = new DateTime(2024, 1, 1); day.Year < 2030; day = day.AddDays(1))
            Assert.Equal(
                calendar.GetWeekOfYear(day, System.Globalization.CalendarWeekRule.FirstDay, DayOfWeek.Monday),
                SpecialOfferLimited_Gui.WeekOfYear(day)
            );
    }
}
