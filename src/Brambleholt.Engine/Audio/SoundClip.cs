using Brambleholt.Engine.Audio.Synthesis;

namespace Brambleholt.Engine.Audio;

/// <summary>A sound or a piece of music. Its length comes from its recipe; its samples are made only if needed.</summary>
public sealed class SoundClip
{
    readonly Score score;

    internal SoundClip(string name, Score score) => (Name, this.score) = (name, score);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => score.Seconds;

    /// <summary>Its end runs into its beginning without a seam.</summary>
    public bool IsLoop => score.Recipe.Loop;

    /// <summary>The rendering for playback, which starts off the main thread when first asked for.</summary>
    internal Task<short[]> Samples => field ??= Task.Run(Render);

    public static SoundClip Named(string name)
    {
        var clip = Application.Current.Audio.Library[name];
        // Asking early has the samples ready by the time the clip is first played.
        if (Application.Current.Host.Mixer is not null)
            _ = clip.Samples;
        return clip;
    }

    /// <summary>Interleaved stereo at the mixer's rate.</summary>
    public short[] Render() => Synthesiser.Render(score);

    public override string ToString() => Name;
}
