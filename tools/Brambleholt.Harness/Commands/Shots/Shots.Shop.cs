using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shop;

namespace Brambleholt.Harness.Commands;

// The shop at the camp, as a player who has just come from the introductions finds it, on each of its tabs.
static partial class Shots
{
    static IEnumerable<Shot> Shop() =>
        [
            new("shop_eggs", game => OpenCampShop(game)),
            new(
                "shop_eggs_bought",
                game =>
                {
                    var shop = OpenCampShop(game);
                    var egg = GameLogicManager.instance!.data_Manager.EggsValues[0];
                    game.Tap(egg.eggShopValues.eggParent!.Get<EggShopTile>()!.Buy);
                    game.Run(seconds: 0.6f);
                }
            ),
            new("shop_treasures", game => game.Tap(OpenCampShop(game).treasures_Btn.Tab)),
            new("shop_buildings", game => game.Tap(OpenCampShop(game).buildings_Btn.Tab)),
            new("shop_keepsakes", game => game.Tap(OpenCampShop(game).miscellaneous_Btn.Tab)),
            // Deep in the highlands, every entry opened, at the far end of each row where the last ones stand.
            HighlandTab("shop_treasures_highlands", shop => (shop.treasures_Btn.Tab, shop.treasures_Scroll)),
            HighlandTab("shop_buildings_highlands", shop => (shop.buildings_Btn.Tab, shop.buildings_Scroll)),
            HighlandTab("shop_keepsakes_highlands", shop => (shop.miscellaneous_Btn.Tab, shop.miscellaneous_Scroll)),
        ];

    const int HighlandMedals = 160;

    static Shot HighlandTab(string name, Func<Shop_Gui, (Button Tab, ScrollView Row)> pick) =>
        new(
            name,
            game =>
            {
                var (tab, row) = pick(OpenCampShop(game, HighlandMedals));
                game.Tap(tab);
                // Every tile that the medals allow is opened, as its button would, and the row scrolled to its end.
                var shop = GameLogicManager.instance!.ui_Manager!.shop_Gui!;
                var catalogue = GameLogicManager.instance.data_Manager;
                foreach (var entry in catalogue.TreasuresShopValues)
                    Open(entry, shop.UpdateTreasureParent);
                foreach (var entry in catalogue.BuildingsShopValues)
                    Open(entry, shop.UpdateBuildingParent);
                foreach (var entry in catalogue.MiscellaneousShopValues)
                    Open(entry, shop.UpdateMiscellaneousParent);
                shop.OrderByTreasures();
                shop.OrderByBuildings();
                shop.OrderByMiscellaneous();
                row.Fraction = 1;
                game.Run(seconds: 1);
            }
        );

    /// <summary>Through the loading screen to the camp, as a new player back from the introductions, and into the shop.</summary>
    static Shop_Gui OpenCampShop(GameDriver game, int medals = 2)
    {
        Save_Manager.stars = medals;
        EnterCampPastItsLesson(game);
        var ui = GameLogicManager.instance!.ui_Manager!;
        game.Tap(ui.main_Gui!.shop_Btn);
        game.Run(seconds: 1);
        return ui.shop_Gui!;
    }

    static void Open(Game.Content.ShopValues entry, Action<Game.Content.ShopValues> show)
    {
        entry.unlockedAtShop = entry.CanBeUnlockedAtShop();
        show(entry);
    }
}
