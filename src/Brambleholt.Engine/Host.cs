namespace Brambleholt.Engine;

/// <summary>Everything that the outside world hands to an <see cref="Application"/>.</summary>
public sealed record Host
{
    /// <summary>Where the player's files are kept.</summary>
    public required string DataPath { get; init; }

    public string ContentPath { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed { get; init; }

    public Action<LogEntry>? LogSink { get; init; }
}
