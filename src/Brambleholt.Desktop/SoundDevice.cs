/*
 * Plays the mixer through an SDL audio stream, whose thread calls Fill whenever it wants more
 * samples. Fill is static, so the mixer travels to it as a GCHandle, which must exist before the
 * stream opens and outlive it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brambleholt.Desktop;

/// <summary>Feeds a mixer to the default sound device, from that device's own thread.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int ChunkSamples = 256 * Mixer.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> handle;

    public SoundDevice(Mixer mixer)
    {
        handle = new(mixer);
        stream = Open();
        if (stream is not null)
            return;

        Log.Warning($"There is no sound device, so the game plays silently ({SDL_GetError()}).");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        // The dummy driver still asks for samples, so the mixer goes on being rendered unheard.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        stream = Open();
    }

    /// <summary>
    /// Starts as true because SDL opens the stream paused; only a change of value reaches SDL.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (value != field)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    public void Dispose()
    {
        // Destroying the stream ends the callbacks, and only then may their handle go.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    SDL_AudioStream* Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        var mixer = GCHandle<Mixer>.ToIntPtr(handle);
        return SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, mixer);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are rendered, so a request for one byte yields a full chunk and the
        // stream queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
