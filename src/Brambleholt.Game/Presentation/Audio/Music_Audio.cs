using Brambleholt.Engine.Audio;

namespace Brambleholt.Game.Presentation.Audio;

/// <summary>The four music tracks and the volumes they come back to.</summary>
public sealed class Music_Audio(Func<string, float, SoundSource> source)
{
    // The tunes are written quieter than the effects already; this keeps them further back still.
    const float Background = 0.6f;

    public float startCampMusicVolume;
    public float startCampNightMusicVolume;
    public float startLevelSelectionMusicVolume;
    public float startLevelMusicVolume;

    public SoundSource campMusic = source(nameof(campMusic), Background);
    public SoundSource campNightMusic = source(nameof(campNightMusic), Background);
    public SoundSource levelSelectionMusic = source(nameof(levelSelectionMusic), Background);
    public SoundSource levelMusic = source(nameof(levelMusic), Background);

    /// <summary>Gives the level track the tune of the board about to play: its own, or the levels' common one.</summary>
    public void TuneLevelMusicTo(string? music)
    {
        var wanted = music ?? nameof(levelMusic);
        if (levelMusic.Clip?.Name != wanted)
            levelMusic.Clip = SoundClip.Named(wanted);
    }

    public IEnumerable<SoundSource> Sources => [campMusic, campNightMusic, levelSelectionMusic, levelMusic];

    public (SoundSource Source, float StartVolume) Of(Audio_Manager.MusicTrack track) =>
        track switch
        {
            Audio_Manager.MusicTrack.CAMP => (campMusic, startCampMusicVolume),
            Audio_Manager.MusicTrack.CAMP_SLEEPING => (campNightMusic, startCampNightMusicVolume),
            Audio_Manager.MusicTrack.LEVEL_SELECTION => (levelSelectionMusic, startLevelSelectionMusicVolume),
            _ => (levelMusic, startLevelMusicVolume),
        };
}
