/*
 * Holds members marked Pending: the two that return a value answer false whatever they are given,
 * and the others do nothing.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityAttackable<TEntity> : Ability<TEntity, Entity.Event>
    where TEntity : Entity
{
    [Pending]
    public bool TakeDamage(int damage) => false;

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
