/*
 * Checks the diamond grid's conversion between cells and world points, and then, through rendered
 * colours, that a pattern tile picks its sprite from its neighbours.
 */
using SkiaSharp;

namespace Brambleholt.Engine.Tests.Graphics;

public sealed class TileMapTests
{
    [Fact]
    public void Points_belong_to_the_diamond_around_them()
    {
        var grid = new CellGrid { Node = { Position = new(0, 0.3f) } };
        var cell = new Vector2Int(-2, 3);
        var centre = grid.CellToWorld(cell);

        Assert.True(Vector2.Distance(new(-2.8f, 0.7f), centre) < 1e-4f);
        Assert.Equal(cell, grid.WorldToCell(centre + new Vector2(0.55f, 0)));
        Assert.Equal(cell, grid.WorldToCell(centre + new Vector2(0, -0.39f)));
        // A diamond reaches 0.56 sideways and 0.4 up. Here 0.3 / 0.56 + 0.21 / 0.4 is about 1.06,
        // just past the edge, so the point belongs to the next cell.
        Assert.Equal(new(-1, 3), grid.WorldToCell(centre + new Vector2(0.3f, 0.21f)));
    }

    [Fact]
    public void A_pattern_tile_follows_its_neighbours_as_they_come_and_go()
    {
        using var studio = new Studio();
        var rule = new NeighbourRule("Start", Sprite.Named("green")) { Same = [new(1, 0)], Different = [new(-1, 0)] };
        var path = new PatternTile { Sprite = Sprite.Named("red"), Rules = [rule] };
        var map = studio.Test.Add(new TileMap(new CellGrid()) { [new(0, 0)] = path, [new(1, 0)] = path });

        // The first cell has a like tile on its right and none on its left, so the rule applies.
        // The second has none on its right and keeps the plain red sprite.
        Assert.Equal((SKColors.Lime, SKColors.Red), (studio.ColorAt(), studio.ColorAt(0.56f, 0.4f)));
        Assert.Equal((new(0, 0), new(2, 1)), map.CellBounds);
        map[new(1, 0)] = null;
        Assert.Equal(SKColors.Red, studio.ColorAt());
    }
}
