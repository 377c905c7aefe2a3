namespace Brambleholt.Engine;

/// <summary>Engine time and the wall clock, both standing still for the length of a frame.</summary>
public sealed class FrameClock(TimeProvider wallClock)
{
    public const float LongestFrame = 1f / 3;

    public int Frame { get; private set; }
    public float Delta { get; private set; }
    public double Elapsed { get; private set; }
    public DateTime UtcNow { get; private set; } = wallClock.GetUtcNow().UtcDateTime;

    internal void Advance(float seconds)
    {
        Frame++;
        Delta = Math.Clamp(seconds, 0, LongestFrame);
        Elapsed += Delta;
        SampleWallClock();
    }

    internal void SampleWallClock() => UtcNow = wallClock.GetUtcNow().UtcDateTime;
}
