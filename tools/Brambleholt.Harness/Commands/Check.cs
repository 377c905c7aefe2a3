using Brambleholt.Game.Content;

namespace Brambleholt.Harness.Commands;

/// <summary>Reads all content as the game would, and tells every mistake in it with its file and line.</summary>
static class Check
{
    public static bool Run(string[] arguments)
    {
        if (arguments is not [])
            throw new UsageException();

        var problems = ContentCheck.Run(ContentFolder.Shipped, ArtLibrary.Shipped).All;
        foreach (var problem in problems)
            Console.WriteLine(problem.Message);
        Console.WriteLine(
            problems.Count == 0
                ? "The content is sound."
                : $"The content has {problems.Count} {(problems.Count == 1 ? "mistake" : "mistakes")}."
        );
        return problems.Count == 0;
    }
}
