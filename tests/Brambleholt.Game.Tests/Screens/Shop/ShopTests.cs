/*
 * Checks the shop as a whole: which tabs it offers in each place, what its goods cost, what buying
 * and unlocking change, and which screen the player returns to. Most tests start from CampShop,
 * while others use a played level, a drawn challenge, the map or a lesson, as the shop differs
 * there. The catalogue's entries come from Data_Manager, and each entry leads to its tile through
 * its shop parent. Where a balance or a count matters, the tests compare the live value with the
 * saved one.
 */
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Hud;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.Shop;
using Brambleholt.Game.Tests.Flow.Levels;
using Brambleholt.Game.Tests.Flow.Tutorials;

namespace Brambleholt.Game.Tests.Screens.Shop;

public sealed class ShopTests
{
    [Fact]
    public void After_a_win_the_gem_button_of_the_reward_choice_opens_a_shop_of_gems_only_and_closing_it_hands_the_bar_back_to_the_end_screen()
    {
        using var game = LevelStage.SmallHill();
        game.Run(1);
        TutorialScenes.CloseMessageIfOpen(game);
        game.Play(LevelStage.SmallHillWin);
        // Time for the win to play out and the end screen to come up.
        game.Run(10);
        var ui = game.Find<Ui_Manager>();
        var shop = ui.shop_Gui!;
        var top = ui.top_Gui!;
        // The choice of rewards, which may cost gems, takes the currency bar.
        game.TapWhenReady(ui.gameOver_Gui!.nextStep1_Btn);
        game.Run(2);

        game.TapWhenReady(top.gems_Btn);
        Assert.Equal(WhichGuiIsOpen.Shop_Gui, ui.whichGuiIsOpen);
        Assert.Equal([false, false, false, false, true], TabsShown(shop));
        // A lone tab stands in the middle, at x = 0.
        Assert.Equal(0, shop.consumables_Btn.Rect.LocalPosition.X);
        // There is one currency bar, lent out by changing its parent. While the shop is open it
        // hangs in the shop's panel, and the close has to return it to the screen that had it
        // before.
        Assert.Same(shop.thisPanel, top.topConsumablesPanel.Parent);
        game.Tap(shop.close_Btn);

        Assert.Same(ui.gameOver_Gui!.thisPanel, top.topConsumablesPanel.Parent);
        // The main screen must stay off: closing goes back to the end screen and not to the
        // board's usual view.
        Assert.False(ui.main_Gui!.thisCanvas.IsEnabled);
        Assert.True(ui.gameOver_Gui.thisCanvas.IsEnabled);
    }

    [Fact]
    public void A_challenge_sells_its_own_treasures_whose_counts_stay_out_of_the_camp_save()
    {
        using var game = StartedChallenge(
            "TreasuresShopValues: [{ entityData: chest_1, unlockedAtShop: true, priceCurrency: Gold, price: 10, incrementPrice: 5 }]"
        );
        var ui = game.Find<Ui_Manager>();
        var shop = ui.shop_Gui!;
        var entry = game.Run().level_Values!.TreasuresShopValues.Single();
        // Two entries sell chest_1, the challenge's own above and the camp's here. The purchases
        // must count on the first alone.
        var camp = game.Find<Data_Manager>().TreasuresShopValues.Single(shop => shop.entityData?.id == "chest_1");
        // Taken before buying, to compare with the camp's live count and its saved count
        // afterwards.
        var (campCount, savedCount) = (camp.purchasedTimes, Saves_ShopValues.LoadTreasurePurchasedTimes("chest_1"));
        // Enough for both purchases: 10, then 10 + 5 = 15, leaves 25 of the 50, and the third
        // would cost 20.
        Save_Manager.gold = 50;

        game.Tap(ui.main_Gui!.shop_Btn);
        Assert.True(shop.treasures_Scroll.Node.IsActive);
        // Two tabs share the row evenly, so their positions mirror each other around the middle.
        Assert.Equal(-shop.consumables_Btn.Rect.LocalPosition.X, shop.treasures_Btn.Rect.LocalPosition.X);
        game.Tap(entry.shopParent!.Get<ShopTile>()!.Buy);
        game.Run(0.2f);
        game.Tap(entry.shopParent!.Get<ShopTile>()!.Buy);

        Assert.Equal((2, 25), (entry.purchasedTimes, Save_Manager.gold));
        Assert.Equal("20<sprite=0>", entry.shopParent.Get<ShopTile>()!.Price.Text);
        Assert.Equal(
            (campCount, savedCount),
            (camp.purchasedTimes, Saves_ShopValues.LoadTreasurePurchasedTimes("chest_1"))
        );
    }

