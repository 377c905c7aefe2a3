using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Harness.Commands;

// The two books at the camp of a new player: the winged horses' chain with the foal just looked at, and the camp's
// foals waiting to be merged.
static partial class Shots
{
    static IEnumerable<Shot> Books() =>
        [
            new(
                "books_item_chain",
                game =>
                {
                    FoalsAtCamp(game, 1);
                    var book = GameLogicManager.instance!.ui_Manager!.itemChain_Gui!;
                    book.OpenItemChainGui(Registered("pegasus_2"), forceSnap: true);
                    game.Run(seconds: 1);
                    game.Tap(book.ItemParentTRs[0].TapButton);
                    game.Tap(book.ItemParentTRs[1].TapButton);
                    game.Run(seconds: 2);
                }
            ),
            new(
                "books_item_chain_olives",
                game =>
                {
                    FoalsAtCamp(game, 0);
                    // Every olive found, as a player who has grown the chain to its top sees it.
                    var catalogue = GameLogicManager.instance!.data_Manager;
                    foreach (var level in Enumerable.Range(1, 8))
                        catalogue.AllEntitiesClone[$"divine_tree_{level}"].discovery = Discovery.Discovered;
                    var book = GameLogicManager.instance!.ui_Manager!.itemChain_Gui!;
                    book.OpenItemChainGui(Registered("divine_tree_4"), forceSnap: true);
                    game.Run(seconds: 2);
                }
            ),
            new(
                "books_item_chain_from_main_bar",
                game =>
                {
                    FoalsAtCamp(game, 0);
                    game.Tap(GameLogicManager.instance!.ui_Manager!.main_Gui!.discover_Btn);
                    game.Run(seconds: 2);
                }
            ),
            new(
                "books_creatures",
                game =>
                {
                    FoalsAtCamp(game, 3);
                    game.Tap(GameLogicManager.instance!.ui_Manager!.main_Gui!.creatures_Btn);
                    game.Run(seconds: 2);
                }
            ),
            new(
                "books_creatures_merge_question",
                game =>
                {
                    FoalsAtCamp(game, 3);
                    var ui = GameLogicManager.instance!.ui_Manager!;
                    game.Tap(ui.main_Gui!.creatures_Btn);
                    game.Run(seconds: 1);
                    game.Tap(ui.creatures_Gui!.CreatureParentTRs[0].MergeButton);
                    game.Run(seconds: 2);
                }
            ),
        ];

    /// <summary>A new player's camp, reached past the loading scene, with foals dropped before the camera.</summary>
    static void FoalsAtCamp(GameDriver game, int foals)
    {
        EnterCampPastItsLesson(game);
        var hub = GameLogicManager.instance!;
        // The book lists the egg kinds of the catalogue; the camp's own egg stands in until the shop lists it.
        if (!hub.data_Manager.EggsValues.Exists(egg => egg.eggData?.id == "pegasus_1"))
            hub.data_Manager.EggsValues.Add(new EggValues { eggData = Registered("pegasus_1") });
        for (var i = 0; i < foals; i++)
        {
            var foal = hub.gridDataManager.SpawnActorStanding(
                (ActorData)Registered("pegasus_2"),
                new(hub.mainCameraTransform.Position, 0)
            );
            // Dropped without a walk, a foal is not seen arriving: it is noted as found, and its egg as owned, here.
            hub.CheckEntityDiscovery(foal);
            hub.SetEggOwnedCamp(Registered("pegasus_1"));
        }
        game.Run(seconds: 3);
    }

    static EntityData Registered(string id) =>
        GameLogicManager.instance!.gridStateManager.GetEntityDataFromRegistry(id)!;
}
