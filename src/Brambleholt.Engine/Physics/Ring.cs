/*
 * Tests closed rings, whose last corner joins the first, for containment and overlap. The overlap
 * tests look at the edges first, then use Contains for a shape lying wholly inside the other.
 */
namespace Brambleholt.Engine.Physics;

/// <summary>Tests on a closed ring of points, convex or not.</summary>
static class Ring
{
    public static bool Contains(ReadOnlySpan<Vector2> ring, Vector2 point)
    {
        var isInside = false;
        for (int i = 0, last = ring.Length - 1; i < ring.Length; last = i++)
        {
            var (a, b) = (ring[last], ring[i]);
            // Counts the edges that a ray towards greater X crosses; an odd count means inside.
            // The strict comparison counts a shared corner once and skips level edges, which would
            // divide by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                isInside = !isInside;
        }
        return isInside;
    }

    public static bool OverlapsCircle(ReadOnlySpan<Vector2> ring, Vector2 center, float radius)
    {
        for (int i = 0, last = ring.Length - 1; i < ring.Length; last = i++)
        {
            if (Vector2.Distance(center, Nearest(ring[last], ring[i], center)) <= radius)
                return true;
        }
        return Contains(ring, center);
    }

    public static bool Overlaps(ReadOnlySpan<Vector2> ring, ReadOnlySpan<Vector2> other)
    {
        for (int i = 0, last = ring.Length - 1; i < ring.Length; last = i++)
        {
            if (Crosses(other, ring[last], ring[i]))
                return true;
        }
        // With no edges crossing, the rings are either nested or apart, so one corner of each
        // decides. Both rings must have a corner.
        return Contains(ring, other[0]) || Contains(other, ring[0]);
    }

    static bool Crosses(ReadOnlySpan<Vector2> ring, Vector2 from, Vector2 to)
    {
        for (int i = 0, last = ring.Length - 1; i < ring.Length; last = i++)
        {
            var (a, b) = (ring[last], ring[i]);
            // Segments cross when each has its ends on different sides of the other's line.
            if (IsLeft(a, b, from) != IsLeft(a, b, to) && IsLeft(from, to, a) != IsLeft(from, to, b))
                return true;
        }
        return false;
    }

    static bool IsLeft(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) > (to.Y - from.Y) * (point.X - from.X);

    static Vector2 Nearest(Vector2 from, Vector2 to, Vector2 point)
    {
        var edge = to - from;
        // A zero-length edge would divide zero by zero. The clamp keeps the result between the
        // edge's ends.
        return edge == Vector2.Zero
            ? from
            : from + edge * Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0, 1);
    }
}
