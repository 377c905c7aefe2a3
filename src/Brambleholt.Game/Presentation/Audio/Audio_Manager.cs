using Brambleholt.Engine.Audio;

namespace Brambleholt.Game.Presentation.Audio;

/// <summary>Plays the game's sound effects and music. Game code asks for a sound by the event that calls for it.</summary>
public sealed partial class Audio_Manager : Component
{
    public const string Tag = "Audio_Manager";

    public Gameplay_Audio gameplayAudio = null!;
    public UI_Audio uiAudio = null!;
    public Music_Audio musicAudio = null!;

    /// <summary>The listener volume when sound effects are on.</summary>
    public float audioVolume = 1;

    public float fadeInTime = 1;
    public float fadeOutTime = 0.8f;
    public bool playMusicCr_running;

    /// <summary>The camp's opening sound has played since the game was launched.</summary>
    public static bool openScenePlayed
    {
        get => Application.Current.State<SinceLaunch>().openScenePlayed;
        set => Application.Current.State<SinceLaunch>().openScenePlayed = value;
    }

    /// <summary>An item discovery has sounded since the game was launched.</summary>
    public static bool firstTimeDiscoverSinceGameEnter
    {
        get => Application.Current.State<SinceLaunch>().firstTimeDiscoverSinceGameEnter;
        set => Application.Current.State<SinceLaunch>().firstTimeDiscoverSinceGameEnter = value;
    }

    /// <summary>The manager on a node of its own, which it keeps from one scene to the next.</summary>
    public static Audio_Manager Build() => new Audio_Manager().Named(Tag).Tagged(Tag);

    protected override void OnCreate()
    {
        // Only a node of its own is kept across scenes: one that it shares belongs to its scene.
        if (Node.Components.Count == 1 && Node.Parent is null)
            Node.MakePersistent();
        if (gameplayAudio is null)
            MakeSources();
        InitMusic();
        InitAudio();
    }

    /// <summary>A source for every sound, each on a node of its own beneath the manager's.</summary>
    void MakeSources()
    {
        SoundSource Source(string clip, float volume)
        {
            var source = new SoundSource(clip) { Volume = volume };
            Node.AddChild(source.Named(clip).Node);
            return source;
        }
        SoundSource Blank(string name)
        {
            var source = new SoundSource();
            Node.AddChild(source.Named(name).Node);
            return source;
        }
        gameplayAudio = new Gameplay_Audio(Source, Blank);
        uiAudio = new UI_Audio(Source);
        musicAudio = new Music_Audio(Source);
    }

    void InitMusic()
    {
        foreach (var source in musicAudio.Sources)
            source.IgnoresListenerVolume = true;
        musicAudio.startCampMusicVolume = musicAudio.campMusic.Volume;
        musicAudio.startCampNightMusicVolume = musicAudio.campNightMusic.Volume;
        musicAudio.startLevelSelectionMusicVolume = musicAudio.levelSelectionMusic.Volume;
        musicAudio.startLevelMusicVolume = musicAudio.levelMusic.Volume;
    }

    void InitAudio()
    {
        Listener.Volume = Prefs_Settings.LoadSoundSetUp() ? audioVolume : 0;
        SetMusicVolume(Prefs_Settings.LoadMusicSetUp());
        gameplayAudio.creatureHarvest.Init(this);
        gameplayAudio.healingOrbHealsLand.Init();
        gameplayAudio.blackHolePop.Init();
        gameplayAudio.landHealed.Init(this);
    }

    /// <summary>The settings screen's sound switch: 1 on, 0 off.</summary>
    public void SetAudioListernerVolume(float value) => Listener.Volume = value;

    /// <summary>Switches the music; the tracks play on, silent, so that switching back needs no restart.</summary>
    public void SetMusicVolume(bool on)
    {
        foreach (var track in Enum.GetValues<MusicTrack>())
        {
            var (source, start) = musicAudio.Of(track);
            source.StopTweens();
            source.Volume = on ? start : 0;
        }
    }

    /// <summary>Stops what the scene before left sounding: harvest loops, the collecting hum, the charging hum.</summary>
    public void ResetEverything()
    {
        gameplayAudio.creatureHarvest.StopEverything();
        gameplayAudio.collectStart.Stop();
        gameplayAudio.creatureAttackCharging.StopEverything();
    }

    sealed class SinceLaunch
    {
        public bool openScenePlayed;
        public bool firstTimeDiscoverSinceGameEnter;
    }
}
