using System.Text.Json;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.Shop;
using Brambleholt.Game.Store;
using Brambleholt.Game.Tests.Screens.Shop;
using Brambleholt.Services.Store;

namespace Brambleholt.Game.Tests.Saves;

/// <summary>
/// A game killed without warning loses at most the last two seconds of play, and the board and the wallet it leaves
/// always come from the same moment, so nothing is gained twice.
/// </summary>
public sealed class PowerCutTests
{
    const string Cauldron = "{ c: gem_cauldron, o: orb_1 }";
    const int Worth = 200;

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(2f)]
    public void The_purse_and_the_board_agree_after_a_kill_at_any_moment_after_a_gain(float seconds)
    {
        using var game = GameDriver.OnBoard(". . .\nc . .", legend: Cauldron);
        var gems = Save_Manager.gems;

        game.Tap((0, 0));
        game.RunUntil(() => Save_Manager.gems != gems, description: "the gems to reach the purse");
        game.Run(seconds);
        game.Kill();
        game.Launch();

        // The gems are in the purse or still in the cauldron, never in both and never lost.
        var poured = (Save_Manager.gems - gems) / Worth;
        Assert.Equal(1, poured + game.Count("gem_cauldron"));
        if (seconds >= 2)
            Assert.Equal(1, poured);
    }

    [Fact]
    public void A_merge_reaches_the_disk_within_two_seconds()
    {
        using var game = GameDriver.OnBoard(". . . .\no o . o", legend: Cauldron);

        game.Drag(from: (3, 0), to: (2, 0));
        game.Run(2);
        game.Kill();
        game.Launch();

        Assert.Equal((0, 1), (game.Count("orb_1"), game.Count("orb_2")));
    }

    [Fact]
    public void A_full_disk_is_told_to_the_player_who_plays_on_and_is_told_when_saving_works_again()
    {
        var full = false;
        using var game = GameDriver.OnBoard(
            ". . .\nc . .",
            legend: Cauldron,
            setup: new()
            {
                Configure = host =>
                    host with
                    {
                        BeforeWrite = name =>
                        {
                            if (full && name.EndsWith(".bin", StringComparison.Ordinal))
                                throw new IOException($"No room on the disk for {name}.");
                        },
                    },
            }
        );
        full = true;

        game.ExpectError(
            "Nothing could be saved",
            () =>
            {
                game.Tap((0, 0));
                game.Settle();
            }
        );
        Assert.Equal(SaveNotice.State.Failing, SaveNotice.Current?.shown);
        Assert.Equal(LocalizationDynamic.SavingDiskFull(), SaveNotice.Current!.notice_Txt.Text);
        Assert.True(SaveNotice.Current.thisPanel.IsActiveInHierarchy);

        full = false;
        game.Run(Save_Manager.RetrySeconds + 1);
        Assert.Equal(SaveNotice.State.Working, SaveNotice.Current.shown);
        Assert.Equal(LocalizationDynamic.SavingWorksAgain(), SaveNotice.Current.notice_Txt.Text);
        var gems = Save_Manager.gems;

        game.Run(SaveNotice.WorkingSeconds);
        Assert.False(SaveNotice.Current.thisPanel.IsActiveInHierarchy);
        // What was played while the disk was full was kept, and reached the disk once there was room.
        game.Kill();
        game.Launch();
        Assert.Equal((gems, 0), (Save_Manager.gems, game.Count("gem_cauldron")));
    }

    public enum Purchase
    {
        /// <summary>A pack of a hundred gems bought on the store's sheet.</summary>
        GemPackFromTheStore,

        /// <summary>A treasure bought in the shop for gems, which goes into the shop's chest.</summary>
        TreasureForGems,

        /// <summary>A statue traded for ten gems, which turns into a foal on the board.</summary>
        StatueForGems,

        /// <summary>The energy filled up for ten gems a missing point.</summary>
        EnergyForGems,
    }

    [Theory]
    [InlineData(Purchase.GemPackFromTheStore, 0f)]
    [InlineData(Purchase.GemPackFromTheStore, 2f)]
    [InlineData(Purchase.TreasureForGems, 0f)]
    [InlineData(Purchase.TreasureForGems, 2f)]
    [InlineData(Purchase.StatueForGems, 0f)]
    [InlineData(Purchase.StatueForGems, 2f)]
    [InlineData(Purchase.EnergyForGems, 0f)]
    [InlineData(Purchase.EnergyForGems, 2f)]
    public void A_kill_right_after_a_purchase_keeps_both_its_price_and_its_goods_or_neither(
        Purchase purchase,
        float seconds
    )
    {
        using var game = EnergyCamp.Start();
        game.Run(1);
        Save_Manager.gems = 100;
        Saves_Gameplay.SaveGems(100);
        Saves_Gameplay.SaveEnergy(4);
        Save_Manager.CommitSaves();
        var goods = purchase == Purchase.TreasureForGems ? Treasure : Foal;
        var before = Purse(game, goods);
        var price = Shop_Gui.GetShopPrice(TreasureEntry, ShopValueType.ShopTreasures);

        Buy(game, purchase);
        var bought = purchase switch
        {
            Purchase.GemPackFromTheStore => (200, 0, 4),
            Purchase.TreasureForGems => (100 - price, 1, 4),
            Purchase.StatueForGems => (90, 1, 4),
            _ => (30, 0, 11),
        };
        // The price is taken, or the pack given, at once; a foal comes onto the board a moment later.
        Assert.Equal(bought.Item1, Save_Manager.gems);
        game.Run(seconds);
        game.Kill();
        game.Launch();
        game.RunUntil(game.Find<InAppManager>().IsInitialized, description: "the store to hand over what waits");
        game.Run(1);

        // Two seconds on, the purchase is on the disk. Before, it may still be lost to the kill, but only whole: a
        // pack the store took is handed over again, and a price is never paid without its goods, nor goods had free.
        var after = Purse(game, goods);
        if (seconds >= 2 || purchase == Purchase.GemPackFromTheStore)
            Assert.Equal(bought, after);
        else
            Assert.Contains(after, (IEnumerable<(int, int, int)>)[before, bought]);
    }

    [Fact]
    public void A_kill_between_saving_a_pack_and_confirming_it_to_the_store_grants_it_once()
    {
        string? ledger = null;
        string? transaction = null;
        using var game = EnergyCamp.Start(beforeWrite: name =>
        {
            // The store writes its ledger twice for a purchase: when the player pays, and when the game confirms it,
            // which comes after the step that holds the pack is on the disk. The game dies at the second write.
            if (name != LocalStore.LedgerFile || ledger is null || !File.Exists(ledger))
                return;
            using var listed = JsonDocument.Parse(File.ReadAllBytes(ledger));
            transaction = listed.RootElement.GetProperty("Unconfirmed")[0].GetProperty("TransactionId").GetString();
            throw new PowerCut();
        });
        game.Run(1);
        Save_Manager.gems = 100;
        Saves_Gameplay.SaveGems(100);
        Save_Manager.CommitSaves();
        ledger = Path.Combine(game.DataPath, LocalStore.LedgerFile);

        // The game reports the fault that stopped its routine, and is killed where it stands.
        var stopped = Assert.Throws<DriverException>(() => Buy(game, Purchase.GemPackFromTheStore));
        Assert.IsType<PowerCut>(stopped.InnerException);
        game.Kill();
        ledger = null;
        game.Launch();
        game.RunUntil(game.Find<InAppManager>().IsInitialized, description: "the store to hand over what waits");
        game.Run(1);

        // The store handed the pack over again, and the saves knew it as granted: it is confirmed, and given once.
        Assert.Equal((200, 1), (Save_Manager.gems, Saves_Gameplay.LoadPurchaseCount()![InAppManager.PID_GEMPACK_1]));
        game.Quit();
        game.Launch();
        game.RunUntil(game.Find<InAppManager>().IsInitialized, description: "the store to be ready");
        game.Run(1);
        // The store lists the purchase no more, and the saves forget it.
        Assert.Equal(200, Save_Manager.gems);
        Assert.False(Saves_Gameplay.LoadPurchaseGranted(transaction!, InAppManager.PID_GEMPACK_1));
    }

    sealed class PowerCut : Exception;

    [Fact]
    public async Task A_pack_that_a_save_from_another_machine_remembers_as_granted_is_still_granted_here()
    {
        using var game = EnergyCamp.Start();
        game.Run(1);
        // Another machine's store sold the same pack as its first purchase, and its save, brought here through the
        // cloud, remembers that grant.
        var elsewhere = Directory.CreateTempSubdirectory("brambleholt-elsewhere-");
        try
        {
            var other = new LocalStore(ContentFolder.Current, new DataFolder(elsewhere.FullName), new SaysYes());
            var ready = other.Initialize([new(InAppManager.PID_GEMPACK_1, ProductKind.Consumable)]);
            game.RunUntil(() => ready.IsCompleted, description: "the other store to be ready");
            Task<StorePurchase>? sold = null;
            game.App.Post(() => sold = other.Purchase(InAppManager.PID_GEMPACK_1));
            game.RunUntil(() => sold?.IsCompleted == true, description: "the other store to sell");
            Saves_Gameplay.SaveGrantedPurchase((await sold!).TransactionId, InAppManager.PID_GEMPACK_1);
        }
        finally
        {
            elsewhere.Delete(recursive: true);
        }
        Save_Manager.gems = 100;
        Saves_Gameplay.SaveGems(100);
        Save_Manager.CommitSaves();

        Buy(game, Purchase.GemPackFromTheStore);

        Assert.Equal(200, Save_Manager.gems);
    }

    sealed class SaysYes : IPurchaseSheet
    {
        public Task<bool> Ask(StoreProduct product) => Task.FromResult(true);
    }

    const string Foal = "pegasus_2";
    const string Treasure = "gem_2";

    static ShopValues TreasureEntry =>
        GameLogicManager.instance!.data_Manager.TreasuresShopValues.First(entry => entry.entityData?.id == Treasure);

    /// <summary>
    /// The gems, the goods of the purchase wherever they are (on the board, in a bubble or in the shop's chest) and
    /// the energy, once the board has settled.
    /// </summary>
    static (int Gems, int Goods, int Energy) Purse(GameDriver game, string goods)
    {
        game.Settle();
        // An item in a bubble is an item of the scene too, and counts among them.
        var count =
            game.App.Scenes.FindAll<Actor>().Count(actor => actor.data?.id == goods)
            + game.Count(goods)
            + Saves_Gameplay.LoadBubbleShopPurchases().RewardsValues.Count(reward => reward.rewardDataID == goods);
        return (Save_Manager.gems, count, Save_Manager.energyValues.energy);
    }

    static void Buy(GameDriver game, Purchase purchase)
    {
        var ui = GameLogicManager.instance!.ui_Manager!;
        switch (purchase)
        {
            case Purchase.GemPackFromTheStore:
                var store = game.Find<InAppManager>();
                game.RunUntil(store.IsInitialized, description: "the store to be ready");
                // A player buys gems in the shop, which holds back what the pack brings for the board.
                ui.shop_Gui!.OpenShop(true);
                game.Run(1);
                game.App.Post(() => store.TryPurchaseGempack(GemPackType.gempack_1));
                game.Step(3);
                var sheet = game.Find<StoreSheet_Gui>();
                // The last move was saved a moment ago, so the next step of saving waits its second.
                Saves_Gameplay.SaveGold(Save_Manager.gold + 1);
                game.Step();
                game.Tap(sheet.buy_Btn);
                game.RunUntil(() => Save_Manager.gems != 100, description: "the pack to be handed over");
                break;
            case Purchase.TreasureForGems:
                game.Tap(ui.main_Gui!.shop_Btn);
                game.Tap(ui.shop_Gui!.treasures_Btn.Tab);
                game.Run(0.5f);
                var buy = TreasureEntry.shopParent!.Get<ShopTile>()!.Buy;
                // The first tap asks, the second pays.
                game.Tap(buy);
                game.Tap(buy);
                break;
            case Purchase.StatueForGems:
                BackendManager.isInitialized = true;
                game.Tap(EnergyCamp.StatueCell);
                game.Tap(ui.itemSelectionInfo_Gui!.tradeStatue_Btn);
                game.Tap(ui.statueTrade_Gui!.trade_Btn);
                game.Run(1);
                game.Tap(ui.statueTrade_Gui.trade_Btn);
                break;
            default:
                game.Tap(ui.top_Gui!.energy_Btn);
                game.Tap(ui.energyInfo_Gui!.energyBuy_Btn);
                break;
        }
    }
}
