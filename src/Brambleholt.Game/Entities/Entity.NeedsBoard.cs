/*
 * Gives the entity a renderer field and members with fixed answers: no chain, the zero position,
 * and a top point equal to the offset passed in. The methods that return nothing have empty
 * bodies.
 */
namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    [Pending]
    public Renderer objectRenderer = null!;

    [Pending]
    public bool hasChain => false;

    [Pending]
    public Chain? chain => null;

    [Pending]
    public Vector3 WorldPos => Vector3.Zero;

    [Pending]
    public void ToggleCollider(bool enable) { }

    [Pending]
    public void EnableSceneObject(bool enable) { }

    [Pending]
    public void RemoveEffects() { }

    [Pending]
    public virtual void TriggerEvent(Event entityEvent) { }

    [Pending]
    public Vector3 GetObjectRendererTopPoint(Vector3 offset) => offset;
}
