using System.Diagnostics;

namespace Brambleholt.Harness.Commands.Bench;

/// <summary>Durations in milliseconds, or byte counts, gathered one by one and read as a median or a percentile.</summary>
sealed class Samples
{
    readonly List<double> values = [];

    public int Count => values.Count;

    public double Median => Percentile(50);

    public void Add(double value) => values.Add(value);

    public int CountAbove(double value) => values.Count(sample => sample > value);

    /// <summary>Runs the action and adds how long it took.</summary>
    public void Time(Action action)
    {
        var began = Stopwatch.GetTimestamp();
        action();
        values.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
    }

    public double Percentile(double percent)
    {
        if (values.Count == 0)
            throw new InvalidOperationException("Nothing was measured.");
        var sorted = values.Order().ToList();
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Count) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Count - 1)];
    }
}
