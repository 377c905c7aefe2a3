/*
 * Pause, refresh, save and kill have empty bodies here, and TriggerEvent reports every event as
 * not handled, so no state changes.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityTappable : Ability<Item, Entity.Event>
{
    [Pending]
    public void Pause() { }

    [Pending]
    public void Resume() { }

    [Pending]
    public void RefreshSpawnedItems() { }

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
