/*
 * Plays rewarded videos from the places that offer them and checks what the player has afterwards.
 * A tap or `ShowRewarded` opens `RewardedVideo_Gui`, time runs past its length, and the reward
 * then lands in the saved energy or wakes a creature. Closing early, a used-up cap and a malformed
 * key cover the ways to get no video or no reward. `RewardedAdsMediator` is asked through static
 * members, so which game it speaks for depends on the one running.
 */
using Brambleholt.Game.Flow.Energy;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Store;
using Brambleholt.Game.Tests.Flow.Camp;
using Brambleholt.Game.Tests.Screens.Map;
using Brambleholt.Services.Ads;
using static Brambleholt.Game.Tests.Screens.Shop.EnergyCamp;

namespace Brambleholt.Game.Tests.Store;

public sealed class RewardedAdsTests
{
    /// <summary>
    /// Half a second longer than the video, so that a run of this length surely passes its end.
    /// </summary>
    const float Watched = RewardedVideo_Gui.VideoSeconds + 0.5f;

    static LocalRewardedAds Ads(GameDriver game) =>
        (LocalRewardedAds)game.App.Scenes.FindTagged<RewardedAdsMediator>(RewardedAdsMediator.Tag)!.ads;

    /// <summary>
    /// Hands back a running game with the energy panel open; the caller disposes of it. The energy
    /// is saved before the tap, so the panel opens on the wanted amount.
    /// </summary>
    static GameDriver EnergyPanelWith(int energy)
    {
        var game = Start();
        game.Run(1);
        Saves_Gameplay.SaveEnergy(energy);
        game.Tap(Hub.ui_Manager!.top_Gui!.energy_Btn);
        return game;
    }

