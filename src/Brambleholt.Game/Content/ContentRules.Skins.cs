namespace Brambleholt.Game.Content;

// What the skin book asks of the rest of the content.
static partial class ContentRules
{
    /// <summary>
    /// A look is unlocked with potions the player owns, so every potion a recipe asks for must be for sale in the
    /// treasure shop or won in a level; otherwise the look could never be had.
    /// </summary>
    static void CheckSkinIngredients(ContentCatalogue catalogue, ContentProblems problems)
    {
        var sources = catalogue
            .Tables.TreasuresShopValues.Select(entry => entry.entityData)
            .Concat(catalogue.Levels.SelectMany(level => level.WinRewards.Select(reward => reward.rewardData)))
            .Concat(catalogue.Levels.SelectMany(level => level.WinRewardsBar.Select(reward => reward.rewardData)))
            .OfType<EntityData>()
            .ToHashSet();
        var at = new ContentLocation(ContentCatalogue.TablesFile, 1);
        foreach (var book in catalogue.Tables.entitySkinList)
        foreach (var look in book.skinChains)
        foreach (var ingredient in look.recipe.items.Select(entry => entry.item).OfType<ItemData>().Distinct())
        {
            if (!sources.Contains(ingredient))
                problems.Add(
                    at.Error(
                        $"the look '{look.id}' of {book.name} needs {ingredient.id}, which neither the treasure shop "
                            + "sells nor a level gives"
                    )
                );
        }
    }
}
