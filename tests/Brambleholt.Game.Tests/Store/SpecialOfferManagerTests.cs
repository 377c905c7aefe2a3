using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Store;
using static Brambleholt.Game.Tests.Flow.Camp.CampTutorialPlayer;

namespace Brambleholt.Game.Tests.Store;

public sealed class SpecialOfferManagerTests
{
    /// <summary>Inside the Valentine window, and in no other.</summary>
    static readonly DateTimeOffset ValentineNoon = new(2027, 2, 12, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A player who has read the camp's greeting, and then comes so far on the map.</summary>
    static GameDriver AtCamp(DateTimeOffset now, int mapIndex = 8)
    {
        var game = GameDriver.Start(
            new() { Now = now, Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) }
        );
        game.Run(1);
        ReadEveryPage(game);
        Save_Manager.campaignMapValues.campaignMapIndex = mapIndex;
        return game;
    }

    static SpecialOfferManager Manager => GameLogicManager.instance!.specialOfferManager!;

    static SpecialOffers Offers => GameLogicManager.instance!.data_Manager!.specialOffers;

    static SpecialOffer Offer(SpecialOfferType type) => Offers.GetAllOffers().Single(offer => offer.type == type);

    static SpecialOfferValues Record(SpecialOfferType type) =>
        Saves_Gameplay.LoadSpecialOffers().Single(saved => saved.type == type);

    /// <summary>The offers that popped up by themselves today, as their saved records tell.</summary>
    static List<SpecialOfferType> PoppedToday(GameDriver game) =>
        [
            .. Saves_Gameplay
                .LoadSpecialOffers()
                .Where(saved => saved.lastShowDate.Date == game.UtcNow.Date)
                .Select(saved => saved.type),
        ];

