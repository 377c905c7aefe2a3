namespace Brambleholt.Harness.Commands;

/// <summary>One thing that the harness can do. It prints its result last, and answers whether all was well.</summary>
sealed record HarnessCommand(string Name, string Arguments, string Purpose, Func<string[], bool> Run)
{
    // The purpose goes on a line of its own: the longer argument lists would otherwise run into it.
    public override string ToString() => $"  {$"{Name} {Arguments}".TrimEnd()}\n      {Purpose}";
}
