using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Saves.Prefs;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.Shop;
using Brambleholt.Game.Store;
using Brambleholt.Game.Tests.Flow.Camp;
using Brambleholt.Game.Tests.Screens.Offers;

namespace Brambleholt.Game.Tests.Store;

/// <summary>A player past the campaign's ninth place who buys one of everything the store sells, with the pointer.</summary>
public sealed class StoreJourneyTests
{
    /// <summary>The first launch: a month before the Valentine window, so that the old-user offer is due by then.</summary>
    static readonly DateTimeOffset Install = new(2027, 1, 12, 12, 0, 0, TimeSpan.Zero);

    const int CampStop = 4;

    static GameLogicManager Hub => GameLogicManager.instance!;

    static Ui_Manager Ui => Hub.ui_Manager!;

    static SpecialOfferValues Record(SpecialOfferType type) =>
        Saves_Gameplay.LoadSpecialOffers().Single(saved => saved.type == type);

    static int Bought(string productId) => Saves_Gameplay.LoadPurchaseCount()?.GetValueOrDefault(productId) ?? 0;

    /// <summary>A save at the campaign map's ninth place, the camp's lesson read, left on the map.</summary>
    static GameDriver StartAtMapIndex8()
    {
        var game = GameDriver.Start(new() { Now = Install });
        game.RunUntil(() => game.App.Scenes.Active.Name != LoadingScene.Name, description: "the loading to end");
        var map = Save_Manager.campaignMapValues;
        // Last seen at the camp, which the map shows first.
        (map.campaignMapIndex, map.campUnlocked, map.campaignMapIndexSelected) = (8, true, CampStop);
        Saves_Gameplay.SaveCampaignMapValues();
        Saves_Extra.InitGameplaySave(GameLogicManager.CampScene, [""], Tutorial_Manager_Camp.QuestUnlocked);
        game.App.Scenes.Load(GameLogicManager.MapScene);
        game.Step(2);
        return game;
    }

    /// <summary>
    /// Taps a buy button, then Buy on the store's sheet, which asks the price that the screen showed, and waits until
    /// whatever the grant shows is over.
    /// </summary>
    static void BuyThroughSheet(GameDriver game, Control buy, Label shownPrice)
    {
        game.TapWhenReady(buy);
        var price = shownPrice.Text;
        Assert.Matches(@"^\$\d+\.\d\d$", price);
        game.Step(2);
        var sheet = game.Find<StoreSheet_Gui>();
        Assert.Equal((price, "Test purchase, nothing is charged"), (sheet.price_Txt.Text, sheet.testPurchase_Txt.Text));
        game.Tap(sheet.buy_Btn);
        game.Step(3);
        game.RunUntil(() => Ui.whichGuiIsOpen != WhichGuiIsOpen.Between, 10, "the grant's show to end");
        game.Run(1);
    }

