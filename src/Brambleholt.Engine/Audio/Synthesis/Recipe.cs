namespace Brambleholt.Engine.Audio.Synthesis;

/// <summary>A sound as it is authored: lines of notes on a common grid of steps. A tune adds bars and chords.</summary>
sealed class Recipe
{
    public required Line[] Lines { get; init; }

    /// <summary>The loudest sample of the finished sound, from 0 to 1.</summary>
    public float Peak { get; init; } = 0.35f;

    /// <summary>Seconds per step.</summary>
    public float Step { get; init; } = 0.07f;

    /// <summary>How many seconds the room rings for; 0 is dry.</summary>
    public float Room { get; init; }

    public bool Loop { get; init; }

    /// <summary>Steps per bar; 0 when there are no bars.</summary>
    public int Bar { get; init; }

    /// <summary>The name of each bar's chord.</summary>
    public Located<string>? Progression { get; init; }
}
