/*
 * Checks the layout data of a board: which cell parameters it stores, which layer a cell belongs
 * to, what a refreshed cell holds, where event clouds hang and how far a painted item is shifted.
 * The first test works on a bare LandSpace, the others on a board that LandFixture sets up and
 * disposes of. Tests that paint tiles by hand paint first and call Init afterwards, before they
 * read positions or refresh cells.
 */
using Brambleholt.Engine.Graphics.Tiles;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Tests.Boards.Lands;

namespace Brambleholt.Game.Tests.Boards.Layout;

public sealed class LandSpaceTests
{
    [Fact]
    public void Parameters_that_say_no_more_than_an_open_healthy_cell_are_dropped()
    {
        var layout = new LandSpace();

        // Both flags are false, so the numbers 7 and 3 refer to no lock and no key, and the cell
        // gets no entry.
        layout.SetCellParams(new(1, 1), isLocked: false, lockUID: 7, isKey: false, keyUID: 3, keyItemData: null);
        Assert.Empty(layout.gridParams);

        // Dead land gives the cell an entry worth keeping. The lock call after it must then store
        // 0 for both numbers and leave the needed health of 6 alone.
        layout.SetCellParams(new(1, 1), HealthState.DEAD, 6);
        layout.SetCellParams(new(1, 1), isLocked: false, lockUID: 7, isKey: false, keyUID: 3, keyItemData: null);
        Assert.Equal(
            (0, 0, 6),
            (
                layout.gridParams[new(1, 1)].lockUID,
                layout.gridParams[new(1, 1)].keyUID,
                layout.gridParams[new(1, 1)].landHealthNeeded
            )
        );

        // Healthy land needs no points, so the 6 counts for nothing and the entry goes away.
        layout.SetCellParams(new(1, 1), HealthState.ALIVE, 6);
        Assert.Empty(layout.gridParams);
    }

    [Fact]
    public void A_cell_painted_on_two_layers_belongs_to_the_first()
    {
        using var board = new LandFixture(layers: 2);
        var grass = LandLooks.Grass();
        var (both, plain) = (new Vector2Int(20, 20), new Vector2Int(21, 20));
        board.Layer(0).land[both] = grass;
        board.Layer(1).land[both] = grass;
        board.Layer(1).land[plain] = new Tile { Name = "marker" };

        board.Layout.Init();

        // Passes only if the cell is listed exactly once, although two layers paint it.
        Assert.Single(board.Layout.landPositions, both);
        Assert.Same(board.Layer(0), board.Layout.landPosToElevation[both]);
        Assert.Equal([plain], board.Layout.indicatorPositions);
    }

    [Fact]
    public void A_marked_cell_is_rebuilt_as_land_and_marker_where_both_are_painted()
    {
        using var board = new LandFixture(layers: 2);
        var cell = new Vector2Int(20, 20);
        board.Layer(0).land[cell] = LandLooks.Grass();
        board.Layer(1).land[cell] = new Tile { Name = "marker" };
        board.Layout.Init();

        // The land lies on layer 0 and the marker on layer 1, so a refresh that stopped at the
        // first painted layer would lose the marker.
        board.Layout.SetPositionDirty(cell);
        board.Layout.RefreshDirtyGrid();

        Assert.NotNull(board.Layout.GetEditorLand(cell));
        Assert.NotNull(board.Layout.GetEditorLandIndicator(cell));
    }

    [Fact]
    public void An_event_board_hangs_a_cloud_over_the_middle_of_the_group_that_a_key_opens()
    {
        using var board = new LandFixture(
            "# # # #",
            locks: "K 1 1 .",
            keys: "{ K: { opens: 1, item: divine_tree_3 } }"
        );
        // The event flag and the cloud template must be set before the clouds are recreated below.
        board.Hub.isAtEvent = true;
        board.Hub.gridInteraction.eventLandLockTemplate = () => new Node("cloud");
        // Cells as the builder leaves them, before they take their locks.
        foreach (var x in new[] { 0, 1, 2, 3 })
            board.Layout.AddEditorLand(board.Build(new(x, 0)), new(x, 0));

        board.Layout.RecreateEventCloudLocks();

        // Cells 1 and 2 share lock group 1, so they get one cloud between them, named after the
        // group and placed halfway between the two.
        var cloud = Assert.Single(board.Layout.CheckEventCloudLockParent().Children);
        Assert.Equal("EventCloudLock_1.", cloud.Name);
        var middle = (board.At(new(1, 0)).WorldPos + board.At(new(2, 0)).WorldPos) / 2;
        Assert.Equal(new Vector2(middle.X, middle.Y), cloud.Position);
    }

    /// <summary>
    /// The far cell crosses the axes: farX is 1 - sizeY and farY is 1 - sizeX. A size of (1, 3)
    /// therefore reaches back to (-2, 0), and (1, 1) stays on its own cell with no offset.
    /// </summary>
    [Theory]
    [InlineData(2, 2, -1, -1)]
    [InlineData(1, 3, -2, 0)]
    [InlineData(1, 1, 0, 0)]
    public void A_painted_item_is_drawn_in_the_middle_of_its_footprint(int sizeX, int sizeY, int farX, int farY)
    {
        using var board = new LandFixture();
        var grid = board.Layer(0).grid;

        var offset = ItemTile.GetOffsetSize(grid, new(sizeX, sizeY));

        // The middle of a footprint is the mean of its two opposite end cells, here the cell at
        // zero and the far one.
        var middle = (grid.CellToWorld(Vector2Int.Zero) + grid.CellToWorld(new(farX, farY))) / 2;
        Assert.Equal(middle, grid.CellToWorld(Vector2Int.Zero) + offset);
    }
}
