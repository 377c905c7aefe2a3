/*
 * Exercises the event's capsule shop from its button on the main screen to the chest that lands on
 * the board. Open taps that button and returns the shop; a test then taps a tier, runs the game
 * while the shop closes and the capsule drops, and counts the dropped chests by id. Gems are set
 * on Save_Manager beforehand, and the time of the free claim is read back from Saves_Event. A
 * priced tier needs two taps, a free one only one.
 */
using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Events;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Screens.Events;

/// <summary>The capsule shop sells capsules for gems, gives the bronze one free now and then, and drops what it sells.</summary>
public sealed class EventCapsuleShopTests
{
    static EventCapsuleShop_Gui Open(GameDriver game)
    {
        var ui = game.Ui();
        var button = ui.main_Gui!.shopEvent_Btn!;
        // The button has to be active first, or the tap would say nothing about the shop.
        Assert.True(button.Node.IsActive);
        game.Tap(button);
        game.Step();
        Assert.Equal(WhichGuiIsOpen.EventCapsuleShop_Gui, ui.whichGuiIsOpen);
        return ui.eventCapsuleShop_Gui!;
    }

    /// <summary>
    /// Counts items anywhere in the scene, so a chest is found wherever it lands.
    /// </summary>
    static int Dropped(GameDriver game, string id) =>
        game.App.Scenes.FindAll<Item>().Count(item => item.data?.id == id);

    [Fact]
    public void The_bronze_capsule_is_free_from_the_start_and_again_three_hours_after_each_claim()
    {
        using var game = EventBoard.Start();
        var ui = game.Ui();
        var marker = ui.main_Gui!.freeCapsuleMarker!;
        game.Run(0.5f);
        // The marker on the main screen is at full size while a free capsule waits, and shrinks to
        // zero once it is claimed.
        Assert.Equal(Vector2.One, marker.LocalScale);

        var shop = Open(game);
        Assert.True(shop.hasFreeCapsule);
        Assert.Equal("Free", shop.buyBronzeCapsule_Btn.Caption.Text);
        Assert.Equal("100<sprite=0>", shop.buySilverCapsule_Btn.Caption.Text);
        var gems = Save_Manager.gems;

        game.Tap(shop.buyBronzeCapsule_Btn);
        // Time for the shop to close and the capsule to drop.
        game.Run(3);
        Assert.False(shop.IsShowing);
        Assert.Equal(1, Dropped(game, "chest_event_1"));
        Assert.Equal(gems, Save_Manager.gems);
        // The claim was stamped about three seconds ago, hence the tolerance of four.
        Assert.Equal(Time.UtcNow, Saves_Event.LoadEventValues().freeCapsuleClaimDateTime, TimeSpan.FromSeconds(4));
        Assert.False(shop.hasFreeCapsule);
        Assert.Equal(Vector2.Zero, marker.LocalScale);

        Open(game);
        Assert.Equal("15<sprite=0>", shop.buyBronzeCapsule_Btn.Caption.Text);
        Assert.True(shop.freeCapsuleTimer_Txt.Node.IsActive);
        // A few seconds of the three hours have passed, and the remainder is cut down to whole
        // minutes, giving 2h 59m.
        Assert.Equal("Ready in 2h 59m", shop.freeCapsuleTimer_Txt.Text);

        // The shop stays open while the clock jumps, so it has to notice the free capsule by
        // itself, without being opened again.
        game.MoveClock(TimeSpan.FromHours(3));
        game.Run(2.5f);
        Assert.True(shop.hasFreeCapsule);
        Assert.Equal("Free", shop.buyBronzeCapsule_Btn.Caption.Text);
        Assert.False(shop.freeCapsuleTimer_Txt.Node.IsActive);
    }

    [Fact]
    public void A_priced_capsule_asks_for_a_second_tap_and_a_tap_on_another_moves_the_question_there()
    {
        using var game = EventBoard.Start();
        Save_Manager.gems = 700;
        var shop = Open(game);
        var silver = shop.silverCapsulePanel.confirm_Bubble;
        var gold = shop.goldCapsulePanel.confirm_Bubble;

        game.Tap(shop.buySilverCapsule_Btn);
        game.Step();
        Assert.True(silver.IsAsking);
        // Only one tier may ask at a time, so this tap withdraws silver's question and spends
        // nothing yet.
        game.Tap(shop.buyGoldCapsule_Btn);
        game.Step();
        Assert.False(silver.IsAsking);
        Assert.True(gold.IsAsking);
        Assert.Equal(700, Save_Manager.gems);

        game.Run(0.6f);
        game.Tap(shop.buyGoldCapsule_Btn);
        game.Run(3);
        // Gold costs 500, so 700 becomes 200, in memory and in the save alike.
        Assert.Equal(200, Save_Manager.gems);
        Assert.Equal(200, Saves_Gameplay.LoadGems());
        Assert.False(shop.IsShowing);
        Assert.Equal(1, Dropped(game, "chest_event_3"));
        // Silver was asked about but not confirmed, so no silver chest may drop.
        Assert.Equal(0, Dropped(game, "chest_event_2"));
    }

    [Fact]
    public void A_tier_priced_at_nothing_is_claimed_at_once_like_the_free_bronze_capsule()
    {
        using var game = EventBoard.Start();
        Save_Manager.gems = 50;
        var shop = Open(game);
        // Changed after opening, so the cost is read at the tap; at zero there is no question and
        // one tap buys.
        shop.goldCapsuleCost = 0;

        game.Tap(shop.buyGoldCapsule_Btn);
        game.Run(3);
        Assert.Equal(1, Dropped(game, "chest_event_3"));
        Assert.Equal(50, Save_Manager.gems);
        // A tier at no cost also uses up the free claim: the time is stamped and the bronze
        // capsule stops being free, though gold was taken.
        Assert.NotEqual(default, Saves_Event.LoadEventValues().freeCapsuleClaimDateTime);
        Assert.False(shop.hasFreeCapsule);
    }

    [Fact]
    public void Too_few_gems_close_the_question_and_buy_nothing()
    {
        using var game = EventBoard.Start();
        // Enough for silver at 100, but short of the diamond price.
        Save_Manager.gems = 600;
        var shop = Open(game);
        game.Tap(shop.buySilverCapsule_Btn);
        game.Step();
        Assert.True(shop.silverCapsulePanel.confirm_Bubble.IsAsking);

        // The tap that cannot be paid still closes silver's question, and opens none of its own.
        game.Tap(shop.buyDiamondCapsule_Btn);
        game.Step();
        Assert.False(shop.silverCapsulePanel.confirm_Bubble.IsAsking);
        Assert.False(shop.diamondCapsulePanel.confirm_Bubble.IsAsking);
        Assert.Null(shop.activeConfirmTap_Rect);
        Assert.Equal(600, Save_Manager.gems);
        Assert.True(shop.IsShowing);

        // A tier outside the enum's range throws instead of being treated as one of the four.
        Assert.Throws<ArgumentOutOfRangeException>(() => shop.BuyCapsule((CapsuleShopRewardTier)7));
        game.PressBack();
        game.Step();
        Assert.False(shop.IsShowing);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, game.Ui().whichGuiIsOpen);
    }
}
