/*
 * Three commands with empty bodies: calling them leaves the entity as it was.
 */
namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    [Pending]
    public void ToggleCollider(bool enable) { }

    [Pending]
    public void EnableSceneObject(bool enable) { }

    [Pending]
    public void AddEffects() { }
}
