namespace Brambleholt.Engine.Audio;

/// <summary>One application's sounds, and its line to the host's mixer.</summary>
sealed class AudioSystem(Host host)
{
    public SoundLibrary Library => field ??= new(host.Content);

    public float ListenerVolume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            host.Mixer?.ListenerVolume = field;
        }
    } = 1;
}
