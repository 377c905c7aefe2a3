using System.Globalization;
using System.Text.Json;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Flow.Events;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Store;
using Brambleholt.Services.RemoteConfig;

namespace Brambleholt.Game.Tests.Flow.Events;

/// <summary>A game with one small event level, and the remote configuration written the way the service hands it over.</summary>
public static class EventsFixture
{
    public const string EventScene = "Event_Test";

    const string EventLevel = """
        infoTitle: The Fair on the Green
        isEvent: true
        land: |
          # # # #
          # # # #
          # # # #
        lockGroups: { p: -10, q: -11 }
        locks: |
          . . . p
          . . . .
          . . q q
        legend: { t: divine_tree_1 }
        items: |
          t . . .
          . . . .
          . . . .
        eventSpecialOfferData:
          - { entityData: gem_1, amount: 2, sendToCamp: true }
          - { entityData: divine_tree_1, amount: 3, sendToCamp: false }
        eventCreatureChain: pegasus_chain
        eventCompletionOfferSkeleton: pegasus_2
        eventCompletionOfferData:
          - { entityData: gem_2, amount: 1 }
        """;

    /// <summary>The game on a campaign board, with the event level in its catalogue; extra settings go to the build.</summary>
    public static GameDriver WithEvent(string? build = null, GameSetup? setup = null, string levelExtra = "")
    {
        setup ??= new();
        var configure = setup.Configure;
        var game = GameDriver.OnBoard(
            "t . .\n. . .",
            setup: setup with
            {
                Configure = host =>
                    configure(host) is var configured
                        ? configured with
                        {
                            Content = Add(
                                configured.Content.With(BoardScenes.PathOf(EventScene), EventLevel + levelExtra),
                                build
                            ),
                        }
                        : host,
            }
        );
        return game;
    }

    static Brambleholt.Engine.Storage.Authored.ContentFolder Add(
        Brambleholt.Engine.Storage.Authored.ContentFolder content,
        string? build
    ) => build is null ? content : content.With(BuildSettings.File, build);

    // The managers already put back, whose launch has long handed its configuration over.
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<EventManager, object> Forgotten = new();

    public static EventManager Events(this GameDriver game) => game.Find<EventManager>();

    public static GameLogicManager Hub => GameLogicManager.instance!;

    /// <summary>The game's clock to the whole second, as the schedule writes its dates.</summary>
    public static DateTime Now(this GameDriver game) =>
        new(game.UtcNow.Ticks - game.UtcNow.Ticks % TimeSpan.TicksPerSecond, DateTimeKind.Utc);

    /// <summary>A start date as the event records it.</summary>
    public static string Day(DateTime utc) => utc.ToString(EventManager.DatePattern, CultureInfo.InvariantCulture);

    public static string Date(DateTime utc) => GameEvent.Format(utc);

    /// <summary>The schedule's text: each event's id, start and end.</summary>
    public static string Schedule(params (string Id, DateTime Start, DateTime End)[] events) =>
        JsonSerializer.Serialize(
            new EventSchedule
            {
                events =
                [
                    .. events.Select(each => new GameEvent
                    {
                        id = each.Id,
                        startDate = Date(each.Start),
                        endDate = Date(each.End),
                    }),
                ],
            }
        );

    public static ConfigResponse Config(string schedule, string version = "0", string stores = "steam:true") =>
        new(
            ConfigRequestStatus.Success,
            new Dictionary<string, JsonElement>
            {
                [EventManager.ScheduleKey] = JsonSerializer.SerializeToElement(schedule),
                [EventManager.VersionKey] = JsonSerializer.SerializeToElement(version),
                [EventManager.StoresKey] = JsonSerializer.SerializeToElement(stores),
            }
        );

    /// <summary>Hands the configuration over as at start-up and waits for the event to be chosen by the clock.</summary>
    public static EventManager Schedule(this GameDriver game, string schedule)
    {
        var events = game.Forget();
        events.ApplyRemoteConfig(Config(schedule));
        game.RunUntil(() => events.globalTimeAcquired);
        return events;
    }

    /// <summary>
    /// Puts the event manager back where a new run starts, whatever schedule the game has taken on its own, so that
    /// the test's configuration makes the choice.
    /// </summary>
    public static EventManager Forget(this GameDriver game)
    {
        // The game services hand their configuration over at launch; the test's own comes after, so that nothing
        // late overrides it.
        var events = game.Events();
        if (!Forgotten.TryGetValue(events, out _))
            game.RunUntil(() => events.remoteConfigDownloaded);
        Forgotten.AddOrUpdate(events, events);
        events.updateTime_CR?.Stop();
        events.updateTime_CR = null;
        events.getGlobalTime_CR?.Stop();
        events.getGlobalTime_CR = null;
        events.remoteConfigDownloaded = false;
        events.globalTimeAcquired = false;
        events.eventsResetChecked = false;
        events.eventStartDate = "";
        EventManager.eventID = "";
        EventManager.eventLevelValues = null;
        EventManager.hasEvent = false;
        EventManager.isEventActive = false;
        return events;
    }

    /// <summary>
    /// A player of twenty medals who has reached the camp, read its lesson and left the game there, written by the
    /// game's own saves.
    /// </summary>
    public static void SavePlayerAtCamp()
    {
        Saves_Extra.InitGameplaySave(GameLogicManager.CampScene, [""], Tutorial_Manager_Camp.QuestUnlocked);
        Saves_Extra.SaveExtraStep(GameLogicManager.CampScene, Tutorial_Manager_Camp.QuestUnlocked);
        Save_Manager.stars = 20;
        Saves_Gameplay.SaveStars(Save_Manager.stars);
        Saves_Gameplay.SaveCampaignMapOnWin(8);
        Saves_Gameplay.SaveCampaignMapUnlocked();
        Saves_Gameplay.SaveCampaignCampUnlocked();
        Saves_Gameplay.SaveQuitScene(GameLogicManager.CampScene);
    }

    /// <summary>Runs until the scene that <paramref name="scene"/> asks for has its board up and running.</summary>
    public static void RunUntilBoard(this GameDriver game, Func<GameLogicManager, bool> scene, string description) =>
        game.RunUntil(
            () =>
                GameLogicManager.instance is { } hub
                && scene(hub)
                && hub.gridStateManager?.creationState == GridStateManager.LevelCreationState.Running,
            description: description
        );

    public static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
