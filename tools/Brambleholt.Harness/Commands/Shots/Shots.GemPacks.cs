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
                    // Across most of the row, in a window of any size.
                    var picture = Screen.Current.Size;
                    game.Drag(picture * new Vector2(0.86f, 0.58f), picture * new Vector2(0.23f, 0.58f), 20);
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
