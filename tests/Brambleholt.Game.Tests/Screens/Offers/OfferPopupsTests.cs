/*
 * Drives the special, mega and seasonal offer popups inside a running camp and reads back what
 * their controls show. Each test starts the camp, puts an offer on record as running, opens a
 * popup and lets it slide in before looking or tapping. Purchases are played by hand in the
 * grant's order: the bundle is saved as a pending reward, the gems are added, and only then is the
 * popup told. The checks then follow the open screen, the gem count and the reward bubbles on the
 * board. The games share static state such as Save_Manager and the hub, so each test starts a game
 * of its own and disposes it.
 */
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Offers;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Store;
using Brambleholt.Services.Store;
using static Brambleholt.Game.Tests.Screens.Offers.OfferStage;

namespace Brambleholt.Game.Tests.Screens.Offers;

public sealed class OfferPopupsTests
{
    /// <summary>
    /// Game time the tests let pass after opening a popup, so that positions are read and buttons
    /// pressed once it has come to rest.
    /// </summary>
    const float SlideInSeconds = 1.5f;

    [Fact]
    public void The_old_user_offer_leads_with_its_gems_and_once_bought_lands_its_bundle_which_a_crash_then_keeps()
    {
        using var game = AtCamp();
        var mega = Ui.megaOffer_Gui!;
        var offer = OldUser();

        mega.OpenMegaOffer(offer);
        game.Run(SlideInSeconds);

        Assert.Equal(WhichGuiIsOpen.MegaOffer_Gui, Ui.whichGuiIsOpen);
        var gems = mega.offerParent1_Rect;
        Assert.Equal($"1200 {LocalizationDynamic.Gems()}", gems.Title.Text);
        // The gem tile carries its figure in the title, so the count label that other tiles use
        // stays hidden.
        Assert.False(gems.Amount.Node.IsActive);
        Assert.True(gems.Picture.Node.IsActive);
        // The first entry is shown on the second tile, with its count.
        Assert.Equal(offer.SpecialOffersData[0].entityData!.LocalizedTitle(), mega.offerParent2_Rect.Title.Text);
        Assert.Equal("x2", mega.offerParent2_Rect.Amount.Caption.Text);
        // The gems take tile 1, which moves each entry one tile on: tile 5 shows
        // SpecialOffersData[3], the Foal, and so uses the creature holder.
        Assert.True(mega.offerParent5_Rect.CreatureHolder.IsActive);
        Assert.Equal("$4.99", mega.offerPrice_Txt.Text);
        Assert.Equal(new Vector2(0, -30), mega.offerPanel.LocalPosition);
        Assert.Equal(new Vector2(0, 80), mega.timerPanel.LocalPosition);
        Assert.True(mega.starsParticles.IsActive);

        // The grant: the bundle waits for the camp, the gems are in, and then the popup plays them in.
        SavePendingReward(House);
        // The balance has to be read before the gems go in, because the sequence is given the old
        // figure to count from. Reading it one line later would leave nothing to count: old and
        // new would both include the 1200.
        var before = Save_Manager.gems;
        Save_Manager.gems += offer.gems;
        mega.PlayGemPackPurchaseSequence(offer, before);
        // No frame has run since the call, so the sequence must enter Between at once, before a
        // tap can reach another screen.
        Assert.Equal(WhichGuiIsOpen.Between, Ui.whichGuiIsOpen);
        // The currency bar rides on the popup as the gems fly; its gold shows the balance and opens nothing.
        game.Tap(Ui.top_Gui!.gold_Btn);
        Assert.Equal(WhichGuiIsOpen.Between, Ui.whichGuiIsOpen);
        game.RunUntil(() => Ui.whichGuiIsOpen != WhichGuiIsOpen.Between, 10, "the gems to fly in");

        Assert.Equal(WhichGuiIsOpen.Main_Gui, Ui.whichGuiIsOpen);
        Assert.False(mega.IsShowing);
        // The popup borrows the currency panel for the flight. If it were not handed back to the
        // top bar, it would stay with the closed popup.
        Assert.Same(Ui.top_Gui!.thisPanel, Ui.top_Gui.topConsumablesPanel.Parent);
        Assert.Equal([House], BubbledIds(game));

        // The relaunch uses the same data folder, so the bubble found afterwards comes from what
        // had been saved and not from memory.
        game.Kill();
        BackToCamp(game);
        Assert.Equal([House], BubbledIds(game));
    }

