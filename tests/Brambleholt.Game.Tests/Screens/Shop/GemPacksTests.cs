/*
 * Checks the gem packs from their tiles in the shop to what a purchase leaves in the save and on
 * the camp. A purchase starts either at the pack itself or at the store's answer through
 * ProcessPurchase, and then saves the gems and a bubble with the bonuses. With the shop open the
 * gems fly in and the bonus waits for the close; with the shop closed both take effect at once.
 * Hub and Shop look up the current scene's objects on each use, so they stay right after a scene
 * change.
 */
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.Shop;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Screens.Shop;

public sealed class GemPacksTests
{
    static GameLogicManager Hub => GameLogicManager.instance!;

    static Shop_Gui Shop => Hub.ui_Manager!.shop_Gui!;

    /// <summary>
    /// The daily pack holds index 0, which makes the index of the tiles after it match the pack's
    /// number: Tile(3) shows gempack_3.
    /// </summary>
    static GemPackTile Tile(int index) => Shop.GemPacksUI[index].gemParent!;

    static GemPack Pack(GemPackType type) => Hub.inAppManager!.GemPacks.First(pack => pack.gemPackType == type);

    [Fact]
    public void Each_tile_shows_its_pack_and_lays_out_its_bonuses_as_picture_figure_or_nest()
    {
        using var game = CampShop.Start();
        Shop.OpenShop(true);
        game.Run(1);

        Assert.Equal(7, Shop.GemPacksUI.Length);
        // One pack of each kind, the daily pack's first, each with no more bonuses than a tile has slots.
        var packs = Hub.inAppManager!.GemPacks;
        // Comparing the sorted kinds with the whole enum catches a missing kind and a doubled one
        // alike.
        Assert.Equal(Enum.GetValues<GemPackType>().Order(), packs.Select(pack => pack.gemPackType).Order());
        Assert.All(packs, pack => Assert.InRange(pack.BonusesValues.Length, 0, GemPack.MaxBonuses));
        // Tiles follow the order of the manager's list, which the fixed indexes in these tests
        // rely on.
        Assert.Equal(
            [.. Hub.inAppManager!.GemPacks.Select(pack => pack.gemPackType)],
            Shop.GemPacksUI.Select(tile => tile.gemPack!.gemPackType)
        );
        Assert.Equal(GemPackType.gempack_daily, Shop.GemPacksUI[0].gemPack!.gemPackType);
        Assert.Equal("x30\n" + LocalizationDynamic.Days(), Tile(0).EveryDay!.Text);
        Assert.Null(Tile(1).EveryDay);
        // Each price is the store's, as its product list has it.
        Assert.Equal(
            ["$4.99", "$1.99", "$4.99", "$9.99", "$19.99", "$49.99", "$99.99"],
            Shop.GemPacksUI.Select(tile => tile.gemParent!.Price.Text)
        );

        // The chest of gems: a nest and a creature, spread either side of the middle.
        var chest = Tile(3);
        Assert.Equal("+650<sprite=0>", chest.GemCount.Text);
        Assert.Equal([true, true, false], chest.BonusSlots.Select(slot => slot.Node.IsActive));
        // Two bonuses stand 105 either side of the middle. Three, as on the next tile, take the
        // middle and 180 either side.
        Assert.Equal([-105f, 105f], chest.BonusSlots.Take(2).Select(slot => slot.Rect.LocalPosition.X));
        Assert.True(chest.BonusSlots[0].Nest.IsActive);
        Assert.False(chest.BonusSlots[0].Figure.Node.IsActive);
        Assert.True(chest.BonusSlots[1].Figure.Node.IsActive);
        Assert.NotNull(chest.BonusSlots[1].Figure.Skeleton.Figure);
        Assert.True(chest.BonusCaption.Node.IsActive);

        var three = Tile(4);
        Assert.Equal([-180f, 0f, 180f], three.BonusSlots.Select(slot => slot.Rect.LocalPosition.X));
        Assert.True(three.BonusSlots[0].Picture.Node.IsActive);
        // A pack without bonuses promises none.
        Assert.False(Tile(1).BonusCaption.Node.IsActive);
        Assert.Equal(LocalizationDynamic.Value(), Tile(6).DiscountText!.Text);
    }

    [Fact]
    public void A_pack_the_texts_have_no_title_for_shows_its_authored_title()
    {
        // The English titles are replaced by a file with one entry, gempack_2, which leaves
        // gempack_3 without a text and makes its tile fall back on the title in the pack's own
        // definition.
        using var game = GameDriver.Start(
            new()
            {
                Configure = host =>
                    host with
                    {
                        Content = host.Content.With("text/english/gempacks.yaml", "gempack_2: Sack of Sparkles\n"),
                    },
                Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene),
            }
        );
        game.Run(1);