    /// <summary>Closes with the back key the offer that popped up by itself as the camp opened.</summary>
    static void CloseWhatPoppedUp(GameDriver game)
    {
        game.Run(2);
        if (Ui.whichGuiIsOpen == WhichGuiIsOpen.Main_Gui)
            return;
        game.PressBack();
        game.Run(1);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, Ui.whichGuiIsOpen);
    }

    /// <summary>What stands in the reward bubbles on the board.</summary>
    static List<string> Bubbled(GameDriver game) => [.. OfferStage.BubbledIds(game)];

    static void RunUntilCamp(GameDriver game)
    {
        game.RunUntil(() => CampTutorialPlayer.IsAtCamp(game), description: "the camp's board to run");
        game.Run(2);
    }

    [Fact]
    public void Past_the_ninth_map_place_each_offer_a_gem_pack_the_daily_pack_and_a_land_are_bought_through_the_sheet_and_kept()
    {
        using var game = StartAtMapIndex8();
        // A month on, in the Valentine window, the player comes back to the camp.
        game.MoveClock(TimeSpan.FromDays(31));
        CampTutorialPlayer.EnterCamp(game);
        CloseWhatPoppedUp(game);
        var hud = Ui.main_Gui!;
        var gems = Save_Manager.gems;
        var offers = Hub.data_Manager!.specialOffers;
        var valentine = (SeasonalOffer)offers.seasonalOffers.Single(o => o.type == SpecialOfferType.Valentine_1);
        var starter = offers.generalOffers.Single(o => o.type == SpecialOfferType.StarterPack);

        // The old-user offer first: a player who has bought an offer is no longer one to win back.
        game.Tap(hud.oldUserOffer_Btn!);
        BuyThroughSheet(game, Ui.megaOffer_Gui!.buyOffer_Btn, Ui.megaOffer_Gui.offerPrice_Txt);
        gems += offers.oldUserOffer.gems;
        Assert.True(Record(SpecialOfferType.OldUser).isPurchased);
        Assert.Equal(gems, Saves_Gameplay.LoadGems());
        Assert.False(hud.oldUserOffer_Btn!.Node.IsActive);

        // The seasonal offer opens on its middle tier.
        game.Tap(hud.seasonalOffer_Btn!);
        BuyThroughSheet(game, Ui.seasonalOffer_Gui!.buyOffer_Btn, Ui.seasonalOffer_Gui.offerPrice_Txt);
        gems += valentine.GetSubOffer(1).reward.gems;
        Assert.Equal([1], Record(SpecialOfferType.Valentine_1).purchasedSubOffers);
        Assert.Equal(gems, Saves_Gameplay.LoadGems());

        game.Tap(hud.specialOffer_Btn);
        BuyThroughSheet(game, Ui.specialOffer_Gui!.buyOffer_Btn, Ui.specialOffer_Gui.offerPrice_Txt);
        Assert.True(Record(SpecialOfferType.StarterPack).isPurchased);
        Assert.False(hud.specialOffer_Btn.Node.IsActive);

        // Every offer's goods came down in bubbles onto the camp.
        var offered = offers
            .oldUserOffer.SpecialOffersData.Concat(valentine.GetSubOffer(1).reward.rewards)
            .Concat(starter.SpecialOffersData)
            .Select(line => line.entityData!.id);
        Assert.Subset(Bubbled(game).ToHashSet(), offered.ToHashSet());

        var shop = Ui.shop_Gui!;
        game.Tap(Ui.top_Gui!.gems_Btn);
        game.Run(1);
        BuyThroughSheet(game, shop.GemPacksUI[1].gemParent!.Buy, shop.GemPacksUI[1].gemParent!.Price);
        gems += Hub.inAppManager!.GemPacks[1].gems;
        Assert.Equal(gems, Saves_Gameplay.LoadGems());
        Assert.Equal(WhichGuiIsOpen.Shop_Gui, Ui.whichGuiIsOpen);
        BuyThroughSheet(game, shop.GemPacksUI[0].gemParent!.Buy, shop.GemPacksUI[0].gemParent!.Price);
        Assert.True(Hub.dailyGemPackManager!.GemPackPurchased());
        Assert.Equal(WhichGuiIsOpen.Main_Gui, Ui.whichGuiIsOpen);

        var god = GodCamp.SeatGod(game, "zeus");
        GodCamp.TapGod(game, god);
        BuyThroughSheet(game, GodCamp.Screen.buyOneTimeOffer_Btn, GodCamp.Screen.oneTimePrice_Txt);
        Assert.True(Saves_GodValues.LoadGodValues("Zeus").oneTimeOfferPurchased);

        var sign = Hub.premiumGrounds.Single(ground => ground.LockUID == -1).Sign;
        Camera.Main!.Node.Position = sign.Position;
        game.Step();
        game.Tap(Camera.Main.WorldToScreen(sign.Position));
        game.Run(1);
        BuyThroughSheet(game, Ui.premiumLand_Gui!.premiumLand_Btn, Ui.premiumLand_Gui.premiumLandPrice_Txt);
        Assert.True(Prefs_Saves.LoadPremiumLand_1());
        game.RunUntil(() => !Hub.gridStateManager.HasLockedLand(-1), description: "the bought land to open");
        game.Settle();

        // All of it is there at the next start, each product delivered once.
        var board = Bubbled(game);
        game.Restart(TimeSpan.FromMinutes(5));
        RunUntilCamp(game);
        Assert.Equal(board, Bubbled(game));
        Assert.False(Hub.gridStateManager.HasLockedLand(-1));
        Assert.Equal(
            gems + Hub.inAppManager!.SpecialOffers.Single(o => o.godType == GodType.Zeus).gems,
            Save_Manager.gems
        );
        Assert.True(Hub.dailyGemPackManager!.GemPackPurchased());
        Assert.All(
            (string[])
                [
                    "special_old_user",
                    "special_seasonal_1",
                    "special_1",
                    "gempack_1",
                    "gempack_daily",
                    "god_offer_zeus",
                    "premiumland_1",
                ],
            id => Assert.Equal(1, Bought(id))
        );
    }

    [Fact]
    public void A_pack_paid_for_on_the_sheet_just_before_a_quit_is_delivered_at_the_next_start_once()
    {
        using var game = StartAtMapIndex8();
        CampTutorialPlayer.EnterCamp(game);
        CloseWhatPoppedUp(game);
        var gems = Save_Manager.gems;
        var pouch = Hub.inAppManager!.GemPacks[1];
        game.Tap(Ui.top_Gui!.gems_Btn);
        game.Run(1);

        game.TapWhenReady(Ui.shop_Gui!.GemPacksUI[1].gemParent!.Buy);
        game.Step(2);
        game.Tap(game.Find<StoreSheet_Gui>().buy_Btn);
        // Paid, but the game is gone before the store's answer comes.
        game.Kill();

        game.Launch();
        RunUntilCamp(game);
        Assert.Equal(gems + pouch.gems, Save_Manager.gems);
        Assert.Equal(Save_Manager.gems, Saves_Gameplay.LoadGems());
        game.Restart(TimeSpan.FromMinutes(1));
        RunUntilCamp(game);
        Assert.Equal(gems + pouch.gems, Save_Manager.gems);
        Assert.Equal(1, Bought(pouch.gemPackType.ToString()));
    }
}
