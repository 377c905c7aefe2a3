using Brambleholt.Game.Store;
using Brambleholt.Services.Ads;

namespace Brambleholt.Game.Tests.Store;

/// <summary>Sets up the local videos for tests of what the game offers when there is none to watch.</summary>
static class RewardedVideos
{
    /// <summary>The run's videos for waking creatures are used up, as a provider's limit would leave them.</summary>
    public static void WithholdWakeUps(GameDriver game) =>
        ((LocalRewardedAds)game.App.Scenes.FindTagged<RewardedAdsMediator>(RewardedAdsMediator.Tag)!.ads).Cap(
            RewardTypeIDs.WakeUp,
            0
        );
}