    // The player has closed the popup, and may have opened the shop, by the time the store confirms. The gem offers
    // have had their gems added by then; the starter pack has none. The goods wait for the shop to close, and with no
    // screen open they come out on the board at once.
    [Theory]
    [InlineData(SpecialOfferType.OldUser, 700, true)]
    [InlineData(SpecialOfferType.Summer_1, 700, true)]
    [InlineData(SpecialOfferType.StarterPack, 0, true)]
    [InlineData(SpecialOfferType.OldUser, 700, false)]
    [InlineData(SpecialOfferType.Summer_1, 700, false)]
    [InlineData(SpecialOfferType.StarterPack, 0, false)]
    public void A_purchase_confirmed_after_its_popup_closed_counts_the_gems_and_lands_its_goods_on_an_uncovered_camp(
        SpecialOfferType type,
        int gems,
        bool inTheShop
    )
    {
        using var game = AtCamp();
        var (starter, mega, season) = (Ui.specialOffer_Gui!, Ui.megaOffer_Gui!, Ui.seasonalOffer_Gui!);
        var offer = OldUser();
        var tiers = Seasonal();
        // The offer must be on record and running before its popup opens, since the popups ask the
        // schedule about it.
        Record(type);
        // The lambdas read Save_Manager.gems when they are invoked, not here. By then the gems
        // have been added, so with a balance of 100 and a grant of 700 the call passes 800 - 700 =
        // 100, the balance before the grant. The starter pack brings no gems and only has its
        // close method called.
        Action confirm = type switch
        {
            SpecialOfferType.OldUser => () => mega.PlayGemPackPurchaseSequence(offer, Save_Manager.gems - gems),
            SpecialOfferType.StarterPack => starter.CloseSpecialOffer,
            _ => () => season.PlayGemPackPurchaseSequence(tiers.GetSubOffer(1).reward, Save_Manager.gems - gems),
        };
        // Opening through the type's own popup matters because confirm later calls that same
        // popup, which by then is closed.
        switch (type)
        {
            case SpecialOfferType.OldUser:
                mega.OpenMegaOffer(offer);
                break;
            case SpecialOfferType.StarterPack:
                starter.OpenSpecialOffer(type, "", "", "", Entries(Egg, Egg, Egg, Egg, Egg));
                break;
            default:
                season.OpenSeasonalOffer(tiers);
                break;
        }
        game.Run(SlideInSeconds);
        game.PressBack();
        // The back key must have closed the popup fully, or the confirmation below would meet an
        // open one and test the ordinary path.
        Assert.Equal(WhichGuiIsOpen.Main_Gui, Ui.whichGuiIsOpen);
        if (inTheShop)
            game.Tap(Ui.main_Gui!.shop_Btn);

        // The reward is saved before confirm runs, because confirm is what makes the popup look
        // for goods to land.
        SavePendingReward(House);
        Save_Manager.gems += gems;
        confirm();
        game.Run(1);

        Assert.Equal(inTheShop ? WhichGuiIsOpen.Shop_Gui : WhichGuiIsOpen.Main_Gui, Ui.whichGuiIsOpen);
        Assert.False(starter.IsShowing || mega.IsShowing || season.IsShowing);
        // The label has to match the balance although no gems fly: the popup is closed, so the new
        // figure must be shown without the animation.
        Assert.Equal($"{Save_Manager.gems}", Ui.top_Gui!.gems_Txt.Text);
        string[] landed = inTheShop ? [] : [House];
        Assert.Equal(landed, BubbledIds(game));
        // The pending list mirrors the board. Under the shop the reward is still saved and no
        // bubble is out; on the open camp the bubble is out and the list is empty, so the same
        // goods cannot land twice.
        Assert.Equal(inTheShop ? 1 : 0, Saves_Gameplay.LoadBubbleRewards().Count);
    }

