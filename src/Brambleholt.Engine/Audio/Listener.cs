namespace Brambleholt.Engine.Audio;

/// <summary>The ear that sound effects play through.</summary>
public static class Listener
{
    /// <summary>From 0 to 1. Scales every source that does not ignore it.</summary>
    public static float Volume
    {
        get => Application.Current.Audio.ListenerVolume;
        set => Application.Current.Audio.ListenerVolume = value;
    }
}
