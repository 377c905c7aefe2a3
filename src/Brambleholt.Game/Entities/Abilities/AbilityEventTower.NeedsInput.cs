/*
 * Passes the actor to the base ability on construction and answers the tower's calls without
 * effect: Unlock changes nothing and TriggerEvent returns false for every event.
 */
namespace Brambleholt.Game.Entities.Abilities;

[Pending]
public sealed partial class AbilityEventTower : Ability<Actor, Entity.Event>
{
    [Pending]
    public AbilityEventTower(Actor entity)
        : base(entity) { }

    [Pending]
    public void Unlock() { }

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
