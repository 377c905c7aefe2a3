namespace Brambleholt.Engine.Scenes;

/// <summary>Loads scenes and finds what is in them.</summary>
public sealed class SceneManager
{
    readonly List<Scene> loaded = [];
    readonly Queue<SceneLoad> loads = [];
    readonly Dictionary<string, List<Node>> tagged = [];

    internal SceneManager()
    {
        Persistent = new Scene(this, "Persistent") { IsLoaded = true };
        loaded.Add(Active = new Scene(this, "") { IsLoaded = true });
    }

    /// <summary>Raised after a scene's creation callbacks and before its start callbacks.</summary>
    public event Action<Scene>? SceneLoaded;

    public static SceneManager Current => Application.Current.Scenes;

    public ISceneSource? Source { get; set; }

    /// <summary>The scene last loaded on its own, which takes nodes that have no other place.</summary>
    public Scene Active { get; private set; }

    /// <summary>Holds the nodes that outlive scene loads.</summary>
    public Scene Persistent { get; }

    public bool IsLoading => loads.Count > 0;

    public bool CanLoad(string name) => Source?.Contains(name) == true;

    /// <summary>Replaces every loaded scene with the named one, or adds it beside them.</summary>
    public SceneLoad Load(string name, bool additive = false)
    {
        if (!CanLoad(name))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));

        var load = new SceneLoad(name, additive);
        loads.Enqueue(load);
        return load;
    }

    /// <summary>The first node with the tag, active or not, even before its creation callback.</summary>
    public Node? FindTagged(string tag) => tagged.GetValueOrDefault(tag) is [var first, ..] ? first : null;

    public T? FindTagged<T>(string tag)
        where T : class => FindTagged(tag)?.Get<T>();

    /// <summary>Like <see cref="FindTagged{T}"/>, for what the scene cannot do without.</summary>
    public T RequireTagged<T>(string tag)
        where T : class =>
        FindTagged<T>(tag) ?? throw new InvalidOperationException($"No {typeof(T).Name} is tagged '{tag}'.");

    /// <summary>Every <typeparamref name="T"/> in every scene. This walks all trees.</summary>
    public IEnumerable<T> FindAll<T>() => loaded.Prepend(Persistent).SelectMany(s => s.AllComponents()).OfType<T>();

    internal void Tag(Node node)
    {
        if (node.Tag is not { } tag)
            return;
        if (!tagged.TryGetValue(tag, out var nodes))
            tagged[tag] = nodes = [];
        nodes.Add(node);
    }

    internal void Untag(Node node)
    {
        if (node.Tag is { } tag)
            tagged.GetValueOrDefault(tag)?.Remove(node);
    }

    internal void Broadcast(Action<Component> callback)
    {
        foreach (var component in FindAll<Component>().OrderBy(component => component.Order))
            if (component.IsRunning)
                Guard.Run(component, callback);
    }

    internal void FinishLoads()
    {
        // One a frame, so that every scene gets its start callbacks before the next replaces it.
        if (!loads.TryPeek(out var load) || load.IsHeld)
            return;

        loads.Dequeue();
        var scene = new Scene(this, load.Name);
        if (!load.IsAdditive)
        {
            ReplaceAllWith(scene);
            if (Application.Current.Host.CollectsBetweenScenes)
                GC.Collect();
        }
        loaded.Add(scene);

        Guard.Run(scene, static empty => empty.Manager.Source?.Build(empty));
        scene.IsLoaded = true;
        Lifecycle.Awaken(scene.AllComponents());
        load.IsDone = true;
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
            Guard.Run(scene, listener);
    }

    void ReplaceAllWith(Scene scene)
    {
        foreach (var old in loaded)
            old.Unload();
        // Whatever a destroy callback left at the top of the outgoing scene goes with it.
        Active.Unload();
        loaded.Clear();
        Active = scene;
    }
}
