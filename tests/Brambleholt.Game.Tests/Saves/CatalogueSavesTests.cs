/*
 * Exercises the discovery, egg and shop saves through their static init, save and load calls, on
 * small catalogues put together by the helper methods. Init is where authored values and stored
 * ones meet, so the facts run it first and, after a restart, run it again with the catalogue as it
 * stands by then. Loads then answer by id from whatever init settled on. The second class goes
 * through the game's own loading instead and looks at the catalogue objects, to show that a stored
 * discovery reaches them too.
 */
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Saves;

/// <summary>The discovery, egg and shop saves, seeded from a small catalogue built here.</summary>
public sealed class CatalogueSavesTests
{
    /// <summary>
    /// An entry that does nothing brings up no scene, so the saves see just the catalogue a test
    /// hands to them.
    /// </summary>
    static readonly GameSetup NoScene = new() { Entry = _ => { } };

    static ItemData Entity(string id, Discovery discovery = Discovery.Locked) =>
        new() { id = id, discovery = discovery };

    /// <summary>
    /// Members keep the order they are given in, which matters where the loaded pairs are compared
    /// as a sequence.
    /// </summary>
    static Chain Chain(string id, params EntityData[] members) => new() { id = id, Entities = [.. members] };

    /// <summary>
    /// The two flags go into separate parts of the egg: ownership into the book values, the unlock
    /// into the shop values. The purchase count is left at its default, which the first fact
    /// expects to read back as 0.
    /// </summary>
    static EggValues Egg(string id, bool owned, bool unlocked) =>
        new()
        {
            eggData = Entity(id),
            eggBookValues = new() { ownedAtCamp = owned },
            eggShopValues = new() { unlockedAtShop = unlocked },
        };

    static ShopValues Entry(string id, bool unlocked) => new() { entityData = Entity(id), unlockedAtShop = unlocked };

    /// <summary>
    /// Only the first of the three shop lists is filled, the one the treasure calls answer from.
    /// The other two are empty, so a lookup of a building finds no entry.
    /// </summary>
    static void Open(List<Chain> chains, List<EggValues> eggs, List<ShopValues> treasures)
    {
        Saves_Discovery.InitDiscoveryChains(chains);
        Saves_EggValues.InitSaveEggValues(eggs);
        Saves_ShopValues.InitShopValues(treasures, [], []);
    }

    [Fact]
    public void A_new_player_starts_from_the_catalogue_and_no_file_exists_until_a_change()
    {
        using var game = GameDriver.Start(NoScene);
        Open(
            [Chain("Trees", Entity("tree_1", Discovery.Unlocked), Entity("tree_2"))],
            [Egg("egg_fox", owned: true, unlocked: false)],
            [Entry("chest", unlocked: true)]
        );

        Assert.Equal(
            [("tree_1", Discovery.Unlocked), ("tree_2", Discovery.Locked)],
            Saves_Discovery.LoadDiscoveryChainValues("Trees").Discoveries!.Select(pair => (pair.Key, pair.Value))
        );
        var egg = Saves_EggValues.LoadSaveEggsValues("egg_fox");
        Assert.Equal((true, false, 0), (egg.ownedAtCamp, egg.unlockedAtShop, egg.purchasedTimes));
        Assert.Equal(
            (true, 0),
            (Saves_ShopValues.LoadTreasureUnlockAtShop("chest"), Saves_ShopValues.LoadTreasurePurchasedTimes("chest"))
        );
        // An id that is in no list answers with false and 0 instead of throwing.
        Assert.Equal(
            (false, 0),
            (Saves_ShopValues.LoadBuildingUnlockAtShop("never"), Saves_ShopValues.LoadBuildingPurchasedTimes("never"))
        );
        // Checked after the loads as well as the inits, so neither may write a save file: authored
        // values stay in memory until something changes.
        Assert.DoesNotContain(DataFolder.Current.List(), file => file.EndsWith(".bin"));
    }

