namespace Brambleholt.Engine.Scenes;

/// <summary>Lets a template read as the tree that it builds.</summary>
public static class Composition
{
    /// <summary>Adds children in order, keeping their local poses.</summary>
    public static T With<T>(this T parent, params ReadOnlySpan<Node> children)
        where T : SceneObject
    {
        foreach (var child in children)
            parent.Node.AddChild(child);
        return parent;
    }

    public static T Tagged<T>(this T thing, string tag)
        where T : SceneObject
    {
        thing.Node.Tag = tag;
        return thing;
    }

    public static T Named<T>(this T thing, string name)
        where T : SceneObject
    {
        thing.Node.Name = name;
        return thing;
    }

    /// <summary>Starts with its node switched off.</summary>
    public static T Hidden<T>(this T thing)
        where T : SceneObject
    {
        thing.Node.IsActive = false;
        return thing;
    }

    extension(SceneObject thing)
    {
        /// <summary>The node itself, or the node that carries the component.</summary>
        public Node Node => thing is Component component ? component.Node : (Node)thing;
    }
}
