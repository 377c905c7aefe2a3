namespace Brambleholt.Game.Entities.Abilities;

/// <summary>The lucky spin of an item: a wheel whose rewards are spawned once it has stopped.</summary>
[Pending]
public sealed partial class AbilitySpin : Ability<Item, Entity.Event>
{
    [Pending]
    public AbilitySpin(Item entity)
        : base(entity) { }

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }

    [Pending]
    public bool HasSelectedRewards() => false;

    [Pending]
    public void SpawnPendingRewards() { }
}
