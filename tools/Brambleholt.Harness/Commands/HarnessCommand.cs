namespace Brambleholt.Harness.Commands;

/// <summary>One thing that the harness can do. It prints its result last, and answers whether all was well.</summary>
sealed record HarnessCommand(string Name, string Arguments, string Purpose, Func<string[], bool> Run)
{
    public override string ToString() => $"  {$"{Name} {Arguments}", -34}{Purpose}";
}
