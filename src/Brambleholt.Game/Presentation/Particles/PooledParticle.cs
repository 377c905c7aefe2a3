namespace Brambleholt.Game.Presentation.Particles;

/// <summary>A copy kept by a particle pool for one kind of effect: its node, which is free while it is hidden.</summary>
public abstract class PooledParticle<TType>
    where TType : struct, Enum
{
    public Node thisObject = null!;
    public Node thisTransform = null!;
    public TType type;

    /// <summary>Takes the copy on for its kind and puts it away hidden, ready to be handed out.</summary>
    protected void Shelve(Node copy, TType kind)
    {
        (thisObject, thisTransform, type) = (copy, copy, kind);
        thisObject.IsActive = false;
    }
}
