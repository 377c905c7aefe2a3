namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    /// <summary>How long the player was away, replayed into the items that catch up.</summary>
    public TimeSpan NonGameTimeElapsed { get; set; }

    /// <summary>
    /// The time away in whole centiseconds. An int holds about 248 days of them: longer absences (or a clock set far
    /// back) are clamped rather than wrapped, or every catching-up timer would run backwards.
    /// </summary>
    public int NoNGameTimeElapsedInCentiSeconds
    {
        get
        {
            var centiseconds = Math.Truncate(NonGameTimeElapsed.TotalSeconds * 100);
            return (int)Math.Clamp(centiseconds, int.MinValue, int.MaxValue);
        }
    }

    public int SecToCentisec(float seconds) => (int)(seconds * 100);

    public int SecToCentisec(double seconds) => (int)(seconds * 100);

    public float CentisecToSec(int centiseconds) => centiseconds / 100f;

    /// <summary>From x to a hair past y, both ends included.</summary>
    public float getRandomValueFromRange(Vector2 floatRange) => Rng.Range(floatRange.X, floatRange.Y + 0.01f);

    public float getRandomSecFromRange(Vector2 secRange) => getRandomValueFromRange(secRange);

    public int getRandomCentisecFromRange(Vector2 secRange) => (int)(getRandomSecFromRange(secRange) * 100);

    /// <summary>From x to y centiseconds, both ends included.</summary>
    public int getRandomCentisecFromRange(Vector2Int centisecRange) => Rng.Range(centisecRange.X, centisecRange.Y + 1);

    public float getRandomSecFromRange(Vector2Int centisecRange) => getRandomCentisecFromRange(centisecRange) / 100f;
}
