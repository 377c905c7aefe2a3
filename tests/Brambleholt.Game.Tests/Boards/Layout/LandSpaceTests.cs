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

        layout.SetCellParams(new(1, 1), isLocked: false, lockUID: 7, isKey: false, keyUID: 3, keyItemData: null);
        Assert.Empty(layout.gridParams);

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

        layout.SetCellParams(new(1, 1), HealthState.ALIVE, 6);
        Assert.Empty(layout.gridParams);
    }

    [Fact]
    public void A_cell_painted_on_two_layers_belongs_to_the_first()
    {
        using var board = new LandFixture(elevations: 2);
        var grass = LandLooks.Grass();
        board.Layer(0).land[new(2, 2)] = grass;
        board.Layer(1).land[new(2, 2)] = grass;
        board.Layer(1).land[new(3, 2)] = new Tile { Name = "marker" };

        board.Layout.Init();

        Assert.Equal([new Vector2Int(2, 2)], board.Layout.landPositions);
        Assert.Same(board.Layer(0), board.Layout.landPosToElevation[new(2, 2)]);
        Assert.Equal([new Vector2Int(3, 2)], board.Layout.indicatorPositions);
    }

    [Theory]
    [InlineData(2, 2, -1, -1)]
    [InlineData(1, 3, -2, 0)]
    [InlineData(1, 1, 0, 0)]
    public void A_painted_item_is_drawn_in_the_middle_of_its_footprint(int sizeX, int sizeY, int farX, int farY)
    {
        using var board = new LandFixture();
        var grid = board.Layer(0).grid;

        var offset = ItemTile.GetOffsetSize(grid, new(sizeX, sizeY));

        var middle = (grid.CellToWorld(Vector2Int.Zero) + grid.CellToWorld(new(farX, farY))) / 2;
        Assert.Equal(middle, grid.CellToWorld(Vector2Int.Zero) + offset);
    }
}
