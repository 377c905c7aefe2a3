using System.Collections.Immutable;

namespace Brambleholt.Engine.Physics;

/// <summary>A ring of corners. Given none, it follows the picture's outline, so a click picks what the player sees.</summary>
public sealed class PolygonCollider(params ImmutableArray<Vector2> corners) : Collider
{
    readonly Box? givenBounds = corners is []
        ? null
        : new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

    public override Box LocalBounds => givenBounds ?? Picture?.Bounds ?? default;

    Sprite? Picture => Node.Get<PictureRenderer>()?.Picture;

    ImmutableArray<Vector2> Corners => corners is [] ? Picture?.Outline ?? [] : corners;

    // The bounds come first so that a picture is traced only once something comes near it.
    protected override bool ContainsLocal(Vector2 point) =>
        LocalBounds.Contains(point) && Ring.Contains(Corners.AsSpan(), point);

    protected override IEnumerable<Vector2> LocalRing() => Corners;

    // Tracing a picture takes a raster of it, too long for the frame of the press that first comes near it.
    protected override void PrepareShape()
    {
        if (corners is [])
            Picture?.TraceOutlineAhead();
    }
}
