using Brambleholt.Engine.Audio;

namespace Brambleholt.Game.Presentation.Audio;

/// <summary>
/// Loops on a source of its own for each caller, a random clip at a time with a pause between. A source counts as
/// taken for as long as its loop's handle is kept, pauses included, so a loop is never lost to a second caller and
/// never outlives a stop.
/// </summary>
public sealed class CustomAudioData_RandomSwapLoop(
    List<SoundSource> audioSources,
    List<SoundClip> audioClips,
    float delay
)
{
    public const int NoSource = -1;

    public List<SoundSource> audioSources = audioSources;
    public List<SoundClip> audioClips = audioClips;
    public float delay = delay;
    public Audio_Manager audio_Manager = null!;
    public Routine?[] audioSwapCR = [];

    public void Init(Audio_Manager owner)
    {
        audio_Manager = owner;
        audioSwapCR = new Routine?[audioSources.Count];
    }

    /// <returns>The source that the loop took, to stop it by; <see cref="NoSource"/> when every one is taken.</returns>
    public int Play()
    {
        var index = Enumerable.Range(0, audioSources.Count).FirstOrDefault(i => !IsTaken(i), NoSource);
        if (index == NoSource || audioClips.Count == 0)
            return NoSource;
        audioSwapCR[index] = audio_Manager.StartRoutine(RandomSwapClip(index));
        return index;
    }

    public void Stop(int index)
    {
        if (index < 0 || index >= audioSources.Count)
            return;
        audioSources[index].Stop();
        audioSwapCR[index]?.Stop();
        audioSwapCR[index] = null;
    }

    public void StopEverything()
    {
        for (var index = 0; index < audioSources.Count; index++)
        {
            if (IsTaken(index))
                Stop(index);
        }
    }

    bool IsTaken(int index) => audioSources[index].IsPlaying || audioSwapCR[index] is not null;

    IEnumerator<Wait> RandomSwapClip(int index)
    {
        var source = audioSources[index];
        while (true)
        {
            source.Clip = Rng.Pick(audioClips);
            source.Play();
            yield return Wait.Seconds(source.Clip.Length + delay);
        }
    }
}
