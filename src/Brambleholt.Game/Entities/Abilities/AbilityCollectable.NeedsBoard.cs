/*
 * Holds inert members: TriggerEvent returns false for every event, SetRemnantAmountCanvas,
 * SaveState and Kill do nothing, and remnantAmount is a plain field.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityCollectable : Ability<Item, Entity.Event>
{
    [Pending]
    public int remnantAmount;

    [Pending]
    public void SetRemnantAmountCanvas() { }

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
