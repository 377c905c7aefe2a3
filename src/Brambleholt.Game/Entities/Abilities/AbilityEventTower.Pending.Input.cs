/*
 * Passes the actor to the base ability on construction; Unlock changes nothing.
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
}
