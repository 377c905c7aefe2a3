/*
 * Follows purchases through `InAppManager` and `LocalStore` down to what the saves, the
 * attribution and the log hold afterwards. The full path is a request posted into a frame, the
 * `StoreSheet_Gui` it opens, a tap, and a few frames later the answer that grants the product.
 * Other tests enter further down, by calling `ProcessPurchase` directly or by writing the ledger
 * before the first frame. With an empty `Entry` the game does not start by itself, so those tests
 * add the managers they need, and where a grant matters they also initialize and load the saves.
 */
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Saves.Prefs;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.Shop;
using Brambleholt.Game.Store;
using Brambleholt.Services.Store;
using PremiumLandType = Brambleholt.Game.Screens.Offers.PremiumLand_Gui.PremiumLandType;

namespace Brambleholt.Game.Tests.Store;

public sealed class InAppManagerTests
{
    /// <summary>
    /// `IsInitialized` is passed as a method and asked again as frames run, since the store becomes
    /// ready only some frames after the start.
    /// </summary>
    static InAppManager ReadyStore(GameDriver game)
    {
        var inApp = game.Find<InAppManager>();
        game.RunUntil(inApp.IsInitialized, description: "the store to be ready");
        return inApp;
    }

    /// <summary>
    /// The two frames give the sheet time to come up after the request. `Find` throws a
    /// `DriverException` when there is none, which other tests use to prove that it is gone.
    /// </summary>
    static StoreSheet_Gui Sheet(GameDriver game)
    {
        game.Step(2);
        return game.Find<StoreSheet_Gui>();
    }

    /// <summary>Screens ask the store from inside a frame, where the answers find their way back.</summary>
    static void Ask(GameDriver game, Action request)
    {
        game.App.Post(request);
        game.Step();
    }

    /// <summary>
    /// Gives zero both when no counts were saved at all and when the product is not among them.
    /// </summary>
    static int Count(string productId) => Saves_Gameplay.LoadPurchaseCount()?.GetValueOrDefault(productId) ?? 0;

    /// <summary>
    /// Compares the whole line after the prefix, so a changed word or product id in the log breaks
    /// the tests that use it.
    /// </summary>
    static bool Said(GameDriver game, string line) => game.Logged.Any(entry => entry.Message == "BHT IAP " + line);

    [Fact]
    public void A_purchase_cut_short_by_a_quit_waits_for_the_saves_at_the_next_start_and_is_granted_once()
    {
        // One folder serves three starts, so ledger and saves carry over from one to the next. The
        // third driver is disposed at the end of the `try` block, before `finally` deletes the
        // folder under it.
        var dataPath = Directory.CreateTempSubdirectory("brambleholt-").FullName;
        try
        {
            using (var first = GameDriver.Start(new() { DataPath = dataPath }))
            {
                var inApp = ReadyStore(first);
                Ask(first, () => inApp.TryPurchasePremiumLand(PremiumLandType.premiumLand_2));
                first.Tap(Sheet(first).buy_Btn);
                // Paid, but the game goes before the store's answer arrives.
                first.Kill();
            }

            // The empty `Entry` holds the game back before its saves are loaded, which opens the
            // gap this test is about: a store that is ready with a paid purchase and nowhere yet
            // to grant it.
            using (var second = GameDriver.Start(new() { DataPath = dataPath, Entry = _ => { } }))
            {
                var saves = ManagersScene.AddMissing()!;
                second.Step(10);
                // Ready store, ten frames gone by and still no land: the purchase is held back and
                // not lost or granted into unloaded saves.
                Assert.True(second.Find<InAppManager>().IsInitialized());
                Assert.False(Prefs_Saves.LoadPremiumLand_2());

                // Initializing comes before loading. Once both are done, two frames are enough for
                // the waiting purchase to be handed over.
                saves.InitializeSaves();
                saves.LoadSaves();
                second.Step(2);
                Assert.True(Prefs_Saves.LoadPremiumLand_2());
                Assert.Equal(1, Count(InAppManager.PID_PREMIUM_LAND_2));
            }

            // A purchase left unconfirmed by the second run would be delivered again here and
            // raise the count to 2. The attribution, read after it, must hold one line for the
            // product over all three runs.
            using var third = GameDriver.Start(new() { DataPath = dataPath });
            ReadyStore(third);
            third.Step(5);
            Assert.Equal(1, Count(InAppManager.PID_PREMIUM_LAND_2));
            Assert.Single(InAppManager.Attribution.Lines(), line => line.Contains("product=premiumland_2"));
        }
        finally
        {
            Directory.Delete(dataPath, recursive: true);
        }
    }

