/*
 * Overrides the tower's event, save and kill hooks without effect; TriggerEvent returns false
 * whatever the event.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityEventTower : Ability<Actor, Entity.Event>
{
    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
