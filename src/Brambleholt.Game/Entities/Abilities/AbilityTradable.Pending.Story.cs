/*
 * Accepts a statue's trade calls without acting on them: events answer false, and marking, saving
 * and killing change no state here.
 */
namespace Brambleholt.Game.Entities.Abilities;

/// <summary>A statue that is traded for a creature.</summary>
[Pending]
public sealed partial class AbilityTradable : Ability<Item, Entity.Event>
{
    [Pending]
    public AbilityTradable(Item entity)
        : base(entity) { }

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }

    [Pending]
    public void SetShouldTrade() { }

    /// <summary>
    /// Always null, so a caller must cope with getting no creature.
    /// </summary>
    [Pending]
    public Actor? SpawnReward() => null;
}
