namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityHouse
{
    [Pending]
    public static bool AbilityFilter_IsAvailable(AbilityManager<Item, Entity.Event, Item.AbilityType> abilityManager) =>
        false;

    [Pending]
    public int GetCurrentActorsTargetingMe() => 0;

    [Pending]
    public void AddGuest(Actor guest) { }
}
