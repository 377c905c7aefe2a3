/*
 * Checks which reminders the game leaves with the device when it is paused and that it takes them
 * back when it resumes. A typical test allows notifications, brings the game into the state a
 * reminder depends on, pauses, and reads what `LocalNotifications` has stored. Scheduling is
 * finished when `Pause` returns, while permission and taking back need a few frames. Due times are
 * compared with the game's own clock, within one second, and that clock can be moved.
 */
using Brambleholt.Game.Saves;
using Brambleholt.Game.Saves.Prefs;
using Brambleholt.Game.Store;
using Brambleholt.Game.Tests.Flow.Camp;
using Brambleholt.Game.Tests.Screens.Map;
using Brambleholt.Services.Notifications;
using static Brambleholt.Game.Store.NotificationManager;
using static Brambleholt.Game.Tests.Screens.Shop.EnergyCamp;

namespace Brambleholt.Game.Tests.Store;

public sealed class NotificationManagerTests
{
    static NotificationManager Manager(GameDriver game) =>
        game.App.Scenes.FindTagged<NotificationManager>(NotificationManager.Tag)!;

    /// <summary>
    /// The cast opens what only the local device offers the tests, such as `Stored` and
    /// `GrantsPermission`.
    /// </summary>
    static LocalNotifications Device(GameDriver game) => (LocalNotifications)Manager(game).notifications;

    /// <summary>What the device holds, read afresh from the file it keeps.</summary>
    static List<string> StoredIds(GameDriver game) =>
        [.. new LocalNotifications(game.App.Data, null).Stored.Scheduled.Select(n => n.Id).Order()];

    /// <summary>
    /// Asks for permission and runs the frames in which the answer arrives. The outcome depends on
    /// the device's `GrantsPermission`, so with that off this call ends in a refusal.
    /// </summary>
    static void Allow(GameDriver game)
    {
        Manager(game).CheckRequestPermission(true);
        game.Step(3);
    }

    [Fact]
    public void Leaving_the_map_with_full_energy_schedules_the_two_reminders_and_coming_back_takes_them_back()
    {
        using var game = MapFixture.OnMap(map => map.campaignMapIndex = 6);
        game.Step(2);
        Allow(game);
        Assert.True(Prefs_Settings.LoadNotifications());

        game.Pause();

        // The ids are read back sorted, so the expected ones are written in that order. The exact
        // list also proves that full energy brings no energy reminder.
        Assert.Equal([NotificationIDs.ComeBack, NotificationIDs.ComeBack_2Days], StoredIds(game));
        var due = Device(game).Stored.Scheduled.Single(n => n.Id == NotificationIDs.ComeBack).DueUtc;
        Assert.Equal(game.UtcNow.AddSeconds(ComeBackSeconds), due, TimeSpan.FromSeconds(1));

        game.Resume();
        game.Step(3);
        Assert.Empty(StoredIds(game));
    }

    [Fact]
    public void At_the_camp_short_of_energy_the_energy_reminder_is_due_when_the_energy_is_full()
    {
        using var game = Start();
        game.Run(1);
        Allow(game);
        // Lowered before the pause, since the reminder is worked out from the energy held at that
        // moment.
        Saves_Gameplay.SaveEnergy(5);

        game.Pause();
        Assert.Contains(NotificationIDs.Energy, StoredIds(game));

        var energy = Device(game).Stored.Scheduled.Single(n => n.Id == NotificationIDs.Energy);
        Assert.Equal("Max energy!", energy.Title);
        // The expected time is computed after the pause from the same energy, and the tolerance
        // takes up the fraction of a second between the two readings.
        Assert.Equal(
            game.UtcNow.AddSeconds(Hub.energy_Manager!.GetSecondsUntilFull()),
            energy.DueUtc,
            TimeSpan.FromSeconds(1)
        );
    }

    [Fact]
    public void Coming_back_takes_back_only_the_games_own_reminders()
    {
        using var game = MapFixture.OnMap(map => map.campaignMapIndex = 6);
        game.Step(2);
        Allow(game);
        // Put on the device directly under an id the manager does not use, to stand beside the
        // game's own reminders through the pause.
        _ = Device(game).Schedule(new LocalNotification("SomethingElse", "t", "b", 600));
        game.Step();

        game.Pause();
        game.Resume();
        game.Step(3);

        // An implementation that clears the whole device on return would leave an empty list here.
        Assert.Equal(["SomethingElse"], StoredIds(game));
    }

    [Fact]
    public void With_the_option_off_or_leave_refused_nothing_is_scheduled_and_asking_again_can_turn_it_on()
    {
        using var game = MapFixture.OnMap(map => map.campaignMapIndex = 6);
        game.Step(2);
        // Has to be set before `Allow`, which makes the device answer.
        Device(game).GrantsPermission = false;
        Allow(game);
        // A refusal also switches the saved option off, so the settings do not promise reminders
        // that cannot come.
        Assert.Equal(
            (NotificationPermission.Denied, false),
            (Manager(game).permission, Prefs_Settings.LoadNotifications())
        );

        game.Pause();
        Assert.Empty(StoredIds(game));
        game.Resume();

        // The device changes its mind, and the same call now leads to `Authorized` and turns the
        // option back on: a refusal is not final.
        Device(game).GrantsPermission = true;
        Allow(game);
        Assert.Equal(
            (NotificationPermission.Authorized, true),
            (Manager(game).permission, Prefs_Settings.LoadNotifications())
        );
    }

