/*
 * Checks the bookkeeping an item carries about its first appearance, and how the state of the land
 * beneath it affects that. Two tests place an item on a dead cell and then heal the cell, which is
 * what sets off the appearance or the change. The third spawns an item with saved abilities and
 * looks at whether they are taken over.
 */
using Brambleholt.Framework.Abilities;
using Brambleholt.Framework.Collections;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Tests.Entities.Merging;

namespace Brambleholt.Game.Tests.Entities.Items;

public sealed class ItemAbilityTests
{
    [Fact]
    public void An_item_on_dead_land_appears_only_once_its_land_is_healed()
    {
        using var board = new BoardScene(BoardParts.ForMerges);
        (board[2, 0].healthState, board[2, 0].healthNeeded) = (HealthState.DEAD, 5);
        var tree = board.Place(BoardScene.Chain("tree", 2)[0], 2, 0);
        Assert.False(tree.HasFirstAppeared());

        board[2, 0].SetHealthState(HealthState.ALIVE, 0, -1, false, false);

        Assert.True(tree.HasFirstAppeared());
        // Healing the land should reveal the item and not use it up, so it must still count as
        // present afterwards.
        Assert.False(tree.IsMarkedDestroyed());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_saved_bookkeeping_comes_back_only_while_its_record_is_persistent(bool persistent)
    {
        using var board = new BoardScene(BoardParts.ForMerges);
        var tree = BoardScene.Chain("tree", 2)[0];
        tree.context.persistent = persistent;
        // firstAppearance is set to true so that the saved record can be told from a new one. With
        // a persistent definition the item holds this same object and has already appeared.
        // Otherwise it gets another context and has not.
        var saved = new AbilityContext<Item>(board.Held(tree)) { firstAppearance = true };
        var restored = new SDictionary<Item.AbilityType, Ability<Item, Entity.Event>>
        {
            [Item.AbilityType.CONTEXT] = saved,
        };

        var item = board.Geometry.SpawnItemAt(tree, null, true, false, null, restored, true);

        Assert.Equal(persistent, item.Context == saved);
        Assert.Equal(persistent, item.HasFirstAppeared());
    }

    [Fact]
    public void An_item_that_stands_for_a_creature_gives_way_to_it_once_its_land_lives()
    {
        using var board = new BoardScene(BoardParts.ForMerges);
        (board[3, 0].healthState, board[3, 0].healthNeeded) = (HealthState.DEAD, 5);
        var egg = BoardScene.Chain("sleeping_foal", 1)[0];
        egg.context.changesToCreature = new ActorData { id = "foal" };
        board.Place(egg, 3, 0);
        Assert.Equal(1, board.Count(egg));

        board[3, 0].SetHealthState(HealthState.ALIVE, 0, -1, false, false);

        Assert.Equal(0, board.Count(egg));
    }
}
