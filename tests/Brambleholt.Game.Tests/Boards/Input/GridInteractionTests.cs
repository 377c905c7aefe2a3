/*
 * Checks GridInteraction's item selection and merge preview by calling them directly, without
 * sending finger input through the game. Each test makes items on a pointer-ready board, runs a
 * command or a preview, then reads what the items themselves record: mergeClaimBy and whether
 * cmdSelect runs. xUnit builds a new instance of the class for each test, so the board is fresh
 * every time and Dispose closes it.
 */
using Brambleholt.Engine.Physics;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Boards.Input;

public sealed class GridInteractionTests : IDisposable
{
    readonly BoardScene board = new(BoardParts.ForPointer);

    GridInteraction Interaction => board.Hub.gridInteraction;

    public void Dispose() => board.Dispose();

    [Fact]
    public void Pressing_the_selected_item_again_keeps_its_first_press_and_another_item_takes_over()
    {
        var (item, other) = (board.Item(), board.Item());
        var firstPress = PressOn(item);
        var colors = board.Hub.selectorPoolManagerItem.greenColors;

        Interaction.cmdUserSelectItem.Run(firstPress, colors);
        // Run answers false for an item that is already selected and keeps the first event, so a
        // second PressOn object must not replace firstPress.
        Assert.False(Interaction.cmdUserSelectItem.Run(PressOn(item), colors));
        Assert.Same(firstPress, Interaction.cmdUserSelectItem.inputEvent);
        Assert.True(item.cmdSelect.triggeredFromUser);

        Interaction.cmdUserSelectItem.Run(PressOn(other), colors);
        Assert.Equal(other, Interaction.UserSelectedItem);
        Assert.False(item.cmdSelect.IsRunning);
    }

    [Fact]
    public void A_drop_claims_the_previewed_group_but_no_member_that_is_gone_or_already_held()
    {
        var (dropped, other) = (board.Item(), board.Item());
        // Four members cover the cases in order: 0 is destroyed, 1 is already claimed by another
        // item, 2 and 3 are free.
        List<Item> group = [board.Item(), board.Item(), board.Item(), board.Item()];
        board.Game.App.Scenes.Active.Add(group[0].Node);
        group[0].Node.DestroyNow();
        group[1].mergeClaimBy = other;

        Interaction.ItemMergeSelect(group, Vector3.Zero);
        Interaction.ClaimCurrentItemMergeSelection(dropped);

        Assert.Equal([null, other, dropped, dropped], group.Select(member => member.mergeClaimBy));
        // The held member is still selected by the preview, though its claim stays with the other
        // item; just the destroyed one is left out here.
        Assert.All(group.Skip(1), member => Assert.True(member.cmdSelect.IsRunning));
    }

    [Fact]
    public void Ending_the_preview_lets_its_members_go()
    {
        List<Item> group = [board.Item(), board.Item(), board.Item()];
        Interaction.ItemMergeSelect(group, Vector3.Zero);
        // The second preview holds members 1 and 2, so member 0 must be released without any
        // explicit clear.
        Interaction.ItemMergeSelect(group[1..], Vector3.Zero);
        Assert.False(group[0].cmdSelect.IsRunning);

        Interaction.ClearItemMergeSelection(true);

        Assert.All(group, member => Assert.False(member.cmdSelect.IsRunning));
        Assert.Empty(Interaction.lastMergeItems);
    }

    [Fact]
    public void The_drag_hooks_of_the_item_selection_refuse_to_act_when_it_does_not_run()
    {
        // Nothing has called Run on this fresh board, so the hook should log its refusal and not
        // throw.
        Interaction.cmdUserSelectItem.OnItemDragComplete();

        Assert.Contains(
            board.Game.Logged,
            entry => entry.Message == "CommandUserSelectItem: Can't call a function on a command that isn't running."
        );
    }

    /// <summary>
    /// The initialiser runs after the constructor, so item and actor replace whatever the
    /// constructor put there, even when they are null.
    /// </summary>
    InputEvent PressOn(Item? item = null, Actor? actor = null) =>
        new(board.Hub, LayerSet.All, Vector2.Zero, null) { item = item, actor = actor };
}
