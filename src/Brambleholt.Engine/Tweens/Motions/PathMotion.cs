/*
 * Moves a node along a trail of points, each stored with its distance from the start. Lay builds
 * the trail and has to run before the first Advance, which reads the last entry for the total
 * length. Advance turns the eased fraction into a distance, and PointAt finds the place there, so
 * the pace doesn't depend on how far apart the points lie.
 */
namespace Brambleholt.Engine.Tweens.Motions;

/// <summary>Carries a node through a row of world points at an even pace.</summary>
sealed class PathMotion : TweenMotion
{
    const int StepsPerSegment = 10;

    readonly List<(Vector2 Point, float Distance)> trail = [];

    public void Lay(ReadOnlySpan<Vector2> points, PathShape shape)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Length);
        trail.Clear();
        trail.Add((points[0], 0));
        for (var segment = 0; segment < points.Length - 1; segment++)
        {
            // A curved segment gets nine points in between; a straight one skips this loop. The
            // segment's end is then added exactly.
            for (var step = 1; shape == PathShape.Curved && step < StepsPerSegment; step++)
                Extend(CatmullRom(points, segment, (float)step / StepsPerSegment));
            Extend(points[segment + 1]);
        }
    }

    protected override void Advance(float seconds)
    {
        // An ease that dips below zero waits at the first point, and one that overshoots stays at
        // the last.
        if (Target is Node node)
            node.Position = PointAt(Math.Max(EasedFraction(), 0) * trail[^1].Distance);
    }

    void Extend(Vector2 point) => trail.Add((point, trail[^1].Distance + Vector2.Distance(trail[^1].Point, point)));

    Vector2 PointAt(float distance)
    {
        for (var i = 1; i < trail.Count; i++)
        {
            var (from, to) = (trail[i - 1], trail[i]);
            // The strict comparison passes over repeated points, whose distances are equal, so the
            // division is never by zero.
            if (distance < to.Distance)
                return Vector2.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance));
        }
        return trail[^1].Point;
    }

    static Vector2 CatmullRom(ReadOnlySpan<Vector2> points, int segment, float t)
    {
        var (from, to) = (points[segment], points[segment + 1]);
        // The slope at a point is half the step between its neighbours. At either end of the row
        // the point stands in for its missing neighbour.
        var leaving = (to - points[Math.Max(segment - 1, 0)]) / 2;
        var arriving = (points[Math.Min(segment + 2, points.Length - 1)] - from) / 2;
        // At t = 0 and t = 1 the slope term vanishes, so the curve passes through both points.
        return Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
    }
}
