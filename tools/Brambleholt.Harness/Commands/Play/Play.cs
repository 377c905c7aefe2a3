using Brambleholt.Game.Boards;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// Wins levels the way a player does, with the pointer and what the screen shows. Each named level is played by a
/// new player who has reached it, on three seeds; with none named, every level of the map is, and then the whole
/// chapter in order from an empty data folder. Prints a line per level and seed, and fails if any is not won.
/// </summary>
public static class Play
{
    public const int Seeds = 3;
    static readonly TimeSpan Budget = TimeSpan.FromMinutes(20);

    public static bool Run(string[] arguments)
    {
        var verbose = arguments.Contains("--verbose");
        var levels = arguments.Where(argument => argument != "--verbose").ToList();
        var log = verbose ? Console.Out : null;
        if (levels.Any(level => level.StartsWith('-')))
            throw new UsageException();
        var known = Chapter.Levels();
        // A scene that names no level would open a stand-in board, and its win would prove nothing.
        if (levels.FirstOrDefault(level => !ContentFolder.Shipped.Exists(BoardScenes.PathOf(level))) is { } unknown)
        {
            Console.Error.WriteLine($"No level is called {unknown}.");
            return false;
        }
        var chapter = levels.Count == 0;
        if (chapter)
            levels = known;

        var results = new List<LevelResult>();
        foreach (var level in levels)
        foreach (var seed in Enumerable.Range(1, Seeds))
            results.Add(Report(PlayLevel(level, seed, log)));
        if (chapter)
        {
            var run = new Chapter(1, Budget, log);
            results.AddRange(run.Play(result => Report(result)));
            Console.WriteLine(run.Wallet);
        }

        var lost = results.Count(result => !result.Won);
        Console.WriteLine(
            lost == 0 ? $"All {results.Count} plays were won." : $"{lost} of {results.Count} plays were not won."
        );
        return lost == 0 && (!chapter || results.Count(result => result.Level.StartsWith("chapter ")) == known.Count);
    }

    /// <summary>
    /// Plays one level from a fresh start in its scene, on content that <paramref name="configure"/> may change, and
    /// calls it lost once <paramref name="budget"/> of game time has gone by.
    /// </summary>
    public static LevelResult PlayLevel(
        string level,
        int seed,
        TextWriter? log = null,
        Func<Host, Host>? configure = null,
        TimeSpan? budget = null
    )
    {
        using var game = GameDriver.Start(
            new()
            {
                Seed = seed,
                Configure = configure ?? (host => host),
                Entry = app => BrambleholtGame.Start(app, level),
            }
        );
        try
        {
            return new LevelRun(game, level, seed, budget ?? Budget, log).Play();
        }
        catch (DriverException failure)
        {
            return new(level, seed, false, 0, TimeSpan.Zero, failure.Message);
        }
    }

    static LevelResult Report(LevelResult result)
    {
        Console.WriteLine(result);
        return result;
    }
}
