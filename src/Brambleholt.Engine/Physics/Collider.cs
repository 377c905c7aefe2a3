namespace Brambleholt.Engine.Physics;

/// <summary>An area that queries can find. Unless it is given a shape, it fits whatever picture its node shows.</summary>
public abstract class Collider : Component
{
    /// <summary>A rectangle around the shape, in the node's own space.</summary>
    public abstract Box LocalBounds { get; }

    public Box Bounds => LocalBounds.Transformed(Node.WorldMatrix);

    /// <summary>False with no picture to fit, or when scaled flat.</summary>
    internal bool HasArea => LocalBounds is { Width: > 0, Height: > 0 } && Node.WorldMatrix.GetDeterminant() != 0;

    protected Box PictureBounds => Node.Get<PictureRenderer>()?.LocalBounds ?? default;

    public bool Contains(Vector2 worldPoint) => Node.TryToLocal(worldPoint, out var point) && ContainsLocal(point);

    /// <summary>The other colliders on these layers that this one touches.</summary>
    public List<Collider> Overlapping(LayerSet layers) => Colliders.Overlapping(this, layers);

    /// <summary>The corners of the shape in the world.</summary>
    internal Vector2[] WorldRing() => [.. LocalRing().Select(Node.ToWorld)];

    protected abstract bool ContainsLocal(Vector2 point);

    protected abstract IEnumerable<Vector2> LocalRing();

    protected sealed override void OnEnable()
    {
        Colliders.Current.Add(this);
        PrepareShape();
    }

    /// <summary>Readies what finding the shape will need, so that the first query that comes near it waits for nothing.</summary>
    protected virtual void PrepareShape() { }

    protected sealed override void OnDisable() => Colliders.Current.Remove(this);
}
