/*
 * Holds inert members: TriggerEvent returns false for every event, SaveState and Kill do nothing,
 * and firstAppearance is a plain field.
 */
namespace Brambleholt.Game.Entities.Abilities;

[Pending]
public sealed partial class AbilityContext<TEntity> : Ability<TEntity, Entity.Event>
{
    [Pending]
    public bool firstAppearance;

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
