namespace Brambleholt.Engine.Audio.Synthesis;

/// <summary>A soft room: echoes that lose their treble as they repeat, then smeared so that none stands out.</summary>
static class Reverb
{
    const float Wetness = 0.11f;
    const float Dullness = 0.35f;
    const float Diffusion = 0.55f;

    /// <summary>Each channel's walls are this many samples further off, which is what makes the room wide.</summary>
    const int Spread = 38;

    // In samples, and prime, so that the echoes never line up into a pitch.
    static ReadOnlySpan<int> Echoes => [1153, 1319, 1487, 1637, 1823, 2011];
    static ReadOnlySpan<int> Smears => [241, 379, 587];

    public static void Apply(float[] samples, int channel, float seconds)
    {
        var wet = new float[samples.Length];
        foreach (var delay in Echoes)
            AddEcho(samples, wet, delay + channel * Spread, seconds);
        foreach (var delay in Smears)
            Smear(wet, delay + channel * Spread);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * Wetness;
    }

    static void AddEcho(float[] dry, float[] wet, int delay, float seconds)
    {
        var feedback = MathF.Pow(0.001f, delay / (seconds * Mixer.SampleRate));
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var echo = ref line[i % delay];
            dulled = float.Lerp(echo, dulled, Dullness);
            wet[i] += dulled;
            echo = (dry[i] + dulled) * feedback;
        }
    }

    static void Smear(float[] wet, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < wet.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            var fed = wet[i] + delayed * Diffusion;
            wet[i] = delayed - fed * Diffusion;
            delayed = fed;
        }
    }
}
