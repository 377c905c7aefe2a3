/*
 * Checks the panel that wakes creatures resting in a house, for gems or after a rewarded video.
 * Opened fills one house with four sleepers, withholds the videos and presses the house's button,
 * so a test receives a board with the panel already showing. From there the tests tap, press back
 * or call the video's completion directly, run the game for a moment, and read the panel, the
 * house's children, the gems and the wake button on the house's bar. Gems live in static state on
 * Save_Manager, so a test that depends on the amount sets it or records it first.
 */
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Presentation.Overlays;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Books;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Tests.Flow.Camp;

namespace Brambleholt.Game.Tests.Screens.Books;

public sealed class SleepersPanelTests
{
    /// <summary>Four sleepers of rising strength in one house, and the panel open on them.</summary>
    static (HousesBoard Board, CreaturesInfo_Gui Panel, Actor[] Guests) Opened()
    {
        // The board is handed over undisposed, so the calling test has to dispose it.
        var board = new HousesBoard(maxActive: 5);
        // Withheld before the panel opens, so that the opening finds no video and picks the gem
        // page.
        Game.Tests.Store.RewardedVideos.WithholdWakeUps(board.Game);
        Actor[] guests =
        [
            .. new[] { "pegasus_3", "pegasus_5", "pegasus_2", "pegasus_4" }.Select(id => board.Guest(id)),
        ];
        var panel = board.Hub.ui_Manager!.creaturesInfo_Gui!;
        // The button's handler opens the panel only while this flag is set; with it false the same
        // call leaves the panel closed.
        board.Hub.inputHandler.triggerWorldUI = true;
        board.Hub.HouseAdButtonClicked();
        // Gives the figures time to reach their final scale, which the first test measures.
        board.Game.Run(2.5f);
        return (board, panel, guests);
    }

    [Fact]
    public void Without_a_video_it_opens_on_the_three_strongest_for_gems_with_the_video_page_faded()
    {
        var (board, panel, guests) = Opened();
        using var _ = board;

        Assert.True(panel.thisCanvas.IsEnabled);
        Assert.Equal(WhichGuiIsOpen.CreaturesInfo_Gui, board.Hub.ui_Manager!.whichGuiIsOpen);
        Assert.Equal((false, true), (panel.creaturesWatchPanel.IsActive, panel.creaturesBuyPanel.IsActive));
        Assert.Equal(guests[1], panel.wakeCreatureActor);
        // Strongest first: levels 5, 4 and 3 come from places 1, 3 and 0 of the guests, and the
        // level 2 sleeper is left out.
        Assert.Equal([guests[1], guests[3], guests[0]], panel.BuyCreatureActors);
        // Each figure settles at its level's share of its interface scale: 0.55 at level 5, 0.625 at 4, 0.7 at 3.
        Assert.Equal(
            [0.55f, 0.625f, 0.7f],
            new[] { panel.CreatureBuy1_Skeleton, panel.CreatureBuy2_Skeleton, panel.CreatureBuy3_Skeleton }.Select(
                holder => MathF.Round(holder.Figure.Node.LocalScale.X, 3)
            )
        );
        Assert.Equal(
            (false, 0.5f, "---", false),
            (
                panel.creaturesWatch_Btn.IsInteractable,
                panel.creaturesWatchGroup.Alpha,
                panel.staminaInfo_Txt.Text,
                panel.TweenAnimations[0].IsPlaying
            )
        );
    }

    /// <summary>
    /// Level 7 gets the same 0.75 as level 2, so the factor does not simply go on falling as the
    /// level rises.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.75f)]
    [InlineData(4, 0.625f)]
    [InlineData(5, 0.55f)]
    [InlineData(7, 0.75f)]
    public void A_figure_is_shrunk_by_its_level(int level, float factor)
    {
        using var board = new HousesBoard();
        var scale = CreaturesInfo_Gui.ReturnScaleFactorBasedOnLevel(
            board.Hub.gridStateManager.GetEntityDataFromRegistry($"pegasus_{level}")!
        );
        Assert.Equal(new Vector3(factor), scale);
    }

