namespace Brambleholt.Game.Entities.Abilities;

/// <summary>An item's abilities, in the order they hear its events.</summary>
public sealed partial class ItemAbilityManager(
    Item entity,
    AbilityRegistrar<Item, Entity.Event, Item.AbilityType>? abilityRegistrar,
    Scheduler<Entity.Event>? scheduler
) : AbilityManager<Item, Entity.Event, Item.AbilityType>(entity, abilityRegistrar, scheduler);
