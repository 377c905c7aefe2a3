/*
 * Tests Data_Manager and the values it hands out: screen scales, level and skin lookups, the order
 * of eggs, shop prices and capsule rewards. Where a lookup needs only a few lists, the test fills
 * them through an object initializer and calls the lookup directly, without Initialize. The tests
 * that depend on a window, a board or random draws start a GameDriver or a BoardScene first. The
 * scales are static members of Data_Manager, while the lists belong to the instance.
 */
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;
using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Skins;

namespace Brambleholt.Game.Tests.Content;

public sealed class DataManagerTests
{
    [Fact]
    public void A_wide_screen_scales_the_interface_down_and_the_copies_are_made_per_member()
    {
        using var game = GameDriver.Start(new() { WindowSize = new(1920, 1080) });
        var catalogue = new Data_Manager();

        catalogue.Initialize();

        // The values are rounded to two digits, which is why exact comparison works: 1080 / 1920
        // is 0.5625 and gives 0.56, and 1.33 is 1 / 0.75.
        Assert.Equal(
            (0.56f, 0.75f, 1.33f),
            (Data_Manager.aspectRatioCurrent, Data_Manager.uiScale, Data_Manager.viewportWidthMultiplier)
        );
        // Unlocking the copy must not reach the definition it was made from. If both shared their
        // state, the tree in the chain would turn Unlocked as well.
        var tree = catalogue.AllChainsItems.Single(chain => chain.id == "divine_trees_chain").Entities[0];
        var copy = catalogue.AllEntitiesClone[tree.id];
        copy.discovery = Discovery.Unlocked;
        Assert.Equal(Discovery.Locked, tree.discovery);
    }

    [Fact]
    public void An_unknown_level_id_falls_back_to_the_first_level()
    {
        // The two level files hold only a winAmount, so the levelID found below comes from the
        // file's name. Level_2 is looked up as well, to show that a known id does not end at the
        // first level too.
        Data_Manager catalogue = new()
        {
            Catalogue = ContentCatalogue.Read(
                ContentFolder
                    .Shipped.With("levels/Level_1.yaml", "winAmount: 1")
                    .With("levels/Level_2.yaml", "winAmount: 2"),
                Brambleholt.Engine.Graphics.ArtLibrary.Shipped,
                new()
            ),
        };

        Assert.Equal("Level_2", catalogue.GetLevelValuesBasedOnID("Level_2").levelID);
        Assert.Same(catalogue.LevelValues[0], catalogue.GetLevelValuesBasedOnID("Level_99"));
    }

    [Fact]
    public void A_skin_set_is_found_on_its_chain_creatures_first_and_knows_what_the_player_unlocked()
    {
        // Both chains hold the same skin set, so the order of the search decides. Searching by
        // skins alone meets the creature chains first and gives the horses; searching the item
        // list gives the trees.
        var skins = new EntitySkins { skinChains = [new() { id = "default" }, new() { id = "gold" }] };
        Chain horses = new()
        {
            id = "pegasus_chain",
            title = "Winged horses",
            skins = skins,
        };
        Chain trees = new() { id = "divine_trees_chain", skins = skins };
        Data_Manager catalogue = new() { AllChainsActors = [new() { id = "other" }, horses], AllChainsItems = [trees] };
        catalogue.EntitySkinDataList.Add(new() { entityChainId = "pegasus_chain", unlockedSkinChainIds = ["gold"] });

        Assert.Same(horses, catalogue.GetEntityChainBySkins(skins));
        Assert.Same(trees, catalogue.GetEntityChain(catalogue.AllChainsItems, skins));
        Assert.Null(catalogue.GetEntityChainBySkins(new EntitySkins()));
        // What the player unlocked is recorded under a chain's id, so the set must know its chain
        // before it is asked. Index 0 is 'default', which the record does not list, 1 is 'gold',
        // and 2 lies past the two skins and gives false instead of throwing.
        skins.SetEntityChain(horses);
        Assert.Equal(
            [false, true, false],
            [.. Enumerable.Range(0, 3).Select(i => catalogue.HasUnlockedSkin(skins, i))]
        );
    }

