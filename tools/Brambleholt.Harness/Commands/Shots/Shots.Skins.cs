using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Harness.Commands;

// The chains' looks at the camp: the collection opened from a potion flask, the pegasus book on a look still to
// brew, and the book asked to unlock it.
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
            new("skins_book_locked_look", game => OpenFrostLook(game)),
            new(
                "skins_book_unlock_asked",
                game =>
                {
                    game.Tap(OpenFrostLook(game).unlock_Btn);
                    game.Run(seconds: 2);
                }
            ),
        ];

    /// <summary>From a flask to the collection, into the pegasus book, on its frost look.</summary>
    static Game.Screens.Books.ItemSkin_Gui OpenFrostLook(GameDriver game)
    {
        var flask = PotionsAtCamp(game);
        var ui = GameLogicManager.instance!.ui_Manager!;
        game.Tap(FlaskCell(flask));
        game.Run(seconds: 1);
        game.Tap(ui.itemSkinInfo_Gui!.ItemSkinInfoParents_Rect[0].Button);
        game.Run(seconds: 1);
        game.Tap(ui.itemSkin_Gui!.skin2_Btn.Button);
        game.Run(seconds: 1);
        return ui.itemSkin_Gui;
    }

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
