/*
 * Checks how the camp's board recovers items whose cells were lost or shared, and how the storage
 * caps are worked out. Each test builds a small board from a text layout, brings it into a broken
 * or unusual state by hand, and then triggers the recovery: by a direct call on GameLogicManager,
 * or by saving and starting the game again. After a restart or relaunch the items are looked up
 * anew through One, because the earlier references belong to the session that ended.
 */
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Flow.Camp;

public sealed class CampRepairsTests
{
    [Fact]
    public void An_item_that_lost_its_cell_goes_back_to_the_cell_it_claimed_unless_another_holds_it_now()
    {
        using var game = GameDriver.OnBoard("c . c . t");
        game.Step();
        var board = game.Find<GridStateManager>();
        var cups = board.GetItems().Where(item => item.data.id == "chalice_1").ToList();
        var tree = board.GetItems().Single(item => item.data.id == "divine_tree_1");
        // Noted while both cups still have a parent, since the loop below takes the cells away
        // from them and the checks need them afterwards.
        List<Land> cells = [.. cups.Select(cup => cup.Parent!)];
        foreach (var (cup, cell) in cups.Zip(cells))
        {
            // The claim has to be made before the cell lets go of the cup, for it is the only link
            // left that tells the repair where the cup belongs.
            cup.cmdClaimLand.Run(cell);
            cell.Child = null;
            // Lost over the sky, where it cannot stand.
            cup.Node.Position = new(500, 500);
        }
        // Meanwhile another item took over the second cup's claim.
        cells[1].Claim = null;
        cells[1].Claim = tree;

        GameLogicManager.instance!.CheckFixNotLandedItems();

        // The first cup's claim still stood, so it is back on its cell. The second cup's cell is
        // claimed by the tree, so that cup stays without a parent instead of pushing the tree's
        // claim aside.
        Assert.Equal((cells[0], (Land?)null), (cups[0].Parent, cups[1].Parent));
    }

    [Fact]
    public void A_large_item_carried_at_the_quit_comes_back_whole_when_another_took_one_of_the_cells_it_left()
    {
        // The four p marks describe one puddle over two by two cells, which is why One can look it
        // up with Single.
        using var game = GameDriver.OnBoard("p p . . t\np p . . .", legend: "{ p: puddle_5, t: divine_tree_1 }");
        game.Step();
        var puddle = One(game, "puddle_5");
        var tree = One(game, "divine_tree_1");
        var home = puddle.Parent!.Position;
        // Read before the drag starts, while the puddle still occupies its cells.
        var taken = puddle.OccupiedLands().Last();

        // Picked up and carried off the board...
        game.Press(game.CellToScreen(home));
        game.MoveTo(game.CellToScreen(home - new Vector2Int(4, 4)), frames: 6);
        Assert.False(puddle.HasParent);
        // ...while the tree, let go a moment before, lands on one of the cells it left.
        tree.Relocate(taken, Item.GetAnchorAsHotspot(), CommandItemMove.MoveFlags.NONE, false);
        game.Restart();
        game.Step();

        var board = game.Find<GridStateManager>();
        (puddle, tree) = (One(game, "puddle_5"), One(game, "divine_tree_1"));
        Assert.Equal(taken.Position, tree.Parent?.Position);
        // Both outcomes are accepted: the puddle stands on the board and holds each cell it
        // occupies, or it waits inside a bubble. What may not happen is a puddle that shares the
        // tree's cell.
        if (puddle.HasParent)
            Assert.All(puddle.OccupiedLands(), land => Assert.Equal("puddle_5", land.Child?.data.id));
        else
            Assert.Contains(board.GetActors(), actor => actor.data.IsBubbleActor && actor.children.Contains(puddle));
    }

    [Fact]
    public void A_board_file_with_a_large_item_over_another_items_cell_loads_with_each_item_whole()
    {
        using var game = GameDriver.OnBoard("t . .\n. . .\n. . .", legend: "{ t: divine_tree_1 }");
        game.Step();
        var board = game.Find<GridStateManager>();
        var treeCell = One(game, "divine_tree_1").Parent!;
        var puddleData = board.GetItemDataFromRegistry("puddle_5")!;
        // A puddle put down across the tree's cell, the tree written first, as an older save could hold them.
        var anchor = board
            .GetLands()
            .First(land =>
                land != treeCell
                && land.GetLandRangeFromHere(puddleData.size, true, out var cells)
                && cells.Count == 4
                && cells.Contains(treeCell)
            );
        // Spawned straight onto the anchor, so the board holds the overlap that the search above
        // picked: four cells, one of them the tree's.
        game.Find<GridDataManager>().SpawnItemAt(puddleData, anchor, true, false, null, null, false);
        // The overlap must be written out before the game is killed, as the relaunch has only the
        // saved board to load from.
        board.SaveState(game.Find<GameLogicManager>().sceneName);
        game.Kill();
        game.Launch();
        game.Step();

        var (puddle, tree) = (One(game, "puddle_5"), One(game, "divine_tree_1"));
        Assert.Equal(treeCell.Position, tree.Parent?.Position);
        Assert.All(puddle.OccupiedLands(), land => Assert.Equal("puddle_5", land.Child?.data.id));
    }

    /// <summary>The one item of a definition, on a cell or in a bubble.</summary>
    static Item One(GameDriver game, string id) =>
        game.App.Scenes.FindAll<Item>().Single(item => item.data?.id == id && !item.IsMarkedDestroyed());

    [Fact]
    public void The_storage_caps_come_from_the_storages_standing_on_the_board_and_not_from_a_chest()
    {
        using var game = GameDriver.OnBoard(
            "g . m . g C",
            legend: "{ g: gold_storage_1, m: mineral_storage_1, C: { bubble: [gold_storage_1] } }"
        );
        game.Step();
        var board = game.Find<GridStateManager>();
        // A storage once seen on the board, since packed into the shop's chest.
        var chest = board.GetActors().Single(actor => actor.data.IsBubbleActor);
        chest.Bubble!.SetBubbleType(BubbleType.Chest);
        ((Item)chest.children.Single()).Context!.firstAppearance = true;
        // Amounts come from the registry, so the expected caps follow the item definitions when
        // those are rebalanced.
        var gold = ((ItemData)board.GetEntityDataFromRegistry("gold_storage_1")!).storage.amount;
        var minerals = ((ItemData)board.GetEntityDataFromRegistry("mineral_storage_1")!).storage.amount;
        (Save_Manager.maxGold, Save_Manager.maxMinerals) = (7, 9);

        GameLogicManager.instance!.CheckStorages();

        // Two gold storages and one mineral storage stand on cells; the third gold storage sits in
        // the chest and adds nothing. The 7 and 9 set before the call must be gone, which shows
        // that the caps are counted afresh from their initial values and not added to.
        Assert.Equal(
            (Saves_Gameplay.maxGoldInit + 2 * gold, Saves_Gameplay.maxMineralsInit + minerals),
            (Save_Manager.maxGold, Save_Manager.maxMinerals)
        );
    }
}