    [Fact]
    public void A_video_from_the_energy_panel_watched_to_the_end_closes_the_panel_and_gives_two_even_past_the_cap()
    {
        using var game = EnergyPanelWith(10);
        var panel = Hub.ui_Manager!.energyInfo_Gui!;

        game.Tap(panel.energyVideo_Btn);
        game.Step();
        var video = game.Find<RewardedVideo_Gui>();
        Assert.Equal(AdType.EnergyTop, RewardedAdsMediator.adTypeDisplayedAsLast);
        // While a video is playing no other is on offer; the last line of the test sees one
        // available again.
        Assert.False(RewardedAdsMediator.HasRewarded(RewardType.Energy));
        game.Run(Watched);

        // The reward is added on top of the 10 and not cut off at the limit for energy that
        // refills by itself.
        Assert.Equal(10 + Energy_Manager.videoEnergy, Save_Manager.energyValues.energy);
        Assert.True(video.Node.IsDestroyed);
        Assert.False(panel.thisCanvas!.IsEnabled);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, Hub.ui_Manager.whichGuiIsOpen);
        Assert.True(RewardedAdsMediator.HasRewarded(RewardType.Energy));
    }

    [Fact]
    public void The_back_key_passes_the_video_by_and_closing_it_early_gives_nothing_and_leaves_the_panel_open()
    {
        using var game = EnergyPanelWith(5);
        var panel = Hub.ui_Manager!.energyInfo_Gui!;

        game.Tap(panel.energyVideo_Btn);
        game.Run(2);
        game.PressBack();
        // `Between` is the state while the video covers the panel. The back key leaves it as it
        // is, and only the close button leads back to the panel.
        Assert.Equal(WhichGuiIsOpen.Between, Hub.ui_Manager.whichGuiIsOpen);
        game.Tap(game.Find<RewardedVideo_Gui>().close_Btn);
        Assert.Equal(WhichGuiIsOpen.EnergyInfo_Gui, Hub.ui_Manager.whichGuiIsOpen);
        // Runs on past the full length, so a reward that was merely delayed by the early close
        // would still be noticed.
        game.Run(Watched);

        Assert.Equal(5, Save_Manager.energyValues.energy);
        Assert.True(panel.thisCanvas!.IsEnabled);
        Assert.Throws<DriverException>(() => game.Find<RewardedVideo_Gui>());
        Assert.True(RewardedAdsMediator.HasRewarded(RewardType.Energy));
    }

    [Fact]
    public void The_maps_watch_button_pays_for_a_level_short_of_energy_and_then_goes()
    {
        // Level 4 is selected with 4 energy in the saves, too little to play it, which is what
        // brings up the watch button.
        using var game = MapFixture.OnMap(
            map => (map.campaignMapIndex, map.campUnlocked, map.campaignMapIndexSelected) = (6, true, 4),
            () => Saves_Gameplay.SaveEnergy(4)
        );
        var map = game.Map();
        game.Tap(game.Button(4));
        Assert.True(map.watchAds_Btn!.Node.IsActive);

        game.Tap(map.watchAds_Btn);
        game.Run(Watched);

        // 4 and the 2 of one video make 6, enough for the level, so the button has no more reason
        // to be there.
        Assert.Equal(6, Save_Manager.energyValues.energy);
        Assert.Equal(AdType.EnergyMapPanel, RewardedAdsMediator.adTypeDisplayedAsLast);
        Assert.False(map.watchAds_Btn.Node.IsActive);
    }

    [Fact]
    public void A_video_of_the_creature_panel_wakes_the_strongest_sleeper()
    {
        using var board = new HousesBoard(maxActive: 5);
        // The order is used below: index 0 is the weaker creature and index 1 the stronger one
        // that must wake.
        var guests = new[] { "pegasus_3", "pegasus_5" }.Select(id => board.Guest(id)).ToArray();
        var panel = board.Hub.ui_Manager!.creaturesInfo_Gui!;
        board.Hub.inputHandler.triggerWorldUI = true;
        board.Hub.HouseAdButtonClicked();
        // The button cannot be pressed at once; the panel needs this time before it becomes
        // interactable.
        board.Game.Run(2.5f);
        Assert.True(panel.creaturesWatch_Btn.IsInteractable);

        board.Game.Tap(panel.creaturesWatch_Btn);
        board.Game.Run(Watched);

        Assert.False(panel.thisCanvas.IsEnabled);
        // Waking takes a while after the panel has closed. One video wakes one creature, so the
        // weaker guest must still be at zero.
        board.Game.Run(10);
        Assert.NotEqual(0, HousesBoard.Sleep(guests[1]).currentStamina);
        Assert.Equal(0, HousesBoard.Sleep(guests[0]).currentStamina);
    }

    [Fact]
    public void A_capped_placement_has_no_video_while_the_others_still_do()
    {
        using var game = EnergyPanelWith(5);
        // A cap of one leaves the placement a single video, which the call below uses up.
        Ads(game).Cap(RewardTypeIDs.Energy, 1);

        RewardedAdsMediator.ShowRewarded(RewardType.Energy, AdType.EnergyTop);
        game.Step();
        // Serves as a check without an assertion, since `Find` throws if no video came up.
        game.Find<RewardedVideo_Gui>();
        game.Run(Watched);

        Assert.Equal(5 + Energy_Manager.videoEnergy, Save_Manager.energyValues.energy);
        // The cap belongs to its placement: energy has run out of videos while waking up still has
        // one.
        Assert.False(RewardedAdsMediator.HasRewarded(RewardType.Energy));
        Assert.True(RewardedAdsMediator.HasRewarded(RewardType.WakeUp));
        // A number cast to the reward type without a placement of its own falls back to the
        // default name and does not throw.
        Assert.Equal(RewardTypeIDs.Default, RewardTypeIDs.GetPlacementName((RewardType)7));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Short1")]
    [InlineData("UPPERCASE")]
    public void Without_a_valid_application_key_no_video_ever_loads(string key)
    {
        using var game = GameDriver.Start(
            new()
            {
                Entry = _ => { },
                Configure = host =>
                    host with
                    {
                        Content = host.Content.With(BuildSettings.File, $"keys:\n  rewardedAds: \"{key}\"\n"),
                    },
            }
        );
        // Gives a video time to load, so that the answer below is a refusal and not merely too
        // early.
        game.Run(1);

        Assert.False(RewardedAdsMediator.HasRewarded(RewardType.Energy));
        // The key must not turn up in the log. The length test is needed because every string
        // contains the empty one, so that case would fail on any entry.
        Assert.DoesNotContain(game.Logged, entry => key.Length > 0 && entry.ToString().Contains(key));
    }
}