    /// <summary>
    /// Leaves the game for a while and comes back, which runs the offers' set-up pass, then closes with the back key
    /// whatever offer popped up, as a player would before going on.
    /// </summary>
    static void ComeBackAfter(GameDriver game, TimeSpan away)
    {
        game.StayAway(away);
        game.Step();
        var ui = GameLogicManager.instance!.ui_Manager!;
        if (ui.whichGuiIsOpen == WhichGuiIsOpen.Main_Gui)
            return;
        game.Run(1);
        game.PressBack();
        game.Run(1);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, ui.whichGuiIsOpen);
    }

    /// <summary>How long coming back may take at most, with a popup to close.</summary>
    static readonly TimeSpan ClosingAPopUp = TimeSpan.FromSeconds(2.5);

    static void ComeBackOn(GameDriver game, DateTimeOffset when) => ComeBackAfter(game, when - game.UtcNow);

    [Fact]
    public void The_catalogue_holds_a_starter_pack_an_old_user_offer_and_eight_seasonal_offers_that_never_overlap()
    {
        var offers = ContentCatalogue.ReadStrictly(ContentFolder.Shipped, ArtLibrary.Shipped).Tables.specialOffers;

        Assert.Equal(
            5,
            Assert.Single(offers.generalOffers, o => o.type == SpecialOfferType.StarterPack).SpecialOffersData.Length
        );
        var old = offers.oldUserOffer;
        Assert.Equal((SpecialOfferType.OldUser, 4), (old.type, old.SpecialOffersData.Length));
        Assert.True(old.lastForever || old.daysToShowOffer + old.lastForHours / 24 > 31);

        Assert.Equal(
            Enumerable.Range(2, 8).Select(value => (SpecialOfferType)value).Order(),
            offers.seasonalOffers.Select(offer => offer.type).Order()
        );
        Assert.All(
            offers.seasonalOffers.SelectMany(offer => offer.subOffers.Select(tier => tier.reward.rewards)),
            rewards => Assert.Equal(4, rewards.Length)
        );
        Assert.All(
            offers.seasonalOffers,
            offer =>
                Assert.Equal(
                    [SeasonalOfferPriceType.USD_5, SeasonalOfferPriceType.USD_10, SeasonalOfferPriceType.USD_20],
                    offer.subOffers.Select(tier => tier.priceType)
                )
        );
        Assert.All(
            offers
                .GetAllOffers()
                .SelectMany(offer => offer.SpecialOffersData)
                .Concat(offers.seasonalOffers.SelectMany(o => o.subOffers.SelectMany(tier => tier.reward.rewards))),
            line => Assert.True(line is { entityData: not null, amount: > 0 })
        );

        // Every day of a leap year lies in one window at most, and the 29th of February in none.
        for (var day = new DateTime(2028, 1, 1); day.Year == 2028; day = day.AddDays(1))
        {
            var holding = offers.seasonalOffers.Where(offer => Holds(offer.schedule, day)).ToList();
            Assert.True(holding.Count <= (day is { Month: 2, Day: 29 } ? 0 : 1), $"{day:MMM d}: {holding.Count}");
        }
    }

    static bool Holds(SeasonalOfferSchedule window, DateTime day)
    {
        var at = (day.Month, day.Day);
        var (start, end) = (((int)window.startMonth, window.startDay), ((int)window.endMonth, window.endDay));
        return window.CrossesNewYear
            ? at.CompareTo(start) >= 0 || at.CompareTo(end) <= 0
            : at.CompareTo(start) >= 0 && at.CompareTo(end) <= 0;
    }

    [Fact]
    public void A_window_is_this_years_within_its_months_else_next_years_while_one_one_across_the_new_year_began_the_year_before()
    {
        using var game = GameDriver.OnBoard("t .");
        SeasonalOfferSchedule newYear = new()
        {
            startMonth = Month.December,
            startDay = 30,
            endMonth = Month.January,
            endDay = 5,
        };
        SeasonalOfferSchedule valentine = new()
        {
            startMonth = Month.February,
            startDay = 10,
            endMonth = Month.February,
            endDay = 16,
        };
        (DateTime Day, SeasonalOfferSchedule Window, DateTime Start, DateTime End, bool In)[] cases =
        [
            (new(2027, 1, 2, 9, 0, 0), newYear, new(2026, 12, 30), new(2027, 1, 5), true),
            // Outside its months, a window is always next year's, even when it comes later this year.
            (new(2027, 1, 2, 9, 0, 0), valentine, new(2028, 2, 10), new(2028, 2, 16), false),
            (new(2027, 2, 16, 23, 59, 0), valentine, new(2027, 2, 10), new(2027, 2, 16), true),
            // The months decide the year: past the last day, but in its month, the window is still this year's.
            (new(2027, 2, 17, 0, 0, 0), valentine, new(2027, 2, 10), new(2027, 2, 16), false),
            (new(2027, 3, 1, 0, 0, 0), valentine, new(2028, 2, 10), new(2028, 2, 16), false),
            (new(2027, 2, 17, 0, 0, 0), newYear, new(2027, 12, 30), new(2028, 1, 5), false),
            (new(2027, 12, 31, 8, 0, 0), newYear, new(2027, 12, 30), new(2028, 1, 5), true),
        ];
        foreach (var (day, window, start, end, inWindow) in cases)
        {
            game.MoveClock(DateTime.SpecifyKind(day, DateTimeKind.Utc) - game.UtcNow);
            game.Step();
            var (gotStart, gotEnd) = window.GetStartAndEndDates();
            Assert.Equal((day, start, end, inWindow), (day, gotStart, gotEnd, window.IsTodayInWindow()));
        }
    }

    [Fact]
    public void A_first_camp_visit_in_a_window_starts_its_offer_and_the_starter_pack_and_each_pops_up_once_a_day()
    {
        using var game = AtCamp(ValentineNoon);
        var hud = GameLogicManager.instance!.ui_Manager!.main_Gui!;
        ComeBackAfter(game, TimeSpan.FromMinutes(1));

        Assert.Equal(10, Saves_Gameplay.LoadSpecialOffers().Count);
        var valentine = Record(SpecialOfferType.Valentine_1);
        Assert.False(valentine.isExpired);
        Assert.InRange(game.UtcNow - valentine.startDate, TimeSpan.Zero, ClosingAPopUp);
        Assert.All(
            Offers.seasonalOffers.Where(offer => offer.type != SpecialOfferType.Valentine_1),
            offer => Assert.True(offer.isExpired && Record(offer.type).isExpired)
        );
        // Not yet started, its empty start lies far back: the old-user offer counts as run out until it starts.
        var old = Record(SpecialOfferType.OldUser);
        Assert.Equal((DateTime.MinValue, true), (old.startDate, old.isExpired));
        Assert.True(Offer(SpecialOfferType.StarterPack).isActive);
        Assert.Equal(
            (true, true, false),
            (
                hud.specialOffer_Btn.Node.IsActive,
                hud.seasonalOffer_Btn!.Node.IsActive,
                hud.oldUserOffer_Btn!.Node.IsActive
            )
        );

        // The seasonal offer pops up first, the starter pack on the next visit, and then nothing more today.
        Assert.Equal([SpecialOfferType.Valentine_1], PoppedToday(game));
        ComeBackAfter(game, TimeSpan.FromMinutes(1));
        Assert.Equal([SpecialOfferType.StarterPack, SpecialOfferType.Valentine_1], PoppedToday(game).Order());
        var shown = Saves_Gameplay.LoadSpecialOffers().Select(saved => saved.lastShowDate).ToList();
        ComeBackAfter(game, TimeSpan.FromMinutes(1));
        Assert.Equal(shown, Saves_Gameplay.LoadSpecialOffers().Select(saved => saved.lastShowDate));

        // The HUD counts the starter pack down, and hides it when its 48 hours are up.
        game.Run(2);
        Assert.Equal(Manager.GetRemainingTime(SpecialOfferType.StarterPack), hud.specialOffer_Txt.Text);
        Assert.NotEqual("", hud.specialOffer_Txt.Text);
        ComeBackAfter(game, TimeSpan.FromHours(48));
        Assert.True(Record(SpecialOfferType.StarterPack).isExpired);
        Assert.False(hud.specialOffer_Btn.Node.IsActive);
    }

    [Fact]
    public void A_first_camp_visit_keeps_its_offer_until_the_greeting_is_read_and_then_pops_it_up()
    {
        using var game = GameDriver.Start(
            new() { Now = ValentineNoon, Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene) }
        );
        game.Run(1);
        Save_Manager.campaignMapValues.campaignMapIndex = 8;
        game.App.Scenes.Load(GameLogicManager.CampScene);
        game.RunUntil(() => IsAtCamp(game), description: "the camp's board to run");
        game.Run(1);
        var ui = GameLogicManager.instance!.ui_Manager!;

        // The offers are set up on the first visit, but none covers the greeting, nor when the game comes back.
        Assert.Equal(10, Saves_Gameplay.LoadSpecialOffers().Count);
        Assert.True(Messages.thisPanel.IsActiveInHierarchy);
        game.StayAway(TimeSpan.FromMinutes(1));
        game.Run(1);
        Assert.Equal((WhichGuiIsOpen.Main_Gui, false), (ui.whichGuiIsOpen, ui.seasonalOffer_Gui!.IsShowing));
        Assert.Empty(PoppedToday(game));

        ReadEveryPage(game);
        game.Run(1);
        Assert.Equal((WhichGuiIsOpen.SeasonalOffer_Gui, true), (ui.whichGuiIsOpen, ui.seasonalOffer_Gui.IsShowing));
        Assert.Equal([SpecialOfferType.Valentine_1], PoppedToday(game));

        // On the next visit the lesson opens the HUD as the camp starts; the starter pack pops up after that, over a
        // HUD put away, not under one opened again.
        game.PressBack();
        game.App.Scenes.Load(GameLogicManager.CampScene);
        game.RunUntil(() => IsAtCamp(game), description: "the camp's board to run again");
        game.Run(1);
        ui = GameLogicManager.instance!.ui_Manager!;
        Assert.Equal((WhichGuiIsOpen.SpecialOffer_Gui, false), (ui.whichGuiIsOpen, ui.HudShown().Main));
    }

    [Theory]
    [InlineData(7, WhichGuiIsOpen.Main_Gui, false)]
    [InlineData(8, WhichGuiIsOpen.Shop_Gui, true)]
    public void Offers_wait_for_the_ninth_map_place_and_never_pop_up_over_another_screen(
        int mapIndex,
        WhichGuiIsOpen open,
        bool recorded
    )
    {
        using var game = AtCamp(ValentineNoon, mapIndex);
        GameLogicManager.instance!.ui_Manager!.SetWhichGuiIsOpen(open);
        Manager.InitializeSetupOffers();

        Assert.Equal(recorded, Saves_Gameplay.LoadSpecialOffers().Count > 0);
        Assert.Empty(PoppedToday(game));
        Assert.Equal(open, GameLogicManager.instance.ui_Manager.whichGuiIsOpen);
    }

    [Theory]
    [InlineData(9999, 12, 31)]
    [InlineData(1, 1, 1)]
    public void A_clock_at_either_end_of_the_calendar_leaves_the_offers_and_the_events_working(
        int year,
        int month,
        int day
    )
    {
        using var game = AtCamp(ValentineNoon);
        var valentine = (SeasonalOffer)Offer(SpecialOfferType.Valentine_1);
        ComeBackAfter(game, TimeSpan.FromMinutes(1));
        Assert.True(valentine.isActive);

        ComeBackOn(game, new DateTimeOffset(year, month, day, 12, 0, 0, TimeSpan.Zero));
        game.Run(2);

        var (start, end) = valentine.schedule.GetStartAndEndDates();
        Assert.True(start <= end);
        // A countdown never runs longer than the offer lasts, whichever way the clock went.
        Assert.All(
            Offers.GetAllOffers().Where(offer => offer.isActive && !offer.lastForever),
            offer => Assert.InRange(offer.remainingSeconds, 0, offer.adjustedLastForHours * 3600)
        );
        // The event's countdowns move with the clock, and never wrap round or stand at the integer's end.
        var events = GameLogicManager.instance!.eventManager!;
        Assert.InRange(events.remainingSecondsToEnd, int.MinValue / 2 - 1_000_000, int.MaxValue / 2 + 1_000_000);
        Assert.Equal(year > 2000, events.remainingSecondsToEnd < 0);
    }

    [Fact]
    public void A_seasonal_offer_runs_again_in_its_window_once_run_out_and_once_bought_waits_for_next_years_window()
    {
        using var game = AtCamp(ValentineNoon);
        ComeBackAfter(game, TimeSpan.FromMinutes(1));
        var valentine = (SeasonalOffer)Offer(SpecialOfferType.Valentine_1);
        var record = Record(SpecialOfferType.Valentine_1);
        record.purchasedSubOffers = [1];

        // Its 72 hours end within the window; the next visit starts it afresh with every tier open.
        ComeBackAfter(game, TimeSpan.FromHours(73));
        Assert.True(valentine.isExpired);
        ComeBackAfter(game, TimeSpan.FromMinutes(1));
        Assert.Equal((false, true), (valentine.isExpired, valentine.isActive));
        Assert.Empty(Record(SpecialOfferType.Valentine_1).purchasedSubOffers);

        // The product bought says which tier is granted, whatever the screen shows.
        var gems = Save_Manager.gems;
        record = Record(SpecialOfferType.Valentine_1);
        record.currentPurchasedSubOfferIndex = 0;
        Manager.CompleteSeasonalOfferPurchase("special_seasonal_1");
        Manager.CompleteSeasonalOfferPurchase("special_seasonal_2");
        Assert.False(valentine.isPurchased);
        Manager.CompleteSeasonalOfferPurchase("special_seasonal");
        Assert.Equal([1, 2, 0], Record(SpecialOfferType.Valentine_1).purchasedSubOffers);
        Assert.True(valentine.isPurchased && Record(SpecialOfferType.Valentine_1).isPurchased);
        Assert.Equal(gems + valentine.subOffers.Sum(tier => tier.reward.gems), Save_Manager.gems);
        Assert.Equal(Save_Manager.gems, Saves_Gameplay.LoadGems());
        // At the camp with no screen open, each tier's goods come out on the board as soon as they are granted.
        Assert.DoesNotContain(
            Saves_Gameplay.LoadBubbleRewards(),
            bubble => bubble.bubbleID == Data_Manager.SpecialOfferID
        );
        Assert.Equal(
            3,
            game.App.Scenes.FindAll<Actor>()
                .Count(actor =>
                    actor.AbilityIn<AbilityBubble<Actor>>(Actor.AbilityType.BUBBLE)?.title
                    == Data_Manager.SpecialOfferID
                )
        );
        Assert.False(GameLogicManager.instance!.ui_Manager!.main_Gui!.seasonalOffer_Btn!.Node.IsActive);

        ComeBackAfter(game, TimeSpan.FromMinutes(1));
        Assert.False(valentine.IsShown);
        ComeBackOn(game, ValentineNoon.AddYears(1));
        Assert.Equal((false, true), (valentine.isPurchased, valentine.IsShown));
        Assert.Empty(Record(SpecialOfferType.Valentine_1).purchasedSubOffers);
    }

    [Fact]
    public void A_seasonal_offer_ends_a_second_before_the_next_window_and_a_late_delivery_goes_to_the_last_one_started()
    {
        using var game = AtCamp(new(2027, 12, 26, 12, 0, 0, TimeSpan.Zero));
        var christmas = (SeasonalOffer)Offer(SpecialOfferType.Christmas_1);
        christmas.lastForHours = 200;
        ComeBackAfter(game, TimeSpan.FromMinutes(1));

        var newYear = new DateTime(2027, 12, 30, 0, 0, 0, DateTimeKind.Utc);
        Assert.Equal(
            newYear.AddSeconds(-1),
            christmas.startDate.AddHours(christmas.adjustedLastForHours),
            TimeSpan.FromSeconds(0.01)
        );
        Assert.True(christmas.isActive);
        ComeBackOn(game, new(2027, 12, 29, 23, 0, 0, TimeSpan.Zero));
        Assert.True(christmas.IsShown);

        // After the new year's window, with no record left of it: a USD_10 purchase arriving now goes to the offer
        // that started last, tier USD_10, and makes its record anew.
        ComeBackOn(game, new(2028, 1, 10, 12, 0, 0, TimeSpan.Zero));
        Assert.Null(Manager.GetActiveSeasonalOffer());
        Save_Manager.specialOfferValues.RemoveAll(saved => saved.type == SpecialOfferType.NewYear_1);
        Manager.CompleteSeasonalOfferPurchase("special_seasonal_1");
        Assert.Equal([1], Record(SpecialOfferType.NewYear_1).purchasedSubOffers);
        Assert.Empty(Record(SpecialOfferType.Christmas_1).purchasedSubOffers);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("premiumland_1", true)]
    [InlineData("gempack_1", false)]
    public void The_old_user_offer_starts_after_fifteen_days_and_shows_from_day_31_to_a_player_who_never_paid(
        string? bought,
        bool shown
    )
    {
        using var game = AtCamp(ValentineNoon.AddMonths(2));
        if (bought is not null)
            Saves_Gameplay.SaveMadePurchase(bought);
        var old = Manager.GetOldUserOffer()!;

        ComeBackAfter(game, TimeSpan.FromDays(16));
        Assert.InRange(game.UtcNow - old.startDate, TimeSpan.Zero, ClosingAPopUp);
        Assert.False(old.isExpired || old.isActive);

        ComeBackAfter(game, TimeSpan.FromDays(15));
        Assert.Equal(shown, old.IsShown);
        Assert.Equal(shown, GameLogicManager.instance!.ui_Manager!.main_Gui!.oldUserOffer_Btn!.Node.IsActive);
        Assert.Equal(shown, PoppedToday(game).Contains(SpecialOfferType.OldUser));
    }

    [Fact]
    public void An_offer_bought_away_from_the_camp_still_pays_its_gems_and_goods_and_is_saved_as_bought()
    {
        using var game = GameDriver.OnBoard("t .");
        game.Step();
        var old = Manager.GetOldUserOffer()!;
        var gems = Save_Manager.gems;

        old.PurchaseSpecialOffer();
        Offer(SpecialOfferType.StarterPack).PurchaseSpecialOffer();

        Assert.Equal(gems + old.gems, Saves_Gameplay.LoadGems());
        // No gems fly in on a level, but the top bar counts them.
        Assert.Equal($"{gems + old.gems}", GameLogicManager.instance!.ui_Manager!.top_Gui!.gems_Txt.Text);
        Assert.True(Record(SpecialOfferType.OldUser).isPurchased && Record(SpecialOfferType.StarterPack).isPurchased);
        var bubbles = Saves_Gameplay
            .LoadBubbleRewards()
            .Where(bubble => bubble.bubbleID == Data_Manager.SpecialOfferID);
        Assert.Equal(
            [old.SpecialOffersData.Length, Offer(SpecialOfferType.StarterPack).SpecialOffersData.Length],
            bubbles.Select(bubble => bubble.RewardsValues.Count)
        );
    }
}
