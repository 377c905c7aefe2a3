using Brambleholt.Engine.Audio;

namespace Brambleholt.Game.Presentation.Audio;

/// <summary>
/// Sounds at a random, limited rate however often it is asked, so that a shower of orbs is a patter and not a roar.
/// When every source is busy, the one that has played longest starts again.
/// </summary>
public sealed class CustomAudioData_RandomDelay(List<SoundSource> audioSources, float minDelay, float maxDelay)
{
    public List<SoundSource> audioSources = audioSources;
    public float minDelay = minDelay;
    public float maxDelay = maxDelay;
    public List<(SoundSource Source, float StartedAt)> audioTimeTuples = [];

    /// <summary>The first call of all always sounds.</summary>
    public float lastTimePlayed = float.NegativeInfinity;

    public void Init() => audioTimeTuples = [.. audioSources.Select(source => (source, 0f))];

    public void Play()
    {
        var gap = Rng.Range(minDelay, maxDelay);
        if (Time.Now - lastTimePlayed < gap || audioTimeTuples.Count == 0)
            return;
        var index = audioTimeTuples.FindIndex(entry => !entry.Source.IsPlaying);
        if (index < 0)
            index = audioTimeTuples.IndexOf(audioTimeTuples.MinBy(entry => entry.StartedAt));
        var source = audioTimeTuples[index].Source;
        source.Play();
        audioTimeTuples[index] = (source, Time.Now);
        lastTimePlayed = Time.Now;
    }
}
