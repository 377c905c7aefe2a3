/*
 * Plays a sound on its own source while that source is idle, and on a temporary copy while it is
 * busy. Init must hand over the manager before the first overlapping call, because the routine
 * that later destroys the copy runs on it.
 */
using Brambleholt.Engine.Audio;

namespace Brambleholt.Game.Presentation.Audio;

/// <summary>Lets one sound overlap itself: while it plays, each new call sounds on a copy, up to a cap.</summary>
public sealed class CustomAudioData_Intsantiate(
    SoundSource audioSource,
    int maxAudioSources = CustomAudioData_Intsantiate.NoCap
)
{
    public const int NoCap = -1;

    public SoundSource audioSource = audioSource;
    public int maxAudioSources = maxAudioSources;
    public Audio_Manager audio_Manager = null!;
    public int audioSourcesPlaying;

    public void Init(Audio_Manager owner) => audio_Manager = owner;

    public void Play()
    {
        if (!audioSource.IsPlaying)
        {
            audioSource.Play();
            return;
        }
        // The original counts as one, so a cap of 3 allows two copies: with audioSourcesPlaying at
        // 2, 2 + 1 >= 3 drops the call.
        if (maxAudioSources != NoCap && audioSourcesPlaying + 1 >= maxAudioSources)
            return;
        var copy = audioSource.Copy();
        audioSource.Node.Parent?.AddChild(copy.Named(audioSource.Node.Name).Node);
        copy.Play();
        audio_Manager.StartRoutine(SoundOnce(copy));
    }

    IEnumerator<Wait> SoundOnce(SoundSource copy)
    {
        audioSourcesPlaying++;
        // The copy lives as long as its clip; without a clip the wait is 0 seconds.
        yield return Wait.Seconds(copy.Clip?.Length ?? 0);
        copy.Node.Destroy();
        audioSourcesPlaying--;
    }
}
