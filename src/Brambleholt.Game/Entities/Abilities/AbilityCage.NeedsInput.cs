/*
 * Holds cage members marked Pending: the constructor only hands the item to the base, the two
 * checks answer false, and the other methods do nothing.
 */
namespace Brambleholt.Game.Entities.Abilities;

[Pending]
public sealed partial class AbilityCage : Ability<Item, Entity.Event>
{
    [Pending]
    public AbilityCage(Item entity)
        : base(entity) { }

    [Pending]
    public bool CheckCaptureEnemy() => false;

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
