/*
 * Sets up an application on a temporary data folder, a fake clock and an in-memory log, and lets a
 * test drive it by hand. Step moves the clock and the application by the same time, and Run turns
 * seconds into such steps. Take removes messages that a test expects, so that Dispose fails only
 * on errors left in the log.
 */
using Brambleholt.Engine.Text;
using Microsoft.Extensions.Time.Testing;

namespace Brambleholt.Engine.Tests;

/// <summary>An empty application to step. Disposing it fails the test on any error that was not taken.</summary>
public sealed class TestApp : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("brambleholt-");
    readonly List<LogEntry> log = [];

    public TestApp(Func<Host, Host>? configure = null)
    {
        var host = new Host
        {
            DataPath = data.FullName,
            Clock = Clock,
            Fonts = SystemFonts.None,
            LogSink = log.Add,
            CollectsBetweenScenes = false,
        };
        // The callback gets the host with the defaults above filled in, so a test overrides only
        // what it needs.
        App = new Application(configure?.Invoke(host) ?? host);
    }

    public Application App { get; }
    public FakeTimeProvider Clock { get; } = new();

    public T Add<T>(T root)
        where T : SceneObject => App.Scenes.Active.Add(root);

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            App.Step(seconds);
        }
    }

    /// <summary>
    /// Rounds to whole frames: 0.9 seconds are 54 steps, and less than half a frame is none.
    /// </summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Removes the messages of one level from the log and gives them.</summary>
    public List<string> Take(LogLevel level)
    {
        var messages = log.Where(entry => entry.Level == level).Select(entry => entry.Message).ToList();
        log.RemoveAll(entry => entry.Level == level);
        return messages;
    }

    public void Dispose()
    {
        App.Dispose();
        data.Delete(recursive: true);
        // Checked last, so errors logged while the application shuts down count too and the folder
        // is gone even when this fails.
        Assert.DoesNotContain(log, entry => entry.Level == LogLevel.Error);
    }
}
