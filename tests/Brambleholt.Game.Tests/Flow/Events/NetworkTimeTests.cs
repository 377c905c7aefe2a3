using Brambleholt.Engine.Diagnostics;
using Brambleholt.Game.Flow.Events;
using static Brambleholt.Game.Tests.Flow.Events.EventsFixture;

namespace Brambleholt.Game.Tests.Flow.Events;

public sealed class NetworkTimeTests
{
    static GameDriver WithServer(int port, int timeoutSeconds = 3) =>
        WithEvent(
            Invariant(
                $"services:\n  timeServerHost: 127.0.0.1\n  timeServerPort: \"{port}\"\n  timeServerTimeoutSeconds: \"{timeoutSeconds}\"\n"
            )
        );

    /// <summary>Lets real time pass between frames, since the server answers in real time.</summary>
    static void WaitForTime(GameDriver game, EventManager events) =>
        game.RunUntil(
            () =>
            {
#pragma warning disable RS0030 // The time server is a real one on loopback, answering on its own thread.
                Thread.Sleep(5);
#pragma warning restore RS0030
                return events.globalTimeAcquired;
            },
            withinSeconds: 120
        );

    /// <summary>One event that has ended by the device's clock and a later one, so that the choice shows the time used.</summary>
    static string TwoEvents(DateTime now) =>
        Schedule(("Event_Test", now.AddDays(-3), now.AddDays(1)), ("Event_Test", now.AddDays(20), now.AddDays(23)));

    [Fact]
    public void The_servers_time_chooses_the_event_whatever_the_device_clock_says()
    {
        var serverTime = new DateTime(2026, 3, 6, 12, 0, 0, DateTimeKind.Utc);
        using var server = new TimeServer(TimeServer.Line(serverTime));
        // A server that answers is given all the time a busy machine may need.
        using var game = WithServer(server.Port, timeoutSeconds: 60);
        var now = game.Now();
        var events = game.Forget();

        events.ApplyRemoteConfig(Config(TwoEvents(now)));
        WaitForTime(game, events);

        // By the device the first event still runs; by the server it ended a day ago.
        Assert.True(serverTime > now.AddDays(1));
        Assert.Equal(Day(now.AddDays(20)), events.eventStartDate);
        Assert.Equal((int)(now.AddDays(20) - serverTime).TotalSeconds, events.remainingSecondsToStart);
    }

    public static TheoryData<string> FailingServers => ["silent", "babbling", "refusing", "busy", "garbled"];

    [Theory]
    [MemberData(nameof(FailingServers))]
    public void A_server_that_fails_leaves_the_choice_to_the_device_clock(string kind)
    {
        using var server = kind switch
        {
            "silent" => new TimeServer("", TimeServer.Manner.Silent),
            "babbling" => new TimeServer(new string('9', 64), TimeServer.Manner.Babbles),
            "busy" => new TimeServer("\n61104 too many requests\n"),
            "garbled" => new TimeServer("\nhello there, no time today\n"),
            _ => null,
        };
        // A busy server answers: it is given the time a loaded machine may need, so that only its answer is judged.
        using var game = WithServer(server?.Port ?? TimeServer.ClosedPort(), timeoutSeconds: kind == "busy" ? 60 : 3);
        var now = game.Now();
        var events = game.Forget();
        var logged = game.Logged.Count;

        events.ApplyRemoteConfig(Config(TwoEvents(now)));
        WaitForTime(game, events);

        Assert.Equal(Day(now.AddDays(-3)), events.eventStartDate);
        Assert.True(EventManager.IsEventRunning());
        var failures = game.Logged.Skip(logged).Where(entry => entry.Message.Contains("time server")).ToList();
        // A busy server is an answer, not a failure.
        if (kind == "busy")
            Assert.Empty(failures);
        else
            Assert.Contains(failures, entry => entry.Level == LogLevel.Warning);
        Assert.True(game.IsRunning);
    }
}