    [Fact]
    public void A_due_reminder_goes_to_the_desktop_from_outside_the_frames_and_one_taken_back_never_does()
    {
        List<string> shown = [];
        using var game = GameDriver.Start(
            new() { Configure = host => host with { Notifier = (title, _) => shown.Add(title) } }
        );
        game.Step(2);
        Allow(game);
        var device = Device(game);

        // Delays are in seconds. The first is due at once; the other two share a delay of one
        // second, so only the `Cancel` can explain why one of them stays away.
        _ = device.Schedule(new LocalNotification("Soon", "Soon", "body", 0));
        _ = device.Schedule(new LocalNotification("Later", "Later", "body", 1));
        _ = device.Schedule(new LocalNotification("Taken back", "Taken back", "body", 1));
        device.Cancel("Taken back");
        game.Pause();
        Assert.Equal(["Soon"], shown);

        // No frame runs while the game is away: only time goes by.
        game.PassTime(TimeSpan.FromSeconds(2));
        Assert.Equal(["Soon", "Later"], shown);
    }

    [Fact]
    public void A_desktop_that_fails_to_show_a_reminder_leaves_a_warning_and_the_game_running()
    {
        // Shows that the desktop was really asked; without it the test could not tell a handled
        // failure from a reminder that never went out.
        var tried = false;
        using var game = GameDriver.Start(
            new()
            {
                Configure = host =>
                    host with
                    {
                        Notifier = (_, _) =>
                        {
                            tried = true;
                            throw new InvalidOperationException("no desktop");
                        },
                    },
            }
        );
        game.Step(2);
        Allow(game);

        _ = Device(game).Schedule(new LocalNotification("Soon", "Soon", "body", 0));
        // A delay of zero reaches the desktop within `Schedule` itself, before any frame, and the
        // exception must not come back out of that call.
        Assert.True(tried);
        game.Step();

        // Searches the whole entry and not its `Message` alone for the text of the exception.
        Assert.Contains(game.Logged, entry => entry.ToString().Contains("no desktop"));
    }

    [Fact]
    public void At_the_camp_a_sleeper_brings_the_reminder_due_when_the_last_house_has_rested_its_guests()
    {
        using var board = new HousesBoard();
        var game = board.Game;
        Allow(game);
        // The guest is the sleeper that the reminder waits for, so it has to be on the board
        // before the pause.
        board.Guest("pegasus_3");

        game.Pause();

        var awake = Device(game).Stored.Scheduled.Single(n => n.Id == NotificationIDs.CreatureAwake);
        Assert.Equal("Rise and shine!", awake.Title);
        Assert.Equal(
            game.UtcNow.AddSeconds(board.Hub.GetTimeUntilAllCreatureAwake()),
            awake.DueUtc,
            TimeSpan.FromSeconds(1)
        );
    }

    [Fact]
    public void At_the_camp_a_running_daily_pack_brings_its_one_line_reminder_until_its_last_day_begins()
    {
        using var game = Start();
        game.Run(1);
        Allow(game);
        var packs = Hub.dailyGemPackManager!;
        // Starts the pack as a finished purchase would, without going through the store.
        packs.OnGemPackPurchased();
        game.Run(1);

        game.Pause();
        var daily = Device(game).Stored.Scheduled.Single(n => n.Id == NotificationIDs.DailyReward);
        Assert.Equal(("Daily Gems", "Do not forget your daily gems at the camp!"), (daily.Title, daily.Body));
        Assert.Equal(game.UtcNow.AddSeconds(packs.secondsToNextReward), daily.DueUtc, TimeSpan.FromSeconds(1));
        game.Resume();
        game.Step(3);
        Assert.Empty(StoredIds(game));

        // 2,505,600 seconds are 29 days of 86,400 seconds, which takes the pack to its last day.
        // `Init` then makes the pack manager work out its state from the moved clock before the
        // pause asks for it.
        game.MoveClock(TimeSpan.FromSeconds(2_505_600));
        game.Step();
        packs.Init();
        game.Pause();
        // Rules out the simple explanation: the pack still counts as bought, and yet its reminder
        // is no longer scheduled.
        Assert.True(packs.GemPackPurchased());
        Assert.DoesNotContain(NotificationIDs.DailyReward, StoredIds(game));
    }

    /// <summary>
    /// The rows stand close to the limits: with 30 creatures 14 asleep are too few and 15 enough,
    /// with 50 it takes 40, and with 71 not even all of them suffice. The row with none asleep
    /// stays without a reminder.
    /// </summary>
    [Theory]
    [InlineData(12, 1, true)]
    [InlineData(15, 0, false)]
    [InlineData(30, 14, false)]
    [InlineData(30, 15, true)]
    [InlineData(50, 39, false)]
    [InlineData(50, 40, true)]
    [InlineData(71, 71, false)]
    public void The_larger_the_camp_the_more_must_sleep_for_the_creature_reminder(int all, int asleep, bool sent) =>
        Assert.Equal(sent, ManyAreAsleep(all, asleep));
}
