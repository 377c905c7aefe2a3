using Brambleholt.Services.RemoteConfig;

namespace Brambleholt.Game.Store;

/// <summary>
/// Starts the game services, signs the player in anonymously and then lets the event manager fetch the remote
/// configuration, once a run, whatever the outcome of each step.
/// </summary>
public sealed partial class GameServicesManager : Component
{
    public const string Tag = "GameServicesManager";
    public const string Environment = "production";

    public bool isInitialized;
    public bool initializeRunning;
    public EventManager? eventManager;

    /// <summary>The game services; the event manager fetches the configuration through it.</summary>
    public IRemoteConfig remoteConfig = null!;

    protected override void OnCreate()
    {
        var app = Application.Current;
        remoteConfig = new LocalRemoteConfig(app.Host.Content, app.Data, Publish);
        eventManager = SceneManager.Current.FindTagged<EventManager>(EventManager.Tag);
        Initialize();
    }

    /// <summary>
    /// What this build publishes in production: the events' calendar, dated around the game's clock at each fetch.
    /// A build whose calendar names no event publishes nothing.
    /// </summary>
    static IReadOnlyDictionary<string, System.Text.Json.JsonElement>? Publish(string environment) =>
        environment == Environment
        && SceneManager.Current.FindTagged<Content.Data_Manager>(Content.Data_Manager.Tag) is { } data
        && data.Catalogue.Tables.eventCalendar is var calendar
        && calendar.Ids.Any()
            ? calendar.Publish(ScheduleClock.Now)
            : null;

    public void Initialize()
    {
        if (isInitialized || initializeRunning)
            return;
        // Marked at once, so that a second call on the same frame does not start the sequence again.
        initializeRunning = true;
        StartRoutine(InitializeRemoteConfigAsync());
    }

    // Neither step's outcome is looked at: a failed start or sign-in still goes on to the fetch, which then fails.
    IEnumerator<Wait> InitializeRemoteConfigAsync()
    {
        initializeRunning = true;
        var start = remoteConfig.Initialize(Environment);
        yield return Wait.Until(() => start.IsCompleted);
        _ = start.Exception;
        if (!remoteConfig.IsSignedIn)
        {
            var signIn = remoteConfig.SignInAnonymously();
            yield return Wait.Until(() => signIn.IsCompleted);
            _ = signIn.Exception;
        }
        initializeRunning = false;
        isInitialized = true;
        (eventManager ?? SceneManager.Current.FindTagged<EventManager>(EventManager.Tag))?.GetRemoteConfig();
    }
}
