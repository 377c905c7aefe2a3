namespace Brambleholt.Engine.Audio;

/// <summary>One playing of a clip. The main thread sets its controls, and the sound device's thread reads them.</summary>
sealed class Voice(Task<short[]> rendering, float pitch, bool isLooping)
{
    /// <summary>Any change of volume is spread over up to 10 ms, because a sudden one is heard as a click.</summary>
    const float GainStep = 1f / (0.01f * Mixer.SampleRate);

    double position;
    float gain;
    bool hasBegun;

    public float Level { get; set; }
    public bool IgnoresListener { get; set; }
    public bool IsStopping { get; set; }

    /// <returns>Whether there is more to come.</returns>
    public bool MixInto(Span<float> output, float listenerVolume, bool isPaused)
    {
        if (!rendering.IsCompletedSuccessfully)
            return !rendering.IsCompleted && !IsStopping;

        var isHeld = IsStopping || isPaused;
        var target = isHeld ? 0 : Level * (IgnoresListener ? 1 : listenerVolume);
        // A clip rises from silence by itself, and a ramp on top would blunt its attack.
        if (!hasBegun)
            (gain, hasBegun) = (target, true);

        var samples = rendering.Result;
        var frames = samples.Length / Mixer.Channels;
        for (var at = 0; at < output.Length && position < frames && !(isHeld && gain == 0); at += Mixer.Channels)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            MixFrame(samples, output.Slice(at, Mixer.Channels));
            position = isLooping ? (position + pitch) % frames : position + pitch;
        }
        return position < frames && !(IsStopping && gain == 0);
    }

    void MixFrame(short[] samples, Span<float> frame)
    {
        var here = (int)position * Mixer.Channels;
        var next = (here + Mixer.Channels) % samples.Length;
        var between = (float)(position - (int)position);
        for (var channel = 0; channel < frame.Length; channel++)
            frame[channel] +=
                float.Lerp(samples[here + channel], samples[next + channel], between) * gain / short.MaxValue;
    }
}
