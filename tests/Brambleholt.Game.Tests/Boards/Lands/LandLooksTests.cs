/*
 * Checks how a land picks its looks from its surroundings: the grass edge rule, the rock pieces
 * below it and the tint. The tests register positions in the layout layer by layer, since the
 * looks depend on which neighbours exist and at what height, then ask for the rule or build the
 * land and read its renderers.
 */
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Layout;

namespace Brambleholt.Game.Tests.Boards.Lands;

public sealed class LandLooksTests
{
    /// <summary>
    /// The numbers are x, y pairs. The first pair is the tested cell, on the given layer; the rest
    /// are neighbours on layer 0. In the last row the cell lies one layer above its neighbours, and
    /// gets the same rule as a cell with none.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 0 }, "No Edge")]
    [InlineData(0, new[] { 0, 0, 1, 0, 0, 1, 1, 1, 0, -1, 1, -1, -1, 0 }, "Middle")]
    [InlineData(0, new[] { 0, 0, 1, 0 }, "Top Right Edge")]
    [InlineData(0, new[] { 0, 0, 0, 1 }, "Top Left Edge")]
    [InlineData(0, new[] { 0, 0, -1, 0 }, "Bottom Left Edge")]
    [InlineData(0, new[] { 0, 0, 0, -1 }, "Bottom Right Edge")]
    [InlineData(0, new[] { 0, 0, 1, 0, 0, 1 }, "Bottom Corner")]
    [InlineData(1, new[] { 0, 0, -1, 0, 0, -1 }, "No Edge")]
    public void A_cell_takes_the_edge_look_of_the_sides_that_show_earth(int layer, int[] cells, string rule)
    {
        using var board = new LandFixture(layers: 2);
        for (var i = 0; i < cells.Length; i += 2)
            board.Layout.RegisterLandPosition(new(cells[i], cells[i + 1]), true, board.Layer(i == 0 ? layer : 0));

        Assert.Equal(rule, Land.FindRuleName(board.Layout.FindLandBaseInfo(Vector2Int.Zero, null)));
    }

    [Fact]
    public void A_raised_cell_shows_tall_rock_and_a_ridge_down_to_the_lower_land_beside_it()
    {
        using var board = new LandFixture(layers: 2);
        // The cell at (1, 1) is on the upper layer and its neighbour at (0, 1) on the lower, which
        // is what calls for a ridge.
        board.Layout.RegisterLandPosition(new(1, 1), true, board.Layer(1));
        board.Layout.RegisterLandPosition(new(0, 1), true, board.Layer(0));

        var land = board.Build(new(1, 1), elevation: 1);

        // The first renderer is skipped; the names that remain are the earth pieces, and their
        // order matters.
        Assert.Equal(["floating_tall", "ridge_back"], land.spriteRenderers.Skip(1).Select(piece => piece.Node.Name));
        Assert.Equal("No Edge", land.ruleName);
    }

    [Fact]
    public void Low_land_at_sea_level_meets_the_water_instead_of_hanging_free()
    {
        using var board = new LandFixture();
        // Set before the land is built, because the choice between hanging rock and water pieces
        // is made then.
        board.Layer(0).seaLevel = true;
        board.Layout.RegisterLandPosition(new(0, 0), true, board.Layer(0));

        var land = board.Build(new(0, 0));

        Assert.Equal(["overwater"], land.spriteRenderers.Skip(1).Select(piece => piece.Node.Name));
    }

    [Fact]
    public void Open_land_shows_its_edge_towards_a_locked_group_and_the_locked_cell_hides_its_grass_and_rock()
    {
        using var board = new LandFixture("# #", locks: ". 1");
        var (open, locked) = (board.At(new(0, 0)), board.At(new(1, 0)));

        // Both cells are refreshed once the whole board stands, so each rule takes the finished
        // neighbour into account.
        open.RefreshTileAndEarth(false);
        locked.RefreshTileAndEarth(false);

        Assert.Equal(("Top Left Edge", "Right Corner"), (open.ruleName, locked.ruleName));
        Assert.True(open.thisSpriteRenderer.IsEnabled);
        Assert.Equal(["floating"], open.spriteRenderers.Skip(1).Select(piece => piece.Node.Name));
        Assert.False(locked.thisSpriteRenderer.IsEnabled);
        // The locked cell has no rock piece at all, and its one renderer is switched off, so it
        // draws nothing of its own.
        Assert.Single(locked.spriteRenderers);
    }

    [Fact]
    public void The_grass_alternates_its_tint_like_a_chequerboard()
    {
        using var board = new LandFixture();
        var grass = LandLooks.Grass();

        Assert.Equal(grass.tintColor2.ToColor(), grass.TintAt(new(0, 0)));
        Assert.Equal(grass.tintColor.ToColor(), grass.TintAt(new(1, 0)));
        // A negative odd cell is worth its own check: in C# -1 % 2 is -1, so a parity test against
        // 1 would miss it and break the pattern left of zero.
        Assert.Equal(grass.tintColor.ToColor(), grass.TintAt(new(-1, 0)));
    }
}
