using Brambleholt.Engine.Audio;

namespace Brambleholt.Game.Presentation.Audio;

/// <summary>One shared loop that lasts while any of its callers still wants it: the hum of creatures charging.</summary>
public sealed class CustomAudioData_MultiCallers(SoundSource audioSource, List<SoundClip> audioClips)
{
    public SoundSource audioSource = audioSource;
    public List<SoundClip> audioClips = audioClips;
    public List<Actor> currentCallers = [];

    public void Play(Actor actor)
    {
        if (!currentCallers.Contains(actor))
            currentCallers.Add(actor);
        if (audioSource.IsPlaying || audioClips.Count == 0)
            return;
        audioSource.Clip = Rng.Pick(audioClips);
        audioSource.Play();
    }

    public void Stop(Actor actor)
    {
        if (currentCallers.Remove(actor) && currentCallers.Count == 0)
            audioSource.Stop();
    }

    /// <summary>Forgets every caller, as when their scene is left, and falls silent.</summary>
    public void StopEverything()
    {
        currentCallers.Clear();
        audioSource.Stop();
    }
}
