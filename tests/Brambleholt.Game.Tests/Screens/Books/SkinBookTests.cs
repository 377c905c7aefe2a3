/*
 * Plays through a chain's looks at the camp: paying potions for a look, equipping it, and seeing
 * the collection and the board follow. Potions lie on the board as flasks, items whose
 * AbilityCollectable holds the amount, and the hub and the board's counts are checked against
 * those flasks. Equipped and unlocked looks are kept by chain id through Saves_Skins, so tests
 * write to it to set a scene and read it to check a result. The helpers at the end find the
 * pegasus looks and put items on free cells near the camera.
 */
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
    /// <summary>
    /// The key the looks are saved under; the two ids below name the looks at index 1 and index 2
    /// of this chain, index 0 being its own.
    /// </summary>
    const string Chain = "pegasus_chain";
    const string Frost = "frost";
    const string Blossom = "blossom";

    [Fact]
    public void A_look_is_unlocked_by_taps_paying_its_potions_from_their_flasks_and_kept_after_the_book_closes()
    {
        using var game = AtCamp();
        // Despite its name this changes nothing: it finds the pegasus entry in the skin list, and
        // throws unless there is exactly one.
        var skins = DressPegasus();
        // The look costs three of the first potion and two of the second, so five leave a rest and
        // two are used up exactly.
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
        // The total counts the looks of all chains. Only the end of the text is checked, so the
        // number already collected does not matter.
        var looks = Hub.data_Manager.entitySkinList.Sum(skins => skins.skinChains.Count);
        Assert.EndsWith($"/{looks}", overview.skinsCollected_Txt.Text);
        game.Tap(overview.ItemSkinInfoParents_Rect[0].Button);
        game.Settle();
        var book = Ui.itemSkin_Gui!;
        Assert.True(book.IsOpen);
        Assert.False(overview.IsOpen);
        // The page opens on the look being worn, which can be neither bought nor equipped, so both
        // buttons stay hidden.
        Assert.False(book.unlock_Btn.Node.IsActiveInHierarchy);
        Assert.False(book.equip_Btn.Node.IsActiveInHierarchy);
        Assert.True(book.skin1_Btn.EquippedMark.IsActiveInHierarchy);

        game.Tap(book.skin2_Btn.Button);
        game.Settle();
        Assert.True(book.unlock_Btn.Node.IsActiveInHierarchy);
        // Slots that this recipe does not use are inactive and are left out.
        var slots = book.ingredientsPanel.Children.Where(slot => slot.IsActive).Cast<UiRect>().ToArray();
        // Owned first, then needed: five of the three asked for, and two of two.
        Assert.Equal(["5/3", "2/2"], slots.Select(slot => slot.GetAllInChildren<Label>().First().Text));
        // Two slots stand evenly on both sides of the panel's middle.
        Assert.Equal([-120f, 120f], slots.Select(slot => slot.AnchoredPosition.X));

        game.Tap(book.unlock_Btn);
        Assert.False(book.IsOpen);
        // Saved and paid before any animation: a quit now keeps the look and loses no more potions than it cost.
        var saved = Saves_Skins.LoadSkinData(Chain);
        Assert.Equal(Frost, saved.equippedSkinChainId);
        Assert.Contains(Frost, saved.unlockedSkinChainIds);
        // Five less three leaves two. The second flask goes from two to zero, and an empty flask
        // is taken off the board.
        Assert.Equal(2, Amount(first));
        Assert.Equal(0, Amount(second));
        Assert.True(second.IsMarkedDestroyed());
        Assert.True(Hub.data_Manager.HasUnlockedSkin(skins, 1));
        // Here the potion is given by its index from zero, so 0 asks for "skin_potion_1" and
        // matches the flask's rest.
        Assert.Equal(2, Hub.gridStateManager.GetOwnedSkinRecipeItemCount(0));
    }

    [Fact]
    public void A_look_short_of_one_potion_costs_nothing_and_shakes_only_that_potions_slot()
    {
        using var game = AtCamp();
        DressPegasus();
        // Three are just enough of the first potion; one of the second is one too few.
        var first = Potion(game, "skin_potion_1", 3);
        Potion(game, "skin_potion_2", 1);
        game.Settle();
        var book = Ui.itemSkin_Gui!;
        book.OpenItemSkinGui(Definition("pegasus_1"), true);
        game.Settle();
        game.Tap(book.skin2_Btn.Button);
        game.Settle();
        // Names only the potion that falls short, not the one there is enough of.
        Assert.Equal(
            ["skin_potion_2"],
            Hub.GetNotOwnPotions(DressPegasus(), DressPegasus().skinChains[1]).Select(potion => potion.id)
        );

        game.Tap(book.unlock_Btn);
        // Stops partway through the shake, while the panel is still up.
        game.Run(0.3f);
        Assert.True(book.IsOpen);
        Assert.True(book.confirmUnlockPanel.IsActive);
        // Only the sign matters: the panel is flipped sideways at this moment.
        Assert.Equal(-1, Math.Sign(book.confirmUnlockPanel.LocalScale.X));
        // Payment is all or nothing, so the potion there was enough of is not touched either.
        Assert.Equal(3, Amount(first));
        Assert.DoesNotContain(Frost, Saves_Skins.LoadSkinData(Chain).unlockedSkinChainIds);
        // Three seconds after the tap in all, by when the panel has closed without another press.
        game.Run(2.7f);
        Assert.False(book.confirmUnlockPanel.IsActive);
    }

    [Fact]
    public void Equipping_an_unlocked_look_moves_the_mark_and_dresses_the_chains_eggs_on_the_board_and_in_bubbles()
    {
        using var game = AtCamp();
        var skins = DressPegasus();
        // Written straight to the save, so no potions are needed. Equipping the default afterwards
        // leaves "blossom" owned but not worn, which is the state the equip button is for.
        Saves_Skins.SaveUnlockedSkinChainId(Chain, Blossom);
        Saves_Skins.SaveEquippedSkinChainId(Chain, EntitySkinChain.DefaultId);
        var egg = (ItemData)Definition("pegasus_1");
        var onBoard = Hub.gridDataManager.SpawnItemAt(egg, FreeLand(), true, false, null, null, false);
        // A bubble holding an egg of the chain and one of another chain.
        var grid = Hub.gridDataManager;
        var waiting = grid.SpawnItemForChildren(egg, false, null);
        var stranger = grid.SpawnItemForChildren((ItemData)Definition("griffin_1"), false, null);
        // Kept from before the change, to show that the other chain's egg is left as it was.
        var strangerLook = stranger.spriteRenderer!.Sprite;
        grid.SpawnBubbleAt(
            [waiting, stranger],
            onBoard.WorldPos + new Vector3(0, 1.3f, 0),
            null,
            null,
            BubbleType.LevelRewards
        );
        game.Settle();
        // Selects the egg, so that the info bar shows a title to compare with the one after
        // equipping.
        game.Tap(CellOf(onBoard));
        game.Settle();
        var bar = Ui.itemSelectionInfo_Gui!;
        var plainTitle = bar.itemTitle_Txt.Text;
        var book = Ui.itemSkin_Gui!;
        book.OpenItemSkinGui(egg, true);
        game.Settle();

        game.Tap(book.skin3_Btn.Button);
        game.Settle();
        // The look is already owned, so the page offers to equip it and not to unlock it.
        Assert.False(book.unlock_Btn.Node.IsActiveInHierarchy);
        game.Tap(book.equip_Btn);
        Assert.True(book.skin3_Btn.EquippedMark.IsActiveInHierarchy);
        Assert.False(book.skin1_Btn.EquippedMark.IsActiveInHierarchy);
        Assert.False(book.equip_Btn.Node.IsActiveInHierarchy);
        Assert.Equal(Blossom, Saves_Skins.LoadSkinData(Chain).equippedSkinChainId);
        // Index 2 is "blossom" and skins[0] belongs to the chain's first member, the egg. The egg
        // on the board and the one in the bubble must both wear that very sprite.
        Assert.Same(skins.skinChains[2].skins[0]!.sprite, onBoard.spriteRenderer!.Sprite);
        Assert.Same(skins.skinChains[2].skins[0]!.sprite, waiting.spriteRenderer!.Sprite);
        Assert.Same(strangerLook, stranger.spriteRenderer!.Sprite);
        // The info bar names the selected egg by its new look.
        Assert.Same(onBoard, Hub.entitySelected);
        Assert.NotEqual(plainTitle, bar.itemTitle_Txt.Text);
        Assert.Equal(bar.SetFullItemTitle(onBoard), bar.itemTitle_Txt.Text);
    }

    [Fact]
    public void An_item_chains_look_is_worn_on_the_board_as_soon_as_it_is_unlocked()
    {
        using var game = AtCamp();
        var mushrooms = Hub.data_Manager.entitySkinList.Single(skins => skins.name == "mushroom");
        var onBoard = OnFreeLand("mushroom_2");
        game.Settle();

        // No equip call follows: unlocking alone has to put the look on the mushroom already
        // standing there.
        Hub.UnlockSkinChain(mushrooms.GetEntityChain()!, mushrooms.skinChains[1]);
        Assert.Equal("mushroom_2_frost", onBoard.spriteRenderer!.Sprite?.Name);
    }

    [Fact]
    public void Potions_won_one_after_the_other_keep_their_flask_out_of_reach_until_the_last_has_flown_in()
    {
        using var game = AtCamp();
        var flask = Potion(game, "skin_potion_1", 5);
        var collectable = flask.abilities!.Find<AbilityCollectable>()!;
        // Starts away from the flask, so that the potions take some time to fly in.
        var from = flask.WorldPos + new Vector3(3, 2, 0);

        // The pause is short, so the second batch sets off while the first is still in the air.
        Hub.AddSkinRecipeItemToRemnant(flask, from, 1);
        game.Run(0.1f);
        Hub.AddSkinRecipeItemToRemnant(flask, from, 2);
        // Counted at once, shown only as each picture lands.
        Assert.Equal(8, Amount(flask));
        // One and two potions are on their way, while the amount has already gone from five to
        // eight.
        Assert.Equal(3, collectable.incomingRemnantAmount);
        Assert.True(flask.ignoreUserInteraction);

        // The first batch lands and takes one off the three. Two are still flying, so the flask
        // must stay out of reach.
        game.RunUntil(() => collectable.incomingRemnantAmount == 2, description: "the first potion in its flask");
        Assert.True(flask.ignoreUserInteraction);
        game.RunUntil(() => collectable.incomingRemnantAmount == 0, description: "the second potion in its flask");
        Assert.False(flask.ignoreUserInteraction);
        // The hub counts flying pictures by the potion's level; the count has to return to zero
        // once all have landed.
        Assert.Equal(0, Hub.activeSkinRemnantDummyDict[flask.entityData.GetIntLevel()]);
        Assert.Equal(8, Hub.gridStateManager.GetOwnedSkinRecipeItemCount(0));
    }

    [Fact]
    public void The_flask_is_the_loose_potion_on_the_board_and_never_the_one_set_aside()
    {
        using var game = AtCamp();
        var only = Potion(game, "skin_potion_3", 4);
        var board = Hub.gridStateManager;
        var data = Definition("skin_potion_3");
        // The last argument is the flask to leave out of the search; null leaves none out.
        Assert.True(board.TryGetSkinRecipeItemRemnant(data, out var found, null));
        Assert.Same(only, found);
        // Index 2 is the third potion, again counted from zero.
        Assert.Equal(4, board.GetOwnedSkinRecipeItemCount(2));
        // With the only flask left out there is nothing to find, so the search fails rather than
        // return it anyway.
        Assert.False(board.TryGetSkinRecipeItemRemnant(data, out _, only));
        // A potion with no flask on the board counts as zero.
        Assert.Equal(0, board.GetOwnedSkinRecipeItemCount(Definition("skin_potion_4")));
    }

    [Fact]
    public void A_lone_entry_in_the_last_column_still_fits_and_a_chain_never_seen_at_the_camp_stays_a_mystery()
    {
        using var game = AtCamp();
        DressPegasus();
        // Three chains with looks, however many the catalogue has: the third stands alone in the second column.
        var chains = Hub.data_Manager.entitySkinList;
        // Keeps the first three entries, the pegasus among them as the first; it throws if the
        // catalogue has fewer than three.
        chains.RemoveRange(3, chains.Count - 3);
        // Takes back the mark of having held the egg, which is what turns the pegasus entry into a
        // mystery.
        CampEgg().eggBookValues.ownedAtCamp = false;
        var overview = Ui.itemSkinInfo_Gui!;
        overview.OpenItemSkinInfo();
        game.Settle();
        var entry = overview.ItemSkinInfoParents_Rect[2];
        Assert.Equal(3, overview.ItemSkinInfoParents_Rect.Count);
        // The distance between two columns, taken from the positions of the left and the right
        // entry.
        var dx =
            overview.itemSkinInfoParentRight_Rect.AnchoredPosition.X
            - overview.itemSkinInfoParent_Rect.AnchoredPosition.X;
        // The content ends half a column past the lone entry's middle.
        Assert.Equal(entry.Rect.AnchoredPosition.X + dx / 2, overview.itemSkinInfoContent_Rect.Width, 1);
        var pegasus = overview.ItemSkinInfoParents_Rect[0];
        // On a wide screen the well widens with its viewport: the first entry stands inside it.
        var well = overview.itemSkinInfo_Scroll.Rect.WorldBounds;
        var first = pegasus.Rect.WorldBounds;
        Assert.True(well.Contains(first.Min) && well.Contains(first.Max), $"{first} hangs out of {well}");
        Assert.Equal("??????????", pegasus.Title.Text);
        Assert.All(pegasus.Icons, icon => Assert.Equal("icon_lock", icon.Sprite?.Name));
        // The three chains kept have nine looks between them.
        Assert.EndsWith("/9", overview.skinsCollected_Txt.Text);
        // A tap on a mystery entry opens nothing, so the collection stays up.
        game.Tap(pegasus.Button);
        Assert.True(overview.IsOpen);
        Assert.False(Ui.itemSkin_Gui!.IsOpen);
    }

    /// <summary>
    /// The pegasus line's three looks: its own, "frost" for three of the first potion and two of the second, and
    /// "blossom" for two of the third and one of the fourth.
    /// </summary>
    internal static EntitySkins DressPegasus() =>
        Hub.data_Manager.entitySkinList.Single(skins => skins.GetEntityChain()?.id == Chain);

    /// <summary>A flask of the potion on a free cell, holding so many.</summary>
    internal static Item Potion(GameDriver game, string id, int amount)
    {
        var potion = OnFreeLand(id);
        // The item must have an AbilityCollectable, as a flask does; the amount is set after
        // spawning, in place of the one it came with.
        potion.abilities!.Find<AbilityCollectable>()!.remnantAmount = amount;
        game.Run(0.1f);
        return potion;
    }

    /// <summary>
    /// Only for ids defined as items: the cast fails for a creature.
    /// </summary>
    static Item OnFreeLand(string id) =>
        Hub.gridDataManager.SpawnItemAt((ItemData)Definition(id), FreeLand(), true, false, null, null, false);

    static int Amount(Item item) => item.abilities!.Find<AbilityCollectable>()!.remnantAmount;

    static Vector2Int CellOf(Item item) => Hub.gridDataManager.WorldToCellPos(item.WorldPos);

    /// <summary>
    /// Looks for a cell that is unlocked, empty and unclaimed, starting at the one under the camera
    /// and widening the square by one cell a side each round. Radius 0 tries the middle alone,
    /// radius 1 begins at (-1, -1), and radius 5 ends with 11 by 11 cells. Inner cells are tried
    /// again each round, which changes nothing as they were already refused. An item placed on the
    /// cell found makes the next call move on to another.
    /// </summary>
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
