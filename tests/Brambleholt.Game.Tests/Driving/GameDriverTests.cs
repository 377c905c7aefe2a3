/*
 * Drives whole games inside a test and checks the driver itself: its taps, its errors, its
 * restarts and quits, its clock and the cloud folder it gives to accounts. Each test starts a
 * driver from a setup whose Entry fills the first scene, then runs frames with Step, Run or
 * RunUntil and looks at the game between them. Time, Preferences, DataFolder and CloudAuthManager
 * are reached through static calls, so with two drivers alive the order of access decides which
 * game answers.
 */
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves.Cloud;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Driving;

public sealed class GameDriverTests
{
    static GameSetup EmptyGame => new() { Entry = _ => { } };

    [Theory]
    [InlineData("not shown")]
    [InlineData("not interactable")]
    [InlineData("off the screen")]
    [InlineData("covered")]
    public void A_tap_fails_where_a_player_could_not_make_it(string obstacle)
    {
        using var game = GameDriver.Start(EmptyGame);
        var clicks = 0;
        var button = new Button().At(300, -200).OnClick(() => clicks++);
        var canvas = game.App.Scenes.Active.Add(new ScreenCanvas().With(button));
        // This tap must land before any obstacle is set, which shows that the later failure comes
        // from the obstacle alone.
        game.Tap(button);

        // Each setting keeps its working value unless its own obstacle is being played, so a case
        // spoils one thing only.
        button.Node.IsActive = obstacle != "not shown";
        button.IsInteractable = obstacle != "not interactable";
        button.At(obstacle == "off the screen" ? 3000 : 300, -200);
        if (obstacle == "covered")
            canvas.With(Image.Solid(Color.Black).Stretched());

        // The obstacle's name doubles as the text the error must hold, and the count stays at 1
        // because a refused tap must not reach the handler.
        Assert.Contains(obstacle, Assert.Throws<DriverException>(() => game.Tap(button)).Message);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Every_driven_game_keeps_its_accounts_in_a_cloud_folder_of_its_own_unless_the_build_names_one()
    {
        static GameSetup OnMap(Func<Host, Host>? configure = null) =>
            new()
            {
                Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene),
                Configure = configure ?? (host => host),
            };
        // Signs up in the given game and returns the cloud folder that goes with its data folder.
        // The sign-up ends only as frames run, so RunUntil steps the game until the task
        // completes.
        static string SignUp(GameDriver game)
        {
            // Asking for the game makes it the one that the static calls reach.
            _ = game.App;
            var made = CloudAuthManager.SignUpWithEmailAndPassword("ada@example.org", "tulip!7");
            game.RunUntil(() => made.IsCompleted, description: "the account");
            Assert.Equal(CloudAuthManager.CloudError.None, CloudAuthManager.Error);
            return CloudAuthManager.CloudFolderOf(DataFolder.Current).FullPath;
        }

        var first = GameDriver.Start(OnMap());
        string firstCloud;
        using (var second = GameDriver.Start(OnMap()))
        {
            // The second game was started last, so this has to turn the static calls back to the
            // first one.
            firstCloud = SignUp(first);
            // The same address is free in the other game's cloud.
            var secondCloud = SignUp(second);
            Assert.NotEqual(firstCloud, secondCloud);
            Assert.Equal(first.OwnCloudPath, firstCloud);
            // The driver's own cloud lies beside the data folder, under the same parent, and not
            // inside it.
            Assert.Equal(Path.GetDirectoryName(first.DataPath), Path.GetDirectoryName(firstCloud));
            // The rest of the build's settings stand.
            Assert.NotNull(BuildSettings.Current.Link("privacy"));
        }
        // Disposed by hand rather than by a using, so that the disk can be looked at afterwards.
        first.Dispose();
        Assert.False(Directory.Exists(firstCloud));

        var named = Directory.CreateTempSubdirectory("brambleholt-named-cloud-").FullName;
        try
        {
            using (
                var game = GameDriver.Start(
                    OnMap(host =>
                        host with
                        {
                            Content = host.Content.With(BuildSettings.File, $"services:\n  cloudFolder: '{named}'\n"),
                        }
                    )
                )
            )
                Assert.Equal(named, SignUp(game));
            // A cloud folder named by the build outlives its driver, so the test has to delete it.
            Assert.NotEmpty(Directory.EnumerateFiles(named, "*", SearchOption.AllDirectories));
        }
        finally
        {
            Directory.Delete(named, recursive: true);
        }
    }

    [Fact]
    public void An_error_fails_the_run_unless_it_was_asked_for_and_so_does_its_absence()
    {
        using var game = GameDriver.Start(EmptyGame);
        // Post only queues the throwing action; the step runs the frame in which the error comes
        // out.
        void Stumble()
        {
            game.App.Post(() => throw new InvalidOperationException("tripped over a root"));
            game.Step();
        }

        game.ExpectError("tripped", Stumble);
        // An error nobody asked for arrives wrapped, with the one thrown by the game as its inner
        // exception.
        Assert.IsType<InvalidOperationException>(Assert.Throws<DriverException>(Stumble).InnerException);
        Assert.Throws<DriverException>(() => game.ExpectError("fell", Stumble));
        Assert.Throws<DriverException>(() => game.ExpectError("tripped", () => game.Step()));
        // A condition that never holds ends in a failure after its second instead of waiting for
        // ever.
        Assert.Throws<DriverException>(() => game.RunUntil(() => false, withinSeconds: 1));
    }

    [Fact]
    public void A_restart_keeps_the_data_folder_and_only_a_proper_quit_saves()
    {
        using var game = GameDriver.Start(new() { Entry = app => app.Scenes.Active.Add(new QuitCounter()) });
        var quitAt = game.UtcNow;

        game.Restart(after: TimeSpan.FromHours(2));
        // Three decimals of an hour leave room for under two seconds of frames around the restart.
        Assert.Equal(2, (Time.UtcNow - quitAt).TotalHours, precision: 3);
        game.Kill();
        game.Launch();
        game.App.RequestQuit();
        game.Run(seconds: 1);
        Assert.False(game.IsRunning);
        game.Launch();

        // Restart and RequestQuit each add one and Kill adds none, which makes 2.
        Assert.Equal(2, QuitCounter.Quits);
    }

    [Fact]
    public void A_held_clock_stands_while_frames_run_and_the_game_time_run_counts_them_all()
    {
        using var game = GameDriver.Start(new() { Entry = _ => { } });
        var (wall, run) = (game.UtcNow, game.GameTimeRun);

        game.HoldsClock = true;
        game.Run(seconds: 2);
        Assert.Equal(wall, Time.UtcNow);
        game.HoldsClock = false;
        game.Run(seconds: 1);

        // The clock moved only in the last second, while the game time counts the held frames too:
        // 2 + 1 = 3.
        Assert.Equal(1, (Time.UtcNow - wall).TotalSeconds, precision: 3);
        Assert.Equal(3, (game.GameTimeRun - run).TotalSeconds, precision: 3);
    }

    sealed class QuitCounter : Component
    {
        /// <summary>
        /// Kept in the preferences, not in a field, so the count shows what was really saved
        /// between launches.
        /// </summary>
        public static int Quits => Preferences.Plain.GetInt("quits");

        protected override void OnQuit() => Preferences.Plain.Set("quits", Quits + 1);
    }
}
