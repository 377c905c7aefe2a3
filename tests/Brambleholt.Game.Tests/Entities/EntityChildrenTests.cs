/*
 * Covers what an entity does with the children it holds: taking one in, giving it back, refusing a
 * bad index and reporting a rarity that takes them into account. A further test checks in which
 * scenes an item may be removed. Items come from a board scene made anew in each test, and the
 * checks read the state on both sides, the holder's list as well as the child's node and parent.
 */
using System.Numerics;
using Brambleholt.Engine.Diagnostics;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Definitions;

namespace Brambleholt.Game.Tests.Entities;

public sealed class EntityChildrenTests
{
    [Fact]
    public void A_child_is_held_hidden_on_its_holder_and_comes_back_as_it_was()
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var holder = board.Item(BoardScene.TreeData("chest_2"));
        var data = BoardScene.TreeData();
        // A scale other than one is needed here: it lets the end of the test tell the definition's
        // scale from a plain reset to one.
        data.customScale = new(0.6f, 0.6f, 1);
        var child = board.Item(data);
        // The position is set before the child is held, and the same world position is expected
        // once it is released.
        child.Node.Position = new(2, 1);

        holder.AddChild(child, setActive: false, useDisplayObject: true);
        // Shrinks the held child to nothing, so the 0.6 seen after the pop must have been put back
        // by resetScale and cannot simply have survived.
        child.Node.LocalScale = Vector2.Zero;

        // With useDisplayObject the child hangs under the holder's picture and not under its root
        // node.
        Assert.Same(holder.displayObject, child.Node.Parent);
        Assert.Same(holder, child.parentEntity);
        Assert.False(child.Node.IsActive);

        Assert.Same(child, holder.PopChild(setActive: true, resetScale: true));
        Assert.Empty(holder.children);
        Assert.Null(child.parentEntity);
        // Popping leaves the child's node without any parent, so the caller decides where it goes
        // next.
        Assert.Null(child.Node.Parent);
        Assert.True(child.Node.IsActive);
        Assert.Equal(new Vector2(2, 1), child.Node.Position);
        Assert.Equal(new Vector2(0.6f), child.Node.LocalScale);
        Assert.True(child.primaryCollider!.IsEnabled);
    }

    /// <summary>
    /// The number picks a case and is not always the count: 0 asks an empty holder for index 0, 1
    /// asks a holder of one for index 1, just past its end, and 2 asks a holder of one for index
    /// -1. An empty holder gets a warning of its own instead of the one about the index.
    /// </summary>
    [Theory]
    [InlineData(0, "Could not remove Child! Entity has no children.")]
    [InlineData(1, "Could not remove Child! Invalid index 1")]
    [InlineData(2, "Could not remove Child! Invalid index -1")]
    public void Removing_a_child_that_is_not_there_changes_nothing(int held, string warning)
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var holder = board.Item(BoardScene.TreeData("chest_2"));
        for (var i = 0; i < Math.Min(held, 1); i++)
            holder.AddChild(board.Item(BoardScene.TreeData()), setActive: false, useDisplayObject: true);

        // A bad index is answered with null and a warning, not with an exception, so callers have
        // to check the result.
        Assert.Null(holder.RemoveChild(held == 2 ? -1 : held, setActive: true, resetScale: true));

        Assert.Equal(Math.Min(held, 1), holder.children.Count);
        Assert.Equal(warning, board.Game.Logged.Last(entry => entry.Level == LogLevel.Warning).Message);
    }

    [Fact]
    public void A_holder_shows_its_own_rarity_until_it_holds_something_rarer()
    {
        // The holder is Legendary and answers so while empty. With a Rare and an Epic child
        // inside, the answer is Epic, so the holder's own rarity is no longer the one returned.
        using var board = new BoardScene(BoardParts.ForEntities);
        var holderData = BoardScene.TreeData("chest_2");
        holderData.rarity = Rarity.Legendary;
        var holder = board.Item(holderData);
        Assert.Equal(Rarity.Legendary, holder.GetItemHighestRarity());

        foreach (var rarity in new[] { Rarity.Rare, Rarity.Epic })
        {
            var data = BoardScene.TreeData();
            data.rarity = rarity;
            holder.AddChild(board.Item(data), setActive: false, useDisplayObject: true);
        }

        Assert.Equal(Rarity.Epic, holder.GetItemHighestRarity());
    }

    /// <summary>
    /// An event counts as a level for this rule, although the row sets isAtEvent alone and leaves
    /// isAtLevels false.
    /// </summary>
    [Theory]
    [InlineData(RemovableType.CampAndLevels, "level", true)]
    [InlineData(RemovableType.Camp, "level", false)]
    [InlineData(RemovableType.Camp, "camp", true)]
    [InlineData(RemovableType.Levels, "camp", false)]
    [InlineData(RemovableType.Levels, "event", true)]
    public void Where_an_item_may_be_sold_depends_on_the_scene(RemovableType where, string scene, bool removable)
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        (board.Hub.isAtCamp, board.Hub.isAtLevels, board.Hub.isAtEvent) = (
            scene == "camp",
            scene == "level",
            scene == "event"
        );
        var data = BoardScene.TreeData();
        data.removableType = where;
        var unsellable = BoardScene.TreeData();
        // This flag overrules the scene: the item stays unremovable in every row, including those
        // where the other one may go.
        unsellable.removable = false;

        Assert.Equal(removable, board.Item(data).IsRemovable());
        Assert.False(board.Item(unsellable).IsRemovable());
    }
}
