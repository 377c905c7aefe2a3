/*
 * Checks the board's records of lands, entities and definitions, and the counts and ranks derived
 * from them. Tests fill a BoardScene through registration calls and then read the records back,
 * mostly without running a frame. Several compare the game's log before and after, since a refused
 * land or an unknown id shows up there. Definitions needed from the start are handed in when the
 * scene is built.
 */
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Boards.State;

public sealed class BoardRegistryTests
{
    /// <summary>
    /// Sets both data fields to the same definition, so the item and its entity part agree on what
    /// it is.
    /// </summary>
    static Item ItemOf(ItemData data) => new() { data = data, entityData = data };

    [Fact]
    public void A_second_land_on_a_cell_is_refused_whatever_its_elevation()
    {
        using var fixture = new BoardScene();
        fixture.AddLand(2, 3, elevation: 0);

        // The fixture returns the land object even though the board refuses it, so the refusal has
        // to be read from the board's own records.
        var raised = fixture.AddLand(2, 3, elevation: 1);

        Assert.Equal(1, fixture.Board.TotalEarthTiles);
        Assert.DoesNotContain(raised, fixture.Board.cmdLandWatch.allLandsList);
        Assert.Contains(
            fixture.Game.Logged,
            entry => entry.Message == "Tried to register land on occupied position (2, 3)"
        );
        Assert.NotSame(raised, fixture.Board.GetLand(new Vector2Int(2, 3)));
    }

    [Fact]
    public void Entities_are_grouped_by_their_base_definition_in_registration_order()
    {
        using var fixture = new BoardScene();
        var egg = new ItemData { id = "egg" };
        var premiumEgg = new ItemData { id = "egg_premium_1", baseEntityData = egg };
        var (first, premium) = (ItemOf(egg), ItemOf(premiumEgg));
        var board = fixture.Board;

        Assert.True(board.RegisterItem(first));
        Assert.True(board.RegisterItem(premium));
        Assert.False(board.RegisterItem(first));
        // Removing and adding the first egg again moves it to the end, which is why the premium
        // egg leads the list below.
        Assert.True(board.UnregisterItem(first));
        Assert.True(board.RegisterItem(first));

        // Asking with the premium definition gives the plain egg too, because both are kept under
        // the base definition.
        Assert.Equal([premium, first], board.GetAllEntitiesOf(premiumEgg));
        var live = board.GetAllEntitiesOf(egg);
        board.UnregisterItem(first);
        board.UnregisterItem(premium);
        Assert.False(board.UnregisterItem(premium));
        Assert.Empty(board.GetAllEntitiesOf(egg));
        // Once the last entity is gone its list is dropped, so a list fetched earlier is not the
        // one a later call returns.
        Assert.NotSame(live, board.GetAllEntitiesOf(egg));
    }

    [Fact]
    public void A_premium_copy_saved_under_an_old_id_resolves_to_its_base_after_one_warning()
    {
        var statue = new ItemData { id = "statue_eggs_1" };
        using var fixture = new BoardScene(new() { Definitions = [statue] });
        var before = fixture.Game.Logged.Count;

        // The id carries two premium suffixes, and the definition is the part before the first of
        // them. The lookup of the full id fails and is logged once; the fallback to the base adds
        // no message.
        var found = fixture.Board.GetItemDataFromRegistry("statue_eggs_1_premium_statue_eggs_1_premium_2");

        Assert.Same(statue, found);
        Assert.Equal(
            ["Item data statue_eggs_1_premium_statue_eggs_1_premium_2 not found!"],
            fixture.Game.Logged.Skip(before).Select(entry => entry.Message)
        );
    }

    [Fact]
    public void A_definition_handed_in_by_the_scene_is_known_to_the_registry_from_then_on()
    {
        using var fixture = new BoardScene();
        var copy = new ItemData { id = "chest_2_premium_9f1c" };

        fixture.Board.StoreEntityFoundInScene(copy, null, Vector3.Zero, null, true, "9f1c");
        var before = fixture.Game.Logged.Count;

        // The copy is found under its full id, so there is no fallback and nothing new in the log.
        // It stays out of the egg amount list.
        Assert.Same(copy, fixture.Board.GetEntityDataFromRegistry("chest_2_premium_9f1c"));
        Assert.Equal(before, fixture.Game.Logged.Count);
        Assert.DoesNotContain(copy, fixture.Board.ItemDataByEggAmount);
    }

    [Fact]
    public void A_chain_rank_counts_from_one_and_tells_unlisted_from_chainless()
    {
        var (first, second, loner, stray) = (
            new ItemData { id = "tree_1" },
            new ItemData { id = "tree_2" },
            new ItemData { id = "rock" },
            new ItemData { id = "stray" }
        );
        // Gives the stray a chain that does not list it, which is a different case from having no
        // chain.
        stray.customChain = new Chain { id = "custom", Entities = [second] };
        using var fixture = new BoardScene(prepare: f =>
            f.Catalogue.AllChainsItems = [new Chain { id = "trees", Entities = [first, second] }]
        );
        var board = fixture.Board;

        // Ranks are positions plus one. The rock has no chain and gets -1, while the stray has one
        // but is missing from it and gets 0.
        Assert.Equal(
            (1, 2, -1, 0),
            (
                board.GetChainRank(first),
                board.GetChainRank(second),
                board.GetChainRank(loner),
                board.GetChainRank(stray)
            )
        );
        Assert.True(board.HasChainEntity(second));
        Assert.False(board.HasChainEntity(stray));
    }

    [Fact]
    public void Free_land_keeps_the_reserve_and_a_key_cell_waiting_for_its_key()
    {
        using var fixture = new BoardScene(prepare: f => f.Hub.GuaranteedNumberOfLandSpacesEmpty = 3);
        var board = fixture.Board;
        for (var x = 0; x < 5; x++)
            fixture.ReportHealthy(fixture.AddLand(x, 0));

        Assert.Equal(5, board.FreeLands);
        // Five lands are free and three must stay so. Two cells leave exactly 3 and fit, three
        // cells would leave 2 and do not.
        Assert.Equal((true, false, true), (board.ItemFitsOnGrid(2), board.ItemFitsOnGrid(3), board.HasMoreSpace));

        var key = fixture.AddLand(9, 9);
        key.isKey = true;
        fixture.ReportHealthy(key);
        // The counts are read straight after this call with no frame in between, so they must
        // already be up to date.
        board.Notify(GridStateManager.Event.HEALTHY_LAND_REMOVED, key, true);
        // The five plain lands are still free, but the key land waiting in the list holds one
        // back: 5 - 1 = 4.
        Assert.Equal(4, board.FreeLands);
        Assert.Contains(key, board.cmdLandWatch.HealthyLandsWithKeyList);
    }
}
