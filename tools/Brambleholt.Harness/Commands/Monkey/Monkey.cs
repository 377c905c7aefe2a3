using System.Globalization;

namespace Brambleholt.Harness.Commands.Monkey;

/// <summary>
/// Plays at random, as a careless player would, for a span of game time: taps, drags, the back key, minimising,
/// clock changes, quits and scene changes, checking after every move that the game still holds together. The seed
/// decides every move, so a failing seed replays its failure.
/// </summary>
public static class Monkey
{
    const int DefaultSeed = 1;
    const double DefaultMinutes = 10;

    public static bool Run(string[] arguments)
    {
        var (seed, minutes, day) = Parse(arguments);
        var report = new MonkeyRun(seed, TimeSpan.FromMinutes(minutes), day).Play();
        Console.WriteLine(report);
        return report.Failure is null;
    }

    static (int Seed, double Minutes, DateTimeOffset? Day) Parse(string[] arguments)
    {
        var (seed, minutes, day) = (DefaultSeed, DefaultMinutes, (DateTimeOffset?)null);
        for (var i = 0; i < arguments.Length; i += 2)
        {
            var value = i + 1 < arguments.Length ? arguments[i + 1] : throw new UsageException();
            switch (arguments[i])
            {
                case "--seed" when int.TryParse(value, CultureInfo.InvariantCulture, out var given):
                    seed = given;
                    break;
                case "--minutes" when double.TryParse(value, CultureInfo.InvariantCulture, out var given) && given > 0:
                    minutes = given;
                    break;
                // The day whose noon, UTC, the run's clock starts at, so that a run can play in an event's season.
                case "--on"
                    when DateTime.TryParseExact(
                        value,
                        "yyyy-MM-dd",
                        CultureInfo.InvariantCulture,
                        DateTimeStyles.None,
                        out var given
                    ):
                    day = new DateTimeOffset(given.AddHours(12), TimeSpan.Zero);
                    break;
                default:
                    throw new UsageException();
            }
        }
        return (seed, minutes, day);
    }
}