    [Theory]
    [InlineData("cross")]
    [InlineData("background")]
    [InlineData("back key")]
    public void The_shown_sleepers_stay_in_while_the_panel_is_open_and_leave_once_it_closes(string how)
    {
        var (board, panel, guests) = Opened();
        using var _ = board;
        var house = board.Ability(board.House());
        // Resting takes minutes: rest one shown sleeper as its house's timer would.
        HousesBoard.Sleep(guests[1]).ReplenishStamina(false, WakeUpBonus.None);
        // Counted by hand because the stamina was refilled directly; the next call is then asked
        // to send the recovered guest out while the panel still shows it.
        house.recoveredGuests++;
        board.Hub.CheckSendBlockedCreaturesOut();
        board.Game.Run(1);
        // The rested guest is held back: four children remain now, and three once the panel has
        // closed.
        Assert.Equal(guests.Length, board.House().children.Count);

        if (how == "cross")
            board.Game.Tap(panel.creaturesInfoClose_Btn);
        else if (how == "background")
            board.Game.Tap(new Vector2(40, 360));
        else
            board.Game.PressBack();
        board.Game.Run(1);

        Assert.False(panel.thisCanvas.IsEnabled);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, board.Hub.ui_Manager!.whichGuiIsOpen);
        Assert.Equal(guests.Length - 1, board.House().children.Count);
    }

    [Theory]
    [InlineData(39, 39, true)]
    [InlineData(40, 0, false)]
    public void Waking_three_costs_the_price_and_a_short_purse_spends_nothing(int gems, int left, bool buttonsStay)
    {
        var (board, panel, _) = Opened();
        using var __ = board;
        // Switched on first, so that a button found disabled at the end was disabled by the
        // purchase.
        board.Hub.ToggleHouseAdsButtons(true);
        // The purse in memory and the saved one start equal, since both are compared afterwards.
        // The price is 40: 40 gems leave 0, while 39 stay 39.
        Save_Manager.gems = gems;
        Saves_Gameplay.SaveGems(gems);

        board.Game.Tap(panel.creaturesBuy_Btn);
        board.Game.Run(1);

        var wake = board.House().worldHourBarCanvasObject!.Get<TimerBarOverlay>()!.WakeButton!;
        // The panel closes in both cases, even when nothing was bought.
        Assert.False(panel.thisCanvas.IsEnabled);
        Assert.Equal((left, left), (Save_Manager.gems, Saves_Gameplay.LoadGems()));
        Assert.Equal(buttonsStay, wake.IsInteractable);
    }

    [Fact]
    public void A_press_that_began_on_a_creature_does_not_open_the_panel()
    {
        using var board = new HousesBoard();
        foreach (var id in new[] { "pegasus_2", "pegasus_3", "pegasus_4" })
            board.Guest(id);
        board.Hub.inputHandler.triggerWorldUI = false;

        board.Hub.HouseAdButtonClicked();

        Assert.False(board.Hub.ui_Manager!.creaturesInfo_Gui!.thisCanvas.IsEnabled);
    }

    [Fact]
    public void A_paid_video_closes_the_panel_for_free_and_takes_the_wake_up_buttons_away()
    {
        var (board, panel, _) = Opened();
        using var __ = board;
        board.Hub.ToggleHouseAdsButtons(true);
        var gems = Save_Manager.gems;

        // Called directly in place of watching a video; the gems must match the amount noted just
        // before.
        panel.CreatureInfoVideoCompleted();
        board.Game.Run(1);

        var wake = board.House().worldHourBarCanvasObject!.Get<TimerBarOverlay>()!.WakeButton!;
        Assert.Equal((false, gems, false), (panel.thisCanvas.IsEnabled, Save_Manager.gems, wake.IsInteractable));
    }
}
