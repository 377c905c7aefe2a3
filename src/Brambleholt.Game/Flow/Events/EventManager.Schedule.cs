using System.Globalization;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Brambleholt.Services.NetworkTime;
using Brambleholt.Services.RemoteConfig;

namespace Brambleholt.Game.Flow.Events;

// The schedule's input: the remote configuration, then the time from the time server, then the choice of the event.
public sealed partial class EventManager
{
    public const string ScheduleKey = "eventSchedule";
    public const string VersionKey = "eventVersion";
    public const string StoresKey = "eventStores";

    /// <summary>The build's settings that name the time server; with no host the device's clock serves.</summary>
    public const string TimeServerHostSetting = "timeServerHost";
    public const string TimeServerPortSetting = "timeServerPort";

    /// <summary>How many seconds the time server may take to answer; a short wait unless the build says otherwise.</summary>
    public const string TimeServerTimeoutSetting = "timeServerTimeoutSeconds";

    const string UdpStartDateKey = "UDP_Override_Event_Start_Date";
    const string UdpEventKey = "UDP_Override_Event_ID";

    static readonly JsonSerializerOptions ScheduleOptions = new() { RespectNullableAnnotations = true };

    static GameServicesManager? Services =>
        SceneManager.Current.FindTagged<GameServicesManager>(GameServicesManager.Tag);

    /// <summary>Asks the game services for the configuration; without them no event runs in this run.</summary>
    public void GetRemoteConfig()
    {
        if (Services?.remoteConfig is not { } remote)
        {
            ApplyRemoteConfig(new ConfigResponse(ConfigRequestStatus.Failed));
            return;
        }
        remote.FetchCompleted -= ApplyRemoteConfig;
        remote.FetchCompleted += ApplyRemoteConfig;
        remote.FetchConfigs();
    }

    /// <summary>
    /// Takes the schedule, version and stores of a fetched configuration. A fetch that did not succeed changes
    /// nothing: events stay as they were until one does.
    /// </summary>
    public void ApplyRemoteConfig(ConfigResponse configResponse)
    {
        if (configResponse.requestStatus != ConfigRequestStatus.Success)
            return;
        var values = configResponse.Values;
        Apply(Text(values, ScheduleKey) ?? "{}", Text(values, VersionKey), Text(values, StoresKey) ?? "");
    }

    static string? Text(IReadOnlyDictionary<string, JsonElement> values, string key) =>
        values.TryGetValue(key, out var value)
            ? value.ValueKind == JsonValueKind.String
                ? value.GetString()
                : value.GetRawText()
            : null;

