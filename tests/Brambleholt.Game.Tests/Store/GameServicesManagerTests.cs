/*
 * Drives the start-up sequence of the game's services (initialize, sign in, then fetch on request)
 * inside a running game. Most tests let the game's own sequence finish, swap the manager's
 * `remoteConfig`, clear `isInitialized` and call `Initialize` again, so that the new services see
 * a whole sequence. Answers arrive over frames, which is why each request is followed by steps
 * before anything is checked. xUnit builds the class anew for each case, so no case sees the game
 * or the swapped services of another.
 */
using Brambleholt.Game.Flow.Events;
using Brambleholt.Game.Store;
using Brambleholt.Services.RemoteConfig;

namespace Brambleholt.Game.Tests.Store;

public sealed class GameServicesManagerTests : IDisposable
{
    /// <summary>A production configuration as a build that ships one would carry; the game ships none of its own.</summary>
    const string Production = """
        { "eventSchedule": { "events": [] }, "eventVersion": 1, "eventStores": "steam:true,google:true" }
        """;

    readonly GameDriver game = GameDriver.Start(
        new()
        {
            Configure = host =>
                host with
                {
                    Content = host.Content.With($"{LocalRemoteConfig.Folder}/production.json", Production),
                },
        }
    );

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use and not kept, because the restart test reads it on both sides of
    /// `Restart` and needs the manager of the current run.
    /// </summary>
    GameServicesManager Manager => game.App.Scenes.FindTagged<GameServicesManager>(GameServicesManager.Tag)!;

    /// <summary>Services that count the calls, to restart the manager's sequence on.</summary>
    sealed class CountingServices(bool signedIn) : IRemoteConfig
    {
        /// <summary>
        /// Kept in order: the test compares the list as a sequence, so a sign-in before the
        /// initialization would fail it.
        /// </summary>
        public List<string> Calls { get; } = [];
        public bool IsSignedIn => signedIn;

        public event Action<ConfigResponse>? FetchCompleted;

        public Task Initialize(string environment)
        {
            Calls.Add($"initialize {environment}");
            return Task.CompletedTask;
        }

        public Task SignInAnonymously()
        {
            Calls.Add("sign in");
            // The sign-in fails on purpose. The case that gets here still expects `isInitialized`,
            // so a failed sign-in must not stop the sequence.
            return Task.FromException(new InvalidOperationException("offline"));
        }

        public void FetchConfigs() => FetchCompleted?.Invoke(new(ConfigRequestStatus.Failed));
    }

    /// <summary>
    /// Subscribes before it asks, so an answer raised within `FetchConfigs` itself is caught too.
    /// Null means that no answer came within three frames, which callers can tell from an answer
    /// with status `Failed`.
    /// </summary>
    ConfigResponse? Fetch()
    {
        ConfigResponse? response = null;
        Manager.remoteConfig.FetchCompleted += answer => response = answer;
        Manager.remoteConfig.FetchConfigs();
        game.Step(3);
        return response;
    }

    [Fact]
    public void The_start_signs_in_once_and_the_production_configuration_is_read_from_its_file()
    {
        game.Step(5);
        var local = (LocalRemoteConfig)Manager.remoteConfig;
        Assert.True(Manager.isInitialized);
        Assert.False(Manager.initializeRunning);
        Assert.True(local.IsSignedIn);
        var player = local.PlayerId;

        var response = Fetch();

        Assert.Equal(ConfigRequestStatus.Success, response?.requestStatus);
        Assert.Equal(1, response!.GetInt("eventVersion"));
        Assert.Contains("\"events\"", response.GetString("eventSchedule"));
        Assert.Contains("steam:true", response.GetString("eventStores"));
        // The id read before the restart has to come back from the new run's services, so it must
        // outlast the run that made it.
        game.Restart();
        Assert.Equal(player, ((LocalRemoteConfig)Manager.remoteConfig).PlayerId);
    }

    [Theory]
    [InlineData(false, new[] { "initialize production", "sign in" })]
    [InlineData(true, new[] { "initialize production" })]
    public void Calls_while_it_runs_start_the_sequence_once_and_a_signed_in_device_skips_the_sign_in(
        bool signedIn,
        string[] calls
    )
    {
        // The start's own sequence has to end first, or the calls below could meet it and not the
        // counting services.
        game.Step(5);
        var services = new CountingServices(signedIn);
        (Manager.remoteConfig, Manager.isInitialized) = (services, false);

        // The second call comes before any frame has run, while the first is still under way, and
        // the third after the end. Together they may leave one sequence: two entries without a
        // signed-in device, one entry with it.
        Manager.Initialize();
        Manager.Initialize();
        game.Step(3);
        Manager.Initialize();

        Assert.Equal(calls, services.Calls);
        Assert.True(Manager.isInitialized);
    }

    [Fact]
    public void Without_a_network_the_sequence_still_finishes_and_the_fetch_fails()
    {
        game.Step(5);
        // A folder of its own keeps these services apart from the data of the running game, where
        // the start has already signed in. `FailureCode` is set before `Initialize`, so the
        // sign-in is refused as well as the later fetch.
        var offline = new LocalRemoteConfig(game.App.Host.Content, game.App.Data.Folder("offline"))
        {
            FailureCode = "offline",
        };
        (Manager.remoteConfig, Manager.isInitialized) = (offline, false);

        Manager.Initialize();
        game.Step(5);

        Assert.True(Manager.isInitialized);
        Assert.False(offline.IsSignedIn);
        Assert.Equal(ConfigRequestStatus.Failed, Fetch()?.requestStatus);
    }

    [Fact]
    public void A_build_that_publishes_no_configuration_starts_quietly_and_keeps_its_own_settings()
    {
        // A build whose calendar names no event publishes nothing of its own.
        using var bare = GameDriver.Start(
            new() { Configure = host => host with { Content = host.Content.With(EventCalendar.File, "stores: []") } }
        );
        bare.Step(5);
        // The `Manager` property reads the game of the class, so the manager of this second game
        // is searched for in its own scenes.
        var manager = bare.App.Scenes.FindTagged<GameServicesManager>(GameServicesManager.Tag)!;
        ConfigResponse? response = null;
        manager.remoteConfig.FetchCompleted += answer => response = answer;
        manager.remoteConfig.FetchConfigs();
        bare.Step(3);

        Assert.True(manager.isInitialized);
        Assert.Equal(ConfigRequestStatus.Failed, response?.requestStatus);
        // The response is `Failed` here just as it is offline. The log alone tells the two apart:
        // a plain note in place of the fetch warning.
        Assert.DoesNotContain(
            bare.Logged,
            entry => entry.Message.Contains("remote configuration could not be fetched")
        );
        Assert.Contains(bare.Logged, entry => entry.Message.StartsWith("No remote configuration is published"));
    }
}
