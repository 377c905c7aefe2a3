namespace Brambleholt.Engine.Audio;

/// <summary>Sums what is playing into one stream, which a host with a sound device pulls from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    /// <summary>Above this level a crowd of sounds is rounded off instead of clipped.</summary>
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    internal float ListenerVolume { get; set; } = 1;

    /// <summary>Sounds wait while engine time stands still, so that they end when the game thinks they do.</summary>
    internal bool IsPaused { get; set; }

    /// <summary>Fills a buffer with the next samples, left and right in turn, from -1 to 1.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output, ListenerVolume, IsPaused))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal void Add(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
    }

    static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
