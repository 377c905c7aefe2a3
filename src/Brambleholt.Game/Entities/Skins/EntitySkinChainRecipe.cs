namespace Brambleholt.Game.Entities.Skins;

/// <summary>The items a player must own to unlock a skin chain.</summary>
public sealed class EntitySkinChainRecipe
{
    public List<EntitySkinChainRecipeItem> items { get; set; } = [];

    public EntitySkinChainRecipe DeepCopy() => new() { items = [.. items.Select(item => item with { })] };
}

/// <summary>So many of one item, towards a recipe.</summary>
public sealed record EntitySkinChainRecipeItem
{
    public ItemData? item { get; set; }
    public int quantity { get; set; } = 1;
}
