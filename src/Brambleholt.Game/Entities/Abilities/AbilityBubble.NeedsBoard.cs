/*
 * Holds bubble members marked Pending: the methods have empty bodies and TriggerEvent answers
 * false whatever the event, so calling them changes no state.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityBubble<TEntity> : Ability<TEntity, Entity.Event>
    where TEntity : Entity
{
    [Pending]
    public BubbleType bubbleType;

    [Pending]
    public void SetBubbleTitle(string title) { }

    [Pending]
    public void UpdateBubbleEffects() { }

    [Pending]
    public void SetLevelRewardsBackground() { }

    [Pending]
    public override bool TriggerEvent(Entity.Event entityEvent) => false;

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
