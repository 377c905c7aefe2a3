using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Graphics;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Presentation.Animation;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Tests.Screens.Books;
using static Brambleholt.Game.Tests.Screens.Books.CampBook;

namespace Brambleholt.Game.Tests.Flow.Camp;

/// <summary>The pegasus line's frost look, bought with the mouse at the camp, and the film that shows it off.</summary>
public sealed class SkinUnlockFilmTests
{
    const string Chain = "pegasus_chain";
    const string Frost = "frost";
    const string Grown = "pegasus_5";

    /// <summary>Long enough for any moment of the film to be over, the camera back and the HUD faded in.</summary>
    const float WholeFilm = 16;

    [Fact]
    public void The_film_changes_the_dummy_and_the_whole_chain_at_once_and_gives_the_camp_back_at_its_end()
    {
        using var game = AtCamp();
        var (first, second) = FlasksForFrost(game);
        var (foal, grown, egg) = PegasusesAtCamp(game);

        UnlockFrostByTaps(game, first);

        game.RunUntil(() => Dummy(game) is not null, description: "the dummy to fly in");
        var dummy = Dummy(game)!;
        Assert.True(CampBook.Hub.gridStateManager.IsPaused);
        Assert.True(CampBook.Hub.inputHandler.preventAllInputFunctionalities);
        Assert.False(Ui.autoSizeCanvasGroup!.IsInteractable);
        // It enters at the right edge, wearing the old look of a grown pegasus.
        Assert.True(dummy.Node.Position.X > Camera.Main!.View.Max.X - 0.5f);
        Assert.Equal((Grown, "default"), (dummy.Skeleton.Figure?.Name, dummy.Skeleton.Skin));

        game.RunUntil(() => Pictures(game) > 0, description: "the first potion to leave its flask");
        Assert.Equal("default", foal.skeletonAnimation!.Skin);

        game.RunUntil(
            () => foal.skeletonAnimation!.Skin == "Frost",
            withinSeconds: WholeFilm,
            description: "the new look"
        );
        // Every potion is in the dummy by then, the used-up flask gone and the other keeping the rest.
        Assert.Equal(0, Pictures(game));
        Assert.False(second.Exists());
        Assert.Equal(2, Amount(first));
        Assert.Equal("Frost", dummy.Skeleton.Skin);
        Assert.Equal("Frost", grown.skeletonAnimation!.Skin);
        Assert.Equal("pegasus_1_frost", egg.spriteRenderer!.Sprite?.Name);
        Assert.Equal(0, Vector2.Distance(dummy.Node.Position, Camera.Main.Node.Position), 0.5f);

        game.Run(WholeFilm);
        Assert.Null(Dummy(game));
        Assert.False(CampBook.Hub.gridStateManager.IsPaused);
        Assert.False(CampBook.Hub.inputHandler.preventAllInputFunctionalities);
        Assert.True(Ui.autoSizeCanvasGroup.IsInteractable);

        Reopen(game);
        Assert.All(Pegasuses(game, "pegasus_2").Concat(Pegasuses(game, Grown)), IsFrost);
        // The camp's own eggs too, and the one still in its bubble.
        Assert.All(
            game.App.Scenes.FindAll<Item>().Where(IsEgg),
            item => Assert.Equal("pegasus_1_frost", item.spriteRenderer!.Sprite?.Name)
        );
    }

    /// <summary>Leaving the camp at any moment of the film keeps the look and costs exactly its potions.</summary>
    [Theory]
    [InlineData(0.7f, false)]
    [InlineData(2.5f, false)]
    [InlineData(5.5f, false)]
    [InlineData(2.5f, true)]
    public void Leaving_in_the_middle_of_the_film_keeps_the_look_and_exactly_what_it_cost(
        float afterTap,
        bool byBackKey
    )
    {
        using var game = AtCamp();
        var (first, _) = FlasksForFrost(game);
        PegasusesAtCamp(game);

        UnlockFrostByTaps(game, first);
        game.Run(afterTap);
        Assert.NotNull(Dummy(game));
        if (byBackKey)
        {
            game.PressBack();
            game.RunUntil(() => game.App.Scenes.Active.Name == GameLogicManager.MapScene, description: "the map");
            game.App.Scenes.Load(GameLogicManager.CampScene);
            RunUntilCamp(game);
            game.Settle();
        }
        else
            Reopen(game);

        var saved = Saves_Skins.LoadSkinData(Chain);
        Assert.Equal(Frost, saved.equippedSkinChainId);
        Assert.Contains(Frost, saved.unlockedSkinChainIds);
        Assert.Equal(
            (2, 0),
            (
                CampBook.Hub.gridStateManager.GetOwnedSkinRecipeItemCount(0),
                CampBook.Hub.gridStateManager.GetOwnedSkinRecipeItemCount(1)
            )
        );
        Assert.All(Pegasuses(game, "pegasus_2").Concat(Pegasuses(game, Grown)), IsFrost);
        Assert.Null(Dummy(game));
        Assert.False(CampBook.Hub.inputHandler.preventAllInputFunctionalities);
    }

