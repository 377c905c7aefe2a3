using System.Diagnostics;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Harness.Commands.Bench;

/// <summary>
/// Times the published game as a player starts it: from the process's start to a camp that takes input, against
/// the same build's time to show its window at all.
/// </summary>
static class StartUp
{
    const int Launches = 3;
    const double MostTimesFirstFrame = 4;
    const string Program = "Brambleholt";
    const string LogName = "game.log";

    // The board logs this once it runs and takes the player's input.
    const string BoardRuns = "Starting level on";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(5);

    public static Figure Measure(string published)
    {
        var program = Path.Combine(Path.GetFullPath(published), Program);
        if (!File.Exists(program))
            throw new DriverException($"There is no published game at {program}.");

        // The game keeps its cloud beside the data folder, so both go in a folder of the bench's own.
        var own = Directory.CreateTempSubdirectory("brambleholt-bench-").FullName;
        var data = Path.Combine(own, "data");
        try
        {
            LeaveAPlayerAtCamp(data);
            var (shown, playable) = (new Samples(), new Samples());
            for (var launch = 0; launch < Launches; launch++)
            {
                var (window, camp) = Launch(program, data);
                shown.Add(window);
                playable.Add(camp);
            }
            Console.WriteLine(
                $"Start-up: the window shows after {shown.Median:0} ms, the camp plays after {playable.Median:0} ms "
                    + $"(medians of {Launches})."
            );
            return new(
                "process start to a playable camp, published",
                playable.Median,
                MostTimesFirstFrame * shown.Median,
                "ms",
                $"at most 4 x its first frame = {MostTimesFirstFrame * shown.Median:0} ms"
            );
        }
        finally
        {
            Directory.Delete(own, recursive: true);
        }
    }

    /// <summary>A player who has accepted the terms and last played at the camp, so that a start leads there.</summary>
    public static void LeaveAPlayerAtCamp(string data)
    {
        using var game = GameDriver.Start(new() { DataPath = data });
        GameLogicManager.instance!.ui_Manager!.LoadScene(GameLogicManager.CampScene, null);
        game.RunUntil(() => game.App.Scenes.Active.Name == GameLogicManager.CampScene, description: "the camp to open");
        game.Run(seconds: 2);
        game.Quit();
    }

    /// <summary>How long after its start the window showed, and the camp took input.</summary>
    static (double Window, double Camp) Launch(string program, string data)
    {
        var log = Path.Combine(data, LogName);
        var logged = File.Exists(log) ? File.ReadAllText(log).Length : 0;
        var began = Stopwatch.GetTimestamp();
        using var game = Process.Start(
            new ProcessStartInfo(program, ["--data-dir", data, "--size", "1280x720"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            }
        )!;
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        try
        {
            double? window = null;
            while (Stopwatch.GetElapsedTime(began) < Patience && !game.HasExited)
            {
                window ??= IsWindowShown() ? Stopwatch.GetElapsedTime(began).TotalMilliseconds : null;
                if (window is not null && HasLogged(log, logged, BoardRuns))
                    return (window.Value, Stopwatch.GetElapsedTime(began).TotalMilliseconds);
#pragma warning disable RS0030 // It polls a real process that starts in real time.
                Thread.Sleep(Poll);
#pragma warning restore RS0030
            }
            throw new DriverException($"The published game did not open the camp within {Patience.TotalSeconds} s.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    static bool IsWindowShown()
    {
        using var search = Process.Start(
            new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--name", $"^{Program}$"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        search.WaitForExit();
        return search.ExitCode == 0;
    }

    static bool HasLogged(string log, int from, string text)
    {
        try
        {
            using var file = new FileStream(
                log,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            using var reader = new StreamReader(file);
            return reader.ReadToEnd().AsSpan(Math.Min(from, (int)file.Length)).Contains(text, StringComparison.Ordinal);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }
}
