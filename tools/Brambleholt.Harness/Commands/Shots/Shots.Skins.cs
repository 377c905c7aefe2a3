using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Harness.Commands;

// The chains' looks at the camp: the collection opened from a potion flask, the pegasus book on a look still to
// brew, the book asked to unlock it with enough and with too few, and moments of the film that shows the new look off.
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
                "skins_book_strong_look",
                game =>
                {
                    // The blossom look, brewed from the strong potions of the highlands.
                    OpenFrostLookFrom(game, PotionsAtCamp(game, strong: true));
                    game.Tap(GameLogicManager.instance!.ui_Manager!.itemSkin_Gui!.skin3_Btn.Button);
                    game.Run(seconds: 1);
                }
            ),
            new(
                "skins_book_unlock_asked",
                game =>
                {
                    game.Tap(OpenFrostLook(game).unlock_Btn);
                    game.Run(seconds: 2);
                }
            ),
            new(
                "skins_book_short_of_potions",
                game =>
                {
                    game.Tap(OpenFrostLookFrom(game, PotionsAtCamp(game, secondAmount: 1)).unlock_Btn);
                    game.Run(seconds: 1);
                }
            ),
            FilmMoment("skins_film_dummy_arrives", seconds: 1.1f),
            new(
                "skins_film_potions_fly",
                game =>
                {
                    StartFilm(game);
                    // The potions zip across in a fraction of a second: caught halfway, half their size.
                    game.RunUntil(
                        () => game.App.Scenes.FindAll<SpriteRenderer>().Any(IsPotionHalfway),
                        description: "a potion halfway into the dummy"
                    );
                }
            ),
            FilmMoment("skins_film_new_look", seconds: 4.7f),
            FilmMoment("skins_film_banner", seconds: 5.6f),
            FilmMoment("skins_film_dummy_leaves", seconds: 6.8f),
        ];

    /// <summary>The frost look unlocked from its book, and the film that follows so many seconds on.</summary>
    static Shot FilmMoment(string name, float seconds) =>
        new(
            name,
            game =>
            {
                StartFilm(game);
                game.Run(seconds);
            }
        );

    static void StartFilm(GameDriver game) => game.Tap(OpenFrostLookFrom(game, BrewReadyAtCamp(game)).unlock_Btn);

    static bool IsPotionHalfway(SpriteRenderer picture) =>
        picture.Node.Name == "SkinRecipeItemDummy" && picture.Node.LocalScale.X is > 0.4f and < 0.7f;

    static Game.Screens.Books.ItemSkin_Gui OpenFrostLook(GameDriver game) =>
        OpenFrostLookFrom(game, PotionsAtCamp(game));

    /// <summary>From a flask to the collection, into the pegasus book, on its frost look.</summary>
    static Game.Screens.Books.ItemSkin_Gui OpenFrostLookFrom(GameDriver game, Item flask)
    {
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

    /// <summary>
    /// The camp with two foals and flasks of the first two skin potions, enough for the frost look (or of the third and
    /// fourth, enough for the blossom look), on healthy land:
    /// a flask on withered ground is not counted as held.
    /// </summary>
    static Item PotionsAtCamp(GameDriver game, int secondAmount = 3, bool strong = false)
    {
        (string, int, int)[] flasks = strong
            ? [("skin_potion_3", 2, 2), ("skin_potion_4", 1, 3)]
            : [("skin_potion_1", 5, 2), ("skin_potion_2", secondAmount, 3)];
        FoalsAtCamp(game, 2);
        var hub = GameLogicManager.instance!;
        var board = hub.gridStateManager;
        var centre = hub.gridDataManager.WorldToCellPos(new(hub.mainCameraTransform.Position, 0));
        Item? first = null;
        foreach (var (id, amount, offset) in flasks)
        {
            var land = board
                .GetLands()
                .Where(land => land is { IsAlive: true, Child: null, Claim: null })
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

    /// <summary>
    /// Two foals and a grown pegasus at the camp, and flasks with all that the frost look takes, on healthy land a
    /// little way from the middle, so that the potions fly a way into the big pegasus of the film.
    /// </summary>
    static Item BrewReadyAtCamp(GameDriver game)
    {
        FoalsAtCamp(game, 2);
        var hub = GameLogicManager.instance!;
        var middle = new Vector3(hub.mainCameraTransform.Position, 0);
        hub.gridDataManager.SpawnActorStanding(
            (ActorData)Registered("pegasus_5"),
            middle + new Vector3(1.4f, -0.5f, 0)
        );
        var centre = hub.gridDataManager.WorldToCellPos(middle);
        var lands = hub
            .gridStateManager.GetLands()
            .Where(land => land is { IsAlive: true, Child: null, Claim: null })
            .OrderBy(land => Vector2.Distance(land.Position, centre))
            .ToList();
        Item? first = null;
        foreach (var (id, amount, land) in new[] { ("skin_potion_1", 5, lands[3]), ("skin_potion_2", 2, lands[6]) })
        {
            var flask = hub.gridDataManager.SpawnItemAt((ItemData)Registered(id), land, true, false, null, null, false);
            flask.abilities!.Find<AbilityCollectable>()!.remnantAmount = amount;
            first ??= flask;
        }
        game.Run(seconds: 1);
        return first!;
    }
}
