namespace Brambleholt.Engine.Audio.Synthesis;

/// <summary>A timbre: sine partials and a breath of tuned noise, under one envelope. Times are in seconds.</summary>
sealed class Instrument
{
    /// <summary>Each partial's frequency as a multiple of the note's, and its strength.</summary>
    public (float Ratio, float Gain)[] Partials { get; init; } = [(1, 1)];

    public float Attack { get; init; } = 0.004f;

    /// <summary>How long a struck note rings, whatever its written length. Without it, the note is held.</summary>
    public float? Decay { get; init; }

    /// <summary>How long a held note takes to die away.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>How much faster a struck note loses its high partials.</summary>
    public float Damping { get; init; }

    /// <summary>A note starts this far off its pitch and slides home, which makes pops, drops and thuds.</summary>
    public (float Semitones, float Seconds) Bend { get; init; }

    public (float Semitones, float Hertz) Vibrato { get; init; }

    /// <summary>Noise filtered around the note: its strength, and its width from 0.05 (a whistle) to 1 (a hiss).</summary>
    public (float Gain, float Width) Noise { get; init; }

    public float SoundingTime(float writtenTime) => Decay ?? writtenTime + Release;
}
