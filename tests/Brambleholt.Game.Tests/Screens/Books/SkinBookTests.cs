using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Entities.Skins;
using Brambleholt.Game.Saves;
using static Brambleholt.Game.Tests.Screens.Books.CampBook;

namespace Brambleholt.Game.Tests.Screens.Books;

/// <summary>A chain's looks at the camp: the collection, the skin book, and what unlocking and equipping leave behind.</summary>
public sealed class SkinBookTests
{
    const string Chain = "pegasus_chain";
    const string Frost = "frost";
    const string Ember = "ember";

    [Fact]
    public void A_look_is_unlocked_by_taps_paying_its_potions_from_their_flasks_and_kept_after_the_book_closes()
    {
        using var game = AtCamp();
        var skins = DressPegasus();
        var first = Potion(game, "skin_potion_1", 5);
        var second = Potion(game, "skin_potion_2", 2);
        game.Settle();

        // The flask opens the collection; the chain's entry opens its book.
        game.Tap(CellOf(first));
        game.Settle();
        var overview = Ui.itemSkinInfo_Gui!;
        Assert.True(overview.IsOpen);
        Assert.Equal("x5", overview.ingredient1Count_Txt.Text);
        Assert.Equal("x2", overview.ingredient2Count_Txt.Text);
        Assert.Equal("1/3", overview.skinsCollected_Txt.Text);
        game.Tap(overview.ItemSkinInfoParents_Rect[0].Button);
        game.Settle();
        var book = Ui.itemSkin_Gui!;
        Assert.True(book.IsOpen);
        Assert.False(overview.IsOpen);
        Assert.False(book.unlock_Btn.Node.IsActiveInHierarchy);
        Assert.False(book.equip_Btn.Node.IsActiveInHierarchy);
        Assert.True(book.skin1_Btn.EquippedMark.IsActiveInHierarchy);

        game.Tap(book.skin2_Btn.Button);
        game.Settle();
        Assert.True(book.unlock_Btn.Node.IsActiveInHierarchy);
        var slots = book.ingredientsPanel.Children.Where(slot => slot.IsActive).Cast<UiRect>().ToArray();
        Assert.Equal(["5/3", "2/2"], slots.Select(slot => slot.GetAllInChildren<Label>().First().Text));
        Assert.Equal([-120f, 120f], slots.Select(slot => slot.AnchoredPosition.X));

        game.Tap(book.unlock_Btn);
        Assert.False(book.IsOpen);
        // Saved and paid before any animation: a quit now keeps the look and loses no more potions than it cost.
        var saved = Saves_Skins.LoadSkinData(Chain);
        Assert.Equal(Frost, saved.equippedSkinChainId);
        Assert.Contains(Frost, saved.unlockedSkinChainIds);
        Assert.Equal(2, Amount(first));
        Assert.Equal(0, Amount(second));
        Assert.True(second.IsMarkedDestroyed());
        Assert.True(Hub.data_Manager.HasUnlockedSkin(skins, 1));
        Assert.Equal(2, Hub.gridStateManager.GetOwnedSkinRecipeItemCount(0));
    }

    [Fact]
    public void A_look_short_of_one_potion_costs_nothing_and_shakes_only_that_potions_slot()
    {
        using var game = AtCamp();
        DressPegasus();
        var first = Potion(game, "skin_potion_1", 3);
        Potion(game, "skin_potion_2", 1);
        game.Settle();
        var book = Ui.itemSkin_Gui!;
        book.OpenItemSkinGui(Definition("pegasus_1"), true);
        game.Settle();
        game.Tap(book.skin2_Btn.Button);
        game.Settle();
        Assert.Equal(
            ["skin_potion_2"],
            Hub.GetNotOwnPotions(Hub.data_Manager.entitySkinList[0], Hub.data_Manager.entitySkinList[0].skinChains[1])
                .Select(potion => potion.id)
        );

        game.Tap(book.unlock_Btn);
        game.Run(0.3f);
        Assert.True(book.IsOpen);
        Assert.True(book.confirmUnlockPanel.IsActive);
        Assert.Equal(-1, Math.Sign(book.confirmUnlockPanel.LocalScale.X));
        Assert.Equal(3, Amount(first));
        Assert.DoesNotContain(Frost, Saves_Skins.LoadSkinData(Chain).unlockedSkinChainIds);
        game.Run(2.7f);
        Assert.False(book.confirmUnlockPanel.IsActive);
    }

    [Fact]
    public void Equipping_an_unlocked_look_moves_the_mark_and_dresses_the_eggs_on_the_board_and_in_bubbles()
    {
        using var game = AtCamp();
        var skins = DressPegasus();
        Saves_Skins.SaveUnlockedSkinChainId(Chain, Ember);
        Saves_Skins.SaveEquippedSkinChainId(Chain, EntitySkinChain.DefaultId);
        var egg = (ItemData)Definition("pegasus_1");
        var onBoard = Hub.gridDataManager.SpawnItemAt(egg, FreeLand(), true, false, null, null, false);
        game.Settle();
        var book = Ui.itemSkin_Gui!;
        book.OpenItemSkinGui(egg, true);
        game.Settle();

        game.Tap(book.skin3_Btn.Button);
        game.Settle();
        Assert.False(book.unlock_Btn.Node.IsActiveInHierarchy);
        game.Tap(book.equip_Btn);
        Assert.True(book.skin3_Btn.EquippedMark.IsActiveInHierarchy);
        Assert.False(book.skin1_Btn.EquippedMark.IsActiveInHierarchy);
        Assert.False(book.equip_Btn.Node.IsActiveInHierarchy);
        Assert.Equal(Ember, Saves_Skins.LoadSkinData(Chain).equippedSkinChainId);
        Assert.Same(skins.skinChains[2].skins[0]!.sprite, onBoard.spriteRenderer!.Sprite);
    }

