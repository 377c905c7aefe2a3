/*
 * Drives the reward chooser, the merge counter and the upgraded tower popup through the overlay
 * manager and checks what the player would see. Chooser tests go through OpenChooser, which hangs
 * the chooser on an item, fills its slots and lets it settle; they then click slots by index and
 * read the selected index, where -1 means no pick. Since sizes, marks and parents change over game
 * time, most checks follow a timed run of the stage.
 */
using Brambleholt.Engine.Skeletons;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Presentation.Overlays;

namespace Brambleholt.Game.Tests.Presentation.Overlays;

public sealed class ItemPanelTests : IDisposable
{
    readonly BoardScene stage = new(BoardParts.ForOverlays);

    WorldCanvas_Manager Overlays => stage.Overlays;

    public void Dispose() => stage.Dispose();

    static ToolboxReward Reward(string id, int count = 1) =>
        new() { entityData = BoardScene.TreeData(id), numberOfRewards = count };

    /// <summary>
    /// The order matters: SetToolboxCanvas has to come first, because ToolboxGO may be null until a
    /// chooser has been asked for. The half second of game time lets the opening play out, so
    /// callers start from a settled chooser.
    /// </summary>
    WorldCanvas_Toolbox OpenChooser(params ToolboxReward[] rewards)
    {
        Overlays.SetToolboxCanvas(stage.Item());
        var chooser = Overlays.ToolboxGO!;
        chooser.SetToolbox(rewards);
        stage.Run(0.5f);
        return chooser;
    }

    [Fact]
    public void With_fewer_rewards_than_slots_the_surplus_slots_are_hidden_and_cannot_be_picked()
    {
        var chooser = OpenChooser(Reward("divine_tree_1"), Reward("divine_tree_2"), Reward("divine_tree_3", 3));
        Assert.Equal(" x3", chooser.slots[2].CountText.Text);

        // Refilling the same open chooser with two rewards must hide the third slot, which still
        // holds content from the first fill. A click on its index is then ignored, so the
        // selection stays at -1.
        chooser.SetToolbox([Reward("divine_tree_1"), Reward("divine_tree_2", 2)]);
        chooser.OnRewardClicked(2);

        Assert.True(chooser.slots[1].Button.IsShown);
        Assert.False(chooser.slots[2].Button.IsShown);
        Assert.Equal(-1, chooser.selectedRewardIndex);
    }

    [Fact]
    public void A_creature_reward_shows_the_creature_in_its_own_look_and_no_picture()
    {
        // The id and the figure name match, and no skin is named, so the view must show this
        // figure with a null skin.
        var pegasus = new ActorData
        {
            id = "pegasus_2",
            actorType = ActorType.Agent,
            displayType = DisplayType.Skeleton,
            skeletonData = Figure.Named("pegasus_2"),
        };

        // Filling and drawing the slot would report a rig without the asked-for look as an error.
        var slot = OpenChooser(new ToolboxReward { entityData = pegasus, numberOfRewards = 1 }).slots[0];

        Assert.True(slot.CreatureView.IsActive);
        Assert.False(slot.ItemPicture.Node.IsActive || slot.NestPreview.IsActive);
        Assert.Same(pegasus.skeletonData, slot.Creature.Skeleton.Figure);
        Assert.Null(slot.Creature.Skeleton.Skin);
    }

    /// <summary>
    /// Clicks are slot indexes played in order. For 1, 2, 2 the pick goes to slot 1, moves to slot
    /// 2, and the repeated click lets go, leaving -1. For 0, 0, 1 the pick is dropped and then made
    /// anew on slot 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 2 }, -1)]
    [InlineData(new[] { 1, 2 }, 2)]
    [InlineData(new[] { 0 }, 0)]
    [InlineData(new[] { 0, 0 }, -1)]
    [InlineData(new[] { 0, 0, 1 }, 1)]
    public void Picking_a_slot_selects_it_picking_it_again_lets_go_and_the_confirm_button_shows_only_with_a_pick(
        int[] clicks,
        int selected
    )
    {
        var chooser = OpenChooser(Reward("divine_tree_1"), Reward("divine_tree_2"), Reward("divine_tree_3"));

        foreach (var slot in clicks)
            chooser.OnRewardClicked(slot);
        // Marks and button change size over time, so they are measured after the tweens have had
        // time to end.
        stage.Run(0.4f);

        Assert.Equal(selected, chooser.selectedRewardIndex);
        Assert.Equal(selected >= 0, chooser.confirm_Btn.IsInteractable);
        // The confirm button's full size is 0.775, not 1, and without a pick it is shrunk to zero
        // as well as made uninteractable.
        Assert.Equal(selected >= 0 ? 0.775f : 0, chooser.confirm_Btn.Node.LocalScale.X, 3);
        Assert.All(
            chooser.slots,
            (slot, index) => Assert.Equal(index == selected ? 1 : 0, slot.SelectedMark.Node.LocalScale.X, 3)
        );
    }

