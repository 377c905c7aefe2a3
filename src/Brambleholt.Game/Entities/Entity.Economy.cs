namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    const int NotForSale = -1;

    /// <summary>What the entity sells for. A bubble sells for what it holds.</summary>
    public int GetPrice()
    {
        if (entityData.IsBubbleActor)
            return children.Sum(child => child.GetPrice());
        if (IsJar && logic.isAtEvent)
            return NotForSale;
        return entityData.GetPrice();
    }

    public bool IsRemovable()
    {
        if (!entityData.removable)
            return false;
        if (entityData.IsBubbleActor && !children.All(child => child.IsRemovable()))
            return false;

        return entityData.removableType switch
        {
            RemovableType.Camp => logic.isAtCamp,
            RemovableType.Levels => logic.isAtLevels || logic.isAtEvent,
            _ => true,
        };
    }

    public bool CanBeTriggeredFromUI() =>
        this switch
        {
            Actor actor => IsJar || actor.abilities?.HasAbility(Actor.AbilityType.BUBBLE) == true,
            Item item => item.IsActive
                && (
                    IsJar
                    || item.abilities?.HasAbility(Item.AbilityType.HEAL_EXTENDER) == true
                    || item.abilities?.HasAbility(Item.AbilityType.COLLECTABLE) == true
                    || item.abilities?.Find<AbilityTappable>() is { itemsSpawned: > 0 }
                ),
            _ => false,
        };

    public bool HasFirstAppeared() =>
        this switch
        {
            Item item => item.abilities?.Find<AbilityContext<Item>>()?.firstAppearance ?? false,
            Actor actor => actor.abilities?.Find<AbilityContext<Actor>>()?.firstAppearance ?? false,
            _ => false,
        };

    /// <summary>
    /// Tells the board, which passes the event on at its next flush. Items and actors also offer it to their own
    /// abilities at once.
    /// </summary>
    public virtual void TriggerEvent(Event entityEvent) =>
        logic.OrNull()?.gridStateManager.OrNull()?.Notify(entityEvent, entityData, synchronous: false);
}
