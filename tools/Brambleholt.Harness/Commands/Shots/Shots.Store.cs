/*
 * Both shots open the camp shop on its consumables tab. The first asks the store for a gem pack
 * and stops soon after; the second makes no purchase, but adds the gems to the save itself and
 * plays the shop's sequence directly.
 */
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Store;

namespace Brambleholt.Harness.Commands;

// The store's payment sheet over the camp shop, and a gem pack's gems on their way to the top bar.
static partial class Shots
{
    static IEnumerable<Shot> Store() =>
        [
            new(
                "store_sheet",
                game =>
                {
                    var shop = OpenCampShop(game);
                    game.Tap(shop.consumables_Btn.Tab);
                    var inApp = GameLogicManager.instance!.inAppManager!;
                    // The store may still be starting when the shop opens, so the purchase waits
                    // until it reports that it is ready.
                    game.RunUntil(inApp.IsInitialized, description: "the store to be ready");
                    game.App.Post(() => inApp.TryPurchaseGempack(GemPackType.gempack_3));
                    game.Run(seconds: 0.2f);
                }
            ),
            new(
                "shop_gem_fly_in",
                game =>
                {
                    var shop = OpenCampShop(game);
                    game.Tap(shop.consumables_Btn.Tab);
                    var before = Save_Manager.gems;
                    // The 1200 added here must match the pack's gems below, and the old balance is
                    // kept for the sequence, which is given the count from before the grant.
                    Save_Manager.gems = before + 1200;
                    Saves_Gameplay.SaveGems(Save_Manager.gems);
                    shop.PlayGemPackPurchaseSequence(
                        new GemPack
                        {
                            title = "Chest of gems",
                            gems = 1200,
                            gemPackType = GemPackType.gempack_3,
                        },
                        before
                    );
                    game.Run(seconds: 1.3f);
                }
            ),
        ];
}