    [Fact]
    public void Changes_come_back_after_a_restart_and_entries_added_since_get_their_authored_records()
    {
        using var game = GameDriver.Start(NoScene);
        var trees = Chain("Trees", Entity("tree_1", Discovery.Unlocked), Entity("tree_2"));
        var fox = Egg("egg_fox", owned: false, unlocked: true);
        Open([trees], [fox], [Entry("chest", unlocked: false)]);
        Saves_Discovery.SaveDiscoveryChainValues("tree_2", Discovery.Discovered, trees);
        // Set on the egg before the save call, which takes the whole object. The count of 4 and
        // the shop unlock therefore reach the file together with the ownership flag.
        fox.eggShopValues.purchasedTimes = 4;
        Saves_EggValues.SaveEggOwnedAtCamp("egg_fox", fox, true);
        Saves_ShopValues.SaveTreasureUnlockAtShop("chest", true);
        Saves_ShopValues.SaveTreasurePurchasedTimes("chest", 2);

        game.Restart();
        var rocks = Chain("Rocks", Entity("rock_1", Discovery.Unlocked));
        // The fox and the chest are now authored as false throughout, the opposite of what was
        // saved, so a true read back below can only come from the files. The rocks, the owl and
        // the lamp were unknown when those files were written and must take their authored values.
        Open(
            [trees, rocks],
            [Egg("egg_fox", owned: false, unlocked: false), Egg("egg_owl", owned: false, unlocked: true)],
            [Entry("chest", unlocked: false), Entry("lamp", unlocked: true)]
        );

        Assert.Equal(Discovery.Discovered, Saves_Discovery.LoadDiscoveryChainValues("Trees").Discoveries!["tree_2"]);
        Assert.Equal(Discovery.Unlocked, Saves_Discovery.LoadDiscoveryChainValues("Rocks").Discoveries!["rock_1"]);
        var egg = Saves_EggValues.LoadSaveEggsValues("egg_fox");
        Assert.Equal((true, true, 4), (egg.ownedAtCamp, egg.unlockedAtShop, egg.purchasedTimes));
        Assert.True(Saves_EggValues.LoadSaveEggsValues("egg_owl").unlockedAtShop);
        Assert.Equal(
            (true, 2),
            (Saves_ShopValues.LoadTreasureUnlockAtShop("chest"), Saves_ShopValues.LoadTreasurePurchasedTimes("chest"))
        );
        Assert.True(Saves_ShopValues.LoadTreasureUnlockAtShop("lamp"));
    }

    [Fact]
    public void An_unreadable_discovery_file_comes_back_from_its_backup()
    {
        using var game = GameDriver.Start(NoScene);
        var trees = Chain("Trees", Entity("tree_1"));
        Saves_Discovery.InitDiscoveryChains([trees]);
        Saves_Discovery.SaveDiscoveryChainValues("tree_1", Discovery.Discovered, trees);
        // This second init still finds a readable file. The backup must hold the saved Discovered
        // by the time the file is spoiled below, as the authored value is Locked and could not
        // pass the final check.
        Saves_Discovery.InitDiscoveryChains([trees]);
        // Written straight to the data folder, past the save code, so that only the main file is
        // replaced and the backup is left as it was.
        DataFolder.Current.Write("SD.bin", [7]);

        // The failure is reported, yet the init has to finish with usable values: the load after
        // it runs without another init.
        game.ExpectError(
            "Failed to init discovery save! Step: LoadSerializedSave.",
            () => Saves_Discovery.InitDiscoveryChains([trees])
        );

        Assert.Equal(Discovery.Discovered, Saves_Discovery.LoadDiscoveryChainValues("Trees").Discoveries!["tree_1"]);
    }
}

public sealed class CatalogueSavesInGameTests
{
    /// <summary>
    /// Starting at the loading scene lets the game fill its catalogue and open its saves by itself,
    /// with no init call from the test.
    /// </summary>
    static GameSetup FromLoading => new() { Entry = app => BrambleholtGame.Start(app, LoadingScene.Name) };

    [Fact]
    public void After_a_restart_the_catalogue_reads_back_the_discoveries()
    {
        using var game = GameDriver.Start(FromLoading);
        game.RunUntil(() => GameLogicManager.instance is not null);
        var catalogue = GameLogicManager.instance!.data_Manager;
        var chain = catalogue.AllChainsItems[0];
        var member = chain.Entities[^1];
        Saves_Discovery.SaveDiscoveryChainValues(member.id, Discovery.Unlocked, chain);

        game.Restart();
        game.RunUntil(() => GameLogicManager.instance is not null);

        // Fetched anew because the earlier reference belongs to the game before the restart. Only
        // the member's id is carried over, and both the clone table and the unlocked list must
        // agree on it.
        catalogue = GameLogicManager.instance!.data_Manager;
        Assert.Equal(Discovery.Unlocked, catalogue.AllEntitiesClone[member.id].discovery);
        Assert.Contains(catalogue.AllEntitiesUnlocked, entity => entity.id == member.id);
    }
}
