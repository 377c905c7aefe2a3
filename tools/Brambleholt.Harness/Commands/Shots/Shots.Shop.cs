using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Flow.Tutorials;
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
        ];

    /// <summary>Through the loading screen to the camp, as a new player back from the introductions, and into the shop.</summary>
    static Shop_Gui OpenCampShop(GameDriver game)
    {
        game.RunUntil(() => game.App.Scenes.Active.Name != LoadingScene.Name, description: "the loading to end");
        Save_Manager.stars = 2;
        // Past the camp's greeting, which keeps the HUD away until it is read.
        Saves_Extra.InitGameplaySave(GameLogicManager.CampScene, [""], Tutorial_Manager_Camp.QuestUnlocked);
        game.App.Scenes.Load(GameLogicManager.CampScene);
        game.RunUntil(
            () =>
                game.App.Scenes.Active.Name == GameLogicManager.CampScene
                && GameLogicManager.instance?.gridStateManager?.creationState
                    == GridStateManager.LevelCreationState.Running,
            description: "the camp's board to run"
        );
        game.Run(seconds: 2);
        var ui = GameLogicManager.instance!.ui_Manager!;
        game.Tap(ui.main_Gui!.shop_Btn);
        game.Run(seconds: 1);
        return ui.shop_Gui!;
    }
}
