using System.Reflection;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Entities.Items;

/// <summary>Items off any board, with their commands and their context bookkeeping, for the rules that need no cells.</summary>
static class LooseItems
{
    static readonly MethodInfo InitCommands = typeof(Item).GetMethod(
        "InitCommands",
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    public static Item Of(ItemData definition, bool withContext = true)
    {
        var item = new Item { data = definition, entityData = definition };
        InitCommands.Invoke(item, null);
        var abilities = new ItemAbilityManager(item, null, null);
        if (withContext)
            abilities.AddAbility(new AbilityContext<Item>(item), Item.AbilityType.CONTEXT);
        item.abilities = abilities;
        return item;
    }
}
