namespace Brambleholt.Engine.Scenes;

/// <summary>
/// A place in the scene tree that carries components. A tree is built detached, and comes alive when it joins a scene.
/// </summary>
public partial class Node(string name = "") : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>What <see cref="SceneManager.FindTagged(string)"/> finds this node by.</summary>
    public string? Tag
    {
        get;
        set
        {
            Scene?.Manager.Untag(this);
            field = value;
            Scene?.Manager.Tag(this);
        }
    }

    /// <summary>The layer, from 0 to 31, by which queries pick this node's colliders and controls.</summary>
    public int Layer { get; set; }

    public Scene? Scene { get; private set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
            Parent?.OnChildrenChanged();
        }
    } = true;

    /// <summary>This node and all its ancestors are switched on.</summary>
    public bool IsActiveInHierarchy { get; private set; } = true;

    /// <summary>The place among the parent's children, which is the draw order in a canvas. Set -1 for last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(value < 0 ? siblings.Count : Math.Min(value, siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    bool IsLive => Scene is { IsLoaded: true };

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsLive)
            Lifecycle.Awaken([component]);
        return component;
    }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local pose.</summary>
    public void AddChild(Node child) => child.SetParent(this, keepWorld: false);

    /// <summary>Moves this node under <paramref name="parent"/>, or to the top of the active scene.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is { IsDestroyed: true } || parent?.IsWithin(this) == true)
            throw new ArgumentException($"'{parent.Name}' cannot be the parent of '{Name}'.", nameof(parent));

        var pose = WorldPose;
        var previous = Parent;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        NoteAncestorsChanged();
        InvalidateWorld();
        OnParentChanged(previous, keepWorld);
        if (keepWorld)
            WorldPose = pose;
        Join(parent is null ? Scene?.Manager.Active : parent.Scene);
    }

    /// <summary>Makes this node outlive scene loads, until it is parented into a scene again.</summary>
    public void MakePersistent()
    {
        SetParent(null);
        Application.Current.Scenes.Persistent.Add(this);
    }

    /// <summary>This node is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this node or under it, parents first.</summary>
    public List<T> GetAllInChildren<T>()
        where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>Destroys this node and its children at the end of the frame. Harmless twice.</summary>
    public void Destroy() => Application.Current.Lifecycle.Doom(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        // Components take their leave while the whole subtree still stands.
        foreach (var component in GetAllInChildren<Component>())
            component.Retire();
        Unlink();
        Parent = null;
        MarkDestroyed();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child has come or gone, moved in the order, or been switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Called once the node hangs under its new parent, before a kept world pose is put back.</summary>
    protected virtual void OnParentChanged(Node? previous, bool keepWorld) { }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Tells the components on and under this node that what lies above them has changed.</summary>
    internal void NoteAncestorsChanged()
    {
        foreach (var component in components)
            component.OnAncestorsChanged();
        foreach (var child in children)
            child.NoteAncestorsChanged();
    }

    internal void Join(Scene? scene)
    {
        var wasLive = IsLive;
        if (Parent is null)
        {
            Scene?.RemoveRoot(this);
            scene?.AddRoot(this);
        }
        if (scene != Scene)
            SetScene(scene);
        RefreshActivity();
        if (IsLive && !wasLive)
            Lifecycle.Awaken(GetAllInChildren<Component>());
    }

    void SetScene(Scene? scene)
    {
        Scene?.Manager.Untag(this);
        Scene = scene;
        scene?.Manager.Tag(this);
        foreach (var child in children)
            child.SetScene(scene);
    }

    void Unlink()
    {
        if (Parent is null)
            Scene?.RemoveRoot(this);
        else
        {
            // From the newest end: a node that moves on is most often the one just added, and a parent of many
            // thousands would otherwise be searched whole for it.
            Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
            Parent.OnChildrenChanged();
        }
    }

    void MarkDestroyed()
    {
        Scene?.Manager.Untag(this);
        Scene = null;
        IsDestroyed = true;
        IsActiveInHierarchy = false;
        foreach (var component in components)
            component.MarkDestroyed();
        foreach (var child in children)
            child.MarkDestroyed();
    }

    void RefreshActivity()
    {
        var isActive = IsActive && !IsDestroyed && Parent?.IsActiveInHierarchy != false;
        if (isActive == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = isActive;
        // Callbacks may add components and children, so these walk by index.
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
        for (var i = 0; i < components.Count; i++)
            components[i].OnNodeActivityChanged();
    }

    void Collect<T>(List<T> found)
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            child.Collect(found);
    }
}
