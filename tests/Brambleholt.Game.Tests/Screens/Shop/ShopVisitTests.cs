/*
 * Plays one visit to the camp's shop by tapping through a running game: the player enters the camp
 * from the map, buys an egg and a chest, and closes the shop. Purchases wait in a saved list while
 * the shop is open and move into a bubble on the board when it closes, so the test checks the list
 * on both sides of closing and the board on both sides of a restart. The steps share one game and
 * depend on their order.
 */
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Map;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.Shop;
using Brambleholt.Game.Tests.Flow.Camp;
using Brambleholt.Game.Tests.Screens.Map;

namespace Brambleholt.Game.Tests.Screens.Shop;

public sealed class ShopVisitTests
{
    const int IntroStops = 4;

    [Fact]
    public void At_the_camp_a_new_player_buys_an_egg_and_a_chest_with_gold_and_finds_both_in_one_bubble_after_a_restart()
    {
        using var game = GameDriver.Start();
        game.RunUntil(() => game.App.Scenes.Active.Name != LoadingScene.Name, description: "the loading to end");
        Save_Manager.campaignMapValues.campaignMapIndex = IntroStops;
        game.App.Scenes.Load(GameLogicManager.MapScene);
        game.Step(2);
        EnterCamp(game);
        CampTutorialPlayer.ReadEveryPage(game);
        game.Settle();
        var ui = Hub.ui_Manager!;
        var shop = ui.shop_Gui!;
        // Read only after the tutorial, so that the sum below measures nothing but the two
        // purchases.
        var gold = Save_Manager.gold;

        game.Tap(ui.main_Gui!.shop_Btn);
        Assert.Equal(WhichGuiIsOpen.Shop_Gui, ui.whichGuiIsOpen);
        Assert.True(shop.eggs_Scroll.Node.IsActive);
        var egg = Hub.data_Manager.EggsValues.First(egg => egg.eggData?.id == "pegasus_1");
        var eggPrice = egg.GetEggShopPrice();
        var eggTile = Tile<EggShopTile>(egg.eggShopValues.eggParent);
        game.Tap(eggTile.Buy);
        // The chest counts the egg once it has flown in, a picture as large as the one on its tile.
        Assert.False(shop.shopChestBadge.Node.IsActive);
        Assert.Equal(eggTile.SingleEgg.Rect.SizeDelta, shop.ShopItems.Single().Single.Rect.SizeDelta);
        game.Tap(shop.treasures_Btn.Tab);
        var chest = Hub.data_Manager.TreasuresShopValues.First(entry => entry.entityData?.id == "chest_1");
        var chestPrice = Shop_Gui.GetShopPrice(chest, ShopValueType.ShopTreasures);
        game.Run(0.2f);
        game.Tap(Tile<ShopTile>(chest.shopParent).Buy);
        // Two seconds of play let the bought pictures land, since the badge counts an item on
        // arrival.
        game.Run(2);

        Assert.Equal(gold - eggPrice - chestPrice, Save_Manager.gold);
        // This list keeps the order of purchase, whereas the contents of the bubble are compared
        // sorted by id.
        Assert.Equal(
            ["pegasus_1", "chest_1"],
            Saves_Gameplay.LoadBubbleShopPurchases().RewardsValues.Select(reward => reward.rewardDataID)
        );
        Assert.Equal("2", shop.shopChestBadge.Caption.Text);

        game.Tap(shop.close_Btn);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, ui.whichGuiIsOpen);
        Assert.Empty(Saves_Gameplay.LoadBubbleShopPurchases().RewardsValues);
        game.Run(1);
        Assert.Equal(["chest_1", "pegasus_1"], ShopChestContents(game));

        // Closing saved the board at once: a crash now keeps the bubble.
        game.Kill();
        game.Launch();
        game.RunUntil(() => IsRunning(game, GameLogicManager.CampScene), description: "the camp to come back");
        Assert.Equal(["chest_1", "pegasus_1"], ShopChestContents(game));
    }

    static GameLogicManager Hub => GameLogicManager.instance!;

    static T Tile<T>(Node? tile)
        where T : Component => tile?.Get<T>() ?? throw new InvalidOperationException("the shop has no such tile");

    /// <summary>
    /// Gathers the children of the bubbles on the board, sorted so that their order there does not
    /// matter. Duplicates stay in, so an item delivered twice would fail the comparison.
    /// </summary>
    static IEnumerable<string> ShopChestContents(GameDriver game) =>
        game
            .App.Scenes.FindAll<Actor>()
            .Where(actor => actor.data?.IsBubbleActor == true)
            .SelectMany(bubble => bubble.children)
            .Select(child => child.entityData?.id ?? "")
            .Order();

    static void EnterCamp(GameDriver game)
    {
        var map = game.Find<Map_Gui>();
        game.Run(2);
        game.TapCampToEnter();
        game.RunUntil(() => IsRunning(game, GameLogicManager.CampScene), description: "the camp's board to run");
        game.Run(3);
    }

    /// <summary>
    /// The scene's name alone is not enough, as the board may still be under construction. While
    /// the manager or its grid is missing, the comparison yields false and the wait goes on.
    /// </summary>
    static bool IsRunning(GameDriver game, string scene) =>
        game.App.Scenes.Active.Name == scene
        && GameLogicManager.instance?.gridStateManager?.creationState == GridStateManager.LevelCreationState.Running;
}
