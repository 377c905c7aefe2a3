using System.Diagnostics;
using System.Globalization;
using Brambleholt.Game.Saves;

namespace Brambleholt.Harness.Commands.Kills;

#pragma warning disable RS0030 // The game runs in a process of its own, in real time, so waiting on it takes real time.

/// <summary>
/// The real game in a process of its own, on the current display, played through the system's mouse and keyboard at
/// random places, until it is killed.
/// </summary>
sealed class KilledGame : IDisposable
{
    const string WindowName = "^Brambleholt$";
    const int Width = 1280;
    const int Height = 720;

    // A new player's first screen is the terms, which hold everything back until they are accepted here.
    const int AcceptX = 640;
    const int AcceptY = 598;

    const double TapShare = 0.5;
    const double DragShare = 0.35;
    const double AcceptShare = 0.05;
    const int MostDragSteps = 6;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(50);

    readonly Process process;
    readonly Random random;
    readonly Queue<string> lastLines = new();
    string window = "";

    KilledGame(Process process, Random random) => (this.process, this.random) = (process, random);

    public bool HasExited => process.HasExited;

    /// <summary>Whether the game was killed as it began to write, rather than ending by itself.</summary>
    public bool KilledAtWrite { get; private set; }

    Thread? watcher;
    volatile bool stopped;

    public int ExitCode => process.ExitCode;

    public static KilledGame Start(string game, string data, Random random)
    {
        var start = new ProcessStartInfo(game, ["--data-dir", data, "--size", $"{Width}x{Height}"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        var running = new KilledGame(Process.Start(start)!, random);
        running.process.ErrorDataReceived += (_, line) => running.Keep(line.Data);
        running.process.OutputDataReceived += (_, line) => running.Keep(line.Data);
        running.process.BeginErrorReadLine();
        running.process.BeginOutputReadLine();
        return running;
    }

    /// <summary>Waits until the game's window shows, which it does once it has drawn its first frame.</summary>
    public bool WaitForFirstFrame(out string refusal)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < Patience)
        {
            if (process.HasExited)
            {
                refusal = $"it ended with {process.ExitCode}: {LastWords()}";
                return false;
            }
            if (Xdotool("search", "--onlyvisible", "--name", WindowName) is [var found, ..])
            {
                window = found;
                refusal = "";
                return true;
            }
            Thread.Sleep(Poll);
        }
        refusal = $"no window showed within {Patience.TotalSeconds} s";
        return false;
    }

    /// <summary>One random move: a tap, a drag, the terms' accept button, or the back key.</summary>
    public void PlayOnce()
    {
        var roll = random.NextDouble();
        if (roll < TapShare)
            Xdotool([.. MoveTo(RandomPoint()), "mousedown", "1", "sleep", "0.05", "mouseup", "1"]);
        else if (roll < TapShare + DragShare)
            Xdotool(Drag());
        else if (roll < TapShare + DragShare + AcceptShare)
            Xdotool([.. MoveTo((AcceptX, AcceptY)), "mousedown", "1", "sleep", "0.05", "mouseup", "1"]);
        else
            Xdotool("key", "--window", window, "Escape");
        Thread.Sleep(random.Next(50, 250));
    }

    /// <summary>
    /// From now on, kills the game a few milliseconds after it begins to write, from a thread of its own while play
    /// goes on: the kill falls in the journal of a step of saving, or among the files that follow it.
    /// </summary>
    public void KillAtNextWrite(string data, int afterMilliseconds)
    {
        var journal = Path.Combine(data, SaveCheckpoint.JournalName);
        DateTime Written() => File.Exists(journal) ? File.GetLastWriteTimeUtc(journal) : DateTime.MinValue;
        var before = Written();
        watcher = new Thread(() =>
        {
            while (!stopped && !process.HasExited)
            {
                if (Written() != before || Directory.EnumerateFiles(data, "*.partial").Any())
                {
                    Thread.Sleep(afterMilliseconds);
                    KilledAtWrite = true;
                    try
                    {
                        process.Kill();
                    }
                    catch (InvalidOperationException)
                    {
                        // It ended by itself in the meantime.
                    }
                    return;
                }
                Thread.Sleep(1);
            }
        })
        {
            IsBackground = true,
        };
        watcher.Start();
    }

    public void Kill()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
    }

    public string LastWords()
    {
        lock (lastLines)
            return string.Join(" | ", lastLines);
    }

    public void Dispose()
    {
        stopped = true;
        watcher?.Join();
        Kill();
        process.Dispose();
    }

    string[] Drag()
    {
        var (from, to) = (RandomPoint(), RandomPoint());
        var steps = random.Next(1, MostDragSteps + 1);
        List<string> command = [.. MoveTo(from), "mousedown", "1"];
        for (var step = 1; step <= steps; step++)
        {
            var along = (float)step / steps;
            var at = ((int)(from.X + (to.X - from.X) * along), (int)(from.Y + (to.Y - from.Y) * along));
            command.AddRange(["sleep", "0.03", .. MoveTo(at)]);
        }
        return [.. command, "sleep", "0.05", "mouseup", "1"];
    }

    (int X, int Y) RandomPoint() => (random.Next(Width), random.Next(Height));

    string[] MoveTo((int X, int Y) point) =>
        [
            "mousemove",
            "--window",
            window,
            point.X.ToString(CultureInfo.InvariantCulture),
            point.Y.ToString(CultureInfo.InvariantCulture),
        ];

    void Keep(string? line)
    {
        if (string.IsNullOrWhiteSpace(line))
            return;
        lock (lastLines)
        {
            lastLines.Enqueue(line);
            if (lastLines.Count > 5)
                lastLines.Dequeue();
        }
    }

    /// <summary>Runs xdotool and gives the lines it printed; a window that has just gone makes it print nothing.</summary>
    static string[] Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Split('\n', StringSplitOptions.RemoveEmptyEntries) : [];
    }
}
