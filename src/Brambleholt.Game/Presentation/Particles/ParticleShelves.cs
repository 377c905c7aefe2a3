namespace Brambleholt.Game.Presentation.Particles;

/// <summary>
/// The copies of a pool's effects, kind by kind, each kind waiting under a parent node. A kind that has none free
/// makes one more, and gives its surplus up again as the effects end. A copy can be destroyed behind the pool's back,
/// with whatever it was attached to; such a copy is forgotten.
/// </summary>
/// <param name="nodeOf">The node that a copy shows and hides.</param>
public sealed class ParticleShelves<TKind, TCopy>(Func<TCopy, Node> nodeOf)
    where TKind : notnull
    where TCopy : class
{
    readonly Dictionary<TKind, Shelf> shelves = [];

    /// <summary>Adds a kind and makes the copies that it starts with, which are also the most that it keeps.</summary>
    /// <param name="make">Makes a copy of the kind under the parent.</param>
    public void Add(TKind kind, Node parent, int keep, Func<TCopy> make)
    {
        shelves[kind] = new(parent, [], keep, make);
        for (var i = 0; i < keep; i++)
            Make(kind);
    }

    public Node ParentOf(TKind kind) => shelves[kind].Parent;

    /// <summary>The copies of a kind, in the order they were made.</summary>
    public List<TCopy> ListOf(TKind kind) => shelves[kind].Copies;

    /// <summary>The first free copy of the kind, or a new one.</summary>
    public TCopy Take(TKind kind, Func<Node, bool> isFree)
    {
        var copies = ListOf(kind);
        for (var i = 0; i < copies.Count; i++)
        {
            var node = nodeOf(copies[i]);
            if (!node.Exists())
                copies.RemoveAt(i--);
            else if (isFree(node))
                return copies[i];
        }
        return Make(kind);
    }

    public TCopy Make(TKind kind)
    {
        var shelf = shelves[kind];
        var copy = shelf.Make();
        shelf.Copies.Add(copy);
        return copy;
    }

    /// <summary>Keeps an ended copy for reuse, unless the kind holds more than it keeps.</summary>
    public void Release(TKind kind, TCopy copy)
    {
        var shelf = shelves[kind];
        if (shelf.Copies.Count > shelf.Keep && shelf.Copies.Remove(copy))
            nodeOf(copy).Destroy();
    }

    sealed record Shelf(Node Parent, List<TCopy> Copies, int Keep, Func<TCopy> Make);
}
