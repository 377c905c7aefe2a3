/*
 * Gives the replacing ability members without effect: pausing, resuming, saving and killing do
 * nothing, and events return false.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityReplacing : Ability<Item, Entity.Event>
{
    [Pending]
    public void Pause() { }

    [Pending]
    public void Resume() { }

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
