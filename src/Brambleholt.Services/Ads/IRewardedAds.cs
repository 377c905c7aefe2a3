namespace Brambleholt.Services.Ads;

/// <summary>
/// A rewarded-video provider: it loads a video, shows it on a named placement and says when the player has watched
/// one to the end. Its events come on the game's thread.
/// </summary>
public interface IRewardedAds
{
    /// <summary>A video has loaded and can be shown.</summary>
    event Action? VideoAvailable;

    /// <summary>A video on this placement was watched to the end. A video closed early raises nothing.</summary>
    event Action<string>? Rewarded;

    /// <summary>Starts the provider with the game's application key.</summary>
    void Initialize(string appKey);

    bool IsVideoAvailable { get; }

    /// <summary>The placement has shown as many videos as it may for now.</summary>
    bool IsPlacementCapped(string placement);

    /// <summary>Shows a video on the placement; a request while none is ready does nothing.</summary>
    void ShowVideo(string placement);

    /// <summary>The game went to the background, or came back.</summary>
    void SetPaused(bool paused);
}
