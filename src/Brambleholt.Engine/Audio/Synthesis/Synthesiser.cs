/*
 * Mixes a score's notes into interleaved stereo samples. Each distinct tone is rendered once, then
 * each channel adds the tones at their start times, applies the room, fades the end and, for a
 * loop, folds the tail back over the beginning. Levels stay as floats until the end, when both
 * channels are scaled together to the recipe's peak.
 */
namespace Brambleholt.Engine.Audio.Synthesis;

/// <summary>Renders a score to 16-bit stereo. The same score always gives the same samples.</summary>
static class Synthesiser
{
    const int FadeFrames = Mixer.SampleRate / 50;

    public static short[] Render(Score score)
    {
        // A tune plays the same few notes again and again, so each is rendered once.
        var tones = score.Notes.Select(note => note.Tone).Distinct().ToDictionary(tone => tone, tone => tone.Render());
        float[][] channels =
        [
            .. Enumerable.Range(0, Mixer.Channels).Select(channel => RenderChannel(score, tones, channel)),
        ];
        return Interleave(channels, score.Recipe.Peak);
    }

    static float[] RenderChannel(Score score, Dictionary<Tone, float[]> tones, int channel)
    {
        var samples = new float[Frames(score.RingingSeconds)];
        foreach (var note in score.Notes)
        {
            var towardsUs = Math.Clamp(channel == 0 ? -note.Pan : note.Pan, -1, 1);
            // Keeps the summed power of the two channels constant: a centred note gets about 0.71
            // in each, and a pan of 1 gives 0 left and 1 right.
            Add(tones[note.Tone], samples.AsSpan(Frames(note.Start)), note.Gain * MathF.Sqrt((1 + towardsUs) / 2));
        }
        if (score.Recipe.Room > 0)
            Reverb.Apply(samples, channel, score.Recipe.Room);
        // Follows the reverb so that the room's tail is faded too, and precedes the wrap so that
        // the fade falls on the ringing end.
        FadeOut(samples);
        return score.Recipe.Loop ? WrapAround(samples, Frames(score.Seconds)) : samples;
    }

    static int Frames(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        for (var i = 0; i < Math.Min(source.Length, target.Length); i++)
            target[i] += source[i] * gain;
    }

    static void FadeOut(float[] samples)
    {
        // Counts back from the end, so the last sample becomes 0 and the gain rises over 882
        // frames, or 20 ms.
        for (var i = 0; i < Math.Min(FadeFrames, samples.Length); i++)
            samples[^(i + 1)] *= (float)i / FadeFrames;
    }

    /// <summary>Lays whatever rings past the end of a loop over its beginning, so that there is no seam.</summary>
    static float[] WrapAround(float[] samples, int frames)
    {
        var loop = new float[frames];
        // With a loop of 100 frames, 250 samples are added as 100, 100 and 50, so a tail longer
        // than the loop wraps more than once.
        for (var start = 0; start < samples.Length; start += frames)
            Add(samples.AsSpan(start), loop, gain: 1);
        return loop;
    }

    static short[] Interleave(float[][] channels, float peak)
    {
        // One maximum for both channels preserves the balance between them. Silence gets a scale
        // of 0, which avoids dividing by zero.
        var loudest = channels.Max(channel =>
            channel.Aggregate(0f, (most, sample) => Math.Max(most, Math.Abs(sample)))
        );
        var scale = loudest > 0 ? peak * short.MaxValue / loudest : 0;
        var output = new short[channels[0].Length * Mixer.Channels];
        for (var i = 0; i < output.Length; i++)
            output[i] = (short)MathF.Round(channels[i % Mixer.Channels][i / Mixer.Channels] * scale);
        return output;
    }
}
