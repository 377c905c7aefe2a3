using Brambleholt.Engine.Ui.Routing;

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

    Routine? sending;

    /// <summary>Sends batches from now on, in place of any sending before; see <see cref="SpawnCR"/> for the wait.</summary>
    protected void StartSpawning(float waitFor) => Restart(ref sending, SpawnCR(waitFor));

    /// <summary>Sends no more batches until the sending starts again.</summary>
    public void StopSpawning() => Stop(ref sending);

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
        if (grid.SpawnFloaterAt(floater, new(spawnXPos, spawnYPos, 0)) is not { } sent)
            return;

        // The floater crosses the view at this height where no panel of the HUD lies over its way. Where panels
        // stand at the left edge at every height, as the quest column of a level does, it comes in right of them.
        if (ClearWay(hub.mainCamera, sent) is not { } way)
            return;
        if (way.Height == spawnYPos && way.StartX is null)
            return;
        (spawnXPos, spawnYPos) = (way.StartX ?? spawnXPos, way.Height);
        sent.PlaceAt(new(spawnXPos, spawnYPos, 0));
        sent.jobs?.GetJob(Actor.JobType.FLOAT)?.Start(null, false);
    }

    /// <summary>How far apart the heights are that a clear way is looked for at, and the points across the screen.</summary>
    const float HeightStep = 0.1f;

    const float ScreenStep = 24;

    /// <summary>The height of the bands of the screen that are looked over for panels, in pixels.</summary>
    const float RowHeight = 4;

    /// <summary>The room kept between a floater's way and a panel, for what a panel draws past its edge.</summary>
    const float PanelGap = 16;

    /// <summary>The left edge of the screen is this share of its width: a quarter.</summary>
    const int EdgeShare = 4;

    /// <summary>
    /// The height nearest the floater's own at which its picture, drifting across the view, passes under no panel
    /// of the screen, and from where: from beyond the left edge, or just right of the panels that stand at the left
    /// edge over that height, such as a level's quest column. Where every way still passes some panel, the one
    /// hidden least; none when no height fits in the view.
    /// </summary>
    static (float Height, float? StartX)? ClearWay(Camera camera, Actor floater)
    {
        if (floater.primaryCollider is not { } collider || collider.Bounds.Size == Vector2.Zero)
            return null;
        var picture = collider.Bounds;
        if (floater.worldArrowCanvasObject is { } arrow)
            picture = WithPictures(arrow, picture);
        var y = floater.WorldPos.Y;
        var (below, above) = (y - picture.Min.Y, picture.Max.Y - y);
        var view = camera.View;
        var covered = CoveredRows();
        // Nearest first: a way clear from the edge, else one clear right of the edge's panels, else the least hidden.
        (float Height, Crossing Crossing)? besideEdge = null,
            least = null;
        for (var shift = 0f; shift < view.Size.Y; shift += HeightStep)
            foreach (var candidate in shift == 0 ? [y] : new[] { y - shift, y + shift })
            {
                if (candidate - below < view.Min.Y || candidate + above > view.Max.Y)
                    continue;
                var crossing = Crossed(camera, covered, candidate - below, candidate + above);
                if (crossing == default)
                    return (candidate, null);
                if (crossing.Hidden == 0)
                    besideEdge ??= (candidate, crossing);
                if (least is null || crossing.Hidden < least.Value.Crossing.Hidden)
                    least = (candidate, crossing);
            }
        if ((besideEdge ?? least) is not { } way)
            return null;
        if (way.Crossing.Edge == 0)
            return (way.Height, null);
        // Its picture's left side starts clear of the panels, with the gap kept for what they draw past their edge.
        var screenX = way.Crossing.Edge * ScreenStep + PanelGap;
        var edgeY = camera.WorldToScreen(new(0, way.Height)).Y;
        var startX = camera.ScreenToWorld(new(screenX, edgeY)).X + (floater.WorldPos.X - picture.Min.X);
        return (way.Height, startX);
    }

    /// <summary>
    /// What a way across the screen passes: the most points of one band that a panel hides after the panels at
    /// the left edge of the screen, and how many points across those edge panels reach.
    /// </summary>
    readonly record struct Crossing(int Hidden, int Edge);

    /// <summary>The box grown over every picture drawn by the node and those under it, as the tap arrow's.</summary>
    static Box WithPictures(Node node, Box box)
    {
        if (!node.IsActive)
            return box;
        if (node is UiRect rect && node.Get<Graphic>() is { IsEnabled: true })
            box = box.Union(rect.WorldBounds);
        foreach (var child in node.Children)
            box = WithPictures(child, box);
        return box;
    }

    /// <summary>
    /// For each band of the screen, from its top edge down, which of its points across a panel lies at, from the
    /// left.
    /// </summary>
    static bool[][] CoveredRows()
    {
        var size = Screen.Current.Size;
        var points = (int)MathF.Ceiling((size.X - ScreenStep / 2) / ScreenStep);
        var rows = new bool[(int)MathF.Ceiling(size.Y / RowHeight)][];
        for (var row = 0; row < rows.Length; row++)
        {
            var y = Math.Min((row + 0.5f) * RowHeight, size.Y - 1);
            rows[row] = new bool[points];
            for (var point = 0; point < points; point++)
                rows[row][point] = IsUnderScreenPanel(new(ScreenStep / 2 + point * ScreenStep, y));
        }
        return rows;
    }

    /// <summary>How many points from the left make the screen's left edge, where the panels lie that a floater may come in beside.</summary>
    static int EdgePoints(bool[] row) => row.Length / EdgeShare;

    /// <summary>What a panel hides of the way between the two heights, over all the bands it crosses.</summary>
    static Crossing Crossed(Camera camera, bool[][] covered, float bottom, float top)
    {
        var (low, high) = (camera.WorldToScreen(new(0, bottom)).Y, camera.WorldToScreen(new(0, top)).Y);
        var first = Math.Clamp((int)((Math.Min(low, high) - PanelGap) / RowHeight), 0, covered.Length - 1);
        var last = Math.Clamp((int)((Math.Max(low, high) + PanelGap) / RowHeight), 0, covered.Length - 1);
        var edge = 0;
        for (var row = first; row <= last; row++)
            edge = Math.Max(edge, Array.FindLastIndex(covered[row], EdgePoints(covered[row]) - 1, point => point) + 1);
        var hidden = 0;
        for (var row = first; row <= last; row++)
            hidden = Math.Max(hidden, covered[row].Skip(edge).Count(point => point));
        return new(hidden, edge);
    }

    /// <summary>Whether a panel of the HUD or a screen lies over this point of the window.</summary>
    public static bool IsUnderScreenPanel(Vector2 screenPosition)
    {
        for (Node? node = HitTest.At(screenPosition); node is not null; node = node.Parent)
            if (node.Get<ScreenCanvas>() is not null)
                return true;
        return false;
    }
}