    [Fact]
    public void The_sheet_shows_the_price_and_that_it_is_a_test_and_only_buy_grants_a_land_which_is_then_owned()
    {
        using var game = GameDriver.Start();
        var inApp = ReadyStore(game);
        Assert.Equal("$9.99", inApp.GetPremiumLandPrice(PremiumLandType.premiumLand_3));

        // The same land is asked for four times: cancelled, dismissed with the back key, bought,
        // then refused as already owned. Each round relies on the one before having left the land
        // in the state it needs.
        Ask(game, () => inApp.TryPurchasePremiumLand(PremiumLandType.premiumLand_3));
        var sheet = Sheet(game);
        Assert.Equal("$9.99", sheet.price_Txt.Text);
        Assert.Equal("Test purchase, nothing is charged", sheet.testPurchase_Txt.Text);
        game.Tap(sheet.cancel_Btn);
        game.Step(3);
        Assert.True(
            Said(game, "OnPurchaseFailed: FAIL. Product: 'premiumland_3', PurchaseFailureReason: UserCancelled")
        );
        Assert.False(Prefs_Saves.LoadPremiumLand_3());

        // The back key answers the sheet, and leaves the shop under it open.
        var ui = game.Find<Ui_Manager>();
        // Opening the shop first puts two screens on top of each other, so the back key could
        // close the wrong one.
        game.Tap(ui.top_Gui!.gems_Btn);
        Ask(game, () => inApp.TryPurchasePremiumLand(PremiumLandType.premiumLand_3));
        Sheet(game);
        game.PressBack();
        game.Step(3);
        // The throw stands for "no sheet is open"; a sheet still there would be returned and fail
        // the assertion.
        Assert.Throws<DriverException>(() => game.Find<StoreSheet_Gui>());
        Assert.Equal(WhichGuiIsOpen.Shop_Gui, ui.whichGuiIsOpen);
        Assert.False(Prefs_Saves.LoadPremiumLand_3());

        Ask(game, () => inApp.TryPurchasePremiumLand(PremiumLandType.premiumLand_3));
        game.Tap(Sheet(game).buy_Btn);
        game.Step(3);
        Assert.True(Prefs_Saves.LoadPremiumLand_3());
        Assert.Throws<DriverException>(() => game.Find<StoreSheet_Gui>());

        // No sheet is tapped this time. The refusal arrives by itself as `DuplicateTransaction`,
        // and the count below stays at 1, so a refused request is not counted as a purchase.
        Ask(game, () => inApp.TryPurchasePremiumLand(PremiumLandType.premiumLand_3));
        game.Step(3);
        Assert.True(
            Said(game, "OnPurchaseFailed: FAIL. Product: 'premiumland_3', PurchaseFailureReason: DuplicateTransaction")
        );
        Assert.Equal(1, Count(InAppManager.PID_PREMIUM_LAND_3));
    }

    [Fact]
    public void A_store_that_cannot_be_reached_shows_dashes_and_every_request_buys_nothing()
    {
        using var game = GameDriver.Start(new() { Entry = _ => { } });
        var inApp = new InAppManager();
        // The failure code is set on the manager's store after the node is added and before any
        // frame runs, so that the very first initialization meets it.
        SceneManager.Current.Active.Add(inApp.Node);
        ((LocalStore)inApp.store).FailureCode = StoreRefusal.PurchasingUnavailable;
        game.Step(3);

        Assert.False(inApp.IsInitialized());
        Assert.Contains(
            game.Logged,
            entry =>
                entry.Message.StartsWith("BHT IAP OnInitializeFailed InitializationFailureReason:PurchasingUnavailable")
        );
        // The dash stands in for the price in all four kinds of offer, so screens have a text to
        // show and no exception to handle.
        Assert.Equal(
            ["-", "-", "-", "-"],
            [
                inApp.GetGemPackPrice(GemPackType.gempack_1),
                inApp.GetPremiumLandPrice(PremiumLandType.premiumLand_1),
                inApp.GetGodOfferPrice(GodType.Zeus),
                inApp.GetEventCompletionOfferPrice(),
            ]
        );
        Ask(
            game,
            () =>
            {
                inApp.TryPurchaseGodOffer(GodType.Thor);
                inApp.TryPurchaseGodOffer(GodType.None);
                inApp.TryPurchaseSpecialOffer(SpecialOfferType.Summer_1);
                inApp.TryPurchasePremiumLand(PremiumLandType.premiumLand_Event);
            }
        );
        // Four requests were made and one refusal is expected from `BuyProductID`; the other three
        // must end before it, and none may open a sheet.
        game.Step(3);

        Assert.True(Said(game, "PurchaseGodOffer: Thor"));
        Assert.True(Said(game, "PurchaseGodOffer: None"));
        Assert.True(Said(game, "TryPurchaseSpecialOffer Summer_1"));
        // Only the request that names a product gets as far as the store.
        Assert.Single(game.Logged, entry => entry.Message == "BHT IAP BuyProductID FAIL. Not initialized.");
        Assert.Throws<DriverException>(() => game.Find<StoreSheet_Gui>());
    }