        Assert.Equal("Sack of Sparkles", Tile(2).Title.Text);
        Assert.Equal(Pack(GemPackType.gempack_3).title, Tile(3).Title.Text);
    }

    [Fact]
    public void A_bought_pack_saves_its_gems_and_bonuses_first_and_one_confirmed_after_the_shop_closed_only_counts_up()
    {
        using var game = CampShop.Start();
        Save_Manager.gems = 40;
        Shop.OpenShop(true);
        game.Run(1);

        var crate = Pack(GemPackType.gempack_4);
        crate.PurchaseGemPack();
        // 40 held and 1400 bought. The save is read before any frame has run, so it can't depend
        // on the animation.
        Assert.Equal(1440, Saves_Gameplay.LoadGems());
        // Single also proves that one purchase makes one bubble, with the four bonuses inside it.
        var bonus = Saves_Gameplay.LoadBubbleRewards().Single(bubble => bubble.bubbleID == Data_Manager.GemsBonusID);
        Assert.Equal(
            ["orb_3", "chest_2", "coin_3", "orb_2"],
            bonus.RewardsValues.Select(reward => reward.rewardDataID)
        );
        Assert.All(bonus.RewardsValues, reward => Assert.Equal(1, reward.rewardAmount));
        // The gems fly in over the shop, which then takes the player back.
        Assert.Equal(WhichGuiIsOpen.Between, Hub.ui_Manager!.whichGuiIsOpen);
        game.RunUntil(() => !Shop.gemPackPurchasePopup_Rect.Node.IsActive, 10, "the gems to fly in");
        Assert.Equal(WhichGuiIsOpen.Shop_Gui, Hub.ui_Manager.whichGuiIsOpen);
        // The counter counts on a while after the last gem has landed.
        game.Run(6);
        Assert.Equal("1440", Hub.ui_Manager.top_Gui!.gems_Txt.Text);

        Shop.CloseShopFromWhichGui();
        game.Run(1);
        // Bought with the shop closed: 1440 + 100 = 1540, in the save and on the counter after a
        // single frame.
        Pack(GemPackType.gempack_1).PurchaseGemPack();
        game.Step();
        Assert.Equal(1540, Saves_Gameplay.LoadGems());
        Assert.Equal("1540", Hub.ui_Manager.top_Gui!.gems_Txt.Text);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, Hub.ui_Manager.whichGuiIsOpen);
    }

    [Fact]
    public void A_pack_the_store_delivers_after_the_shop_closed_brings_its_bonus_onto_the_camp_at_once()
    {
        using var game = CampShop.Start();
        var store = Hub.inAppManager!;
        // The store gets ready over some frames, and the purchases below are handed to it only
        // after that.
        game.RunUntil(store.IsInitialized, description: "the store to be ready");
        // Counts the actors on the scene that carry a bonus bubble, so it tells bonuses handed out
        // from those that are only saved.
        int BonusBubbles() =>
            game.App.Scenes.FindAll<Actor>().Count(actor => actor.Bubble is { bubbleType: BubbleType.GemBonus });

        // While the shop is open its bonus waits, for the shop's close to hand out.
        Shop.OpenShop(true);
        game.Run(1);
        store.ProcessPurchase(new("t-1", InAppManager.PID_GEMPACK_4));
        Assert.Equal(0, BonusBubbles());
        // The shop can be closed only after the sequence, which holds the screen until the popup
        // goes.
        game.RunUntil(() => !Shop.gemPackPurchasePopup_Rect.Node.IsActive, 10, "the gems to fly in");
        Shop.CloseShopFromWhichGui();
        Assert.Equal(1, BonusBubbles());

        // An answer that comes once the shop has closed has no close to wait for.
        store.ProcessPurchase(new("t-2", InAppManager.PID_GEMPACK_4));
        // The second bonus is there without a frame in between, and the save holds none any more:
        // handing out clears what was waiting.
        Assert.Equal(2, BonusBubbles());
        Assert.Empty(Saves_Gameplay.LoadBubbleRewards());
    }

    [Fact]
    public void The_daily_pack_closes_the_shop_and_shows_as_bought_until_its_month_ends()
    {
        using var game = CampShop.Start();
        Shop.OpenShop(true);
        game.Run(1);
        var daily = Tile(0);
        Assert.True(daily.Buy.IsInteractable);
        // Taken before the purchase, since the bought tile's picture shrinks and the check below
        // is on the ratio of the two sizes.
        var fullScale = daily.Picture.Rect.LocalScale.X;

        Pack(GemPackType.gempack_daily).PurchaseGemPack();

        Assert.True(Hub.dailyGemPackManager!.GemPackPurchased());
        Assert.False(Shop.thisCanvas!.IsEnabled);
        Assert.False(daily.Buy.IsInteractable);
        Assert.False(daily.PriceHolder.Node.IsActive);
        Assert.True(daily.Bought!.IsActive);
        // 0.25 / 0.325 is about 0.769 of the full size, compared to three decimals.
        Assert.Equal(0.25f / 0.325f, daily.Picture.Rect.LocalScale.X / fullScale, 3);

        // The next scene builds its shop from the saved pack.
        game.App.Scenes.Load(GameLogicManager.MapScene);
        game.Run(2);
        Assert.False(Tile(0).Buy.IsInteractable);
    }

    [Fact]
    public void A_pack_granted_while_no_board_scene_is_loaded_is_saved_all_the_same()
    {
        using var game = GameDriver.Start(
            new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene) }
        );
        game.Run(1);
        // Fetched while the map is loaded, because the hub that leads to the packs is gone once
        // the loading scene takes over.
        var packs = Hub.inAppManager!.GemPacks;
        Save_Manager.gems = 10;
        game.App.Scenes.Load(LoadingScene.Name);
        game.Step();
        Assert.Null(GameLogicManager.instance);

        packs.First(pack => pack.gemPackType == GemPackType.gempack_2).PurchaseGemPack();
        packs.First(pack => pack.gemPackType == GemPackType.gempack_daily).PurchaseGemPack();

        // The two packs add 300 to the 10 held, though no shop or counter is there to show it.
        Assert.Equal(310, Saves_Gameplay.LoadGems());
        Assert.True(Saves_Gameplay.LoadDailyGemPacksValues().gemPackPurchased);
        // Each of the two purchases keeps a bubble of its own; the second does not overwrite the
        // first.
        Assert.Equal(
            2,
            Saves_Gameplay.LoadBubbleRewards().Count(bubble => bubble.bubbleID == Data_Manager.GemsBonusID)
        );
    }
}
