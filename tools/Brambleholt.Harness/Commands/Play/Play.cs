using Brambleholt.Game.Boards;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// Wins levels the way a player does, with the pointer and what the screen shows. Each named level is played by a
/// new player who has reached it, on three seeds; with none named, every level of the map is, and then the whole
/// chapter in order from an empty data folder; <c>--road</c> plays only that. Prints a line per level and seed, and
/// fails if any is not won. With <c>--novice</c> the player is a newcomer, and each play must also keep within the
/// level's design. <c>--seeds FROM-TO</c> plays the named levels on those seeds instead of the first three.
/// </summary>
public static class Play
{
    public const int Seeds = 3;
    static readonly TimeSpan Budget = TimeSpan.FromMinutes(20);

    // Half the machine's cores: a play keeps one busy, and the other half is left for what the machine does beside.
    static readonly int SideBySide = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    public static bool Run(string[] arguments)
    {
        string[] flags = ["--verbose", "--novice", "--road"];
        var log = arguments.Contains("--verbose") ? Console.Out : null;
        var style = arguments.Contains("--novice") ? PlayStyle.Novice : PlayStyle.Seasoned;
        var seeds = Enumerable.Range(1, Seeds);
        var at = Array.IndexOf(arguments, "--seeds");
        var seedsGiven = at >= 0;
        if (seedsGiven)
        {
            seeds = SeedRange(arguments.ElementAtOrDefault(at + 1)) ?? throw new UsageException();
            arguments = [.. arguments[..at], .. arguments[(at + 2)..]];
        }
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
        if (roadOnly && levels.Count > 0)
            throw new UsageException();
        var chapter = levels.Count == 0;
        // The road is one play from an empty data folder, on its own seed.
        if (chapter && seedsGiven)
            throw new UsageException();
        if (chapter && !roadOnly)
            levels = known;

        // Each play is a game of its own, so several run side by side; their lines still come in the order asked,
        // and a verbose run plays one at a time so that its moves do not interleave.
        var results = levels
            .SelectMany(level => seeds.Select(seed => (level, seed)))
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(log is null ? SideBySide : 1)
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(play => PlayLevel(play.level, play.seed, log, style: style))
            .AsEnumerable()
            .Select(result => Report(result, style))
            .ToList();
        if (chapter)
        {
            var run = new Chapter(1, Budget, log, style) { PartWon = Console.WriteLine, CampLeft = Console.WriteLine };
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

    /// <summary>The seeds of a range such as "4-9", or of a single seed; null when the text is neither.</summary>
    /// <summary>The seeds that <c>--seeds</c> names: one seed, or a rising range of them; null for anything else.</summary>
    public static IEnumerable<int>? SeedRange(string? text)
    {
        var ends = (text ?? "").Split('-');
        if (ends.Length is < 1 or > 2 || ends.Any(end => !int.TryParse(end, out var seed) || seed < 1))
            return null;
        var (from, to) = (int.Parse(ends[0]), int.Parse(ends[^1]));
        return from <= to ? Enumerable.Range(from, to - from + 1) : null;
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
