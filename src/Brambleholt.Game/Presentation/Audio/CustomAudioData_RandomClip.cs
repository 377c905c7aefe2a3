using Brambleholt.Engine.Audio;

namespace Brambleholt.Game.Presentation.Audio;

/// <summary>Plays one of several clips on the first free source; when all are busy, nothing sounds.</summary>
public sealed class CustomAudioData_RandomClip(List<SoundSource> audioSources, List<SoundClip> audioClips)
{
    public List<SoundSource> audioSources = audioSources;
    public List<SoundClip> audioClips = audioClips;

    public void Play()
    {
        if (audioSources.Find(source => !source.IsPlaying) is not { } free || audioClips.Count == 0)
            return;
        free.Clip = Rng.Pick(audioClips);
        free.Play();
    }
}
