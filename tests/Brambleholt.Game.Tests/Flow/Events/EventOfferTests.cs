/*
 * Plays whole games against a scheduled event and checks its offers, its premium land, the
 * swapping of its creatures and the event that a store build picks for itself. A test builds the
 * game with WithEvent, applies a schedule dated from the game's own clock, and mostly goes on to
 * the event board through EnterEvent. Results are read back from the saves and from live scene
 * objects. The chosen event and the override chain are static on EventManager, so the schedule
 * comes first and the hub is fetched only once the board is up.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Events;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Offers;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.Shop;
using Brambleholt.Game.Store;
using static Brambleholt.Game.Tests.Flow.Events.EventsFixture;

namespace Brambleholt.Game.Tests.Flow.Events;

public sealed class EventOfferTests
{
    /// <summary>
    /// Asks the saves again on each read, so an assertion made after a purchase does not look at
    /// values held from before it.
    /// </summary>
    static EventValues Saved => Saves_Event.LoadEventValues();

    /// <summary>
    /// Flattens the children of the bubble actors into ids. An actor without data is left out,
    /// because a null compared with true is false, and repeated ids stay, so three equal trees give
    /// three entries.
    /// </summary>
    static List<string> BubbleChildren(GameDriver game) =>
        [
            .. game
                .App.Scenes.FindAll<Actor>()
                .Where(actor => actor.data?.IsBubbleActor == true)
                .SelectMany(bubble => bubble.children)
                .Select(child => child.entityData.id),
        ];

    /// <summary>
    /// Needs a hub with a UI manager already running, since the load goes through it.
    /// </summary>
    static void EnterEvent(GameDriver game, string scene = EventScene)
    {
        EventsFixture.Hub.ui_Manager!.LoadScene(scene, null);
        game.RunUntil(() => GameLogicManager.instance is { isAtEvent: true, ui_Manager: not null });
        // The wait ends as soon as the hub and its UI manager exist, so the board gets another 1.5
        // seconds before a test looks at it.
        game.Run(1.5f);
    }

    /// <summary>
    /// The fixture's offer has gem_1 marked for the camp and three of divine_tree_1 for the board.
    /// Bought from the campaign board, only the first can be delivered, which gives
    /// GOT_CAMP_REWARDS; entering the event hands out the three trees and moves the state to
    /// GOT_ALL_REWARDS.
    /// </summary>
    [Fact]
    public void The_one_time_offer_bought_away_from_the_event_sends_its_camp_lines_at_once_and_its_board_lines_on_entry()
    {
        using var game = WithEvent();
        var now = game.Now();
        var events = game.Schedule(Schedule(("Event_Test", now.AddHours(-1), now.AddHours(20))));
        // Counted before the purchase, so that skipping this many leaves only the bubble that the
        // purchase adds.
        var campBubbles = Saves_Gameplay.LoadBubbleRewards().Count;

        events.PurchaseSpecialOffer();
        Assert.Equal(EventSpecialOfferState.GOT_CAMP_REWARDS, Saved.specialOfferState);
        var camp = Assert.Single(Saves_Gameplay.LoadBubbleRewards().Skip(campBubbles));
        Assert.Equal(["gem_1"], camp.RewardsValues.Select(reward => reward.rewardDataID));

        EnterEvent(game);
        Assert.Equal(["divine_tree_1", "divine_tree_1", "divine_tree_1"], BubbleChildren(game));
        Assert.Equal(EventSpecialOfferState.GOT_ALL_REWARDS, Saved.specialOfferState);

        // A second entry brings nothing more.
        game.Restart();
        game.Schedule(Schedule(("Event_Test", now.AddHours(-1), now.AddHours(20))));
        // Up to three children may be there, the trees already handed out; a fourth would mean
        // that the offer had paid twice.
        Assert.Empty(BubbleChildren(game).Skip(3));
    }

    /// <summary>
    /// The window ends 12 hours and 30 seconds after the start of the test. Entering uses at least
    /// 1.5 of those seconds, so the panel is still shut on arrival, and 30 more seconds bring the
    /// time left to under twelve hours, which opens it.
    /// </summary>
    [Fact]
    public void In_the_last_twelve_hours_the_event_offers_its_completion_offer_until_it_is_bought()
    {
        using var game = WithEvent();
        var now = game.Now();
        game.Schedule(Schedule(("Event_Test", now.AddDays(-2), now.AddHours(12).AddSeconds(30))));
        EnterEvent(game);
        var main = EventsFixture.Hub.ui_Manager!.main_Gui!;
        var panel = main.eventCompletionOfferPanel!;
        Assert.False(panel.IsActive);

        game.Run(30);
        Assert.True(panel.IsActive);

        var events = game.Events();
        events.PurchaseCompletionOffer();
        Assert.False(panel.IsActive);
        Assert.Equal(EventSpecialOfferState.GOT_ALL_REWARDS, Saved.completionOfferState);
        // Time runs on inside the last twelve hours, where an unbought offer would show, so the
        // saved state has to keep the panel shut.
        game.Run(3);
        Assert.False(panel.IsActive);
    }

    [Fact]
    public void A_store_build_without_the_scheduled_event_plays_one_of_its_own_the_same_one_until_the_dates_change()
    {
        using var game = WithEvent();
        var now = game.Now();
        var data = game.Find<Data_Manager>();
        data.packages_Manager.whichStore = App_Stores.UDP;
        // Schedule is not used here because it hands over the default stores text, steam:true,
        // while this build needs udp:true. Forget alone clears the earlier choice and leaves the
        // configuration to the test.
        var events = game.Forget();
        events.ApplyRemoteConfig(
            Config(Schedule(("Event_Elsewhere", now.AddHours(-1), now.AddDays(2))), stores: "udp:true")
        );
        game.RunUntil(() => events.globalTimeAcquired);

        // One of the build's own event levels stands in.
        var ownEvents = data.LevelValues.Where(level => level.isEvent).Select(level => level.levelID).ToList();
        Assert.Contains(EventManager.eventID, ownEvents);
        Assert.Equal(EventManager.eventID, EventManager.eventLevelValues?.levelID);
        Assert.False(EventManager.updateRequired);
        // The scheduled event's start is stored beside the substitute's id; a later choice
        // compares it to tell whether the substitute still stands.
        Assert.Equal(Day(now.AddHours(-1)), Preferences.Plain.GetString("UDP_Override_Event_Start_Date"));

        // The stored substitute serves the same dates again, whatever the preference says it was.
        Preferences.Plain.Set("UDP_Override_Event_ID", "Level_Drawn");
        // Repeats the choice directly with the same schedule. The stored start still matches, so
        // the planted id comes back as it is.
        events.OnGlobalTimeReceived(now);
        Assert.Equal("Level_Drawn", EventManager.eventID);

        // The start moves from an hour ago to a day ahead, so it no longer matches the stored one,
        // and Level_Drawn gives way to a fresh pick from the build's events.
        events.eventsJson = Schedule(("Event_Elsewhere", now.AddDays(1), now.AddDays(4)));
        events.OnGlobalTimeReceived(now);
        Assert.Contains(EventManager.eventID, ownEvents);
    }

    [Fact]
    public void An_override_chain_swaps_the_events_creatures_and_nests_by_their_place_and_leaves_the_rest()
    {
        using var game = WithEvent();
        var now = game.Now();
        game.Schedule(Schedule(("Event_Test", now.AddHours(-1), now.AddDays(2))));
        var data = game.Find<Data_Manager>();
        // Looks the entity up afresh each time, as GetEntityOverride swaps the caller's reference
        // through ref; the id returned is that of whatever the reference then points at.
        string Swapped(string id)
        {
            var entity = data.AllEntityData.Single(each => each.id == id);
            EventManager.GetEntityOverride(ref entity);
            return entity.id;
        }

        Assert.False(EventManager.HasEntityOverride());
        Assert.Equal("pegasus_3", Swapped("pegasus_3"));

        // The event's own chain is pegasus_chain, so the third pegasus becomes the third griffin
        // and the first nest the first griffin nest. The tree is in neither chain and comes back
        // unchanged.
        EventManager.entityChainOverride = "griffin_chain";
        Assert.True(EventManager.HasEntityOverride());
        Assert.Equal(
            ["griffin_3", "griffin_nest_1", "divine_tree_1"],
            new[] { "pegasus_3", "pegasus_nest_1", "divine_tree_1" }.Select(Swapped)
        );

        // A chain name that matches nothing leaves the entity as it was and does not throw.
        EventManager.entityChainOverride = "no_such_chain";
        Assert.Equal("pegasus_3", Swapped("pegasus_3"));
    }

    [Fact]
    public void An_events_own_stall_shows_and_sells_the_stand_in_for_its_creatures_and_leaves_other_goods_be()
    {
        // The extra text opens with an empty line because it is joined straight onto the fixture's
        // level, which ends without a line break; otherwise its first key would run into the last
        // item.
        using var game = WithEvent(
            levelExtra: """

            TreasuresShopValues:
              - { entityData: pegasus_1, unlockedAtShop: true, priceCurrency: Gold, price: 10 }
              - { entityData: chest_1, unlockedAtShop: true, priceCurrency: Gold, price: 10 }
            """
        );
        var now = game.Now();
        game.Schedule(Schedule(("Event_Test", now.AddHours(-1), now.AddDays(2))));
        // Set before the board is entered, so that the shop is opened with the override already in
        // force.
        EventManager.entityChainOverride = "griffin_chain";
        EnterEvent(game);
        var shop = EventsFixture.Hub.ui_Manager!.shop_Gui!;
        var entries = EventManager.eventLevelValues!.TreasuresShopValues;
        // Enough for the price of 10, so the 40 checked after the tap shows exactly one charge.
        Save_Manager.gold = 50;

        shop.OpenShop(false);
        game.Tap(shop.treasures_Btn.Tab);
        game.Run(0.5f);
        // Tiles are reached through the level's own entries, which keeps them in content order:
        // the pegasus entry first, then the chest.
        var tiles = entries.Select(entry => entry.shopParent!.Get<ShopTile>()!).ToList();
        string Title(string id) =>
            game.Find<Data_Manager>().AllEntityData.Single(each => each.id == id).LocalizedTitle();
        Assert.Equal([Title("griffin_1"), Title("chest_1")], tiles.Select(tile => tile.Title.Text));

        game.Tap(tiles[0].Buy);
        game.Run(3);

        // What is bought waits in the shop's chest, under the stand-in's own id.
        Assert.Equal(40, Save_Manager.gold);
        Assert.Equal(
            ["griffin_1"],
            Saves_Gameplay.LoadBubbleShopPurchases().RewardsValues.Select(reward => reward.rewardDataID)
        );
    }

    [Fact]
    public void The_bought_event_land_loses_its_sign_and_opens_both_its_locks_inside_the_event()
    {
        using var game = WithEvent();
        var now = game.Now();
        var events = game.Schedule(Schedule(("Event_Test", now.AddHours(-1), now.AddDays(2))));
        EnterEvent(game);
        var hub = EventsFixture.Hub;
        // Both ids must be locked beforehand, or the check after the purchase would pass without
        // anything having been opened.
        int[] locks = [hub.GetRegularEventPremiumLandID(), hub.GetSeaEventPremiumLandID()];
        Assert.All(locks, lockUID => Assert.True(hub.gridStateManager.HasLockedLand(lockUID)));

        events.PurchasePremiumLand();
        // Checked before another frame runs, so the purchase call itself has to start the sound.
        Assert.True(hub.audio_Manager.uiAudio.inApp.IsPlaying);
        game.Run(3);

        Assert.True(Saved.hasPurchasedPremiumLand);
        Assert.All(locks, lockUID => Assert.False(hub.gridStateManager.HasLockedLand(lockUID)));
        // A sign that is gone and one that is merely inactive both pass.
        Assert.False(hub.ui_Manager!.premiumLand_Gui!.premiumLocked_Event?.IsActive ?? false);
    }

    /// <summary>Every event board that the game ships.</summary>
    public static TheoryData<string> EveryEvent =>
        [
            .. ContentCatalogue
                .ReadStrictly(ContentFolder.Shipped, ArtLibrary.Shipped)
                .Levels.Where(level => level.isEvent)
                .Select(level => level.levelID)
                .Order(StringComparer.Ordinal),
        ];

    [Theory]
    [MemberData(nameof(EveryEvent))]
    public void A_player_taps_the_event_lands_sign_buys_it_in_the_store_and_sees_it_open(string scene)
    {
        using var game = WithEvent();
        var now = game.Now();
        game.Schedule(Schedule((scene, now.AddHours(-1), now.AddDays(2))));
        EnterEvent(game, scene);
        var hub = EventsFixture.Hub;
        int[] locks = [hub.GetRegularEventPremiumLandID(), hub.GetSeaEventPremiumLandID()];
        var gui = hub.ui_Manager!.premiumLand_Gui!;
        // There is one sign although there are two locks, so its own lock need only be one of the
        // pair.
        var ground = Assert.Single(hub.premiumGrounds);
        Assert.Equal("Premium_Ground_Event", ground.Sign.Name);
        Assert.Contains(ground.LockUID, locks);
        Assert.True(hub.gridStateManager.HasLockedLand(ground.LockUID));
        Assert.Same(ground.Sign, gui.premiumLocked_Event);
        Assert.Same(ground.Ground, gui.collider_Event);
        // Counted while the land is still locked, for comparison with the number that the offer
        // shows.
        var cells = hub.gridStateManager.cmdLandWatch.lockedLandsList[ground.LockUID].Count;

        // The camera is centred on the sign first, because a tap lands at a screen position and
        // the sign may lie outside the view.
        Camera.Main!.Node.Position = ground.Node.Position;
        game.Step();
        game.Tap(Camera.Main.WorldToScreen(ground.Node.Position));
        game.Run(1);
        Assert.Equal(WhichGuiIsOpen.PremiumLand_Gui, hub.ui_Manager.whichGuiIsOpen);
        Assert.Equal(PremiumLand_Gui.PremiumLandType.premiumLand_Event, gui.premiumLandTypeSelected);
        // The offer counts the tiles that the board holds under the sign; the tests' own board goes by the name of no
        // event, and its offer keeps the line as it was.
        if (scene != EventScene)
            Assert.Equal(LocalizationDynamic.OpenMoreTiles($"{cells}"), gui.premiumLandInfo_Txt.Text);

        game.TapWhenReady(gui.premiumLand_Btn);
        game.Step(2);
        var sheet = game.Find<StoreSheet_Gui>();
        Assert.Equal(gui.premiumLandPrice_Txt.Text, sheet.price_Txt.Text);
        game.Tap(sheet.buy_Btn);
        // Waits for both locks, not just the one under the sign, since a single purchase opens the
        // two.
        game.RunUntil(() => !locks.Any(hub.gridStateManager.HasLockedLand), description: "the bought lands to open");
        game.Run(2);

        Assert.True(Saved.hasPurchasedPremiumLand);
        Assert.False(ground.Sign.IsActive);
        Assert.False(ground.Ground.IsEnabled);

        // Back on the board another day, the bought land has no sign.
        game.Restart();
        // Serves the same dates as before the restart, so the player returns to the window in
        // which the land was bought.
        game.Schedule(Schedule((scene, now.AddHours(-1), now.AddDays(2))));
        EnterEvent(game, scene);
        Assert.Empty(EventsFixture.Hub.premiumGrounds);
    }
}