    [Theory]
    [InlineData(WorldCanvas_Toolbox.HandTutorialScene, true)]
    [InlineData("Level_84", false)]
    public void Only_the_taught_level_points_a_hand_at_the_rewards_and_the_first_pick_sends_it_away(
        string scene,
        bool taught
    )
    {
        // The scene name is set before the chooser opens, so that opening it already sees the
        // level under test.
        stage.Game.Find<GameLogicManager>().sceneName = scene;
        var chooser = OpenChooser(Reward("divine_tree_1"), Reward("divine_tree_2"));
        var hand = chooser.tutorialHand_Rect;
        stage.Run(0.3f);

        Assert.Equal(taught, hand.Node.IsActive);
        Assert.Equal(taught ? PointingHand.Point : PointingHand.Idle, hand.State);

        // In the untaught level the hand was never shown, so this click also checks that sending
        // away an idle hand does no harm.
        chooser.OnRewardClicked(1);
        stage.Run(0.35f);
        Assert.False(hand.Node.IsActive);
    }

    [Fact]
    public void Confirming_closes_the_chooser_and_leaves_it_with_the_overlay_manager_and_no_pick()
    {
        var chooser = OpenChooser(Reward("divine_tree_1"), Reward("divine_tree_2"));
        // The toolbox is kept in a local before confirming, because the check below needs it even
        // if the chooser lets go of its own reference.
        var toolbox = chooser.activeToolbox!;

        chooser.OnRewardClicked(0);
        chooser.OnConfirmButtonPressed();
        stage.Run(0.4f);

        Assert.Equal(-1, chooser.selectedRewardIndex);
        Assert.Null(toolbox.worldToolboxCanvasObject);
        Assert.False(chooser.thisCanvas.IsEnabled || chooser.thisCanvas.TakesInput);
        // The chooser must go back under the manager's node; left under the item, it would be
        // destroyed along with it.
        Assert.Same(Overlays.Node, chooser.Node.Parent);
    }

    [Fact]
    public void The_open_chooser_draws_over_the_labels_and_bars_that_stand_in_front_of_it_on_the_board()
    {
        var chooser = OpenChooser(Reward("divine_tree_1"), Reward("divine_tree_2"));
        // Lower on the screen than the chooser, so that by height alone they would draw over it.
        var before = new Vector3(chooser.Node.Position.X, chooser.Node.Position.Y - 0.5f, 0);
        Overlays.SetScoreCanvas(before, "25");
        Overlays.SetAlertMessageCanvas(before, "!", MaterialType.Red);
        stage.Run(0.1f);

        // Tuples compare from the left, so the sorting layer decides first and the order counts
        // only between canvases on the same layer.
        var chooserRank = (chooser.thisCanvas.SortingLayer, chooser.thisCanvas.SortingOrder);
        // Hidden canvases are left out because they draw nothing and their rank does not matter.
        var others = stage
            .Game.App.Scenes.FindAll<WorldCanvas>()
            .Where(canvas => canvas != chooser.thisCanvas && canvas.Node.IsActiveInHierarchy)
            .ToList();
        // Without this the check on the next line could pass on an empty list and prove nothing.
        Assert.True(others.Count >= 2);
        Assert.All(others, other => Assert.True(chooserRank.CompareTo((other.SortingLayer, other.SortingOrder)) > 0));
    }

    [Fact]
    public void The_merge_counter_pops_once_and_afterwards_only_changes_its_number()
    {
        var item = stage.Item();
        Overlays.SetMergeCounter(3, item);
        stage.Run(0.15f);
        // The scale is caught 0.15 seconds into the pop. If the second call started the pop over,
        // the scale one step later would fall below this value.
        var midPop = Overlays.MergeCounterGO!.Node.LocalScale.X;

        Overlays.SetMergeCounter(5, item);
        stage.Game.Step();

        Assert.True(Overlays.MergeCounterGO.Node.LocalScale.X >= midPop);
        Assert.Equal("5", Overlays.MergeCounterGO.mergeCount_Txt.Text);
    }

    [Fact]
    public void The_upgraded_tower_popup_lets_go_of_its_tower_when_it_has_shrunk()
    {
        var tower = stage.Item();
        Overlays.SetEnergyTowerFullyUnlocked(tower);
        stage.Run(0.4f);
        var popup = Overlays.EnergyTowerUpgradedGO!;
        Assert.Same(tower.Node, popup.Node.Parent);

        Overlays.RemoveEnergyTowerFullyUnlocked();
        // After 0.1 seconds the popup is still shrinking and has to stay on its tower; the tower's
        // reference and the parent are released once the shrinking is over, here by 0.4 seconds.
        stage.Run(0.1f);
        Assert.Same(tower.Node, popup.Node.Parent);
        stage.Run(0.3f);

        Assert.Null(tower.worldEnergyTowerUpgradedCanvasObject);
        Assert.NotSame(tower.Node, popup.Node.Parent);
        Assert.Equal(0, popup.Node.LocalScale.X, 3);
    }
}
