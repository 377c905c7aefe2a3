using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Engine.Scenes;

/// <summary>A behaviour on a node. Its constructor only builds; what touches the scene waits for <see cref="OnCreate"/>.</summary>
public abstract partial class Component : SceneObject
{
    Node? node;
    bool isRetired;

    /// <summary>The node that carries this component. One that was not added to a node makes its own on first use.</summary>
    public Node Node => node ?? CreateNode().Add(this).Node;

    /// <summary>This component's own switch. Turning it off stops its updates, but not its routines.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Created, enabled and on an active node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Where this component comes in creation, start and updates: lower is earlier, ties keep tree order.</summary>
    protected internal virtual int Order => 0;

    internal bool IsCreated { get; private set; }
    internal bool HasStarted { get; set; }
    internal Lifecycle.Queues Queues { get; set; }

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent() => Application.Current.Lifecycle.Doom(this);

    public void DestroyComponentNow()
    {
        Retire();
        node?.Remove(this);
        MarkDestroyed();
    }

    protected virtual Node CreateNode() => new(GetType().Name);

    /// <summary>The component has joined a scene, whether or not its node is active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, when everything loaded with it has been created.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Its node, or one above it, has changed parent, or something on an ancestor changed what it means.</summary>
    internal virtual void OnAncestorsChanged() { }

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to '{node}'.");
        node = owner;
    }

    internal void Create()
    {
        if (IsCreated || isRetired)
            return;
        IsCreated = true;
        Guard.Run(this, static self => self.OnCreate());
        RefreshRunning();
    }

    internal void OnNodeActivityChanged()
    {
        if (!Node.IsActiveInHierarchy)
            StopAllRoutines();
        RefreshRunning();
    }

    internal void Retire()
    {
        if (isRetired)
            return;
        isRetired = true;
        RefreshRunning();
        if (IsCreated)
            Guard.Run(this, static self => self.OnDestroy());
        StopAllRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    void RefreshRunning()
    {
        var shouldRun = IsCreated && !isRetired && IsEnabled && Node.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Application.Current.Lifecycle.Enlist(this);
            Guard.Run(this, static self => self.OnEnable());
        }
        else
            Guard.Run(this, static self => self.OnDisable());
    }
}
