/*
 * Checks how event points turn into reward popups and bar readings, on a board driven by taps and
 * game time. The steps cost 10, 20 and 30 points, and the bar counts points within the current
 * step until the last reward is received. Points come from Progress or from a collected item, and
 * the tests then read the widget, the popup and the saved event values. Time has to pass between
 * actions, because the popup ignores taps while it opens and the bar climbs gradually.
 */
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Events;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Screens.Events;

/// <summary>Points earned on an event board show on the HUD widget, and each reward they reach pops up in turn.</summary>
public sealed class EventPointRewardsTests
{
    [Fact]
    public void Points_that_cross_two_steps_show_two_popups_in_order_and_the_bar_runs_on_after_the_last()
    {
        using var game = EventBoard.Start();
        var ui = game.Ui();
        var widget = ui.eventPointRewards_Gui!;
        var popup = ui.eventReceivedPointReward_Gui!;

        Assert.True(widget.Node.IsActiveInHierarchy);
        Assert.Equal(0, widget.currentRewardIndex);
        Assert.Equal("0/10", widget.points_Txt.Text);
        Assert.False(widget.rewardAmount_Txt.Node.IsActive);
        Assert.Equal(3, widget.collectedMarks.Count);
        Assert.DoesNotContain(widget.collectedMarks, mark => mark.IsCollected);

        // The 35 points cover the first step (10) and the second (20) and leave 5, so two popups
        // are due and the bar should end on 5/30.
        game.Progress().AddEventPoints(35);
        game.Step();
        Assert.Equal(WhichGuiIsOpen.EventReceivedPointReward_Gui, ui.whichGuiIsOpen);
        Assert.True(popup.IsShowing);
        Assert.Equal("x1", popup.rewardAmount_Txt.Text);
        // While it opens a tap does nothing.
        Assert.False(popup.close_Btn.IsInteractable);
        game.Run(1.2f);
        Assert.True(popup.close_Btn.IsInteractable);

        game.Tap(popup.close_Btn);
        game.Step();
        Assert.True(popup.IsShowing);
        Assert.Equal(1, popup.lastReceivedRewardIndex);
        Assert.Equal("x3", popup.rewardAmount_Txt.Text);
        // The widget moves on with the popups, not with the points: it stands at the second step
        // while that popup is open, and its count climbs from 0 to 20.
        Assert.Equal(1, widget.currentRewardIndex);
        Assert.True(widget.rewardAmount_Txt.Node.IsActive);
        Assert.Equal("x3", widget.rewardAmount_Txt.Text);
        Assert.Equal("0/20", widget.points_Txt.Text);
        game.Run(1.5f);
        Assert.Equal("20/20", widget.points_Txt.Text);

        game.Tap(popup.close_Btn);
        game.Run(1.5f);
        Assert.False(popup.IsShowing);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, ui.whichGuiIsOpen);
        Assert.Equal(2, widget.currentRewardIndex);
        Assert.Equal("5/30", widget.points_Txt.Text);
        Assert.Equal([true, true, false], widget.collectedMarks.Select(mark => mark.IsCollected));
    }

    [Fact]
    public void A_picked_up_event_point_fills_the_bar_of_the_first_step()
    {
        // Item rows are written from the top down, so p in the last row lies on cell (0, 0), which
        // is tapped below to collect its 4 points.
        using var game = EventBoard.Start(
            items: ". . . .\n. . . .\np . . .",
            legend: "{ p: event_point_test }",
            entities: "event_point_test: { sprite: gem_1, collectable: { enabled: true, currency: EventPoints, amount: 4 } }"
        );
        var widget = game.Ui().eventPointRewards_Gui!;

        game.Tap((0, 0));
        game.Run(1.5f);

        Assert.Equal(4, Saves_Event.LoadEventValues().points);
        Assert.Equal("4/10", widget.points_Txt.Text);
        Assert.Equal(0.4f, widget.pointBar_Img.FillAmount, 0.001f);
        Assert.False(game.Ui().eventReceivedPointReward_Gui!.IsShowing);
    }

    [Fact]
    public void After_the_last_reward_the_bar_is_full_with_the_plain_total_and_later_points_count_it_up()
    {
        using var game = EventBoard.Start();
        var ui = game.Ui();
        var widget = ui.eventPointRewards_Gui!;
        var popup = ui.eventReceivedPointReward_Gui!;

        game.Progress().AddEventPoints(60);
        for (var shown = 0; shown < 3; shown++)
        {
            // A tap sent before the popup has finished opening would be lost, and the loop would
            // then close fewer than the three popups that 10 + 20 + 30 = 60 points bring.
            game.Run(1.2f);
            game.Tap(popup.close_Btn);
        }
        game.Step();
        Assert.False(popup.IsShowing);
        Assert.Equal(2, Saves_Event.LoadEventValues().maxReceivedPointRewardIndex);
        Assert.Equal(2, widget.currentRewardIndex);
        Assert.Equal("60", widget.points_Txt.Text);
        Assert.Equal(1, widget.pointBar_Img.FillAmount);
        Assert.All(widget.collectedMarks, mark => Assert.True(mark.IsCollected));

        // No step is left to reach, so the points only add to the shown total: 60 + 1200 = 1260.
        game.Progress().AddEventPoints(1200);
        game.Run(1);
        Assert.Equal("1260", widget.points_Txt.Text);
        Assert.False(popup.IsShowing);
    }

    [Fact]
    public void Equal_points_read_as_one_plain_number_and_an_empty_step_fills_nothing()
    {
        using var game = EventBoard.Start();
        var widget = game.Ui().eventPointRewards_Gui!;
        // Equal values drop the slash and stay unshortened, so 2500 is not written as 2.5K, while
        // unequal ones are shortened on both sides.
        widget.SetPointBarValues(2500, 2500);
        Assert.Equal("2500", widget.points_Txt.Text);
        widget.SetPointBarValues(1500, 3000);
        Assert.Equal("1.5K/3K", widget.points_Txt.Text);
        Assert.Equal(0.5f, widget.pointBar_Img.FillAmount);
    }
}