    void Apply(string schedule, string? version, string stores)
    {
        if (!int.TryParse(version, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            Log.Warning($"The event configuration is not applied: its event version '{version}' is not a number.");
            return;
        }
        var enabled = new List<string>();
        foreach (var part in stores.Replace(" ", "").ToLowerInvariant().Split(','))
        {
            var pair = part.Split(':');
            if (pair.Length < 2)
            {
                Log.Warning($"The event configuration is not applied: its store entry '{part}' has no colon.");
                return;
            }
            if (pair[1] == "true")
                enabled.Add(pair[0]);
        }
        eventsJson = schedule;
        eventVersion = number;
        eventStores = enabled;
        remoteConfigDownloaded = true;
        if (Hub is not null)
            InitializeEvent();
    }

    /// <summary>Starts the time query when the services are up, the configuration is in and this store has events.</summary>
    public void InitializeEvent()
    {
        if (Services is { isInitialized: false } services)
        {
            services.Initialize();
            return;
        }
        if (!remoteConfigDownloaded)
            return;
        if (
            eventStores.Contains(BuildStore.ToString().ToLowerInvariant())
            && getGlobalTime_CR is not { IsRunning: true }
            && (AtEvent || !globalTimeAcquired || ScheduleClock.Now >= choiceDueAgain)
        )
            getGlobalTime_CR = StartRoutine(GetGlobalTime_CR());
        else if (globalTimeAcquired)
            // The time is known from earlier in this run, so no answer will come to refresh the camp's tower: a
            // tower opened just now shows its badge at once.
            ShowTowerIndicator();
    }

    public IEnumerator<Wait> GetGlobalTime_CR()
    {
        var tcpClient = new TcpClient();
        try
        {
            var query = GetGlobalTimeAsync(tcpClient);
            yield return Wait.Until(() => query.IsCompleted);
            if (!query.Result)
                OnGlobalTimeReceived(ScheduleClock.Now);
            globalTimeAcquired = true;
        }
        finally
        {
            tcpClient.Dispose();
        }
    }

    /// <summary>
    /// Reads the time server's answer and chooses the event by it; false when there is no server, or it fails,
    /// refuses or answers nonsense. The reading may finish on another thread; the choice is made back on the game's.
    /// </summary>
    public async Task<bool> GetGlobalTimeAsync(TcpClient tcpClient)
    {
        var game = Application.Current;
        var settings = BuildSettings.Current;
        var host = settings.Service(TimeServerHostSetting, "");
        if (host.Length == 0)
            return false;
        try
        {
            var portText = settings.Service(TimeServerPortSetting, "");
            var port =
                portText.Length == 0 ? DaytimeClient.DefaultPort : int.Parse(portText, CultureInfo.InvariantCulture);
            var timeoutText = settings.Service(TimeServerTimeoutSetting, "");
            var timeout =
                timeoutText.Length == 0
                    ? DaytimeClient.DefaultTimeout
                    : TimeSpan.FromSeconds(double.Parse(timeoutText, CultureInfo.InvariantCulture));
            var reply = await DaytimeClient.ReadReply(tcpClient, host, port, timeout).ConfigureAwait(false);
            await OnGameThread(game);
            if (DaytimeClient.IsRefusal(reply))
                return false;
            if (!DaytimeClient.TryParse(reply, out var time))
                throw new FormatException($"The time server's reply '{reply.Trim()}' holds no time.");
            OnGlobalTimeReceived(time);
            return true;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            await OnGameThread(game);
            Log.Warning($"The time server could not be used; the device's clock serves: {failure.Message}");
            return false;
        }
    }

    /// <summary>Goes on in the game's next frame, on its thread, wherever the wait began: the socket may finish elsewhere.</summary>
    static GameThread OnGameThread(Application game) => new(game);

    readonly struct GameThread(Application game) : INotifyCompletion
    {
        public GameThread GetAwaiter() => this;

        public bool IsCompleted => false;

        public void OnCompleted(Action continuation) => game.Post(continuation);

        public void GetResult() { }
    }

    /// <summary>Chooses the current event by the time given and sets its countdowns.</summary>
    public void OnGlobalTimeReceived(DateTime globalTime)
    {
        globalTime = ScheduleClock.Within(globalTime);
        getGlobalTime_CR = null;
        // Inside an event's scene the event stays the one the player came for; only its clock is set again, so
        // that its end still closes the scene and the next event's reset is not skipped.
        if (!(AtEvent && eventLevelValues is not null && eventStartDate.Length > 0) && !ChooseEvent(globalTime))
            return;
        DeliverPendingOffers();
        remainingSecondsToStart = Saturated((long)(eventStartDateTime - globalTime).TotalSeconds);
        remainingSecondsToEnd = Saturated((long)(eventEndDateTime - globalTime).TotalSeconds);
        hasEvent = eventEndDateTime > globalTime;
        isEventActive = hasEvent && (eventStartDateTime - globalTime).TotalHours <= hoursBeforeOpenButton;
        choiceDueAgain = DueAgain(globalTime);
        UpdateEvent();
    }

    /// <summary>The moment on the device's clock at which the event chosen at <paramref name="globalTime"/> changes.</summary>
    DateTime DueAgain(DateTime globalTime)
    {
        var untilAnnounced = eventStartDateTime - globalTime - TimeSpan.FromHours(hoursBeforeOpenButton);
        TimeSpan? wait =
            untilAnnounced > TimeSpan.Zero ? untilAnnounced
            : hasEvent ? eventEndDateTime - globalTime
            : null;
        var now = ScheduleClock.Now;
        return wait is { } due && due < DateTime.MaxValue - now ? now + due : DateTime.MaxValue;
    }

    /// <summary>The first event not ended yet, or the last listed; false when the schedule holds none.</summary>
    bool ChooseEvent(DateTime now)
    {
        List<(GameEvent Event, DateTime Start, DateTime End)> scheduled;
        try
        {
            var schedule = JsonSerializer.Deserialize<EventSchedule>(eventsJson, ScheduleOptions);
            scheduled =
            [
                .. (schedule?.events ?? [])
                    // A null entry is a window without dates; it is passed over like a list without any.
                    .OfType<GameEvent>()
                    .Select(each => each.DeepCopy())
                    .Select(each => (each, each.GetStartDateTime(), each.GetEndDateTime())),
            ];
        }
        catch (Exception broken) when (broken is JsonException or FormatException or NotSupportedException)
        {
            Log.Warning($"The event schedule cannot be read, so no event is chosen: {broken.Message}");
            return false;
        }
        if (scheduled.Count == 0)
        {
            Log.Info("The event schedule holds no event.");
            return false;
        }
        var coming = scheduled.Where(each => each.End >= now).OrderBy(each => each.Start).ToList();
        var (chosen, start, end) = coming.Count > 0 ? coming[0] : scheduled[^1];
        var startDate = start.ToString(DatePattern, CultureInfo.InvariantCulture);
        // A game left running past one event meets the next: that one wipes the last one's saves in its turn.
        if (eventStartDate.Length > 0 && startDate != eventStartDate)
            eventsResetChecked = false;
        eventID = chosen.id;
        eventNameOverride = chosen.nameOverride;
        eventStartDateTime = start;
        eventEndDateTime = end;
        eventStartDate = startDate;
        if (BuildStore == App_Stores.UDP)
            ChoseEventForUDP();
        cloudID = eventID + "_" + eventStartDate;
        GetLevelValues();
        return true;
    }

    /// <summary>A build that lacks the scheduled event plays one of its own in its place, the same one throughout.</summary>
    public void ChoseEventForUDP()
    {
        if (LevelWithID(eventID) is not null || data_Manager is not { } data)
            return;
        var prefs = Preferences.Plain;
        if (prefs.GetString(UdpStartDateKey) != eventStartDate)
        {
            var events = data.LevelValues.Where(level => level.isEvent).ToList();
            if (events.Count == 0)
                return;
            prefs.Set(UdpStartDateKey, eventStartDate);
            prefs.Set(UdpEventKey, events[Rng.Range(0, events.Count)].levelID);
            prefs.Flush();
        }
        eventID = prefs.GetString(UdpEventKey);
        eventLevelValues = LevelWithID(eventID);
    }

    public void GetLevelValues()
    {
        if (LevelWithID(eventID) is { } level)
            eventLevelValues = level;
        else
            Log.Warning($"The scheduled event '{eventID}' is not one of this build's levels.");
    }

    public void CheckUpdateRequired()
    {
        updateRequired = false;
        if (BuildStore == App_Stores.UDP)
            return;
        updateRequired = (data_Manager?.eventVersion ?? 0) < eventVersion || eventLevelValues is null;
    }

    /// <summary>An offer bought before the event was known is delivered now that it is.</summary>
    void DeliverPendingOffers()
    {
        if (eventLevelValues is null || save_Manager is not { } saves)
            return;
        var values = saves.eventValues;
        if (values.specialOfferState == EventSpecialOfferState.SHOULD_GET_REWARDS)
        {
            GiveSpecialOfferCampRewards();
            values.specialOfferState = EventSpecialOfferState.GOT_CAMP_REWARDS;
            Saves_Event.SaveEventValues(values);
        }
        if (values.completionOfferState == EventSpecialOfferState.SHOULD_GET_REWARDS)
        {
            GiveCompletionOfferRewards();
            values.completionOfferState = EventSpecialOfferState.GOT_ALL_REWARDS;
            Saves_Event.SaveEventValues(values);
        }
    }
}
