/*
 * Checks how drawings become sprites: a test puts an SVG text into a Studio, looks the sprite up
 * by its bare file name, and compares its measures, its outline or the error it raises. The studio
 * must exist before the lookup, as it supplies the art being searched.
 */
namespace Brambleholt.Engine.Tests.Graphics;

public sealed class SpriteTests
{
    [Fact]
    public void Measures_come_from_the_root_element_with_y_up()
    {
        using var studio = new Studio(
            Studio.Svg("deep/tree", "-25 -100 75 125", "<never read", """data-slice="1 2 3 4" """)
        );

        var tree = Sprite.Named("tree");

        // The box runs from -25 to 50 across and from -100 to 25 down, so its zero point lies 25
        // from the left and 25 from the bottom. The broken shape text must not matter to these
        // measures.
        Assert.Equal((new Vector2(75, 125), new Vector2(25, 25)), (tree.Size, tree.Pivot));
        Assert.Equal(new Box(new(-0.25f, -0.25f), new(0.5f, 1)), tree.Bounds);
        Assert.Equal(new Slice(Left: 1, Top: 2, Right: 3, Bottom: 4), tree.Slice);
    }

    [Theory]
    [InlineData("bad", "0 0 10", "", "viewBox")]
    [InlineData("bad", "0 0 0 10", "", "viewBox")]
    [InlineData("bad", "0 0 10 10", """data-slice="1 2 x 4" """, "data-slice")]
    [InlineData("twin/red", "0 0 10 10", "", "same name")]
    public void A_faulty_drawing_is_refused_by_file(string name, string viewBox, string attributes, string reason)
    {
        using var studio = new Studio(Studio.Svg(name, viewBox, "", attributes));

        // For twin/red the lookup is for plain "red", which clashes with the studio's own red
        // square.
        var problem = Assert.Throws<ContentException>(() => Sprite.Named(Path.GetFileName(name)));

        Assert.Equal($"art/{name}.svg", problem.Location.File);
        Assert.Contains(reason, problem.Reason);
    }

    [Fact]
    public void The_outline_follows_the_solid_shape_and_leaves_out_its_shadow()
    {
        const string Shapes =
            """<rect x="-60" y="-10" width="120" height="30" opacity=".3"/><path d="M0-100L40 0H-40Z"/>""";
        using var studio = new Studio(Studio.Svg("cone", "-60 -100 120 120", Shapes));

        var outline = Sprite.Named("cone").Outline;

        // The cone narrows from 0.4 at y 0 to nothing at y 1. The faint rectangle reaches 0.6 to
        // each side and would break this.
        Assert.All(outline, point => Assert.Equal(0.4f * (1 - point.Y), Math.Abs(point.X), 0.05f));
        Assert.Equal(0, outline.Min(point => point.Y), 0.02f);
        Assert.Equal(1, outline.Max(point => point.Y), 0.04f);
    }
}
