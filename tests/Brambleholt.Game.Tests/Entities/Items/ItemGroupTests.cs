/*
 * Checks which loose items may join a merge group and when an item counts as gone, without any
 * board.
 */
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Entities.Items;

public sealed class ItemGroupTests
{
    /// <summary>
    /// The same definition object serves all equal items in a test, so "equal" here means sharing
    /// one definition.
    /// </summary>
    readonly ItemData tree = new() { id = "tree_1" };

    [Fact]
    public void Equals_join_the_group_and_others_do_not()
    {
        var (leader, equal, stranger) = (
            LooseItems.Of(tree),
            LooseItems.Of(tree),
            LooseItems.Of(new() { id = "bush_1" })
        );

        Assert.True(leader.IsMergeable());
        Assert.True(leader.AcceptsIntoGroup(equal));
        Assert.False(leader.AcceptsIntoGroup(stranger));
    }

    [Fact]
    public void An_item_without_its_bookkeeping_counts_as_gone()
    {
        Assert.False(LooseItems.Of(tree).IsMarkedDestroyed());
        // The missing context alone makes the item count as destroyed, so code that builds items
        // by hand has to supply one.
        Assert.True(LooseItems.Of(tree, withContext: false).IsMarkedDestroyed());
    }

    [Fact]
    public void A_member_reserved_by_one_dropped_item_belongs_to_its_group_only()
    {
        var (dropped, other, member) = (LooseItems.Of(tree), LooseItems.Of(tree), LooseItems.Of(tree));

        // The claim is stored on the member and names the dropped item. All three share a
        // definition, so the claim is the only reason for the other one to refuse.
        member.mergeClaimBy = dropped;

        Assert.True(dropped.AcceptsIntoGroup(member));
        Assert.False(other.AcceptsIntoGroup(member));
    }
}
