/*
 * Gives the jar ability members that do nothing: TriggerEvent answers false, and the others leave
 * the timer and state unchanged.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityJarSpawner<TEntity> : Ability<TEntity, Entity.Event>
    where TEntity : Entity
{
    [Pending]
    public void RemoveTimer() { }

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