    [Fact]
    public void The_flask_is_the_loose_potion_on_the_board_and_never_the_one_set_aside()
    {
        using var game = AtCamp();
        var only = Potion(game, "skin_potion_3", 4);
        var board = Hub.gridStateManager;
        var data = Definition("skin_potion_3");
        Assert.True(board.TryGetSkinRecipeItemRemnant(data, out var found, null));
        Assert.Same(only, found);
        Assert.Equal(4, board.GetOwnedSkinRecipeItemCount(2));
        Assert.False(board.TryGetSkinRecipeItemRemnant(data, out _, only));
        Assert.Equal(0, board.GetOwnedSkinRecipeItemCount(Definition("skin_potion_4")));
    }

    [Fact]
    public void A_lone_entry_in_the_last_column_still_fits_and_a_chain_never_seen_at_the_camp_stays_a_mystery()
    {
        using var game = AtCamp();
        DressPegasus();
        CampEgg().eggBookValues.ownedAtCamp = false;
        var overview = Ui.itemSkinInfo_Gui!;
        overview.OpenItemSkinInfo();
        game.Settle();
        var entry = overview.ItemSkinInfoParents_Rect.Single();
        var dx =
            overview.itemSkinInfoParentRight_Rect.LocalPosition.X - overview.itemSkinInfoParent_Rect.LocalPosition.X;
        // The single column ends half a column past its entry's middle.
        Assert.Equal(entry.Node.LocalPosition.X + dx / 2, overview.itemSkinInfoContent_Rect.Width, 1);
        Assert.Equal("??????????", entry.Title.Text);
        Assert.All(entry.Icons, icon => Assert.Equal("icon_lock", icon.Sprite?.Name));
        Assert.Equal("0/3", overview.skinsCollected_Txt.Text);
        game.Tap(entry.Button);
        Assert.True(overview.IsOpen);
        Assert.False(Ui.itemSkin_Gui!.IsOpen);
    }

    /// <summary>
    /// Gives the pegasus line three looks: its own, "frost" for three of the first potion and two of the second, and
    /// "ember" for one of the fifth. The eggs of each look have a picture of their own.
    /// </summary>
    internal static EntitySkins DressPegasus()
    {
        var catalogue = Hub.data_Manager;
        var chain = Hub.gridStateManager.GetChain(Chain)!;
        var skins = new EntitySkins { name = "Pegasus looks", entityChain = chain };
        chain.skins = skins;
        skins.skinChains.Add(new() { id = EntitySkinChain.DefaultId });
        skins.SetUpDefaultChain(catalogue);
        foreach (
            var (id, recipe, egg) in new[]
            {
                (Frost, new[] { ("skin_potion_1", 3), ("skin_potion_2", 2) }, "skin_potion_2"),
                (Ember, new[] { ("skin_potion_5", 1) }, "skin_potion_5"),
            }
        )
        {
            var look = new EntitySkinChain();
            look.Setup(id, id, id, chain, catalogue);
            look.recipe.items =
            [
                .. recipe.Select(entry => new EntitySkinChainRecipeItem
                {
                    item = (ItemData)Definition(entry.Item1),
                    quantity = entry.Item2,
                }),
            ];
            look.skins[0]!.sprite = Definition(egg).sprite;
            skins.skinChains.Add(look);
        }
        foreach (var look in skins.skinChains)
        foreach (var skin in look.skins.Concat(look.nestSkins))
            skin!.skinName =
                skin.skinName is "base" or "" && skin.displayType == DisplayType.Skeleton ? "Plain" : skin.skinName;
        catalogue.entitySkinList.Add(skins);
        Hub.save_Manager!.InitSkins(catalogue);
        Hub.save_Manager.LoadSkins();
        return skins;
    }

    /// <summary>A flask of the potion on a free cell, holding so many.</summary>
    internal static Item Potion(GameDriver game, string id, int amount)
    {
        var potion = Hub.gridDataManager.SpawnItemAt(
            (ItemData)Definition(id),
            FreeLand(),
            true,
            false,
            null,
            null,
            false
        );
        potion.abilities!.Find<AbilityCollectable>()!.remnantAmount = amount;
        game.Run(0.1f);
        return potion;
    }

    static int Amount(Item item) => item.abilities!.Find<AbilityCollectable>()!.remnantAmount;

    static Vector2Int CellOf(Item item) => Hub.gridDataManager.WorldToCellPos(item.WorldPos);

    static Land FreeLand()
    {
        var board = Hub.gridStateManager;
        var centre = Hub.gridDataManager.WorldToCellPos(new(Hub.mainCameraTransform.Position, 0));
        for (var radius = 0; radius < 6; radius++)
        for (var x = -radius; x <= radius; x++)
        for (var y = -radius; y <= radius; y++)
            if (board.GetLand(centre + new Vector2Int(x, y)) is { IsLocked: false, Child: null, Claim: null } land)
                return land;
        throw new InvalidOperationException("The camp has no free land near its middle.");
    }
}
