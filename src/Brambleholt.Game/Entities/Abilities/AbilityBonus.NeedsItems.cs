/*
 * Gives the bonus ability its Pending members: TriggerEvent answers false to every event, and the
 * other three have empty bodies.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityBonus<TEntity> : Ability<TEntity, Entity.Event>
    where TEntity : Entity
{
    [Pending]
    public void TryRemoveAmount() { }

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
