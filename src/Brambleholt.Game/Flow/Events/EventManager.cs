namespace Brambleholt.Game.Flow.Events;

/// <summary>
/// Follows the remote schedule of timed events: it learns the time from a time server, picks the event that runs or
/// comes next, counts it down, and delivers what the player buys for it.
/// </summary>
public sealed partial class EventManager : Component
{
    public const string Tag = "EventManager";
    public const string DatePattern = "dd-MM-yyyy";

    public float hoursBeforeOpenButton = 72;
    public float hoursBeforeOpenCompletionOffer = 12;

    public DateTime eventStartDateTime;
    public DateTime eventEndDateTime;
    public Routine? getGlobalTime_CR;
    public Routine? updateTime_CR;

    public int eventVersion;
    public string eventsJson = "{}";
    public List<string> eventStores = [];
    public string eventStartDate = "";
    public int remainingSecondsToStart;
    public int remainingSecondsToEnd;

    public bool remoteConfigDownloaded;
    public bool globalTimeAcquired;

    /// <summary>
    /// When, on the device's clock, the chosen event is next due to change: its announcement, or else its end; never
    /// once it is over. From then on the time is asked again, so a game left running meets the next event.
    /// </summary>
    public DateTime choiceDueAgain = DateTime.MaxValue;

    /// <summary>Whether this run has already compared the saved event with the running one.</summary>
    public bool eventsResetChecked;

    readonly Wait oneSecond = Wait.Seconds(1);
    readonly ShownTime countdownText = new();
    readonly ShownTime timeToEndText = new();

    /// <summary>What the screens and abilities read of the current event, one copy for the whole game.</summary>
    sealed class Shared
    {
        public bool hasEvent;
        public bool isEventActive;
        public bool updateRequired;
        public string eventID = "";
        public string cloudID = "";
        public Level_Values? eventLevelValues;
        public string eventNameOverride = "";
        public string entityChainOverride = "";
    }

    static Shared Current => Application.Current.State<Shared>();

    /// <summary>The current event has not ended yet.</summary>
    public static bool hasEvent
    {
        get => Current.hasEvent;
        set => Current.hasEvent = value;
    }

    /// <summary>The event's button is shown: it runs, or starts within the announcement window.</summary>
    public static bool isEventActive
    {
        get => Current.isEventActive;
        set => Current.isEventActive = value;
    }

    /// <summary>This build cannot play the current event.</summary>
    public static bool updateRequired
    {
        get => Current.updateRequired;
        set => Current.updateRequired = value;
    }

    /// <summary>The current event's id, also the id of its level and the name of its board file.</summary>
    public static string eventID
    {
        get => Current.eventID;
        set => Current.eventID = value;
    }

    /// <summary>The id and start date of this run of the event, under which its board travels with the cloud copy.</summary>
    public static string cloudID
    {
        get => Current.cloudID;
        set => Current.cloudID = value;
    }

    /// <summary>The running event's definition; none while no event is known.</summary>
    public static Level_Values? eventLevelValues
    {
        get => Current.eventLevelValues;
        set => Current.eventLevelValues = value;
    }

    /// <summary>A display name for the running event; empty when it has none.</summary>
    public static string eventNameOverride
    {
        get => Current.eventNameOverride;
        set => Current.eventNameOverride = value;
    }

    /// <summary>The running event's display name as the player reads it, in their language; empty when it has none.</summary>
    public static string ShownEventName =>
        eventNameOverride is { Length: > 0 } name ? LocalizationDynamic.EventName(eventID, name) : "";

    /// <summary>A creature chain that stands in for the event's own; empty when the event keeps its creatures.</summary>
    public static string entityChainOverride
    {
        get => Current.entityChainOverride;
        set => Current.entityChainOverride = value;
    }

    public Data_Manager? data_Manager => SceneManager.Current.FindTagged<Data_Manager>(Data_Manager.Tag);

    public Save_Manager? save_Manager => SceneManager.Current.FindTagged<Save_Manager>(Save_Manager.Tag);

    static GameLogicManager? Hub => GameLogicManager.instance;

    static bool AtEvent => Hub is { isAtEvent: true };

    static bool AtCamp => Hub is { isAtCamp: true };

    App_Stores BuildStore => data_Manager?.packages_Manager.whichStore ?? BuildSettings.Current.store;

    /// <summary>Whether <paramref name="id"/> names an event level of the catalogue, and so may name a board file.</summary>
    public static bool IsEventLevelID(string id) =>
        id.Length > 0
        && SceneManager.Current.FindTagged<Data_Manager>(Data_Manager.Tag) is { } data
        && data.LevelValues.Any(level => level.isEvent && level.levelID == id);

    protected override void OnEnable() => SceneManager.Current.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneManager.Current.SceneLoaded -= OnSceneLoaded;

    void OnSceneLoaded(Scene scene)
    {
        if (Hub is not { } hub)
            return;
        ToggleEventPlayButton(false);
        InitializeEvent();
        if (hub.isAtEvent && save_Manager is { } saves && saves.eventValues.lastEventStartDate != eventStartDate)
        {
            saves.eventValues.lastEventStartDate = eventStartDate;
            Saves_Event.SaveEventValues(saves.eventValues);
        }
        SetEventPlayButtonSprite();
    }

    /// <summary>The first level of the catalogue with this id, or none.</summary>
    Level_Values? LevelWithID(string id) => data_Manager?.LevelValues.FirstOrDefault(level => level.levelID == id);
}
