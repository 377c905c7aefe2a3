/*
 * Pins down, for groups of 2 to 20, how many products and bonus a merge gives and whether one
 * member is left over.
 */
using Brambleholt.Game.Entities.Merging;

namespace Brambleholt.Game.Tests.Entities.Merging;

public sealed class MergeProductsTests
{
    /// <summary>
    /// In these rows products come to two for each full five, plus one if three or four remain: 14
    /// is two fives and four, so 5. Two members make nothing and do not count as left over.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, false)]
    [InlineData(3, 1, 0, false)]
    [InlineData(4, 1, 0, true)]
    [InlineData(5, 2, 1, false)]
    [InlineData(6, 2, 0, false)]
    [InlineData(7, 2, 0, true)]
    [InlineData(8, 3, 1, false)]
    [InlineData(9, 3, 0, false)]
    [InlineData(10, 4, 2, false)]
    [InlineData(11, 4, 1, false)]
    [InlineData(12, 4, 1, true)]
    [InlineData(13, 5, 2, false)]
    [InlineData(14, 5, 1, false)]
    [InlineData(15, 6, 3, false)]
    [InlineData(16, 6, 2, false)]
    [InlineData(17, 6, 1, true)]
    [InlineData(18, 7, 3, false)]
    [InlineData(19, 7, 2, false)]
    [InlineData(20, 8, 4, false)]
    public void A_group_turns_into_products_bonus_and_perhaps_one_left_over(
        int members,
        int products,
        int bonus,
        bool leftOver
    ) => Assert.Equal(new MergeProducts(products, bonus, leftOver), MergeProducts.For(members));
}
