/*
 * Gives Collider's tests a rectangle, which follows the picture as it changes when no area was
 * given.
 */
namespace Brambleholt.Engine.Physics;

/// <summary>A rectangle, by default that of the picture.</summary>
public sealed class BoxCollider(Box? area = null) : Collider
{
    public override Box LocalBounds => area ?? PictureBounds;

    protected override bool ContainsLocal(Vector2 point) => LocalBounds.Contains(point);

    /// <summary>
    /// Corners go round the edge, since Ring joins neighbours.
    /// </summary>
    protected override IEnumerable<Vector2> LocalRing()
    {
        var (min, max) = LocalBounds;
        return [min, new(max.X, min.Y), max, new(min.X, max.Y)];
    }
}
