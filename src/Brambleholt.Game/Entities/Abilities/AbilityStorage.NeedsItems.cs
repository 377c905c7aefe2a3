/*
 * Members marked [Pending] with empty bodies; TriggerEvent returns false for every event and no
 * state is changed.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityStorage : Ability<Item, Entity.Event>
{
    [Pending]
    public void RemoveAmount() { }

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
