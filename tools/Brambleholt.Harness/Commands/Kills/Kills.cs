using System.Diagnostics;

namespace Brambleholt.Harness.Commands.Kills;

/// <summary>
/// Kills the real game with SIGKILL at random moments of play, and after each kill checks that every file of its data
/// folder is an old or a new version, whole, and that the game starts again.
/// </summary>
static class Kills
{
    const int DefaultTimes = 100;
    const string DefaultGame = "artifacts/bin/Brambleholt.Desktop/release/Brambleholt";

    // How long the game plays, once its window shows, before it is killed.
    const double MostPlaySeconds = 12;

    // How long the start after the last kill runs, to load its saves, before it too is killed.
    const double LastLoadSeconds = 5;

    public static bool Run(string[] arguments)
    {
        var (times, seed, game) = (DefaultTimes, Environment.TickCount, DefaultGame);
        for (var i = 0; i < arguments.Length; i += 2)
        {
            var value = i + 1 < arguments.Length ? arguments[i + 1] : throw new UsageException();
            switch (arguments[i])
            {
                case "--times" when int.TryParse(value, out times) && times > 0:
                    break;
                case "--seed" when int.TryParse(value, out seed):
                    break;
                case "--game":
                    game = value;
                    break;
                default:
                    throw new UsageException();
            }
        }
        if (!File.Exists(game))
            throw new DriverException($"There is no game at {Path.GetFullPath(game)}.");

        var data = Directory.CreateTempSubdirectory("brambleholt-kills-").FullName;
        try
        {
            return KillAndCheck(Path.GetFullPath(game), data, times, new Random(seed), seed);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    static bool KillAndCheck(string game, string data, int times, Random random, int seed)
    {
        var check = new DataFolderCheck(data);
        var faults = new List<string>();
        var (changedAtKills, quits, playedSeconds) = (0, 0, 0.0);
        // Each kill is followed by a start, so the last start is one more session, killed after it has loaded.
        for (var session = 1; session <= times + 1; session++)
        {
            var isLast = session > times;
            var name = isLast ? "the start after the last kill" : $"kill {session}";
            using var running = KilledGame.Start(game, data, random);
            if (!running.WaitForFirstFrame(out var refusal))
            {
                faults.Add($"{name}: the game did not start: {refusal}");
                break;
            }

            var played = Stopwatch.StartNew();
            var playFor = TimeSpan.FromSeconds(isLast ? LastLoadSeconds : random.NextDouble() * MostPlaySeconds);
            while (played.Elapsed < playFor && !running.HasExited)
            {
                check.Remember();
                if (isLast)
                    Thread.Sleep(100);
                else
                    running.PlayOnce();
            }
            // The back key and a random tap can quit the game as a player would: that is no fault, unlike a crash.
            if (running.HasExited && running.ExitCode != 0)
            {
                faults.Add($"{name}: the game ended with {running.ExitCode}: {running.LastWords()}");
                break;
            }
            quits += running.HasExited ? 1 : 0;
            running.Kill();
            playedSeconds += played.Elapsed.TotalSeconds;

            var found = check.AfterKill(out var changed);
            changedAtKills += changed;
            faults.AddRange(found.Select(fault => $"{name}: {fault}"));
            Console.WriteLine(
                $"{name}: after {played.Elapsed.TotalSeconds:0.0} s, {changed} files changed since the last look, "
                    + (found.Count == 0 ? "all whole" : $"{found.Count} faults")
            );
        }

        foreach (var fault in faults)
            Console.WriteLine(fault);
        Console.WriteLine(
            faults.Count == 0
                ? $"Killed {times - quits} times ({quits} times the player quit first) over {playedSeconds:0} s, which wrote {check.NewVersions} new versions of files "
                    + $"({changedAtKills} of them in the last moments): the game started every time and every file "
                    + $"was whole (seed {seed})."
                : $"{faults.Count} faults in {times} kills (seed {seed})."
        );
        return faults.Count == 0;
    }
}
