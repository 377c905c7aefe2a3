using Brambleholt.Game.Boards;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// Wins levels the way a player does, with the pointer and what the screen shows. Each named level is played by a
/// new player who has reached it, on three seeds or on those that <c>--seeds</c> names; with none named, every level
/// of the map is, and then the whole chapter in order from an empty data folder; <c>--road</c> plays only that.
/// Prints a line per level and seed, and fails if any is not won. With <c>--novice</c> the player is a newcomer, and
/// each play must also keep within the level's design.
/// </summary>
public static class Play
{
    public const int Seeds = 3;
    static readonly TimeSpan Budget = TimeSpan.FromMinutes(20);

    public static bool Run(string[] arguments)
    {
        string[] flags = ["--verbose", "--novice", "--road"];
        var original = arguments;
        var seeds = Enumerable.Range(1, Seeds);
        if (Array.IndexOf(arguments, "--seeds") is var at and >= 0)
        {
            seeds = SeedRange(arguments.ElementAtOrDefault(at + 1)) ?? throw new UsageException();
            arguments = [.. arguments[..at], .. arguments[(at + 2)..]];
        }
        var log = arguments.Contains("--verbose") ? Console.Out : null;
        var style = arguments.Contains("--novice") ? PlayStyle.Novice : PlayStyle.Seasoned;
        var levels = arguments.Where(argument => !flags.Contains(argument)).ToList();
        if (levels.Any(level => level.StartsWith('-')))
            throw new UsageException();
        var known = Chapter.Levels();
        // A scene that names no level would open a stand-in board, and its win would prove nothing.
        if (levels.FirstOrDefault(level => !ContentFolder.Shipped.Exists(BoardScenes.PathOf(level))) is { } unknown)
        {
            Console.Error.WriteLine($"No level is called {unknown}.");
            return false;
        }
        var roadOnly = arguments.Contains("--road");
        if (roadOnly && (levels.Count > 0 || arguments.Length < original.Length))
            throw new UsageException();
        var chapter = levels.Count == 0;
        if (chapter && !roadOnly)
            levels = known;

        var results = new List<LevelResult>();
        foreach (var level in levels)
        foreach (var seed in seeds)
            results.Add(Report(PlayLevel(level, seed, log, style: style), style));
        if (chapter)
        {
            var run = new Chapter(1, Budget, log, style) { PartWon = Console.WriteLine };
            results.AddRange(run.Play(result => Report(result, style)));
            Console.WriteLine(run.Wallet);
        }

        var failed = results.Count(result => !Passed(result, style));
        Console.WriteLine(
            failed == 0 ? $"All {results.Count} plays were won."
            : style.HeldToDesign ? $"{failed} of {results.Count} plays were not won within the level's design."
            : $"{failed} of {results.Count} plays were not won."
        );
        return failed == 0 && (!chapter || results.Count(result => result.Level.StartsWith("chapter ")) == known.Count);
    }

    /// <summary>The seeds of "7" or "4-12", both ends included; null for anything else.</summary>
    public static IEnumerable<int>? SeedRange(string? text)
    {
        var ends = (text ?? "").Split('-');
        if (ends.Length > 2 || !ends.All(end => int.TryParse(end, out var seed) && seed > 0))
            return null;
        var (first, last) = (int.Parse(ends[0]), int.Parse(ends[^1]));
        return last < first ? null : Enumerable.Range(first, last - first + 1);
    }

    static bool Passed(LevelResult result, PlayStyle style) =>
        style.HeldToDesign ? result.Breaches().Count == 0 : result.Won;

    /// <summary>
    /// Plays one level from a fresh start in its scene, on content that <paramref name="configure"/> may change, and
    /// calls it lost once <paramref name="budget"/> of game time has gone by.
    /// </summary>
    public static LevelResult PlayLevel(
        string level,
        int seed,
        TextWriter? log = null,
        Func<Host, Host>? configure = null,
        TimeSpan? budget = null,
        PlayStyle? style = null
    )
    {
        // An event board is played on a day of its own window, and won once its clouds are lifted.
        var eventBoard = EventBoardRun.For(level);
        using var game = GameDriver.Start(
            new GameSetup
            {
                Seed = seed,
                Configure = configure ?? (host => host),
                Entry = app => BrambleholtGame.Start(app, level),
            } with
            {
                Now = eventBoard?.Day ?? new GameSetup().Now,
            }
        );
        try
        {
            return new LevelRun(game, level, seed, budget ?? Budget, log, style, eventBoard).Play();
        }
        catch (DriverException failure)
        {
            return new(level, seed, false, 0, TimeSpan.Zero, failure.Message);
        }
    }

    static LevelResult Report(LevelResult result, PlayStyle style)
    {
        var breaches = style.HeldToDesign ? result.Breaches() : [];
        Console.WriteLine(breaches.Count == 0 ? result : $"{result}  BREACH: {string.Join(", ", breaches)}");
        return result;
    }
}
