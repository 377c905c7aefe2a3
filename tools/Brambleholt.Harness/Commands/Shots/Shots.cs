namespace Brambleholt.Harness.Commands;

/// <summary>Writes pictures of the game, for a person to look over: every scene, and every screen in a typical state.</summary>
static partial class Shots
{
    public static bool Run(string[] arguments)
    {
        if (arguments is not [var folder])
            throw new UsageException();

        Directory.CreateDirectory(folder);
        var failed = 0;
        foreach (var shot in All())
        {
            try
            {
                using var game = GameDriver.Start(shot.Setup);
                shot.Prepare(game);
                game.SaveScreenshot(Path.Combine(folder, $"{shot.Name}.png"));
            }
            catch (Exception problem)
            {
                Console.Error.WriteLine($"{shot.Name}: {problem.Message}");
                failed++;
            }
        }
        Console.WriteLine(
            failed == 0 ? $"Wrote the pictures to {folder}." : $"Wrote the pictures to {folder}; {failed} failed."
        );
        return failed == 0;
    }

    /// <summary>Each group of screens brings its own pictures.</summary>
    static IEnumerable<Shot> All() => [.. Scenes(), .. Tutorials()];

    static IEnumerable<Shot> Scenes() => [new("start", game => game.Run(seconds: 1))];
}

/// <summary>One picture: a game set up, then brought into the state worth seeing.</summary>
sealed record Shot(string Name, Action<GameDriver> Prepare, GameSetup? Setup = null);
