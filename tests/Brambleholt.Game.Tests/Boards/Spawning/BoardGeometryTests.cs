/*
 * Pins down the arithmetic between grid cells and world positions on a fresh BoardScene per test.
 * Cell positions turn into world centres and back, with a raised layer drawn higher and winning
 * where it covers a lower one. The remaining tests cover the land extent, the quarters of a cell,
 * multi-cell footprints and the camera's view.
 */
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Spawning;

namespace Brambleholt.Game.Tests.Boards.Spawning;

public sealed class BoardGeometryTests
{
    [Fact]
    public void Cells_are_diamonds_and_the_raised_layer_stands_higher()
    {
        using var fixture = new BoardScene();
        var geometry = fixture.Geometry;

        // A step in x moves 0.56 right and 0.40 up, a step in y 0.56 left and 0.40 up, so cell (1,
        // 1) lies straight above the origin at 0.80.
        Assert.Equal(new Vector3(0.56f, 0.40f, 0), geometry.CellPosToWorld(new(1, 0), true, 0));
        Assert.Equal(new Vector3(-0.56f, 0.40f, 0), geometry.CellPosToWorld(new(0, 1), true, 0));
        Assert.Equal(0.30f, geometry.CellPosToWorld(new(0, 0), true, 1).Y, precision: 5);
        Assert.Equal(Vector3.Zero, geometry.CellPosToWorld(new(0, 0), true, 7));
    }

    [Fact]
    public void The_land_extent_spans_every_cell_centre_and_shrinks_when_a_cell_goes()
    {
        using var fixture = new BoardScene();
        fixture.AddLand(0, 0);
        var east = fixture.AddLand(2, 0);
        fixture.AddLand(0, 2, elevation: 1);

        // The raised cell (0, 2) has its centre at 0.80 + 0.30 = 1.10, which sets the top; (2, 0)
        // sets the right edge at 1.12, and without it the edge falls back to 0.
        Assert.Equal((new Vector2(-1.12f, 0), new Vector2(1.12f, 1.1f)), Rounded(fixture));
        fixture.Board.UnregisterLand(east);
        Assert.Equal((new Vector2(-1.12f, 0), new Vector2(0, 1.1f)), Rounded(fixture));
    }

    static (Vector2, Vector2) Rounded(BoardScene fixture) =>
        (Round(fixture.Board.minLandPoints), Round(fixture.Board.maxLandPoints));

    /// <summary>
    /// Tuples compare exactly, so float sums are rounded before they meet the literals.
    /// </summary>
    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4));

    [Fact]
    public void A_raised_cell_hides_what_lies_under_it_and_a_gap_between_layers_is_no_land()
    {
        using var fixture = new BoardScene();
        var geometry = fixture.Geometry;
        fixture.AddLand(0, 0);
        fixture.AddLand(1, 0);
        var raised = fixture.AddLand(1, 1, elevation: 1);

        Assert.Same(raised, geometry.WorldToLand(geometry.CellPosToWorld(new(1, 1), true, 0)));
        // Height 0.45 is above the top tip of cell (0, 0) at 0.40 and below the raised cell's
        // bottom tip at 1.10 - 0.40 = 0.70.
        Assert.Null(geometry.WorldToLand(new Vector3(0, 0.45f, 0)));
        Assert.Equal(new Vector2Int(1, 1), geometry.WorldToCellPos(new Vector3(0, 1.1f, 5), out var layer));
        Assert.Equal(1, layer);
        geometry.WorldToCellPos(new Vector3(40, 0, 0), out var offBoard);
        Assert.Equal(-1, offBoard);
    }

    /// <summary>
    /// The sign of dx alone does not decide: a steep (0.05, 1.0) counts as left and up. With dx
    /// exactly 0, both directions give right and up.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1.0f, Direction.Left | Direction.Up)]
    [InlineData(-0.05f, -1.0f, Direction.Right | Direction.Down)]
    [InlineData(0.3f, 0f, Direction.Right | Direction.Up)]
    [InlineData(-0.3f, 0f, Direction.Left | Direction.Down)]
    [InlineData(0f, 0.2f, Direction.Right | Direction.Up)]
    [InlineData(0f, -0.2f, Direction.Right | Direction.Up)]
    [InlineData(-0.3f, 0.1f, Direction.Left | Direction.Down)]
    [InlineData(0.3f, -0.1f, Direction.Right | Direction.Up)]
    public void A_point_falls_in_one_of_four_quarters_of_its_cell(float dx, float dy, Direction expected)
    {
        using var fixture = new BoardScene();
        fixture.AddLands(-2, 2, -2, 2);
        var center = fixture.Geometry.CellPosToWorld(Vector2Int.Zero, true, 0);

        // Points far from the centre would leave the cell: scale them into it, keeping their angle.
        var point = center + new Vector3(dx, dy, 0) * 0.35f;
        Assert.True(fixture.Geometry.WorldToLand(point, out var land, out var quarter));
        Assert.Equal((Vector2Int.Zero, expected), (land.Position, quarter));
    }

    [Fact]
    public void A_footprint_runs_its_first_extent_along_y_from_an_anchor_with_the_largest_cell()
    {
        using var fixture = new BoardScene();

        fixture.Geometry.GetPositionRangeFromPosition(new(5, 5), new(2, 3), true, out var all);
        fixture.Geometry.GetPositionRangeFromPosition(new(5, 5), new(2, 3), false, out var withoutAnchor);

        // Size (2, 3) covers two cells along y and three along x, counting down from the anchor
        // with x changing fastest. The anchor comes first, hence Skip(1) below; a single cell
        // without its anchor leaves nothing, so the call returns false.
        Assert.Equal([new(5, 5), new(4, 5), new(3, 5), new(5, 4), new(4, 4), new(3, 4)], all);
        Assert.Equal(all.Skip(1), withoutAnchor);
        Assert.False(fixture.Geometry.GetPositionRangeFromPosition(new(5, 5), Vector2Int.One, false, out _));
    }

    [Fact]
    public void The_view_is_as_wide_as_the_picture_and_twice_the_camera_size_high()
    {
        using var fixture = new BoardScene();

        var view = fixture.Geometry.GetCameraBounds();

        // Half the width is the camera size times the picture's aspect: 5 × 16 / 9 = 8.8889.
        Assert.Equal(8.8889f, view.Size.X / 2, precision: 3);
        Assert.Equal(5f, view.Size.Y / 2, precision: 5);
    }
}
