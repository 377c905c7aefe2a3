namespace Brambleholt.Harness.Commands;

/// <summary>Writes pictures of the game, for a person to look over.</summary>
static class Shots
{
    public static bool Run(string[] arguments)
    {
        if (arguments is not [var folder])
            throw new UsageException();

        Directory.CreateDirectory(folder);
        using var game = GameDriver.Start();
        game.Run(seconds: 1);
        game.SaveScreenshot(Path.Combine(folder, "start.png"));
        Console.WriteLine($"Wrote the pictures to {folder}.");
        return true;
    }
}
