namespace Brambleholt.Engine;

/// <summary>The running application's clocks.</summary>
public static class Time
{
    /// <summary>Seconds of engine time since the application started.</summary>
    public static float Now => (float)Clock.Elapsed;

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => Clock.Delta;

    public static int Frame => Clock.Frame;

    public static DateTime UtcNow => Clock.UtcNow;

    static FrameClock Clock => Application.Current.Clock;
}