    [Fact]
    public void An_item_chains_look_is_worn_at_once_with_no_film_and_leaves_the_flasks_alone()
    {
        using var game = AtCamp();
        var (first, _) = FlasksForFrost(game);
        var mushrooms = CampBook.Hub.data_Manager.entitySkinList.Single(skins => skins.name == "mushroom");
        var chain = mushrooms.GetEntityChain()!;

        CampBook.Hub.UnlockSkinChain(chain, mushrooms.skinChains[1]);
        game.Run(2);

        Assert.Null(Dummy(game));
        Assert.False(CampBook.Hub.gridStateManager.IsPaused);
        Assert.False(CampBook.Hub.inputHandler.preventAllInputFunctionalities);
        Assert.Equal(5, Amount(first));
        Assert.Equal(Frost, Saves_Skins.LoadSkinData(chain.id).equippedSkinChainId);
    }

    /// <summary>Five of the first potion and two of the second: the frost look takes three and two.</summary>
    static (Item First, Item Second) FlasksForFrost(GameDriver game) =>
        (SkinBookTests.Potion(game, "skin_potion_1", 5), SkinBookTests.Potion(game, "skin_potion_2", 2));

    /// <summary>A foal and a grown pegasus to either side of the view, and an egg waiting in a bubble above.</summary>
    static (Actor Foal, Actor Grown, Item Egg) PegasusesAtCamp(GameDriver game)
    {
        var grid = CampBook.Hub.gridDataManager;
        var middle = new Vector3(CampBook.Hub.mainCameraTransform.Position, 0);
        foreach (
            var (id, offset) in new[] { (Foal, new Vector3(-1.6f, -0.5f, 0)), (Grown, new Vector3(1.6f, -0.6f, 0)) }
        )
            grid.SpawnActorStanding((ActorData)Definition(id), middle + offset);
        var egg = grid.SpawnItemForChildren((ItemData)Definition(Egg), false, null);
        grid.SpawnBubbleAt(egg, middle + new Vector3(0.2f, 1.3f, 0), null, BubbleType.LevelRewards);
        game.Settle();
        return (Pegasuses(game, Foal).Single(), Pegasuses(game, Grown).Single(), egg);
    }

    /// <summary>The flask opens the collection, the pegasus entry its book, and the frost look is unlocked.</summary>
    static void UnlockFrostByTaps(GameDriver game, Item flask)
    {
        game.Tap(CampBook.Hub.gridDataManager.WorldToCellPos(flask.WorldPos));
        game.Settle();
        game.Tap(Ui.itemSkinInfo_Gui!.ItemSkinInfoParents_Rect[0].Button);
        game.Settle();
        game.Tap(Ui.itemSkin_Gui!.skin2_Btn.Button);
        game.Settle();
        game.Tap(Ui.itemSkin_Gui.unlock_Btn);
    }

    static void Reopen(GameDriver game)
    {
        game.Restart();
        game.App.Scenes.Load(GameLogicManager.CampScene);
        RunUntilCamp(game);
        game.Settle();
    }

    static SkinUnlockDummy? Dummy(GameDriver game) => game.App.Scenes.FindAll<SkinUnlockDummy>().SingleOrDefault();

    /// <summary>The potions' pictures on their way into the dummy.</summary>
    static int Pictures(GameDriver game) =>
        game.App.Scenes.FindAll<SpriteRenderer>().Count(picture => picture.Node.Name == "SkinRecipeItemDummy");

    static IEnumerable<Actor> Pegasuses(GameDriver game, string id) =>
        game.App.Scenes.FindAll<Actor>().Where(actor => actor.data?.id == id);

    static bool IsEgg(Item item) => item.data?.id == Egg;

    static void IsFrost(Actor pegasus) => Assert.Equal("Frost", pegasus.skeletonAnimation!.Skin);

    static int Amount(Item item) => item.abilities!.Find<AbilityCollectable>()!.remnantAmount;
}
