/*
 * Checks how the overlay manager's lists reuse, drop and limit their copies. An overlay hangs on
 * its owner's node, so it can be destroyed with that owner, and the lists must cope with copies
 * that are gone. Tests create overlays through the manager, then end them by time, by release, by
 * reset or by destroying the owner, and look at the list and at which copy the next request
 * returns. Score labels shrink back to one copy, whereas alerts keep up to MaxAlerts.
 */
using Brambleholt.Game.Presentation.Overlays;

namespace Brambleholt.Game.Tests.Presentation.Overlays;

public sealed class OverlayPoolTests : IDisposable
{
    readonly BoardScene stage = new(BoardParts.ForOverlays);

    WorldCanvas_Manager Overlays => stage.Overlays;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Copies_that_went_with_their_owner_are_dropped_not_reused()
    {
        var land = stage.Land();
        var doomed = Overlays.SetHealthBarSuperCursedCanvas(Vector3.Zero, land);
        var kept = Overlays.SetHealthBarSuperCursedCanvas(Vector3.Zero, stage.Land(2));
        // The bar goes with its land, and the step lets the destruction take effect before the
        // list is used again.
        land.Node.Destroy();
        stage.Game.Step();

        // Localize goes through the listed copies, so it would meet the destroyed one; afterwards
        // the list holds just the survivor.
        Overlays.Localize();
        Assert.Equal([kept], Overlays.HealthBarSuperCursedList.Copies);

        // With the destroyed copy gone, the survivor is the last copy and is kept for the next bar.
        Overlays.RemoveHealthBarSuperCursedCanvas(kept);
        var next = Overlays.SetHealthBarSuperCursedCanvas(Vector3.Zero, stage.Land(4));
        Assert.Same(kept, next);
        Assert.False(next.IsDestroyed);
    }

    [Fact]
    public void An_item_that_lets_its_overlays_go_hands_them_back_for_the_next_owner()
    {
        var item = stage.Item();
        Overlays.SetBonusCanvas(Vector3.Zero, "Bonus!", item);
        // The arrow is made without an owner, so the next line ties its node to the item by hand.
        // That reference is how RemoveAllCanvases finds it.
        var arrow = Overlays.SetArrowMessageCanvas(Vector3.Zero, "double tap");
        item.worldArrowCanvasObject = arrow.Node;
        var bonus = Assert.Single(Overlays.BonusList.Copies);

        item.RemoveAllCanvases();
        Overlays.SetBonusCanvas(Vector3.Zero, "Again!", stage.Item(2));

        Assert.Null(item.worldBonusCanvasObject);
        // One copy in the list, the same as before, shows that the second item got the released
        // label and no new one was made.
        Assert.Same(bonus, Assert.Single(Overlays.BonusList.Copies));
        Assert.Same(arrow, Overlays.SetArrowMessageCanvas(Vector3.Zero, "again"));
        Assert.Equal(1, Overlays.ArrowMessageList.Count);
    }

    [Fact]
    public void A_reset_skips_what_is_gone_and_the_first_request_after_it_makes_a_new_copy()
    {
        var item = stage.Item();
        Overlays.SetBonusCanvas(Vector3.Zero, "Bonus!", item);
        // The list and its first copy are held from before the reset, so that the same list can be
        // checked for a different copy afterwards.
        var score = Overlays.ScoreList;
        Overlays.SetScoreCanvas(Vector3.Zero, "+10");
        var oldScore = score.Copies[0];
        // The bonus label is lost with its item before the reset, while the score label is still
        // alive, so the reset meets both kinds.
        item.Node.Destroy();
        stage.Game.Step();

        Overlays.ResetEverything();
        stage.Game.Step();
        Overlays.SetScoreCanvas(Vector3.Zero, "+20");

        Assert.Empty(Overlays.BonusList.Copies);
        Assert.True(oldScore.IsDestroyed);
        Assert.NotSame(oldScore, Assert.Single(score.Copies));
    }

    [Fact]
    public void Labels_that_end_by_themselves_shrink_the_list_back_to_one_copy()
    {
        Overlays.SetScoreCanvas(Vector3.Zero, "+10");
        Overlays.SetScoreCanvas(Vector3.Zero, "+20");
        Assert.Equal(2, Overlays.ScoreList.Count);

        // Both labels run out within two seconds. One copy is given up and the last is kept,
        // hidden, for the next request.
        stage.Run(2);

        var last = Assert.Single(Overlays.ScoreList.Copies);
        Assert.False(last.Node.IsActive);
    }

    [Fact]
    public void No_more_than_three_alerts_exist_and_a_fourth_takes_over_the_oldest()
    {
        // The alerts differ in both text and place, so none counts as a repeat of another. With
        // room for three, the fourth request takes the copy of alert 0 and writes "alert 3" into
        // it.
        var alerts = Enumerable
            .Range(0, 4)
            .Select(i => Overlays.SetAlertMessageCanvas(new(i, 0, 0), $"alert {i}", MaterialType.Red))
            .ToList();

        Assert.Equal(WorldCanvas_Manager.MaxAlerts, Overlays.AlertMessageList.Count);
        Assert.Same(alerts[0], alerts[3]);
        Assert.Equal("alert 3", alerts[0].Text.Text);

        // After three seconds the alerts have ended, yet all three copies stay in the list and the
        // first one is handed out again.
        stage.Run(3);
        var reused = Overlays.SetAlertMessageCanvas(Vector3.Zero, "again", MaterialType.Brown);
        Assert.Same(alerts[0], reused);
        Assert.Equal(WorldCanvas_Manager.MaxAlerts, Overlays.AlertMessageList.Count);
    }

    [Fact]
    public void The_same_alert_close_to_one_still_showing_starts_it_over_instead_of_stacking_a_second()
    {
        var first = Overlays.SetAlertMessageCanvas(Vector3.Zero, "full", MaterialType.Red);
        stage.Run(0.5f);

        // Same text and a small distance, (0.3, 0.1), give the same copy, moved to the new place.
        // The two requests after it each break one condition, other text or three units away, and
        // get copies of their own, which makes three active alerts.
        Assert.Same(first, Overlays.SetAlertMessageCanvas(new(0.3f, 0.1f, 0), "full", MaterialType.Red));
        Assert.Equal(new Vector2(0.3f, 0.1f), first.Node.Position);
        Assert.NotSame(first, Overlays.SetAlertMessageCanvas(new(0.3f, 0.1f, 0), "other", MaterialType.Red));
        Assert.NotSame(first, Overlays.SetAlertMessageCanvas(new(3, 0, 0), "full", MaterialType.Red));
        Assert.Equal(3, Overlays.AlertMessageList.Copies.Count(alert => alert.Node.IsActive));
    }

    [Fact]
    public void The_confirm_tap_moves_to_the_new_item_and_forgets_the_old_one()
    {
        var (first, second) = (stage.Item(), stage.Item(2));

        Overlays.SetConfirmTapCanvas(first, Vector3.Zero);
        // There is a single confirm tap, so giving it to the second item must also clear the first
        // item's reference; otherwise the first could later release an overlay it no longer holds.
        Overlays.SetConfirmTapCanvas(second, new(2, 0, 0));

        Assert.Null(first.worldConfirmTapCanvasObject);
        Assert.Same(Overlays.ConfirmTapGO?.Node, second.worldConfirmTapCanvasObject);
        Assert.Same(second.Node, Overlays.ConfirmTapGO?.Node.Parent);
    }
}