    [Fact]
    public void A_popup_that_opens_before_the_store_has_answered_takes_its_price_as_soon_as_the_store_is_ready()
    {
        using var game = AtCamp();
        // A second store manager takes the hub's place so that the test controls when it becomes
        // ready. The refusal is set before any frame runs, so its start-up already meets it.
        var late = new InAppManager();
        SceneManager.Current.Active.Add(late.Node);
        var store = (LocalStore)late.store;
        store.FailureCode = StoreRefusal.PurchasingUnavailable;
        Hub.inAppManager = late;
        game.Step(3);
        var popup = Ui.specialOffer_Gui!;
        Record(SpecialOfferType.StarterPack);

        popup.OpenSpecialOffer(SpecialOfferType.StarterPack, "Starter", "", "50%", Entries(Egg, Egg, Egg, Egg, Egg));
        game.Run(SlideInSeconds);
        // A dash stands in for the price while the store has given none.
        Assert.Equal("-", popup.offerPrice_Txt.Text);

        store.FailureCode = null;
        // The store is asked again, as on the game's own frame.
        game.App.Post(late.InitializePurchasing);
        game.RunUntil(late.IsInitialized, description: "the store's answer");
        // One more frame lets the open popup notice that the store is ready and replace the dash.
        game.Step();
        Assert.Equal(late.GetSpecialOfferPrice(SpecialOfferType.StarterPack), popup.offerPrice_Txt.Text);
        // Guards the comparison above, which would also hold if the store itself still answered
        // with a dash.
        Assert.NotEqual("-", popup.offerPrice_Txt.Text);
    }

    [Fact]
    public void The_starter_pack_counts_its_items_closes_when_its_time_is_up_and_gives_way_to_an_open_seasonal_offer()
    {
        using var game = AtCamp();
        var popup = Ui.specialOffer_Gui!;
        Record(SpecialOfferType.StarterPack);
        // The first three amounts cover the count label's cases: it is hidden for exactly 1 and
        // shown for 0 and for 2. The caption is filled in either way, so the hidden one still
        // reads x1.
        SpecialOfferData[] entries = [Entry(Egg, 1), Entry(Egg, 0), Entry(Egg, 2), Entry(House), Entry(Foal)];

        popup.OpenSpecialOffer(SpecialOfferType.StarterPack, "Starter", "For you", "50%", entries);
        game.Run(SlideInSeconds);

        Assert.Equal(WhichGuiIsOpen.SpecialOffer_Gui, Ui.whichGuiIsOpen);
        Assert.Equal(
            [(false, "x1"), (true, "x0"), (true, "x2")],
            popup.Tiles.Take(3).Select(tile => (tile.Amount.Node.IsActive, tile.Amount.Caption.Text))
        );
        Assert.Equal(
            ("Starter", "For you", "50%"),
            (popup.offerTitle_Txt.Text, popup.offerDescription_Txt.Text, popup.offerDiscount_Txt.Text)
        );
        // Opened this way, the tiles do not say where a reward goes; only the event form of the
        // popup does.
        Assert.False(popup.offerParent1_Rect.Destination.Node.IsActive);

        SavePendingReward(Egg);
        // Nothing tells the popup to close. It has to find out by itself that the offer has ended,
        // and closing must land the reward saved just before.
        SetRunning(SpecialOfferType.StarterPack, false);
        game.Run(0.6f);
        Assert.False(popup.IsShowing);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, Ui.whichGuiIsOpen);
        Assert.Equal([Egg], BubbledIds(game));

