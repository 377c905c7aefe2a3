/*
 * Plays the lucky wheel through taps in a running game, and checks what a spin costs, where the
 * wheel stops and what it drops. Each test enters a camp of its own through SpinCamp, stands a
 * wheel on the board and taps it open. The screen, the gems and the hub are read from statics, so
 * they belong to the game running at that moment. OpenGui tells how far a spin has come:
 * LuckySpin_Gui while the wheel waits, Between while it turns or its prizes drop, Main_Gui once
 * the drop is over.
 */
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using static Brambleholt.Game.Tests.Screens.MiniGames.SpinCamp;

namespace Brambleholt.Game.Tests.Screens.MiniGames;

public sealed class LuckySpinTests
{
    /// <summary>The wheel's angle, where the pointer shows slot 360 / 8 × i at rest.</summary>
    static float RestingSlot() => (Screen.wheel_Rect.LocalAngle % 360 + 360) % 360 / 45f;

    /// <summary>The wheel has stopped with the slot right under its pointer, at the top.</summary>
    static void AssertRestsOn(int slot)
    {
        // A wheel resting on slot 0 may stand a hair under 360 degrees: 359.9 / 45 reads as 7.998,
        // which only the second comparison accepts.
        var at = RestingSlot();
        Assert.True(Math.Abs(at - slot) < 0.01f || Math.Abs(at - slot - 8) < 0.01f, $"rests at {at}, not {slot}");
        // The angle alone would pass even with the slots laid out wrongly around the wheel, so the
        // slot's own node must also stand straight above the centre.
        var centre = Screen.wheel_Rect.Position;
        var won = Screen.slots[slot].Node.Position - centre;
        Assert.True(Math.Abs(won.X) < 1 && won.Y > 0, $"slot {slot} rests at {won} from the middle");
    }

    [Fact]
    public void Three_spins_cost_more_each_time_stop_on_different_prizes_and_end_in_one_bubble()
    {
        using var game = AtCamp(gems: 100);
        var cell = PlaceWheel();
        game.Tap(cell);
        Assert.Equal(WhichGuiIsOpen.LuckySpin_Gui, OpenGui);
        Assert.Equal(("10<sprite=0>", "Spins left: 3"), (Screen.spinPrice_Txt.Text, Screen.spinCount_Txt.Text));
        // Held from the start, because the wheel leaves the board after its last spin and SpinAt
        // would then find nothing.
        var spin = SpinAt(game)!;

        int[] paid = [10, 20, 40];
        for (var turn = 0; turn < 3; turn++)
        {
            var gems = Save_Manager.gems;
            Spin(game);
            Assert.Equal(gems - paid[turn], Save_Manager.gems);
            // Every spin starts where the last one stopped, and still lands on what it drew.
            AssertRestsOn(spin.selectedRewardIndices[turn]);
            if (turn < 2)
                Assert.Equal($"{paid[turn + 1]}<sprite=0>", Screen.spinPrice_Txt.Text);
        }
        Assert.Equal(3, spin.selectedRewardIndices.Distinct().Count());
        // The drawn slots become item ids in the order they were drawn, and the one bubble below
        // must hold them in that same order.
        var prizes = spin.selectedRewardIndices.Select(slot => spin.GetSelectedRewardEntities()[slot].id).ToList();

        // Nobody taps the close button here: using up the third spin is enough to end the visit
        // and drop the prizes.
        game.RunUntil(() => OpenGui == WhichGuiIsOpen.Main_Gui, description: "the drop to end");
        game.Settle();
        Assert.Equal([prizes], SpinBubbles(game));
        Assert.Empty(Wheels(game));
        Assert.Equal(30, Save_Manager.gems);
        Assert.False(Hub.inputHandler.preventAllInputFunctionalities);
        // The gem counter, switched off while the wheel turned, is lit again with the HUD.
        Assert.True(Hub.ui_Manager!.top_Gui!.gems_Btn.IsInteractable);
    }

