namespace Brambleholt.Game.Entities.Actors;

/// <summary>An actor's abilities, in the order they hear its events.</summary>
public sealed class ActorAbilityManager(
    Actor entity,
    AbilityRegistrar<Actor, Entity.Event, Actor.AbilityType>? abilityRegistrar,
    Scheduler<Entity.Event>? scheduler
) : AbilityManager<Actor, Entity.Event, Actor.AbilityType>(entity, abilityRegistrar, scheduler);
