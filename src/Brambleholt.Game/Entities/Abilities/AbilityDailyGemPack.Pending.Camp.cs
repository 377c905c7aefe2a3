namespace Brambleholt.Game.Entities.Abilities;

/// <summary>The daily gem pack standing at the camp, collected once a day.</summary>
[Pending]
public sealed partial class AbilityDailyGemPack : Ability<Actor, Entity.Event>
{
    [Pending]
    public AbilityDailyGemPack(Actor entity)
        : base(entity) { }

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
