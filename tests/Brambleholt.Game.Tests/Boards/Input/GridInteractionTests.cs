using Brambleholt.Engine.Physics;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Boards.Input;

public sealed class GridInteractionTests : IDisposable
{
    readonly BoardFixture board = new();

    GridInteraction Interaction => board.Hub.gridInteraction;

    public void Dispose() => board.Dispose();

    [Fact]
    public void One_thing_is_selected_at_a_time_and_pressing_it_again_keeps_its_first_press()
    {
        var (item, actor) = (NewItem(), new Actor { data = new ActorData { selectable = true } });
        var firstPress = PressOn(item);
        var colors = board.Hub.selectorPoolManagerItem.greenColors;

        Interaction.cmdUserSelectItem.Run(firstPress, colors);
        Assert.False(Interaction.cmdUserSelectItem.Run(PressOn(item), colors));
        Assert.Same(firstPress, Interaction.cmdUserSelectItem.inputEvent);
        Assert.True(item.cmdSelect.triggeredFromUser);

        Interaction.cmdUserSelectActor.Run(PressOn(actor: actor), board.Hub.selectorPoolManagerActor.greenColors);
        Assert.Equal((null, actor), (Interaction.UserSelectedItem, Interaction.SelectedActor));
        Assert.False(item.cmdSelect.IsRunning);

        Interaction.cmdUserSelectItem.Run(PressOn(item), colors);
        Assert.Equal((item, null), (Interaction.UserSelectedItem, Interaction.SelectedActor));
        Assert.False(actor.cmdSelect.IsRunning);
    }

    [Fact]
    public void A_drop_that_lands_without_merging_lets_go_of_the_group_it_claimed()
    {
        var (dropped, bystander) = (NewItem(), NewItem());
        HashSet<Item> group = [NewItem(), NewItem(), NewItem()];
        var gone = group.First();
        board.Game.App.Scenes.Active.Add(gone.Node);
        gone.Node.DestroyNow();

        Interaction.ItemMergeSelect(group, Vector3.Zero);
        Interaction.ClaimCurrentItemMergeSelection(dropped);
        Assert.Equal([null, dropped, dropped], group.Select(member => member.mergeClaimBy));

        Interaction.ReleaseItemMergeClaims(bystander);
        Assert.All(group.Skip(1), member => Assert.True(member.cmdSelect.IsRunning));

        Interaction.ReleaseItemMergeClaims(dropped);
        Assert.All(group, member => Assert.Null(member.mergeClaimBy));
        Assert.All(group, member => Assert.False(member.cmdSelect.IsRunning));
        Assert.Empty(Interaction.lastMergeItems);
    }

    [Fact]
    public void The_drag_hooks_of_the_item_selection_refuse_to_act_when_it_does_not_run()
    {
        Interaction.cmdUserSelectItem.OnItemDragComplete();

        Assert.Contains(
            board.Game.Logged,
            entry => entry.Message == "CommandUserSelectItem: Can't call a function on a command that isn't running."
        );
    }

    static Item NewItem() => new() { data = new ItemData { selectable = true } };

    InputEvent PressOn(Item? item = null, Actor? actor = null) =>
        new(board.Hub, LayerSet.All, Vector2.Zero, null) { item = item, actor = actor };
}