        var seasonal = Seasonal();
        Record(seasonal.type);
        Ui.seasonalOffer_Gui!.OpenSeasonalOffer(seasonal);
        // The starter pack is set running again so that the refusal below can only come from the
        // open seasonal offer and not from its own expiry.
        SetRunning(SpecialOfferType.StarterPack, true);
        popup.OpenSpecialOffer(SpecialOfferType.StarterPack, "Starter", "", "50%", entries);
        Assert.Equal(WhichGuiIsOpen.SeasonalOffer_Gui, Ui.whichGuiIsOpen);
        Assert.False(popup.IsShowing);
    }

    [Fact]
    public void The_event_offer_tells_on_each_tile_where_the_reward_goes_and_leaves_out_the_camp_header()
    {
        using var game = AtCamp();
        var popup = Ui.specialOffer_Gui!;
        Record(SpecialOfferType.StarterPack);
        // An entry goes to the camp unless it says otherwise; here only the second one does.
        var entries = Entries(Egg, House, Nest, Egg, Foal);
        // Five flags are written, and only the House entry keeps sendToCamp.
        foreach (var entry in entries)
            entry.sendToCamp = entry == entries[1];

        popup.OpenSpecialOfferEvent(LocalizationDynamic.OneTimeOffer(), "", "50%", entries);

        Assert.Equal(WhichGuiIsOpen.SpecialOffer_Gui, Ui.whichGuiIsOpen);
        var (realm, stays) = (LocalizationDynamic.GoesToRealm() + "!", LocalizationDynamic.GoesToEvent() + "!");
        // Hidden labels are filtered out first, so five results also prove that each tile shows
        // its destination.
        Assert.Equal(
            [stays, realm, stays, stays, stays],
            popup.Tiles.Where(tile => tile.Destination.Node.IsActive).Select(tile => tile.Destination.Text)
        );
        Assert.False(popup.eventHiddenDescription.IsActive || popup.eventHiddenDivider.IsActive);
    }

    // A nest stands a little low at 0.7 of the tile's scale unless its entry places it; an unset scale is 0.725.
    [Theory]
    [InlineData(Nest, 0, 0, -50, 0.7f * 0.725f)]
    [InlineData(Nest, 40, 20, 20, 0.7f * 0.725f)]
    [InlineData(House, 0, 0, 0, 0.725f)]
    [InlineData(Foal, 30, 30, 30, 0.725f)]
    public void A_reward_tile_shows_its_entity_in_the_holder_of_its_kind_placed_as_its_entry_says(
        string id,
        float x,
        float y,
        float expectedY,
        float expectedScale
    )
    {
        using var game = AtCamp();
        var popup = Ui.specialOffer_Gui!;
        Record(SpecialOfferType.StarterPack);
        var entry = Entry(id);
        // A position of zero counts as unset. For a nest that gives Y = -50, while an entry with Y
        // = 20 is placed at exactly 20; the scale is 0.7 * 0.725 = 0.5075 in both cases.
        entry.ui_position_special_offer = new(x, y, 0);
        // The popup is given five entries, so one is repeated; only the first tile is examined.
        var entries = Enumerable.Range(0, 5).Select(_ => entry).ToArray();

        popup.OpenSpecialOffer(SpecialOfferType.StarterPack, "", "", "", entries);

        var tile = popup.offerParent1_Rect;
        Node shown = id switch
        {
            Nest => tile.NestHolder,
            Foal => tile.CreatureHolder,
            _ => tile.Picture.Node,
        };
        // Comparing the whole list of active holders proves that the right one is shown and the
        // other two are off.
        Assert.Equal(
            [shown],
            new Node[] { tile.NestHolder, tile.CreatureHolder, tile.Picture.Node }.Where(holder => holder.IsActive)
        );
        Assert.Equal(expectedY, shown.LocalPosition.Y, 3);
        Assert.Equal(expectedScale, shown.LocalScale.X, 3);
        Assert.Equal("Reward " + entry.entityData!.title, tile.Node.Name);
    }

    /// <summary>
    /// The expected tier is the first one not yet bought in the order 1, 2, 0. With nothing bought
    /// that is 1, with 1 bought it is 2, with both it falls back to 0, and with only 2 bought it is
    /// 1 again.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 1 }, 2)]
    [InlineData(new[] { 1, 2 }, 0)]
    [InlineData(new[] { 2 }, 1)]
    public void The_seasonal_offer_opens_on_the_tier_a_player_buying_in_order_wants_next(int[] bought, int shown)
    {
        using var game = AtCamp();
        var popup = Ui.seasonalOffer_Gui!;
        var offer = Seasonal();
        Record(offer.type).purchasedSubOffers = [.. bought];

        popup.OpenSeasonalOffer(offer);
        game.Run(SlideInSeconds);

        // The tabs are listed in tier order, so that an index into this array is also a sub-offer
        // index.
        SeasonalTierTab[] tabs = [popup.open5UsdOffer_Btn, popup.open10UsdOffer_Btn, popup.open20UsdOffer_Btn];
        Assert.Equal(
            shown,
            Save_Manager.specialOfferValues.Single(saved => saved.type == offer.type).currentPurchasedSubOfferIndex
        );
        Assert.Equal(
            $"{offer.GetSubOffer(shown).reward.gems} {LocalizationDynamic.Gems()}",
            popup.offerParent1_Rect.Title.Text
        );
        Assert.Equal(tabs[shown].Node.LocalPosition.X, popup.selectionArrow_Rect.LocalPosition.X);
        // For bought = [1] and shown = 2 the expected pairs are (1, false), (1, true), (1.075,
        // false): only the shown tab is enlarged, and the bought mark follows the purchases
        // whichever tab is shown.
        Assert.Equal(
            [.. Enumerable.Range(0, 3).Select(i => (i == shown ? 1.075f : 1f, bought.Contains(i)))],
            tabs.Select(tab => (tab.Node.LocalScale.X, tab.Bought.Node.IsActive))
        );
        Assert.True(popup.tabPanel.IsActive);
    }

    [Fact]
    public void A_seasonal_tier_tab_switches_the_price_the_sold_out_look_and_the_blinking_figures()
    {
        using var game = AtCamp();
        var popup = Ui.seasonalOffer_Gui!;
        var offer = Seasonal();
        var record = Record(offer.type);
        // With tier 1 bought the offer opens on tier 2, so the tap on the middle tab below is a
        // real switch to a sold-out tier.
        record.purchasedSubOffers = [1];
        popup.OpenSeasonalOffer(offer);
        game.Run(SlideInSeconds);
        Assert.Equal(2, record.currentPurchasedSubOfferIndex);

        game.Tap(popup.open10UsdOffer_Btn);
        Assert.Equal(1, record.currentPurchasedSubOfferIndex);
        Assert.Equal(LocalizationDynamic.Purchased(), popup.offerPrice_Txt.Text);
        Assert.False(popup.buyOffer_Btn.IsInteractable);
        Assert.True(popup.soldOutPanel.IsActive && popup.specialOfferCanvasGroup.IsEnabled);

        // Tier 1 has two creatures on its tiles and tier 0 one; switching leaves only the shown tier's blinking.
        var earlier = popup.blinkCoroutines.ToList();
        Assert.Equal(2, earlier.Count);
        // Going back and forth would pile up running blinks if a switch failed to stop the earlier
        // ones.
        game.Tap(popup.open5UsdOffer_Btn);
        game.Tap(popup.open10UsdOffer_Btn);
        game.Tap(popup.open5UsdOffer_Btn);
        Assert.Equal(0, record.currentPurchasedSubOfferIndex);
        Assert.Equal("$5.00", popup.offerPrice_Txt.Text);
        Assert.True(popup.buyOffer_Btn.IsInteractable);
        Assert.False(popup.soldOutPanel.IsActive || popup.specialOfferCanvasGroup.IsEnabled);
        Assert.Single(popup.blinkCoroutines, blink => blink.IsRunning);
        Assert.All(earlier, blink => Assert.False(blink.IsRunning));

        // Bought: the gems play in, then the tier's goods land and the tabs go with the popup. The season ends as
        // they fly, and still they finish and the currencies come back to the top bar.
        SavePendingReward(Foal);
        var before = Save_Manager.gems;
        Save_Manager.gems += 300;
        popup.PlayGemPackPurchaseSequence(offer.GetSubOffer(0).reward, before);
        Assert.Equal(WhichGuiIsOpen.Between, Ui.whichGuiIsOpen);
        // Ended while the gems are still in flight, when the popup's own expiry check could
        // otherwise close it too early.
        SetRunning(offer.type, false);
        game.RunUntil(() => Ui.whichGuiIsOpen != WhichGuiIsOpen.Between, 10, "the gems to fly in");
        Assert.Equal(WhichGuiIsOpen.Main_Gui, Ui.whichGuiIsOpen);
        Assert.False(popup.IsShowing || popup.tabPanel.IsActive);
        Assert.Same(Ui.top_Gui!.thisPanel, Ui.top_Gui.topConsumablesPanel.Parent);
        Assert.Equal([Foal], BubbledIds(game));
    }
}
