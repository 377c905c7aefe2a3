using Brambleholt.Game.Store;

namespace Brambleholt.Game.Flow.Hub;

// Houses at the camp, the creatures that sleep in them and the guests that come out.
public sealed partial class GameLogicManager
{
    /// <summary>The wake-up button on a house's bar: offers to wake the sleepers for an ad.</summary>
    [Pending]
    public void HouseAdButtonClicked() { }

    const float AllAsleepBannerDelay = 0.5f;

    /// <summary>At the camp, the last creature to go in sends the whole camp to sleep: its music, its lesson, a banner.</summary>
    public void OnAgentEntersHouse()
    {
        if (!isAtCamp || gridStateManager.OrNull() is not { TotalAgents: 0 })
            return;
        audio_Manager.OrNull()?.CheckPlayMusic();
        OnAllAgentsAsleep();
        ui_Manager?.infoTitle_Gui?.OpenInfoTitle(
            LocalizationDynamic.AllCreaturesAreAsleep() + "...",
            AllAsleepBannerDelay,
            true,
            false
        );
        CheckToggleHouseAdsButtons();
        SceneManager.Current.FindTagged<NotificationManager>(NotificationManager.Tag)?.CheckRequestPermission(false);
    }
}
