namespace Brambleholt.Engine.Audio.Synthesis;

/// <summary>One note of one instrument, gliding between two pitches over its written time.</summary>
readonly record struct Tone(Instrument Instrument, int From, int To, float WrittenTime)
{
    /// <summary>The exponent of a fall by 60 decibels, which counts as silence.</summary>
    const float DyingAway = -6.9f;

    /// <summary>Partials above this would be shrill at best, and at worst fold back as unrelated tones.</summary>
    const float HighestHertz = 12_000;

    /// <summary>A held note's vibrato comes in gradually, as a player's does.</summary>
    const float VibratoOnset = 0.3f;

    const float ShortestRamp = 0.002f;
    const float Tick = 1f / Mixer.SampleRate;

    float Seconds => Instrument.SoundingTime(WrittenTime);

    /// <summary>How long the note is heard in a room that rings for the given time.</summary>
    public float RingingTime(float room) => Math.Max(Seconds, (Instrument.Decay is null ? WrittenTime : 0) + room);

    /// <summary>Mono samples that begin and end in silence.</summary>
    public float[] Render()
    {
        var hertz = new float[(int)(Seconds * Mixer.SampleRate)];
        for (var i = 0; i < hertz.Length; i++)
            hertz[i] = Notation.Hertz(PitchAt(i * Tick));

        var samples = new float[hertz.Length];
        var highest = hertz.DefaultIfEmpty().Max();
        foreach (var (ratio, gain) in Instrument.Partials.Where(partial => partial.Ratio * highest < HighestHertz))
            AddPartial(samples, hertz, ratio, gain);
        if (Instrument.Noise.Gain > 0)
            AddNoise(samples, hertz);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= EnvelopeAt(i * Tick);
        return samples;
    }

    static float Ramp(float time, float length) =>
        time >= Math.Max(length, ShortestRamp) ? 1 : 0.5f - 0.5f * float.CosPi(time / Math.Max(length, ShortestRamp));

    float PitchAt(float time)
    {
        var (bend, vibrato) = (Instrument.Bend, Instrument.Vibrato);
        var unbent = time < bend.Seconds ? 1 - time / bend.Seconds : 0;
        return float.Lerp(From, To, Math.Min(time / WrittenTime, 1))
            + bend.Semitones * unbent * unbent
            + vibrato.Semitones * Math.Min(time / VibratoOnset, 1) * float.SinPi(2 * vibrato.Hertz * time);
    }

    float EnvelopeAt(float time)
    {
        var body = Instrument.Decay is { } decay
            ? MathF.Exp(DyingAway * time / decay)
            : MathF.Pow(Ramp(Seconds - time, Instrument.Release), 2);
        return Ramp(time, Instrument.Attack) * body * Ramp(Seconds - time, ShortestRamp);
    }

    void AddPartial(float[] samples, float[] hertz, float ratio, float gain)
    {
        var damping = Instrument.Decay is { } decay ? Instrument.Damping * Math.Max(ratio - 1, 0) / decay : 0;
        var fade = Math.Exp(DyingAway * damping * Tick);
        double phase = 0;
        double level = gain;
        for (var i = 0; i < samples.Length && Math.Abs(level) > 1e-5; i++)
        {
            samples[i] += (float)(level * Math.Sin(phase));
            phase += Math.Tau * hertz[i] * ratio * Tick;
            level *= fade;
        }
    }

    /// <summary>White noise through a resonant filter that follows the pitch, scaled to a steady loudness.</summary>
    void AddNoise(float[] samples, float[] hertz)
    {
        // About 3 kHz. Above that, noise stops rustling and starts to hiss.
        const float HighestTuning = 0.45f;
        var (gain, width) = (Instrument.Noise.Gain, Math.Clamp(Instrument.Noise.Width, 0.05f, 1));
        var random = new Random(From);
        float low = 0,
            band = 0,
            soft = 0,
            softer = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var tuning = Math.Min(2 * float.SinPi(hertz[i] * Tick), HighestTuning);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - width * band);
            soft += tuning * (band - soft);
            softer += tuning * (soft - softer);
            samples[i] += gain * softer * 2.5f * MathF.Sqrt(width / tuning);
        }
    }
}