    [Fact]
    public void An_egg_in_an_equipped_skin_stands_in_the_book_and_shop_where_the_skin_places_it()
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var catalogue = board.Catalogue;
        // The skin takes the egg's own placements, which differ from the egg kind's.
        var egg = new ItemData
        {
            id = "pegasus_1",
            isEgg = true,
            level = "1",
            displayType = DisplayType.Sprite,
            sprite = Brambleholt.Engine.Graphics.Sprite.Named("divine_tree_6"),
            uiPositionBook = new(7, 0, 0),
            uiPositionShop = new(8, 0, 0),
        };
        // The egg must be in the chain before Setup runs, as the skin is built from the chain. The
        // links between chain, skin set and egg are then made by hand.
        Chain horses = new() { id = "pegasus_chain", Entities = [egg] };
        EntitySkinChain gold = new();
        gold.Setup("gold", null, null, horses, catalogue);
        horses.skins = new EntitySkins { entityChain = horses, skinChains = [gold] };
        egg.myChain = horses;
        EggValues kind = new()
        {
            eggData = egg,
            eggBookValues = { uiPosition = new(1, 0, 0) },
            eggShopValues = { sellType = SellType.Single, uiPosition = new(2, 0, 0) },
        };

        // With no skin recorded as equipped, the egg kind's own placements hold. The same object
        // gives the skin's placements once the record is added, so the choice is made at each call
        // and not kept from the first.
        Assert.Equal((1f, 2f), (kind.GetBookValues().Position.X, kind.GetShopValues().Position.X));
        catalogue.EntitySkinDataList.Add(new() { entityChainId = "pegasus_chain", equippedSkinChainId = "gold" });
        Assert.Equal((7f, 8f), (kind.GetBookValues().Position.X, kind.GetShopValues().Position.X));
    }

    [Fact]
    public void The_creature_book_shows_owned_eggs_first_then_the_rarest_keeping_list_order_on_ties()
    {
        EggValues Egg(string title, bool owned, RarityAtBook rarity) =>
            new() { title = title, eggBookValues = { ownedAtCamp = owned, rarityAtBook = rarity } };
        Data_Manager catalogue = new()
        {
            EggsValues =
            [
                Egg("a", false, RarityAtBook.Marvel),
                Egg("b", true, RarityAtBook.Common),
                Egg("c", true, RarityAtBook.Common),
                Egg("d", false, RarityAtBook.Rare),
                Egg("e", true, RarityAtBook.Epic),
            ],
        };

        // Owned eggs come first: e is Epic, and b and c are both Common and keep their list order.
        // Of the others, a is Marvel and goes before d, which is Rare. An unstable sort could swap
        // b and c.
        Assert.Equal(["e", "b", "c", "a", "d"], catalogue.GetEggsValuesOrderedBy().Select(egg => egg.title));
        Assert.Equal(3, catalogue.GetEggsOwnAtCamp());
    }

    /// <summary>
    /// The price is price + bought * step, held at the cap. Three purchases give 10 + 3 * 5 = 25,
    /// which a cap of 20 lowers to 20; a cap of 0 means no cap, so 25 stands.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 0, 10)]
    [InlineData(3, 10, 5, 20, 20)]
    [InlineData(3, 10, 5, 0, 25)]
    public void A_shop_price_grows_with_each_purchase_up_to_its_cap(
        int bought,
        int price,
        int step,
        int cap,
        int expected
    )
    {
        ShopValues entry = new()
        {
            purchasedTimes = bought,
            price = price,
            incrementPrice = step,
            maxPrice = cap,
        };

        Assert.Equal(expected, entry.GetShopPrice());
    }

    [Fact]
    public void A_capsule_gives_one_of_its_tiers_two_sets_from_the_point_reward_chain()
    {
        using var game = GameDriver.Start();
        Chain points = new()
        {
            Entities = [.. Enumerable.Range(0, 7).Select(index => (EntityData)new ItemData { id = $"p{index}" })],
        };
        Level_Values level = new() { eventPointRewardChain = points };

        // Each draw becomes one string, and the set drops repeats, so what remains after sixty
        // draws is the different reward sets that Bronze gave.
        var draws = Enumerable
            .Range(0, 60)
            .Select(_ =>
                string.Join(",", level.GetGuaranteedCapsuleRewards(CapsuleShopRewardTier.Bronze).Select(e => e.id))
            )
            .ToHashSet();

        // A hash set has no order to rely on, so the strings are sorted and reversed to match the
        // expected list. Only the first two of the seven entities turn up for Bronze.
        Assert.Equal(["p0,p1", "p0,p0,p1"], draws.Order().Reverse());
        Assert.Throws<ArgumentOutOfRangeException>(() => level.GetGuaranteedCapsuleRewards((CapsuleShopRewardTier)7));
    }
}
