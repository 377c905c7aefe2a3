namespace Brambleholt.Engine.Storage.Authored;

/// <summary>Gathers content mistakes, so that one run can report them all.</summary>
public sealed class ContentProblems
{
    readonly List<ContentException> all = [];

    public IReadOnlyList<ContentException> All => all;

    /// <summary>Keeps a mistake once, however many objects were built from its line.</summary>
    public void Add(ContentException problem)
    {
        if (!all.Exists(known => known.Message == problem.Message))
            all.Add(problem);
    }

    /// <summary>Runs one step of loading, and keeps the mistake that ends it.</summary>
    public void Catch(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException problem)
        {
            Add(problem);
        }
    }
}
