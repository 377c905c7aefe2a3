namespace Brambleholt.Harness.Commands.Bench;

/// <summary>One measured figure beside the most that it may be.</summary>
sealed record Figure(string Name, double Value, double Limit, string Unit, string Target)
{
    public bool IsMet => Value <= Limit;

    public override string ToString() =>
        $"  {(IsMet ? "ok  " : "MISS")} {Name, -52} {Value, 10:0.###} {Unit, -3} target {Target}";
}
