/*
 * Checks the arithmetic that places an item of several cells on the grid: the anchor for a given
 * hotspot, the cells it covers, and the hotspot picked when the item is pressed. The methods work
 * on sizes and positions alone, so no board is needed.
 */
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Entities.Items;

public sealed class ItemCellsTests
{
    // Sizes and hotspots are crossed against the cell axes, so a tall item spreads along x and a wide one along y.
    [Theory]
    [InlineData(2, 1, 1, 0, "(5, 6) (5, 5)")]
    [InlineData(1, 2, 0, 1, "(6, 5) (5, 5)")]
    [InlineData(2, 2, 1, 1, "(6, 6) (5, 6) (6, 5) (5, 5)")]
    [InlineData(2, 3, 1, 1, "(6, 6) (5, 6) (4, 6) (6, 5) (5, 5) (4, 5)")]
    public void A_placement_anchors_at_the_crossed_hotspot_and_lists_the_anchor_first(
        int sx,
        int sy,
        int hx,
        int hy,
        string cells
    )
    {
        // Hotspot y is added to the cell's x and hotspot x to its y. For size (2, 1) and hotspot
        // (1, 0) the cell (5, 5) gives the anchor (5, 6), and the footprint then runs down to (5,
        // 5).
        var anchor = Item.GetAnchorPosition(new(5, 5), new(hx, hy));

        Assert.Equal(cells, string.Join(" ", Item.FootprintCells(anchor, new(sx, sy))));
        Assert.Contains(new Vector2Int(5, 5), Item.FootprintCells(anchor, new(sx, sy)));
    }

    /// <summary>
    /// The centre is half the size, rounded down. Right lowers x by one and Down lowers y by one,
    /// but only along an even side: size (2, 2) with Right goes from (1, 1) to (0, 1), while size
    /// (3, 3) stays at (1, 1).
    /// </summary>
    [Theory]
    [InlineData(1, 1, Direction.Right | Direction.Down, 0, 0, 0, 0)]
    [InlineData(2, 1, Direction.None, 1, 0, 1, 0)]
    [InlineData(2, 1, Direction.Right, 1, 0, 0, 0)]
    [InlineData(1, 2, Direction.Down, 0, 1, 0, 0)]
    [InlineData(3, 3, Direction.Right | Direction.Down, 1, 1, 1, 1)]
    [InlineData(2, 2, Direction.Right, 1, 1, 0, 1)]
    [InlineData(2, 2, Direction.Right | Direction.Down, 1, 1, 0, 0)]
    public void An_even_side_lets_the_pressed_quadrant_pick_the_middle_cell(
        int sx,
        int sy,
        Direction quadrant,
        int cx,
        int cy,
        int hx,
        int hy
    )
    {
        var item = new Item { data = new ItemData { size = new(sx, sy) } };

        Assert.Equal(new Vector2Int(cx, cy), item.GetCenteredHotspot());
        Assert.Equal(new Vector2Int(hx, hy), item.InfluenceHotspot(item.GetCenteredHotspot(), quadrant));
    }
}
