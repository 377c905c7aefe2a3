namespace Brambleholt.Game.Boards.Spawning;

/// <summary>
/// Sends floaters in over the board in batches, from just beyond the left edge of the view, at heights spread so
/// that no two of a batch pass too close. Paused frames count towards no wait.
/// </summary>
public abstract class FloaterSender : Component
{
    const float OffscreenMargin = 0.5f;

    /// <summary>The wait a restart hands over in place of the next batch wait; this value means none.</summary>
    protected const float NoWait = -1;

    public ActorData? floater;
    public float minDelayBetweenFloaters;
    public float maxDelayBetweenFloaters;
    public float minYDiff;
    public float maxYDiff;
    public float yOffset;
    public float minYStep;

    public float spawnXPos;
    public float spawnYPos;
    public bool isFirstSpawn;
    public List<float> yOffsets = [];

    protected abstract (float Min, float Max) FirstDelay { get; }

    protected abstract (float Min, float Max) LaterDelay { get; }

    protected abstract (float Min, float Max) Amount { get; }

    static GameLogicManager? Hub => GameLogicManager.instance;

    static bool Paused => Hub?.gridStateManager.OrNull()?.IsPaused == true;

    protected IEnumerator<Wait> SpawnCR(float waitFor)
    {
        while (true)
        {
            float wait;
            if (waitFor != NoWait)
            {
                wait = waitFor;
                waitFor = NoWait;
            }
            else
                wait = Draw(isFirstSpawn ? FirstDelay : LaterDelay);
            isFirstSpawn = false;

            foreach (var step in Hold(wait))
                yield return step;

            var n = Draw(Amount);
            yOffsets = Heights(n);
            for (var i = 0; i < yOffsets.Count; i++)
            {
                foreach (var step in Hold(Rng.Range(minDelayBetweenFloaters, maxDelayBetweenFloaters)))
                    yield return step;
                SpawnFloater(yOffsets[i]);
            }
        }
    }

    static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    /// <summary>Waits until the unpaused frames add up to the given time; checked once at once, then each frame.</summary>
    static IEnumerable<Wait> Hold(float seconds)
    {
        var timer = 0f;
        while (timer < seconds)
        {
            yield return Wait.NextFrame;
            if (!Paused)
                timer += Time.Delta;
        }
    }

    /// <summary>The height offsets of a batch of <paramref name="n"/> (rounded up), ascending, pushed apart.</summary>
    public List<float> Heights(float n)
    {
        var count = n > 0 ? (int)MathF.Ceiling(n) : 0;
        var heights = new List<float>(count);
        for (var i = 0; i < count; i++)
            heights.Add(Rng.Range(minYDiff, maxYDiff));
        heights.Sort();
        for (var k = 1; k < count; k++)
            if (heights[k] - heights[k - 1] < minYStep)
                heights[k] = heights[k - 1] + minYStep;
        return heights;
    }

    /// <summary>Sends one floater in from beyond the left edge of the view.</summary>
    public void SpawnFloater(float randomYOffset)
    {
        if (Hub is not { } hub || floater is null)
            return;
        var grid = hub.gridDataManager;
        spawnXPos = grid.GetCameraLeftPoint() - OffscreenMargin;
        spawnYPos = hub.mainCamera.Node.Position.Y + yOffset + randomYOffset;
        grid.SpawnFloaterAt(floater, new(spawnXPos, spawnYPos, 0));
    }
}
