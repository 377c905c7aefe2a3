/*
 * Gives the mergable ability its members without behaviour: events return false, saving and
 * killing do nothing, and validMergeRequest merely holds what is set.
 */
namespace Brambleholt.Game.Entities.Abilities;

[Pending]
public sealed partial class AbilityMergable<TEntity> : Ability<TEntity, Entity.Event>
{
    [Pending]
    public AbilityMergable(TEntity entity)
        : base(entity) { }

    [Pending]
    public bool validMergeRequest { get; set; }

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
