using Brambleholt.Engine.Audio;

namespace Brambleholt.Game.Presentation.Audio;

public sealed partial class Audio_Manager
{
    /// <summary>How long the camp waits for its music after its opening sound, or after nothing.</summary>
    const float AfterOpeningSound = 2.5f;

    const float BeforeMusic = 1;

    /// <summary>
    /// Starts the scene's music: day or night at the camp, its own track on the map, and elsewhere the level track,
    /// playing the board's own tune where it has one.
    /// </summary>
    public void CheckPlayMusic()
    {
        if (!Prefs_Settings.LoadMusicSetUp() || playMusicCr_running)
            return;
        var logic = GameLogicManager.instance;
        if (logic is { isAtCamp: true })
            ToggleDayNightCampMusic(playDay: logic.gridStateManager.OrNull()?.TotalAgents > 0);
        else if (logic is { isAtMap: true })
            FadeInMusicTrack(MusicTrack.LEVEL_SELECTION);
        else
        {
            musicAudio.TuneLevelMusicTo(logic?.data_Manager.OrNull()?.CurrentLevelValues.music);
            FadeInMusicTrack(MusicTrack.LEVEL);
        }
    }

    /// <summary>Cross-fades the camp between its day track, while creatures are about, and its sleeping track.</summary>
    public void ToggleDayNightCampMusic(bool playDay)
    {
        var (wanted, other) = playDay
            ? (MusicTrack.CAMP, MusicTrack.CAMP_SLEEPING)
            : (MusicTrack.CAMP_SLEEPING, MusicTrack.CAMP);
        var (wantedSource, _) = musicAudio.Of(wanted);
        var (otherSource, _) = musicAudio.Of(other);
        if (wantedSource.IsPlaying)
            return;
        if (!otherSource.IsPlaying)
        {
            FadeInMusicTrack(wanted);
            return;
        }

        // While the other track fades, a request for it finds it playing and is let go: it ends with the fade.
        otherSource
            .TweenVolume(0, fadeOutTime)
            .OnComplete(() =>
            {
                otherSource.Stop();
                FadeInMusicTrack(wanted);
            });
    }

    /// <summary>Starts a track from its beginning, rising from silence.</summary>
    public void FadeInMusicTrack(MusicTrack track)
    {
        var (source, start) = musicAudio.Of(track);

        // A fade-out still under way would stop the track again as soon as it has begun.
        source.StopTweens();
        source.Volume = 0;
        source.TweenVolume(start, fadeInTime);
        source.Play();
    }

    /// <summary>Fades out the scene's music before it is left.</summary>
    public void CheckStopMusic()
    {
        var logic = GameLogicManager.instance;
        MusicTrack[] tracks =
            logic is { isAtCamp: true } ? [MusicTrack.CAMP, MusicTrack.CAMP_SLEEPING]
            : logic is { isAtMap: true } ? [MusicTrack.LEVEL_SELECTION]
            : [MusicTrack.LEVEL];
        foreach (var track in tracks)
        {
            var (source, _) = musicAudio.Of(track);
            source.TweenVolume(0, fadeOutTime).OnComplete(source.Stop);
        }
    }

    /// <summary>Waits a moment, after the camp's opening sound if it is due, then starts the music.</summary>
    public IEnumerator<Wait> PlayMusic_CR()
    {
        playMusicCr_running = true;
        var atCamp = GameLogicManager.instance is { isAtCamp: true };
        yield return Wait.Seconds(atCamp && CheckPlayOpenCampScene() ? AfterOpeningSound : BeforeMusic);
        playMusicCr_running = false;
        CheckPlayMusic();
    }

    /// <summary>Which music source plays where.</summary>
    public enum MusicTrack
    {
        CAMP = 0,
        CAMP_SLEEPING = 1,
        LEVEL_SELECTION = 2,
        LEVEL = 3,
    }
}