    [Fact]
    public void A_challenge_without_treasures_of_its_own_opens_its_shop_on_the_gems_alone()
    {
        // Nothing is added to the challenge's definition, so it has no treasures to sell.
        using var game = StartedChallenge("");
        var ui = game.Find<Ui_Manager>();
        var shop = ui.shop_Gui!;

        game.Tap(ui.main_Gui!.shop_Btn);

        Assert.Equal(WhichGuiIsOpen.Shop_Gui, ui.whichGuiIsOpen);
        Assert.Equal([false, false, false, false, true], TabsShown(shop));
        // The treasures list has to be hidden along with its tab, or the shop would open on goods
        // that it doesn't offer.
        Assert.False(shop.treasures_Scroll.Node.IsActive);
        Assert.True(shop.consumables_Scroll.Node.IsActive);
        Assert.Equal(0, shop.consumables_Btn.Rect.LocalPosition.X);
    }

    [Fact]
    public void Closing_the_shop_on_the_map_keeps_a_saved_shop_chest_for_the_next_board()
    {
        using var game = GameDriver.Start(
            new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene) }
        );
        game.Step(2);
        var ui = game.Find<Ui_Manager>();
        // The map lends a board scene's shop to this test: its own has only gem packs.
        var shop = Shop_Gui.Create();
        ui.canvasAutoSize!.Node.AddChild(shop.Node);
        ui.shop_Gui = shop;
        // The lent shop is hung on the canvas and given to the manager first, as the opening and
        // closing below go through both.
        shop.Initialize();
        var egg = game.Find<Data_Manager>().GetEntityDataBasedOnLevel("pegasus_1", 1)!;
        // A purchase that still waits for a board. The map has none to put it on, so the close
        // must leave it in the save.
        Saves_Gameplay.SaveBubbleShopPurchases(egg, false);

        shop.OpenShop(true);
        game.Step();
        game.Tap(shop.close_Btn);
        game.Step();

        Assert.Equal(
            ["pegasus_1"],
            Saves_Gameplay.LoadBubbleShopPurchases().RewardsValues.Select(reward => reward.rewardDataID)
        );
        Assert.False(shop.thisCanvas!.IsEnabled);
    }

    /// <summary>
    /// Price plus increment times purchases comes first: 100 + 5 × 50 = 350, held to 300 by the
    /// cap, while a cap of 0 means none. Ten percent off 300 gives 270. For the storage kinds the
    /// price is a percentage, so 10 of a storage of 1000 is 100. Halves go to the even number: 22.5
    /// becomes 22 and 31.5 becomes 32.
    /// </summary>
    [Theory]
    // price, increment, cap, bought, kind of price, discount at the camp, expected
    [InlineData(100, 50, 300, 5, PriceType.Fix, 0, 300)]
    [InlineData(100, 50, 300, 5, PriceType.Fix, 10, 270)]
    [InlineData(100, 50, 0, 5, PriceType.Fix, 0, 350)]
    [InlineData(10, 0, 0, 0, PriceType.GoldStoragePercentage, 0, 100)]
    [InlineData(10, 0, 0, 0, PriceType.MineralsStoragePercentage, 0, 10 + 90)]
    [InlineData(25, 0, 0, 0, PriceType.Fix, 10, 22)]
    [InlineData(35, 0, 0, 0, PriceType.Fix, 10, 32)]
    public void A_treasure_price_grows_to_its_cap_then_takes_the_storage_share_and_the_camp_discount(
        int price,
        int increment,
        int cap,
        int bought,
        PriceType priceType,
        float discount,
        int expected
    )
    {
        using var game = GameDriver.Start(
            new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) }
        );
        game.Step(2);
        Save_Manager.maxGold = 1000;
        Save_Manager.maxMinerals = 1000;
        // No extra storage from bonuses, so that the percentage is taken of the plain 1000.
        Save_Manager.increaseGoldStoragePerc = Save_Manager.increaseMineralStoragePerc = 0;
        Save_Manager.priceDiscountTreasures = discount;
        var entry = new ShopValues
        {
            price = price,
            incrementPrice = increment,
            maxPrice = cap,
            purchasedTimes = bought,
            priceType = priceType,
        };

        Assert.Equal(expected, Shop_Gui.GetShopPrice(entry, ShopValueType.ShopTreasures));
        // Elsewhere than at the camp no discount applies.
        GameLogicManager.instance!.isAtCamp = false;
        // ShopValueType.None has no discount of its own, so away from the camp the treasure's
        // price must equal it. Without a discount the expected price stands in both places.
        Assert.Equal(
            discount == 0 ? expected : Shop_Gui.GetShopPrice(entry, ShopValueType.None),
            Shop_Gui.GetShopPrice(entry, ShopValueType.ShopTreasures)
        );
    }

    [Theory]
    [InlineData("pegasus_1", "icon_coin")]
    [InlineData("owl_1", "icon_gem")]
    public void An_egg_s_tile_shows_its_price_as_a_plain_number_beside_the_picture_of_its_own_currency(
        string eggId,
        string currency
    )
    {
        using var game = CampShop.Start();
        var egg = game.Find<Data_Manager>().EggsValues.Single(egg => egg.eggData?.id == eggId);
        game.Tap(game.Find<Ui_Manager>().main_Gui!.shop_Btn);

        var buy = egg.eggShopValues.eggParent!.Get<EggShopTile>()!.Buy;
        // The caption must be the bare number, with no sprite tag in the text, since the currency
        // is a picture of its own on the button.
        Assert.Equal(
            (egg.GetEggShopPrice().ToString(), currency, true),
            (buy.Caption.Text, buy.Icon.Sprite?.Name, buy.Icon.Node.IsActiveInHierarchy)
        );
    }

    [Fact]
    public void At_the_camp_the_lent_currency_bar_stands_over_no_round_button_and_closing_the_shop_brings_them_back()
    {
        using var game = CampShop.Start();
        var ui = game.Find<Ui_Manager>();
        var top = ui.top_Gui!;
        Assert.True(top.map_Btn.Node.IsActiveInHierarchy);

        game.Tap(ui.main_Gui!.shop_Btn);

        var bar = top.topConsumablesPanel.WorldBounds;
        // A button may be hidden or simply stand clear of the bar; only one that is shown and
        // overlaps it fails.
        foreach (var button in new[] { top.settings_Btn, top.pause_Btn, top.map_Btn })
            Assert.False(
                button.Node.IsActiveInHierarchy && button.Rect.WorldBounds.Overlaps(bar),
                $"{button.Rect.WorldBounds} under the bar {bar}"
            );
        game.Tap(ui.shop_Gui!.close_Btn);
        Assert.True(top.map_Btn.Node.IsActiveInHierarchy && top.settings_Btn.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void A_gem_egg_asks_for_a_second_tap_and_with_exactly_its_price_leaves_no_gems()
    {
        using var game = CampShop.Start();
        var ui = game.Find<Ui_Manager>();
        var owl = game.Find<Data_Manager>().EggsValues.Single(egg => egg.eggData?.id == "owl_1");
        var tile = owl.eggShopValues.eggParent!.Get<EggShopTile>()!;
        var price = owl.GetEggShopPrice();
        // Exactly the price, the edge where the purchase must still go through and end at 0.
        Save_Manager.gems = price;
        game.Tap(ui.main_Gui!.shop_Btn);

        game.Tap(tile.Buy);
        // The first tap leaves the gems alone and only asks; nothing is in the chest yet.
        Assert.Equal((price, true), (Save_Manager.gems, tile.Confirm.IsAsking));
        Assert.Empty(Saves_Gameplay.LoadBubbleShopPurchases().RewardsValues);
        // After 3.5 seconds the question has lapsed, so the next tap asks again instead of buying.
        // The tap half a second later falls within the new question and pays.
        game.Run(3.5f);
        game.Tap(tile.Buy);
        Assert.Equal((price, true), (Save_Manager.gems, tile.Confirm.IsAsking));
        game.Run(0.5f);
        game.Tap(tile.Buy);

        Assert.Equal((0, 0, false), (Save_Manager.gems, Saves_Gameplay.LoadGems(), tile.Confirm.IsAsking));
        // The new price is a plain number beside the gem; a word over the tile says where the egg went.
        Assert.Equal(owl.GetEggShopPrice().ToString(), tile.Buy.Caption.Text);
        var (word, slip) = (ui.shop_Gui!.boughtWord_Txt, ui.shop_Gui.boughtWord_Slip);
        Assert.Equal((true, "Bought! It waits in the chest."), (word.Node.IsActiveInHierarchy, word.Text));
        // As it rises and fades on its slip it stays on the tile, under the egg's name.
        for (var frame = 0; slip.Node.IsActive && frame < 180; frame++)
        {
            Assert.False(
                slip.Rect.WorldBounds.Overlaps(tile.Title.Rect.WorldBounds),
                $"over the name at frame {frame}"
            );
            Assert.True(
                tile.Picture.WorldBounds.Contains(slip.Rect.WorldBounds.Center),
                $"off the picture at frame {frame}"
            );
            game.Step();
        }
        Assert.False(word.Node.IsActiveInHierarchy);
        Assert.Equal(1, owl.eggShopValues.purchasedTimes);
        Assert.Equal(["owl_1"], Saves_Gameplay.LoadBubbleShopPurchases().RewardsValues.Select(r => r.rewardDataID));
    }

    /// <summary>
    /// The {0} stands for the medals that the treasure needs, filled in from its entry. With 40
    /// medals held the count still stops at that need, and the words and the button change.
    /// </summary>
    [Theory]
    [InlineData(0, "0/{0}", "Earn more medals\nto open this")]
    [InlineData(40, "{0}/{0}", "Enough medals: open it!")]
    public void A_locked_tile_counts_medals_no_further_than_it_needs_and_says_when_they_suffice(
        int medals,
        string count,
        string words
    )
    {
        using var game = CampShop.Start();
        var ui = game.Find<Ui_Manager>();
        var chalice = game.Find<Data_Manager>()
            .TreasuresShopValues.Single(entry => entry.entityData?.id == "chalice_2");
        Save_Manager.stars = medals;
        // As a medal earned tells the shop.
        ui.shop_Gui!.CheckSetIndicators(true);
        game.Tap(ui.main_Gui!.shop_Btn);
        game.Tap(ui.shop_Gui.treasures_Btn.Tab);

        var tile = chalice.shopParent!.Get<ShopTile>()!;
        Assert.Equal(
            (string.Format(count, chalice.unlockCount) + "<sprite=0>", words),
            (tile.Price.Text, tile.Description.Text)
        );
        // No medals leave the button dead; enough of them make it live.
        Assert.Equal(medals > 0, tile.Unlock.IsInteractable);
    }

    [Fact]
    public void A_purchase_saves_the_balance_left_even_when_a_lost_storage_left_less_room_than_was_held()
    {
        using var game = CampShop.Start();
        var shop = game.Find<Ui_Manager>().shop_Gui!;
        var chest = game.Find<Data_Manager>().TreasuresShopValues.Single(entry => entry.entityData?.id == "chest_1");
        var price = Shop_Gui.GetShopPrice(chest, ShopValueType.ShopTreasures);
        (Save_Manager.maxGold, Save_Manager.increaseGoldStoragePerc) = (100, 0);
        Save_Manager.gold = 100 + price + 30;

        // Called directly, with the tile's background as the place that the purchase starts from.
        shop.BuyTreasure(chest, chest.shopParent!.Get<ShopTile>()!.Background);

        Assert.Equal((100, 100), (Save_Manager.gold, Saves_Gameplay.LoadGold()));
    }

    [Fact]
    public void The_first_opening_shows_the_eggs_and_the_badges_count_what_medals_open_and_unseen_tabs_hold()
    {
        using var game = CampShop.Start();
        var ui = game.Find<Ui_Manager>();
        var shop = ui.shop_Gui!;
        var data = game.Find<Data_Manager>();
        // The flag is still down, which is what makes the first opening choose the eggs tab.
        Assert.False(Save_Manager.eggsIndicatorOnce);
        (Save_Manager.stars, Save_Manager.consumablesIndicatorOnce) = (2, false);
        // As a medal earned tells the shop.
        shop.CheckSetIndicators(true);
        // Gems: the tab never opened. Treasures: the five open ones of an unseen tab and the one two medals open.
        Assert.Equal(("6", "6"), (shop.consumables_Btn.Badge.Caption.Text, shop.treasures_Btn.Badge.Caption.Text));

        game.Tap(ui.main_Gui!.shop_Btn);
        Assert.True(shop.eggs_Scroll.Node.IsActive && Save_Manager.eggsIndicatorOnce);
        game.Tap(shop.treasures_Btn.Tab);
        // Opening the tab takes its five unseen goods off the badge and leaves the one that medals
        // can open: 6 - 5 = 1.
        Assert.Equal("1", shop.treasures_Btn.Badge.Caption.Text);
        game.Tap(shop.close_Btn);
        // The second opening comes back to the tab that was last in use, not to the eggs.
        game.Tap(ui.main_Gui!.shop_Btn);
        Assert.True(shop.treasures_Scroll.Node.IsActive);

        var chalice = data.TreasuresShopValues.Single(entry => entry.entityData?.id == "chalice_2");
        var fruitTree = data.TreasuresShopValues.Single(entry => entry.entityData?.id == "fruit_tree_3");
        // What medals can open now stands first in the row.
        Assert.Equal(shop.treasureParent_Rect.LocalPosition, chalice.shopParent!.LocalPosition);
        game.Tap(chalice.shopParent.Get<ShopTile>()!.Unlock);
        // The call skips the button, so the refusal has to come from UnlockTreasure itself, as two
        // medals are too few for this tree.
        shop.UnlockTreasure(fruitTree);

        Assert.Equal((true, false), (chalice.unlockedAtShop, fruitTree.unlockedAtShop));
        Assert.True(Saves_ShopValues.LoadTreasureUnlockAtShop("chalice_2"));
        Assert.False(shop.treasures_Btn.Badge.Node.IsActive);
        // Unlocking only asks for the medals to be held; it does not spend them.
        Assert.Equal(2, Save_Manager.stars);
    }

    [Fact]
    public void The_catalogue_stocks_every_kind_of_good_and_an_egg_for_each_pool_of_the_level_chests()
    {
        using var game = CampShop.Start();
        var data = game.Find<Data_Manager>();
        var board = game.Find<GridDataManager>();
        // Eggs can be in the catalogue without being for sale, so only those marked for the shop
        // are checked.
        var shopEggs = data.EggsValues.Where(egg => egg.eggShopValues.eggShop).ToList();
        List<ShopValues> goods =
        [
            .. data.TreasuresShopValues,
            .. data.BuildingsShopValues,
            .. data.MiscellaneousShopValues,
        ];

        // Gold or not, times two ranks, makes four pools, and each needs at least one egg that the
        // board accepts for it.
        foreach (var gold in (bool[])[true, false])
        foreach (var rank in (RankBaseType[])[RankBaseType.Rank_1, RankBaseType.Rank_2])
            Assert.Contains(shopEggs, egg => board.ValidateEggValue(egg, gold, rank));
        Assert.All(
            shopEggs,
            egg =>
            {
                var rank = egg.eggData!.GetAgentValues();
                // An egg for sale needs a nest to be laid in and a row to be shown in.
                Assert.True(egg.nestData is { IsNest: true } && egg.eggShopValues.row != Row.None);
                Assert.True(rank.singleSellValues.maxPrice > 0 && rank.nestSellValues.maxPrice > 0);
                Assert.Contains(rank.priceCurrency, (PriceCurrency[])[PriceCurrency.Gold, PriceCurrency.Gems]);
            }
        );
        Assert.DoesNotContain(goods, entry => entry.rarityShop == Rarity.Divine);
        // Equality with the whole enum means that a kind added there also needs a good that uses
        // it.
        Assert.Equal(Enum.GetValues<PriceType>(), goods.Select(entry => entry.priceType).Distinct().Order());
        Assert.Equal(Enum.GetValues<PriceCurrency>(), goods.Select(entry => entry.priceCurrency).Distinct().Order());
        Assert.Contains(goods, entry => !entry.unlockedAtShop);
        // The list is not made distinct, so each bonus here belongs to exactly one good. The
        // expected order is that of the enum, to match the sorted result.
        Assert.Equal(
            [
                BonusType.DiscountEggs,
                BonusType.DiscountTreasures,
                BonusType.DiscountBuildings,
                BonusType.CreaturePower,
                BonusType.IncreaseGoldStorage,
                BonusType.IncreaseMineralStorage,
            ],
            goods
                .Select(entry => entry.entityData?.bonus)
                .Where(bonus => bonus?.enabled == true)
                .Select(bonus => bonus!.bonusType)
                .Order()
        );
    }

    [Fact]
    public void Closed_over_a_lesson_the_shop_leaves_away_the_bars_that_the_lesson_keeps_hidden()
    {
        // This lesson keeps the main bar off but leaves the top bar, whose gem button still opens
        // the shop.
        using var game = TutorialScenes.Open("Tutorial_1");
        game.Step();
        var shell = game.Find<Ui_Manager>();
        Assert.False(shell.main_Gui!.thisCanvas.IsEnabled);

        game.Tap(shell.top_Gui!.gems_Btn);
        Assert.Equal(WhichGuiIsOpen.Shop_Gui, shell.whichGuiIsOpen);
        game.PressBack();
        game.Step();

        // A plain return to the main view would switch all three on. Here only the top bar may
        // show, as before the shop opened.
        Assert.Equal(
            (false, false, true),
            (
                shell.main_Gui.thisCanvas.IsEnabled,
                shell.itemSelectionInfo_Gui!.thisPanel.IsActive,
                shell.top_Gui.thisPanel.IsActive
            )
        );
    }

    // Which of the eggs, treasures, buildings, miscellaneous goods and gem packs tabs the shop offers.
    static IEnumerable<bool> TabsShown(Shop_Gui shop) =>
        new[]
        {
            shop.eggs_Btn,
            shop.treasures_Btn,
            shop.buildings_Btn,
            shop.miscellaneous_Btn,
            shop.consumables_Btn,
        }.Select(tab => tab.Node.IsActive);

    // A small timed challenge, started, whose definition ends with the given lines.
    static GameDriver StartedChallenge(string more)
    {
        // The extra text follows the last line break, so it has to be whole top-level lines of the
        // definition, or empty. The board holds one chalice_1 and the win asks for a chalice_3, so
        // the challenge doesn't start out won.
        var game = LevelStage.Drawn(
            "challengeType: ChallengeTime\ntimeLimit: 300\nwinData: chalice_3\nwinAmount: 1\n" + more,
            land: "# # # #",
            items: "c . . .",
            legend: "{ c: chalice_1 }",
            scene: LevelStage.DrawnChallenge
        );
        // The level gets a second to settle before the challenge starts, so the tests find it
        // under way.
        game.Run(1);
        game.StartChallenge();
        return game;
    }
}
