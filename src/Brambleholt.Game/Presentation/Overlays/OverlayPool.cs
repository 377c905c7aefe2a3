namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>
/// Copies of one overlay, made from its template on demand. A copy is free exactly when it is not shown. A copy can
/// be destroyed behind the pool's back, with its owner or its scene; such a copy reads as gone and is dropped.
/// </summary>
public sealed class OverlayPool<T>(Func<T> template, string name)
    where T : Component
{
    readonly List<T> copies = [];

    public Func<T> Template { get; set; } = template;

    /// <summary>The live copies, in the order they were made.</summary>
    public IReadOnlyList<T> Copies
    {
        get
        {
            DropDestroyed();
            return copies;
        }
    }

    public int Count => Copies.Count;

    /// <summary>The first free copy, or a new one under <paramref name="parent"/> when every copy is showing.</summary>
    public T Acquire(Node? parent) => FirstFree() ?? Make(parent);

    public T? FirstFree() => Copies.FirstOrDefault(copy => !copy.Node.IsActiveInHierarchy);

    public T Make(Node? parent)
    {
        var copy = Template();
        copy.Node.Name = name;
        if (parent is not null)
            copy.Node.SetParent(parent, keepWorld: false);
        copies.Add(copy);
        return copy;
    }

    public bool Holds(T copy) => copies.Contains(copy);

    /// <summary>Takes a copy back: the last one stays, hidden, so that a pool that has made a copy keeps one.</summary>
    public void Release(T copy)
    {
        DropDestroyed();
        if (!copy.Exists())
            return;
        if (copies.Count < 2 && copies.Contains(copy))
        {
            copy.Node.IsActive = false;
            return;
        }
        copies.Remove(copy);
        copy.Node.Destroy();
    }

    /// <summary>Destroys every copy and starts afresh, stopping what <paramref name="stopTweens"/> names first.</summary>
    public void Reset(Action<T>? stopTweens = null)
    {
        foreach (var copy in Copies)
        {
            stopTweens?.Invoke(copy);
            copy.Node.Destroy();
        }
        copies.Clear();
    }

    public void HideAll()
    {
        foreach (var copy in Copies)
            copy.Node.IsActive = false;
    }

    void DropDestroyed() => copies.RemoveAll(copy => !copy.Exists());
}
