using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;

namespace Brambleholt.Harness.Commands;

// The shop's gem tab, before and after the daily gem pack is bought, with the popup of a bought pack over it, and the
// daily gem pouch at the camp with a day's gems waiting over it.
static partial class Shots
{
    static IEnumerable<Shot> GemPacks() =>
        [
            new("gempacks_tab", game => game.Tap(OpenCampShop(game).consumables_Btn.Tab)),
            new(
                "gempacks_tab_scrolled",
                game =>
                {
                    var shop = OpenCampShop(game);
                    game.Tap(shop.consumables_Btn.Tab);
                    // Across most of the row, in a window of any size.
                    var picture = Screen.Current.Size;
                    game.Drag(picture * new Vector2(0.86f, 0.58f), picture * new Vector2(0.23f, 0.58f), 20);
                    game.Run(seconds: 1);
                }
            ),
            new(
                "gempacks_bought_popup",
                game =>
                {
                    var shop = OpenCampShop(game);
                    game.Tap(shop.consumables_Btn.Tab);
                    // The store's grant: the gems are in and saved, and the popup plays them home.
                    var pack = shop.GemPacksUI[1].gemPack!;
                    var before = Save_Manager.gems;
                    Save_Manager.gems = before + pack.gems;
                    Saves_Gameplay.SaveGems(Save_Manager.gems);
                    shop.PlayGemPackPurchaseSequence(pack, before);
                    game.Run(seconds: 0.9f);
                }
            ),
            new(
                "gempacks_daily_pouch",
                game =>
                {
                    EnterCampPastItsLesson(game);
                    var hub = GameLogicManager.instance!;
                    hub.dailyGemPackManager!.OnGemPackPurchased();
                    game.Run(seconds: 6);
                    var pouch = hub.gridStateManager.GetActors().First(actor => actor.data.IsDailyGemPack);
                    Camera.Main!.Node.Position = pouch.GetObjectRendererRealWordPos().Flat();
                    game.Run(seconds: 1);
                }
            ),
        ];
}
