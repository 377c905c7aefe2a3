using System.Globalization;

namespace Brambleholt.Harness.Commands.Kills;

/// <summary>
/// Kills the real game with SIGKILL at random moments of play, and after each kill checks that every file of its data
/// folder is an old or a new version, whole, and that the game starts again.
/// </summary>
static class Kills
{
    const int DefaultTimes = 100;
    const string DefaultGame = "artifacts/bin/Brambleholt.Desktop/release/Brambleholt";

    public static bool Run(string[] arguments)
    {
        var (times, seed, game) = Parse(arguments);
        if (!File.Exists(game))
            throw new DriverException($"There is no game at {game}.");

        var data = Directory.CreateTempSubdirectory("brambleholt-kills-").FullName;
        try
        {
            var run = new KillRun(game, data, new Random(seed));
            // Each kill is followed by a start, so the start after the last kill is one more session.
            for (var kill = 1; kill <= times && !run.HasStopped; kill++)
            {
                // The first half plays from a new player's start, the second from the camp, which saves its board
                // whenever the player leaves it.
                if (kill == times / 2 + 1)
                    run.StartAtCamp(kill);
                run.PlayAndKill(kill);
            }
            if (!run.HasStopped)
                run.StartOnceMore();
            Console.WriteLine(run.Report(times, seed));
            return run.Faults.Count == 0;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    static (int Times, int Seed, string Game) Parse(string[] arguments)
    {
        var (times, seed, game) = (DefaultTimes, Environment.TickCount, DefaultGame);
        for (var i = 0; i < arguments.Length; i += 2)
        {
            var value = i + 1 < arguments.Length ? arguments[i + 1] : throw new UsageException();
            switch (arguments[i])
            {
                case "--times" when int.TryParse(value, CultureInfo.InvariantCulture, out var given) && given > 0:
                    times = given;
                    break;
                case "--seed" when int.TryParse(value, CultureInfo.InvariantCulture, out var given):
                    seed = given;
                    break;
                case "--game":
                    game = value;
                    break;
                default:
                    throw new UsageException();
            }
        }
        return (times, seed, Path.GetFullPath(game));
    }
}