    [Fact]
    public void Closing_after_a_spin_drops_its_prize_and_the_wheel_stays_with_its_mark_and_next_price()
    {
        using var game = AtCamp();
        var cell = PlaceWheel();
        game.Tap(cell);
        Spin(game);
        var won = SpinAt(game)!.selectedRewardIndices.Single();

        game.Tap(Screen.close_Btn);
        Assert.Equal(WhichGuiIsOpen.Between, OpenGui);
        // The back key has nothing to close while the prize drops: no second drop, no board left locked.
        game.PressBack();
        game.Run(0.5f);
        game.PressBack();
        game.RunUntil(() => OpenGui == WhichGuiIsOpen.Main_Gui, description: "the drop to end");
        game.Settle();

        // A back key that started a second drop would show here as another bubble, or as a second
        // prize in the first.
        Assert.Single(SpinBubbles(game));
        Assert.Single(SpinBubbles(game)[0]);
        Assert.False(Hub.inputHandler.preventAllInputFunctionalities);
        Assert.Equal(2, SpinAt(game)!.GetRemainingSpinCount());

        // The bubble now lies beside the wheel and the wheel may still be selected, so a plain tap
        // on the cell might not open the screen.
        TapWheel(game, cell);
        Assert.Equal(WhichGuiIsOpen.LuckySpin_Gui, OpenGui);
        Assert.Equal(("20<sprite=0>", "Spins left: 2"), (Screen.spinPrice_Txt.Text, Screen.spinCount_Txt.Text));
        Assert.Equal([won], Enumerable.Range(0, 8).Where(slot => Screen.slots[slot].WonMark.Node.IsActive));
    }

    [Fact]
    public void A_spin_runs_about_ten_to_twelve_seconds_and_its_last_run_slows_evenly_to_a_crawl()
    {
        using var game = AtCamp();
        game.Tap(PlaceWheel());
        game.Tap(Screen.spin_Btn);
        // The first tap only asks; this one pays and sets the wheel turning, which puts OpenGui at
        // Between for the loop below.
        game.Tap(Screen.spin_Btn);

        // The wheel's turn, frame by frame, unwrapped: it only ever turns one way.
        List<float> turned = [0];
        var angle = Screen.wheel_Rect.LocalAngle;
        while (OpenGui == WhichGuiIsOpen.Between)
        {
            // Twenty seconds of frames at most, so a wheel that never stops fails the test instead
            // of hanging it.
            Assert.True(turned.Count < 20 * 60, "the wheel keeps turning");
            game.Step();
            var now = Screen.wheel_Rect.LocalAngle;
            // The angle falls as the wheel turns, so old minus new is the step, wrapped into 0 to
            // 360: from 2 to 359 gives -357, then 3 degrees. A step backwards by 1 would count as
            // 359 and spoil the times below.
            turned.Add(turned[^1] + ((angle - now) % 360 + 360) % 360);
            angle = now;
        }

        const float Frame = 1 / 60f;
        var lastRunStart = turned.FindIndex(total => total >= turned[^1] - 225);
        // Slowing evenly from 150 to 40 averages 95 degrees a second, so two seconds cover 190 of
        // the 225. The other 35 take 0.875 seconds at 40, about 2.875 in all.
        var lastRun = (turned.Count - 1 - lastRunStart) * Frame;
        // From 150 degrees a second down to 40 over two seconds, then at 40 for what is left of the 225.
        Assert.InRange(lastRun, 2.75f, 3.0f);
        Assert.InRange((turned.Count - 1) * Frame, 9.9f, 12.6f);
    }

    [Fact]
    public void The_first_tap_only_asks_and_a_short_purse_shakes_the_gems_and_takes_nothing()
    {
        // One gem short of the first price, 10.
        using var game = AtCamp(gems: 9);
        game.Tap(PlaceWheel());

        game.Tap(Screen.spin_Btn);
        Assert.False(Screen.confirmBuy_Rect.IsAsking);
        Save_Manager.gems = 50;
        game.Tap(Screen.spin_Btn);
        Assert.True(Screen.confirmBuy_Rect.IsAsking);
        game.Run(3);
        Assert.False(Screen.confirmBuy_Rect.IsAsking);
        // The question has lapsed, so this tap asks afresh. Were it taken as the second tap of the
        // earlier pair, the gems would drop to 40.
        game.Tap(Screen.spin_Btn);
        Assert.True(Screen.confirmBuy_Rect.IsAsking);

        Assert.Equal((50, 3), (Save_Manager.gems, SpinAt(game)!.GetRemainingSpinCount()));
        Assert.Equal(WhichGuiIsOpen.LuckySpin_Gui, OpenGui);
    }

