/*
 * Attaches the god ability to its actor through the base constructor and answers its hooks without
 * effect: events return false, and saving, killing or starting the offer routine changes nothing.
 */
namespace Brambleholt.Game.Entities.Abilities;

/// <summary>A god of the camp, unlocked by its emblems.</summary>
[Pending]
public sealed partial class AbilityGod : Ability<Actor, Entity.Event>
{
    [Pending]
    public AbilityGod(Actor entity)
        : base(entity) { }

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }

    [Pending]
    public void StartUpdateOfferIndicatorRoutine() { }
}
