/*
 * Gives the house ability members that do nothing: the two that answer a bool return false, and
 * SaveState and Kill leave the house's state unchanged.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityHouse : Ability<Item, Entity.Event>
{
    [Pending]
    public bool ForceRecoverAndSendOutGuest(
        Actor guest,
        bool spawnedStamina,
        WakeUpBonus wakeUpBonus,
        CreatureHouseSpawnType spawnType
    ) => false;

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
