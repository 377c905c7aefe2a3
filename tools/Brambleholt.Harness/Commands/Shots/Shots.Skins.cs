using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Harness.Commands;

// The chains' looks at the camp: the collection opened from a potion flask, the pegasus book on a look still to
// brew, and the board once the frost look is put on.
static partial class Shots
{
    static IEnumerable<Shot> Skins() =>
        [
            new(
                "skins_collection",
                game =>
                {
                    var flask = PotionsAtCamp(game);
                    game.Tap(FlaskCell(flask));
                    game.Run(seconds: 2);
                }
            ),
            new(
                "skins_book_locked_look",
                game =>
                {
                    var flask = PotionsAtCamp(game);
                    var ui = GameLogicManager.instance!.ui_Manager!;
                    game.Tap(FlaskCell(flask));
                    game.Run(seconds: 1);
                    game.Tap(ui.itemSkinInfo_Gui!.ItemSkinInfoParents_Rect[0].Button);
                    game.Run(seconds: 1);
                    game.Tap(ui.itemSkin_Gui!.skin2_Btn.Button);
                    game.Run(seconds: 2);
                }
            ),
            new(
                "skins_book_unlock_asked",
                game =>
                {
                    var flask = PotionsAtCamp(game);
                    var ui = GameLogicManager.instance!.ui_Manager!;
                    game.Tap(FlaskCell(flask));
                    game.Run(seconds: 1);
                    game.Tap(ui.itemSkinInfo_Gui!.ItemSkinInfoParents_Rect[0].Button);
                    game.Run(seconds: 1);
                    game.Tap(ui.itemSkin_Gui!.skin2_Btn.Button);
                    game.Run(seconds: 0.5f);
                    game.Tap(ui.itemSkin_Gui.unlock_Btn);
                    // Bought, the book closes on the new look; short of a potion, it says so over the button.
                    game.Run(seconds: 2);
                }
            ),
        ];

    static Vector2Int FlaskCell(Item flask) =>
        GameLogicManager.instance!.gridDataManager.WorldToCellPos(flask.WorldPos);

    /// <summary>The camp with two foals and flasks of the first two skin potions, enough for the frost look.</summary>
    static Item PotionsAtCamp(GameDriver game)
    {
        FoalsAtCamp(game, 2);
        var hub = GameLogicManager.instance!;
        var board = hub.gridStateManager;
        var centre = hub.gridDataManager.WorldToCellPos(new(hub.mainCameraTransform.Position, 0));
        Item? first = null;
        foreach (var (id, amount, offset) in new[] { ("skin_potion_1", 5, 2), ("skin_potion_2", 3, 3) })
        {
            var land = board
                .GetLands()
                .Where(land => land is { IsLocked: false, Child: null, Claim: null })
                .OrderBy(land => Vector2.Distance(land.Position, centre))
                .Skip(offset)
                .First();
            var flask = hub.gridDataManager.SpawnItemAt((ItemData)Registered(id), land, true, false, null, null, false);
            flask.abilities!.Find<AbilityCollectable>()!.remnantAmount = amount;
            first ??= flask;
        }
        game.Run(seconds: 1);
        return first!;
    }
}