    [Fact]
    public void A_free_spin_reads_free_and_turns_at_one_tap_and_the_next_one_asks_for_its_gems()
    {
        using var game = AtCamp(gems: 50);
        game.Tap(PlaceWheel(FreeFirstWheel));
        Assert.Equal("Free", Screen.spinPrice_Txt.Text);

        game.Tap(Screen.spin_Btn);
        Assert.Equal(WhichGuiIsOpen.Between, OpenGui);
        Assert.False(Screen.confirmBuy_Rect.IsAsking);
        // Spin() taps twice, which does not suit a spin that starts at one tap, so the wait for
        // the wheel is written out here.
        game.RunUntil(() => OpenGui != WhichGuiIsOpen.Between, withinSeconds: 20, description: "the wheel to stop");
        Assert.Equal(50, Save_Manager.gems);
        Assert.Single(SpinAt(game, FreeFirstWheel)!.selectedRewardIndices);

        Assert.Equal(("10<sprite=0>", "Spins left: 1"), (Screen.spinPrice_Txt.Text, Screen.spinCount_Txt.Text));
        game.Tap(Screen.spin_Btn);
        Assert.True(Screen.confirmBuy_Rect.IsAsking);
        Assert.Equal((50, WhichGuiIsOpen.LuckySpin_Gui), (Save_Manager.gems, OpenGui));
    }

    [Fact]
    public void A_wheel_that_goes_after_closing_goes_even_with_spins_left()
    {
        using var game = AtCamp();
        game.Tap(PlaceWheel(OneVisitWheel));
        Spin(game);
        game.Tap(Screen.close_Btn);
        game.RunUntil(() => OpenGui == WhichGuiIsOpen.Main_Gui, description: "the drop to end");
        game.Settle();

        // Two of the three spins were still unused, so the wheel went because it was closed, and
        // its one prize came out all the same.
        Assert.Empty(Wheels(game, OneVisitWheel));
        Assert.Single(SpinBubbles(game));
    }

    [Fact]
    public void A_prize_in_two_slots_can_be_won_twice_once_for_each()
    {
        using var game = AtCamp();
        game.Tap(PlaceWheel(TwinWheel));
        // Only slots 0 and 1 have a chance above zero, so two spins must take one each. If a win
        // ruled out the item instead of the slot, the second coin could not come.
        Spin(game);
        Spin(game);
        game.RunUntil(() => OpenGui == WhichGuiIsOpen.Main_Gui, description: "the drop to end");
        game.Settle();

        Assert.Equal(
            [
                ["coin_3", "coin_3"],
            ],
            SpinBubbles(game)
        );
    }

    [Fact]
    public void A_spin_paid_for_before_a_power_cut_comes_out_when_the_camp_is_back()
    {
        using var game = AtCamp();
        game.Tap(PlaceWheel(TwinWheel));
        Spin(game);
        game.Tap(Screen.spin_Btn);
        game.Tap(Screen.spin_Btn);
        // Read after the second spin is paid for, so the comparison after the restart catches both
        // a refund and a second charge.
        var gems = Save_Manager.gems;
        game.Run(2);

        // The game ends two seconds into a turn of about ten. The twin wheel makes the result
        // known whatever was drawn: one coin from each slot.
        game.Kill();
        BackToCamp(game);
        game.Run(2);

        Assert.Equal(gems, Save_Manager.gems);
        Assert.Equal(
            [
                ["coin_3", "coin_3"],
            ],
            SpinBubbles(game)
        );
        Assert.Empty(Wheels(game, TwinWheel));
    }

    [Fact]
    public void Prizes_left_waiting_for_the_shop_come_out_when_the_shop_closes()
    {
        using var game = AtCamp();
        var cell = PlaceWheel();
        game.Tap(cell);
        Spin(game);

        game.Tap(Hub.ui_Manager!.top_Gui!.gems_Btn);
        Assert.Equal(WhichGuiIsOpen.Shop_Gui, OpenGui);
        Assert.False(Screen.thisCanvas.IsEnabled);
        // The wheel's screen is gone, but its prize must not drop behind the open shop.
        Assert.Empty(SpinBubbles(game));

        game.PressBack();
        game.Settle();
        Assert.Equal(WhichGuiIsOpen.Main_Gui, OpenGui);
        Assert.Single(SpinBubbles(game));
        // Going to the shop ends the visit but not the wheel, which keeps its two unused spins.
        Assert.Equal(2, SpinAt(game)!.GetRemainingSpinCount());
    }
}
