namespace Brambleholt.Engine.Physics;

/// <summary>Finds enabled colliders, in the order they were enabled. Queries see each node where it is right now.</summary>
public sealed class Colliders
{
    readonly List<Collider> enabled = [];

    internal static Colliders Current => Application.Current.State<Colliders>();

    public static List<Collider> At(Vector2 point, LayerSet layers)
    {
        var found = Current.Near(new(point, point), layers);
        found.RemoveAll(collider => !collider.Contains(point));
        return found;
    }

    public static List<Collider> InCircle(Vector2 center, float radius, LayerSet layers)
    {
        var found = Current.Near(Box.Around(center, new(2 * radius)), layers);
        found.RemoveAll(collider => !Ring.OverlapsCircle(collider.WorldRing(), center, radius));
        return found;
    }

    internal static List<Collider> Overlapping(Collider subject, LayerSet layers)
    {
        if (!subject.HasArea)
            return [];

        var ring = subject.WorldRing();
        var found = Current.Near(subject.Bounds, layers);
        found.RemoveAll(collider => collider == subject || !Ring.Overlaps(ring, collider.WorldRing()));
        return found;
    }

    internal void Add(Collider collider) => enabled.Add(collider);

    // Searched from the newest end: the collider that goes is most often one just enabled, as when an entity built on
    // the board goes straight into a bubble, and a board of many thousands would otherwise search them all each time.
    internal void Remove(Collider collider)
    {
        var index = enabled.LastIndexOf(collider);
        if (index >= 0)
            enabled.RemoveAt(index);
    }

    List<Collider> Near(Box area, LayerSet layers) =>
        enabled.FindAll(collider =>
            layers.Contains(collider.Node.Layer)
            && collider.Bounds.Overlaps(area)
            && collider.HasArea
            && !Body.SwitchesOff(collider.Node)
        );
}
