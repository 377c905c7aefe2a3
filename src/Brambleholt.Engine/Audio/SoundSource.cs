namespace Brambleholt.Engine.Audio;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows engine time alone, so the game runs the same without a
/// sound device. A new clip, pitch or loop setting applies from the next <see cref="Play"/>.
/// </summary>
public sealed class SoundSource() : Component
{
    const float LowestPitch = 0.1f;

    bool? isLooping;
    double endsAt;
    Voice? voice;

    public SoundSource(string clip)
        : this() => Clip = SoundClip.Named(clip);

    public SoundClip? Clip { get; set; }

    /// <summary>Follows the clip, unless it is set.</summary>
    public bool IsLooping
    {
        get => isLooping ?? Clip is { IsLoop: true };
        set => isLooping = value;
    }

    /// <summary>The playback speed: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Max(value, LowestPitch);
    } = 1;

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Level = Level;
        }
    } = 1;

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            voice?.Level = Level;
        }
    }

    public bool IgnoresListenerVolume
    {
        get;
        set
        {
            field = value;
            voice?.IgnoresListener = value;
        }
    }

    public bool IsPlaying => Now < endsAt;

    float Level => IsMuted ? 0 : Volume;

    static double Now => Application.Current.Clock.Elapsed;

    /// <summary>Starts the clip from its beginning, even if it is already playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || IsDestroyed)
            return;

        endsAt = IsLooping ? double.PositiveInfinity : Now + Clip.Length / Pitch;
        if (Application.Current.Host.Mixer is not { } mixer)
            return;

        voice = new Voice(Clip.Samples, Pitch, IsLooping) { Level = Level, IgnoresListener = IgnoresListenerVolume };
        mixer.Add(voice);
    }

    public void Stop()
    {
        endsAt = 0;
        voice?.IsStopping = true;
        voice = null;
    }

    public Tween TweenVolume(float to, float seconds) =>
        Tween.Property(this, source => source.Volume, (source, volume) => source.Volume = volume, to, seconds);

    /// <summary>A new, silent source with the same clip and settings.</summary>
    public SoundSource Copy() =>
        new()
        {
            Clip = Clip,
            isLooping = isLooping,
            Pitch = Pitch,
            Volume = Volume,
            IsMuted = IsMuted,
            IgnoresListenerVolume = IgnoresListenerVolume,
        };

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();
}
