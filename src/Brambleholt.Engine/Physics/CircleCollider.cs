namespace Brambleholt.Engine.Physics;

/// <summary>A circle, by default in the middle of the picture and as wide as its longer side.</summary>
public sealed class CircleCollider : Collider
{
    const int Corners = 32;

    public float? Radius { get; set; }

    public Vector2? Center { get; set; }

    public override Box LocalBounds
    {
        get
        {
            var picture = PictureBounds;
            return Box.Around(Center ?? picture.Center, new(2 * Radius ?? Math.Max(picture.Width, picture.Height)));
        }
    }

    protected override bool ContainsLocal(Vector2 point) =>
        point.DistanceTo(LocalBounds.Center) <= LocalBounds.Width / 2;

    protected override IEnumerable<Vector2> LocalRing()
    {
        var bounds = LocalBounds;
        for (var i = 0; i < Corners; i++)
            yield return bounds.Center + Vector2.FromAngle(360f * i / Corners) * bounds.Width / 2;
    }
}
