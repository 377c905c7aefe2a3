namespace Brambleholt.Engine.Scenes;

/// <summary>A named set of node trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    readonly List<Node> roots = [];

    internal Scene(SceneManager manager, string name) => (Manager, Name) = (manager, name);

    public string Name { get; }
    public IReadOnlyList<Node> Roots => roots;

    /// <summary>False while the scene is being built: what is added then waits for its creation callback.</summary>
    public bool IsLoaded { get; internal set; }

    internal SceneManager Manager { get; }

    /// <summary>Adds a detached node, or a component's node, at the top of this scene.</summary>
    public T Add<T>(T root)
        where T : SceneObject
    {
        root.Node.SetParent(null);
        root.Node.Join(this);
        return root;
    }

    internal List<Component> AllComponents() => [.. roots.SelectMany(root => root.GetAllInChildren<Component>())];

    internal void AddRoot(Node root) => roots.Add(root);

    internal void RemoveRoot(Node root) => roots.Remove(root);

    internal void Unload()
    {
        while (roots is [var root, ..])
            root.DestroyNow();
    }
}
