using Brambleholt.Engine.Tests.Graphics;

namespace Brambleholt.Engine.Tests.Physics;

public sealed class ColliderTests : IDisposable
{
    // A wedge one unit wide and high, with its right angle at the pivot.
    readonly Studio studio = new(Studio.Svg("wedge", "0 -100 100 100", """<path d="M0 0H100L0-100Z" fill="#000"/>"""));

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData(0.05f, 0.05f, "Box Polygon")]
    [InlineData(0.3f, 0.3f, "Box Circle Polygon")]
    [InlineData(0.7f, 0.7f, "Box Circle")]
    [InlineData(0.95f, 0.95f, "Box")]
    [InlineData(1.05f, 0.5f, "")]
    public void Each_shape_fits_the_picture_however_its_node_is_posed(float x, float y, string expected)
    {
        var node = studio.Show("wedge", 3, 2).Node;
        node.Add(new BoxCollider());
        node.Add(new CircleCollider());
        node.Add(new PolygonCollider());
        (node.Turn, node.LocalAngle, node.LocalScale) = (180, 30, new(2, 3));

        var found = Colliders.At(node.ToWorld(new(x, y)), LayerSet.All);

        Assert.Equal(expected, string.Join(' ', found.Select(hit => hit.GetType().Name.Replace("Collider", ""))));
    }

    [Fact]
    public void A_collider_follows_a_change_of_picture_unless_it_was_given_a_shape()
    {
        var picture = studio.Show("red");
        var fitted = picture.Node.Add(new CircleCollider());
        var given = picture.Node.Add(new CircleCollider { Radius = 0.1f, Center = Vector2.Zero });

        picture.Sprite = Sprite.Named("wedge");

        Assert.Equal([fitted], Colliders.At(new(0.5f, 0.5f), LayerSet.All));
        Assert.Equal([given], Colliders.At(Vector2.Zero, LayerSet.All));
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("inactive")]
    [InlineData("body off")]
    [InlineData("destroyed")]
    [InlineData("other layer")]
    [InlineData("flat")]
    [InlineData("no picture")]
    public void Queries_pass_over_a_collider_that_is(string reason)
    {
        var picture = new SpriteRenderer(Sprite.Named("red")) { Node = { Layer = 8 } };
        var collider = picture.Node.Add(new BoxCollider());
        var body = studio.Test.Add(new Body().With(picture));
        Assert.Equal([collider], Colliders.InCircle(Vector2.Zero, 1, LayerSet.Of(3, 8)));

        collider.IsEnabled = reason != "disabled";
        body.Node.IsActive = reason != "inactive";
        body.IsEnabled = reason != "body off";
        picture.Node.Layer = reason == "other layer" ? 9 : 8;
        body.Node.LocalScale = new(1, reason == "flat" ? 0 : 1);
        picture.Sprite = reason == "no picture" ? null : picture.Sprite;
        if (reason == "destroyed")
            body.Node.DestroyNow();

        Assert.Empty(Colliders.InCircle(Vector2.Zero, 1, LayerSet.Of(3, 8)));
    }

    [Theory]
    [InlineData(0.25f, 0.25f, 0.05f, true)]
    [InlineData(0.6f, 0.6f, 0.2f, true)]
    [InlineData(0.5f, 0.5f, 5f, true)]
    [InlineData(0.8f, 0.8f, 0.2f, false)]
    public void Overlaps_go_by_the_shapes_and_not_by_their_bounds(float x, float y, float radius, bool overlaps)
    {
        var wedge = studio.Test.Add(new PolygonCollider(Vector2.Zero, Vector2.UnitX, Vector2.UnitY));
        Collider[] expected = overlaps ? [wedge] : [];

        Assert.Equal(expected, Colliders.InCircle(new(x, y), radius, LayerSet.All));
        var disc = studio.Test.Add(new CircleCollider { Radius = radius, Center = new(x, y) });
        Assert.Equal(expected, disc.Overlapping(LayerSet.All));
    }
}
