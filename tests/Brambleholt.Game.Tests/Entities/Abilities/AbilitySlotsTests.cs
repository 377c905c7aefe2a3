/*
 * Guards the numbers under which abilities are stored in saved boards. The expected lists are
 * written out by hand and compared with what the slot tables of Item and Actor report through
 * StoredClasses, where the position in the list is the stored number. Other tests check that the
 * enum values have abilities and that StoredClasses refuses a table whose numbers repeat or skip.
 */
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class AbilitySlotsTests
{
    // What board files already hold: the class written as each number. Saved boards are read by these numbers, so
    // this list may only grow at its end.
    static readonly Type[] ItemClassesAsStored =
    [
        typeof(AbilityContext<Item>),
        typeof(AbilityMergable<Item>),
        typeof(AbilityBubble<Item>),
        typeof(AbilityStorage),
        typeof(AbilityTappable),
        typeof(AbilityReplacing),
        typeof(AbilityHealExtender),
        typeof(AbilityOnDestroy),
        typeof(AbilityCollectable),
        typeof(AbilitySpawner),
        typeof(AbilityHouse),
        typeof(AbilityBundler),
        typeof(AbilityHarvestable),
        typeof(AbilityAttackable<Item>),
        typeof(AbilityBonus<Item>),
        typeof(AbilityMarvel<Item>),
        typeof(AbilityByProductSpawner<Item>),
        typeof(AbilityJarSpawner<Item>),
        typeof(AbilityContainer<Item>),
        typeof(AbilityCage),
        typeof(AbilityToolbox),
        typeof(AbilityTradable),
        typeof(AbilityCardGame),
        typeof(AbilitySpin),
    ];

    /// <summary>
    /// Creatures have a numbering of their own, so the same generic ability may sit at different
    /// places: AbilityAttackable is 13 for items and 3 here. The rule about growing at the end
    /// holds for this list too.
    /// </summary>
    static readonly Type[] ActorClassesAsStored =
    [
        typeof(AbilityContext<Actor>),
        typeof(AbilityMergable<Actor>),
        typeof(AbilityBubble<Actor>),
        typeof(AbilityAttackable<Actor>),
        typeof(AbilityBonus<Actor>),
        typeof(AbilityMarvel<Actor>),
        typeof(AbilityByProductSpawner<Actor>),
        typeof(AbilityJarSpawner<Actor>),
        typeof(AbilityContainer<Actor>),
        typeof(AbilityRainCloud),
        typeof(AbilityGod),
        typeof(AbilityDailyGemPack),
        typeof(AbilityEventTower),
    ];

    [Fact]
    public void Every_stored_ability_keeps_the_number_saved_boards_know_it_by()
    {
        // The comparison covers order and length. An ability added at the end of the table fails
        // here until it is added to the list above, and one inserted in the middle would shift the
        // numbers after it.
        Assert.Equal(ItemClassesAsStored, Item.Slots.StoredClasses());
        Assert.Equal(ActorClassesAsStored, Actor.Slots.StoredClasses());
    }

    [Fact]
    public void Every_slot_has_its_ability_except_the_one_kept_free()
    {
        // Collecting the slots without an ability, rather than testing one by one, makes a new
        // enum value with no ability fail here by name. DAILY_REWARD is the one expected gap.
        Assert.Equal(
            [Item.AbilityType.DAILY_REWARD],
            Enum.GetValues<Item.AbilityType>().Where(slot => !Item.Slots.Has(slot))
        );
        Assert.All(Enum.GetValues<Actor.AbilityType>(), slot => Assert.True(Actor.Slots.Has(slot), $"{slot}"));
    }

    /// <summary>
    /// With 0 and 0 two classes claim one number. With 0 and 2 there are two classes but nothing at
    /// 1, so a list indexed by number would have a hole.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "AbilityContext`1 and AbilityMergable`1 are both stored as 0.")]
    [InlineData(0, 2, "No ability of Item is stored as 1.")]
    public void Numbers_that_collide_or_leave_a_gap_are_refused(int first, int second, string message)
    {
        // The initializer calls Add for each row with the slot, the way to its data, the factory
        // and the stored number. Building the table must succeed even with bad numbers, as it
        // happens outside Assert.Throws; the refusal comes from StoredClasses.
        var slots = new AbilitySlots<Item, ItemData, Item.AbilityType>
        {
            { Item.AbilityType.CONTEXT, data => data.context, item => new AbilityContext<Item>(item), first },
            { Item.AbilityType.MERGABLE, data => data.mergable, item => new AbilityMergable<Item>(item), second },
        };

        Assert.Equal(message, Assert.Throws<InvalidOperationException>(slots.StoredClasses).Message);
    }
}
