/*
 * Keeps one piece of state, harvestReady, which starts false and which callers may read and set.
 * The other members do not use it: questions and events are answered with false, and saving or
 * killing does nothing.
 */
namespace Brambleholt.Game.Entities.Abilities;

[Pending]
public sealed partial class AbilityHarvestable : Ability<Item, Entity.Event>
{
    [Pending]
    public AbilityHarvestable(Item entity)
        : base(entity) { }

    [Pending]
    public bool harvestReady { get; set; }

    [Pending]
    public bool CanHaveMoreConcurrentHarvesters() => false;

    [Pending]
    public bool StopOneActorMovingToHarvestMe(bool evaluateOnly) => false;

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
