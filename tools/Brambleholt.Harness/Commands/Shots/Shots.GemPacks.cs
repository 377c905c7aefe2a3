using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Harness.Commands;

// The shop's gem tab, before and after the daily gem pack is bought, and the daily gem pouch at the camp with a
// day's gems waiting over it.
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
                    game.Drag(new Vector2(1100, 420), new Vector2(300, 420), 20);
                    game.Run(seconds: 1);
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