    [Fact]
    public void Each_delivery_is_counted_attributed_and_granted_by_its_product_alone_also_with_no_board_to_show_it()
    {
        using var game = GameDriver.Start(new() { Entry = _ => { } });
        // There is no board or scene behind this game, so the saves are made ready by hand; a
        // delivery needs them to be granted.
        var saves = ManagersScene.AddMissing()!;
        saves.InitializeSaves();
        saves.LoadSaves();
        var inApp = ReadyStore(game);
        // The gems of the Zeus offer come from this entry and not from the product id: 100 held
        // plus 500 offered makes the 600 checked below.
        inApp.SpecialOffers = [new SpecialOfferLimited { godType = GodType.Zeus, gems = 500 }];
        Save_Manager.gems = 100;

        // Deliveries go straight to the manager, without store or sheet. Each must answer
        // `Complete`, even for an id that grants nothing. `god_offer_zeus` brings the gems and
        // marks the god's offer as bought, `premiumland_1_ab` grants the first land although it
        // has a suffix, and the last two are only counted.
        foreach (var id in (string[])["god_offer_zeus", "premiumland_1_ab", "Premiumland_2", "nothing_we_sell"])
            Assert.Equal(PurchaseProcessingResult.Complete, inApp.ProcessPurchase(new("t-" + id, id)));

        Assert.Equal(600, Saves_Gameplay.LoadGems());
        Assert.True(Saves_GodValues.LoadGodValues("Zeus").oneTimeOfferPurchased);
        Assert.Contains(Saves_Gameplay.LoadBubbleRewards(), bubble => bubble.bubbleID == "Special Offer");
        Assert.True(Prefs_Saves.LoadPremiumLand_1());
        // Ids are compared exactly: a wrongly cased one is counted but grants nothing.
        Assert.False(Prefs_Saves.LoadPremiumLand_2());
        Assert.Equal([1, 1], [Count("Premiumland_2"), Count("nothing_we_sell")]);
        // Four deliveries, four lines: attribution does not depend on whether the id granted
        // anything.
        Assert.Equal(4, InAppManager.Attribution.Lines().Count);
    }

