namespace Brambleholt.Engine.Audio.Synthesis;

/// <summary>What one instrument plays in a recipe.</summary>
sealed class Line
{
    public required Instrument Play { get; init; }
    public required Located<string> Notes { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>In semitones.</summary>
    public int Transpose { get; init; }

    /// <summary>The first and last bar, from 1, that the notes repeat over. A tune's lines default to all of it.</summary>
    public (int First, int Last)? Bars { get; init; }
}
