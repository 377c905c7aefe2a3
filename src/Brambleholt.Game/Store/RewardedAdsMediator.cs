using Brambleholt.Services.Ads;

namespace Brambleholt.Game.Store;

/// <summary>
/// Shows rewarded videos and says which placements are ready. A video watched to the end pays out here: energy, or
/// a sleeping creature woken. The videos of this build are the game's own, played by <see cref="RewardedVideo_Gui"/>.
/// </summary>
public sealed partial class RewardedAdsMediator : Component
{
    public const string Tag = "RewardedAdsMediator";

    /// <summary>The build setting that holds the video provider's application key.</summary>
    public const string AppKeySetting = "rewardedAds";

    sealed class Shown
    {
        public AdType adTypeDisplayedAsLast;
    }

    /// <summary>Where the last video was started from, for the run.</summary>
    public static AdType adTypeDisplayedAsLast
    {
        get => Application.Current.State<Shown>().adTypeDisplayedAsLast;
        set => Application.Current.State<Shown>().adTypeDisplayedAsLast = value;
    }

    /// <summary>The video provider. A test may reach it, or put another in its place before the first frame.</summary>
    public IRewardedAds ads = null!;

    static RewardedAdsMediator? Current => SceneManager.Current.FindTagged<RewardedAdsMediator>(Tag);

    protected override void OnCreate() => ads = new LocalRewardedAds(RewardedVideo_Gui.Play);

    protected override void OnStart()
    {
        ads.VideoAvailable += RewardedVideoAvailable;
        ads.Rewarded += RewardedVideoCompleted;
        ads.Initialize(BuildSettings.Current.Key(AppKeySetting));
    }

    protected override void OnPause(bool isPaused) => ads.SetPaused(isPaused);

    /// <summary>A video is loaded and the placement of this kind has not reached its limit.</summary>
    public static bool HasRewarded(RewardType rewardType) =>
        Current?.ads is { IsVideoAvailable: true } ads
        && !ads.IsPlacementCapped(RewardTypeIDs.GetPlacementName(rewardType));

    public static void ShowRewarded(RewardType rewardType, AdType adType)
    {
        adTypeDisplayedAsLast = adType;
        Current?.ads.ShowVideo(RewardTypeIDs.GetPlacementName(rewardType));
    }

    static void RewardedVideoAvailable()
    {
        if (GameLogicManager.instance is not { } hub)
            return;
        hub.energy_Manager.OrNull()?.CheckSetAdIndicator();
        hub.CheckToggleHouseAdsButtons();
    }

    static void RewardedVideoCompleted(string placement)
    {
        if (GameLogicManager.instance is not { } hub)
            return;
        switch (placement)
        {
            case RewardTypeIDs.Energy:
                // The panel is closed only when it is the one open, so a video from the map leaves its screen alone.
                if (hub.ui_Manager is { whichGuiIsOpen: WhichGuiIsOpen.EnergyInfo_Gui } shell)
                    shell.energyInfo_Gui?.CloseEnergyInfoGui(false);
                hub.energy_Manager.OrNull()?.GiveEnergyByBuyOrAd(Energy_Manager.videoEnergy);
                if (hub.isAtMap && adTypeDisplayedAsLast == AdType.EnergyMapPanel)
                    hub.map_Gui.OrNull()?.CheckOpenWatchAdsButton();
                break;
            case RewardTypeIDs.WakeUp:
                hub.ui_Manager?.creaturesInfo_Gui?.CreatureInfoVideoCompleted();
                break;
        }
    }
}