    [Fact]
    public void At_the_camp_every_land_bought_once_the_first_two_are_owned_counts_as_a_conversion()
    {
        using var game = GameDriver.Start(
            new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) }
        );
        var inApp = ReadyStore(game);

        // The order matters. After the first land only one of the two is owned, so nothing is
        // reported; the second completes the pair and the third adds to it, which makes the two
        // lines expected.
        foreach (var id in (string[])["premiumland_1", "premiumland_2", "premiumland_3"])
            inApp.ProcessPurchase(new("t-" + id, id));

        Assert.Equal(2, BackendManager.Analytics.Lines().Count(line => line.Contains("Conversion_FirstPremiumLands")));
    }

    /// <summary>
    /// The first ledger is not JSON at all. The others parse, but leave a null list, a null entry,
    /// an entry without a product id, or null in place of the owned products. Each has to end the
    /// same way, so a reader that checks only the syntax would fail here.
    /// </summary>
    [Theory]
    [InlineData("{ not a ledger")]
    [InlineData("""{ "Unconfirmed": null }""")]
    [InlineData("""{ "Unconfirmed": [null] }""")]
    [InlineData("""{ "Unconfirmed": [{ "TransactionId": "local-1" }] }""")]
    [InlineData("""{ "Owned": null }""")]
    public void An_unreadable_ledger_is_put_aside_and_the_store_starts_afresh(string ledger)
    {
        using var game = GameDriver.Start(new() { Entry = _ => { } });
        // Written before any frame runs, because the store reads its ledger while it starts.
        DataFolder.Current.WriteText(LocalStore.LedgerFile, ledger);
        ManagersScene.AddMissing()!.InitializeSaves();

        game.Step(3);

        Assert.True(game.Find<InAppManager>().IsInitialized());
        // Nothing may remain under the ledger's name, or the next start would stumble over the
        // same content again.
        Assert.False(DataFolder.Current.Exists(LocalStore.LedgerFile));
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("The store's ledger could not be read"));
    }

    /// <summary>
    /// One case has no seal, the other one of 64 hexadecimal digits that the store did not make, so
    /// neither absence nor a believable shape may pass.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("00112233445566778899aabbccddeeff00112233445566778899aabbccddeeff")]
    public void A_ledger_that_lists_purchases_the_store_never_sealed_hands_none_over(string? seal)
    {
        using var game = GameDriver.Start(new() { Entry = _ => { } });
        var saves = ManagersScene.AddMissing()!;
        saves.InitializeSaves();
        saves.LoadSaves();
        // Taken after the load and before the ledger is written, as the balance that must not
        // move.
        var gems = Save_Manager.gems;
        var entries = Enumerable
            .Range(1, 50)
            .Select(i => new
            {
                TransactionId = $"local-{i}",
                ProductId = InAppManager.ProductIds[0],
                Seal = seal,
            });
        // The saves are already loaded at this point, so nothing but the seal check keeps the
        // fifty entries from being granted when the store starts.
        DataFolder.Current.WriteText(
            LocalStore.LedgerFile,
            System.Text.Json.JsonSerializer.Serialize(
                new
                {
                    Next = 50,
                    Unconfirmed = entries,
                    Owned = Array.Empty<string>(),
                }
            )
        );

        ReadyStore(game);
        game.Step(3);

        // The running value and the saved one are both compared, since a grant could reach either
        // alone.
        Assert.Equal(gems, Save_Manager.gems);
        Assert.Equal(gems, Saves_Gameplay.LoadGems());
        Assert.Contains(game.Logged, entry => entry.Message.Contains("50 purchases that it did not seal"));
    }

    [Fact]
    public void A_ledger_grown_past_any_honest_size_is_put_aside_unread()
    {
        // The length is 3 x 2^30 = 3,221,225,472 bytes, more than a single .NET byte array can
        // hold, so the size has to be judged before the content is read. The `L` makes the shift a
        // `long` one; as an `int` it would overflow.
        using var game = GameDriver.Start(new() { Entry = _ => { } });
        // Sparse: three gigabytes long, and next to nothing on the disk.
        using (var huge = File.Create(DataFolder.Current.PathOf(LocalStore.LedgerFile)))
            huge.SetLength(3L << 30);
        // The `using` above has closed the file by now, so the store can open it and move it away.
        ManagersScene.AddMissing()!.InitializeSaves();

        game.Step(3);

        Assert.True(game.Find<InAppManager>().IsInitialized());
        Assert.False(DataFolder.Current.Exists(LocalStore.LedgerFile));
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("The store's ledger could not be read"));
    }

    [Fact]
    public async Task Every_product_has_a_price_in_the_store()
    {
        using var game = GameDriver.Start(new() { Entry = _ => { } });
        // The store is built directly, without the manager, so the answer shows its own price list
        // and not what the manager makes of it.
        var store = new LocalStore(ContentFolder.Current, DataFolder.Current, StoreSheet_Gui.Sheet);

        var answer = store.Initialize([.. InAppManager.ProductIds.Select(id => new ProductDefinition(id, default))]);
        // The answer needs frames to arrive. Awaiting it first would wait for frames that nobody
        // runs, so the driver runs them until the task is done and `await` only unwraps the
        // result.
        game.RunUntil(() => answer.IsCompletedSuccessfully, description: "the store's answer");
        var products = (await answer).Products;

        // Adding or removing a product id means changing this number along with the list.
        Assert.Equal(22, InAppManager.ProductIds.Distinct().Count());
        // Compares order as well as content: the store has to answer in the order in which it was
        // asked.
        Assert.Equal(InAppManager.ProductIds, products.Select(product => product.Id));
        // Wants a dollar sign and two decimals, as in `$9.99`; the dash of an unreachable store
        // would not match.
        Assert.All(products, product => Assert.Matches(@"^\$\d+\.\d\d$", product.LocalizedPrice));
    }
}
