/*
 * Checks the rules an entity definition keeps by itself, on ItemData and ActorData built in code:
 * its score when merged, its cached level, what a copy shares, and which abilities start enabled
 * or persistent. No game is started.
 */
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Definitions;

namespace Brambleholt.Game.Tests.Content;

public sealed class DefinitionTests
{
    /// <summary>
    /// The level 'abc' counts as 1, so 60 is the score of an Epic product at level 1.
    /// </summary>
    [Theory]
    [InlineData("3", Rarity.Rare, 50)]
    [InlineData("1", Rarity.Common, 10)]
    [InlineData("12", Rarity.Marvel, 3000)]
    [InlineData("abc", Rarity.Epic, 60)]
    public void A_merge_scores_its_products_level_and_rarity(string level, Rarity rarity, int score)
    {
        var product = new ItemData { level = level, rarity = rarity };

        Assert.Equal(score, new Data_Manager().GetScoreByMerge(product));
    }

    [Fact]
    public void A_level_that_is_not_a_number_counts_as_one_and_stays_so()
    {
        // The first GetIntLevel call keeps its result, so level must be set before it; the later
        // '4' is not read.
        var definition = new ItemData { level = "abc" };

        Assert.Equal(1, definition.GetIntLevel());
        definition.level = "4";
        Assert.Equal(1, definition.GetIntLevel());
    }

    [Fact]
    public void A_copy_counts_as_its_base_and_keeps_its_own_context()
    {
        var tree = new ItemData { id = "divine_tree_1", level = "1" };
        // Fills the tree's cached level first, so that the -1 below shows that a copy starts with
        // its cache cleared.
        _ = tree.GetIntLevel();

        var premium = tree.Copy<ItemData>();
        premium.baseEntityData = tree;
        premium.context.premiumEntity = true;

        Assert.Same(tree, premium.Base);
        Assert.False(tree.context.premiumEntity);
        Assert.Equal(-1, premium.intLevel);
    }

    [Fact]
    public void A_new_definition_merges_and_keeps_its_books_but_has_no_other_ability()
    {
        var item = new ItemData();

        Assert.Equal((true, true), (item.mergable.enabled, item.context.enabled));
        Assert.False(item.tappable.enabled || item.collectable.enabled || item.bubble.enabled);
        Assert.Equal((false, true), (new ActorData().wander.persistent, new ActorData().sleep.persistent));
        Assert.False(new ActorData().eventTower.persistent);
    }
}
