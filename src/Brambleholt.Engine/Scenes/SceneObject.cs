namespace Brambleholt.Engine.Scenes;

/// <summary>A node or a component: something that references can outlive.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }
}
