using Brambleholt.Engine;
using Brambleholt.Engine.Diagnostics;

namespace Brambleholt.Services.Ads;

/// <summary>
/// Rewarded videos without an advertiser: the "video" is whatever the game plays through <paramref name="play"/>,
/// which answers whether the player stayed to the end. A new one is ready on the frame after the last one ends.
/// </summary>
/// <param name="play">Shows the stand-in video for a placement and completes with true when it ran to its end.</param>
public sealed class LocalRewardedAds(Func<string, Task<bool>> play) : LocalService, IRewardedAds
{
    readonly Dictionary<string, int> caps = [];
    readonly Dictionary<string, int> shown = [];
    bool isStarted;
    bool isPlaying;

    public event Action? VideoAvailable;

    public event Action<string>? Rewarded;

    public bool IsVideoAvailable { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>A key is nine lowercase letters or digits.</summary>
    public static bool IsValidKey(string appKey) =>
        appKey.Length == 9 && appKey.All(c => c is >= 'a' and <= 'z' or >= '0' and <= '9');

    /// <summary>Lets a placement show at most this many videos in a run.</summary>
    public void Cap(string placement, int videos) => caps[placement] = videos;

    public bool IsPlacementCapped(string placement) =>
        caps.TryGetValue(placement, out var cap) && shown.GetValueOrDefault(placement) >= cap;

    public void Initialize(string appKey)
    {
        if (isStarted)
            return;
        isStarted = true;
        // The key itself is never written out.
        if (!IsValidKey(appKey))
        {
            Log.Warning("The rewarded videos have no valid application key, so none will load.");
            return;
        }
        LoadNext();
    }

    public void SetPaused(bool paused) => IsPaused = paused;

    public void ShowVideo(string placement)
    {
        if (!IsVideoAvailable || isPlaying || IsPlacementCapped(placement))
        {
            Log.Info($"No rewarded video is ready for {placement}.");
            return;
        }
        IsVideoAvailable = false;
        isPlaying = true;
        shown[placement] = shown.GetValueOrDefault(placement) + 1;
        play(placement).Then(ended => Ended(placement, ended.IsCompletedSuccessfully && ended.Result));
    }

    // Called on a frame after the video ended, as a provider's answer would come.
    void Ended(string placement, bool watched)
    {
        isPlaying = false;
        if (watched && FailureCode is null)
            Rewarded?.Invoke(placement);
        LoadNext();
    }

    void LoadNext() =>
        Answer(() => IsVideoAvailable = true)
            .Then(loaded =>
            {
                if (loaded.Refusal() is { } refusal)
                    Log.Warning($"No rewarded video could load: {refusal.Message}");
                else
                    VideoAvailable?.Invoke();
            });
}
