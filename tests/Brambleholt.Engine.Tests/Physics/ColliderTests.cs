/*
 * Checks which colliders a point, circle or overlap query finds, using sprites from a Studio whose
 * art gains a wedge. Most tests pose or alter a node and then compare the query's result with the
 * exact colliders expected. The last one counts comparisons instead: colliders and nodes with a
 * counting Equals share one Looks, which shows whether removing an entry searches through all the
 * others.
 */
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

        // The point is given in the node's own space and goes through the same turn, angle and
        // scale as the shapes, so the expected hits stay those of the plain wedge. The box is the
        // unit square, the circle has radius 0.5 around (0.5, 0.5), and the polygon holds points
        // with x + y below 1. At (0.7, 0.7) the sum is 1.4, so the polygon drops out.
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

        // The fitted circle now has its centre at (0.5, 0.5) and radius 0.5. It no longer reaches
        // the origin, about 0.71 away, where the given circle still stands alone.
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
        // Proves that the collider is found before anything is altered, so that an empty result
        // below is due to the one reason.
        Assert.Equal([collider], Colliders.InCircle(Vector2.Zero, 1, LayerSet.Of(3, 8)));

        // Each line sets its normal value unless its reason is the one under test, so a case
        // differs from the found state in a single point.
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

        // The slanted side is the line x + y = 1. From (0.6, 0.6) it is 0.14 away, within the
        // radius of 0.2. From (0.8, 0.8) it is 0.42 away, though the bounding boxes overlap. The
        // radius of 5 swallows the wedge whole.
        Assert.Equal(expected, Colliders.InCircle(new(x, y), radius, LayerSet.All));
        var disc = studio.Test.Add(new CircleCollider { Radius = radius, Center = new(x, y) });
        // The disc asks the same question from its own side and must not list itself.
        Assert.Equal(expected, disc.Overlapping(LayerSet.All));
    }

    /// <summary>How often the searches of the enabled colliders and of a parent's children have looked at an entry.</summary>
    sealed class Looks
    {
        public int Count;
    }

    sealed class LookedAtCollider(Looks looks) : Collider
    {
        public override Box LocalBounds => new(Vector2.Zero, Vector2.One);

        protected override bool ContainsLocal(Vector2 point) => LocalBounds.Contains(point);

        protected override IEnumerable<Vector2> LocalRing() =>
            [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];

        /// <summary>
        /// A search through a list compares entries with Equals, so counting here measures how many
        /// entries it visits. The answer is still plain identity, which the hash code below
        /// matches.
        /// </summary>
        public override bool Equals(object? other)
        {
            looks.Count++;
            return ReferenceEquals(this, other);
        }

        public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    }

    sealed class LookedAtNode(Looks looks) : Node("looked at")
    {
        public override bool Equals(object? other)
        {
            looks.Count++;
            return ReferenceEquals(this, other);
        }

        public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    }

    [Fact]
    public void An_entity_that_goes_as_soon_as_it_came_is_found_without_looking_through_all_the_others()
    {
        // A board of many standing entities, each with its collider, and a stream of new ones that are built on it
        // and moved into a bubble at once, as a loaded board with too little room does.
        const int Standing = 5_000;
        const int Passing = 1_000;
        var looks = new Looks();
        var board = studio.Show("red").Node;
        var bubble = studio.Show("red", 3).Node;
        for (var i = 0; i < Standing; i++)
        {
            var standing = new LookedAtNode(looks);
            board.AddChild(standing);
            standing.Add(new LookedAtCollider(looks));
        }
        // Building the board is not measured, only the entities that pass through it.
        looks.Count = 0;

        for (var i = 0; i < Passing; i++)
        {
            var passing = new LookedAtNode(looks);
            board.AddChild(passing);
            var collider = passing.Add(new LookedAtCollider(looks));
            // Disabling takes the collider out of the enabled ones, and the move below takes the
            // node out of the board's children. These are the two removals being counted.
            collider.IsEnabled = false;
            bubble.AddChild(passing);
        }

        // Some two looks each, one for its collider and one among the board's children, rather than thousands.
        Assert.InRange(looks.Count, 0, 4 * Passing);
        Assert.Equal((Standing, Passing), (board.Children.Count, bubble.Children.Count));
        // The quick removals must also take out the right entries: each standing collider is still
        // found, and none of the disabled ones.
        Assert.Equal(Standing, Colliders.InCircle(Vector2.Zero, 1, LayerSet.All).OfType<LookedAtCollider>().Count());
    }
}
