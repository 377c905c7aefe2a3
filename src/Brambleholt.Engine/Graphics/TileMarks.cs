namespace Brambleholt.Engine.Graphics;

/// <summary>
/// A digest for each square tile of the picture of all that a frame draws over it, in order, with the clips it is
/// drawn under. A tile whose digest is as it was in the frame shown before holds the same pixels, so a window that
/// keeps its picture draws again only the tiles whose digests changed.
/// </summary>
sealed class TileMarks
{
    /// <summary>The side of a tile in pixels.</summary>
    public const int Side = 32;

    /// <summary>How far filtering and antialiasing may spread a drawing beyond its shape, in pixels.</summary>
    const float Spread = 1;

    readonly Stack<(Box Bounds, ulong Digest)> outerClips = new();
    ulong[] marks = [];
    Box clipBounds;
    ulong clipDigest;

    public int Columns { get; private set; }

    public int Rows { get; private set; }

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2Int Size { get; private set; }

    /// <summary>The digest of each tile, row by row from the top left.</summary>
    public ReadOnlySpan<ulong> Marks => marks.AsSpan(0, Columns * Rows);

    /// <summary>Starts a frame of a picture of this size, whose every tile shows what <paramref name="ground"/> tells.</summary>
    public void Begin(Vector2Int size, ulong ground)
    {
        Size = size;
        (Columns, Rows) = ((size.X + Side - 1) / Side, (size.Y + Side - 1) / Side);
        if (marks.Length < Columns * Rows)
            marks = new ulong[Columns * Rows];
        marks.AsSpan(0, Columns * Rows).Fill(ground);
        outerClips.Clear();
        clipBounds = new(Vector2.Zero, size);
        clipDigest = 0;
    }

    /// <summary>Adds a drawing that stays within these bounds in pixels, and whose looks this digest tells.</summary>
    public void Mark(Box bounds, ulong digest)
    {
        var (min, max) = (
            Vector2.Max(bounds.Min - new Vector2(Spread), clipBounds.Min),
            Vector2.Min(bounds.Max + new Vector2(Spread), clipBounds.Max)
        );
        // So put, a bound that is not a number marks nothing.
        if (!(min.X < max.X && min.Y < max.Y))
            return;
        var (left, top) = ((int)(min.X / Side), (int)(min.Y / Side));
        var (right, bottom) = (Math.Min(Columns - 1, (int)(max.X / Side)), Math.Min(Rows - 1, (int)(max.Y / Side)));
        var mark = Fingerprint.New;
        mark.Add(digest);
        mark.Add(clipDigest);
        for (var row = top; row <= bottom; row++)
        {
            foreach (ref var tile in marks.AsSpan(row * Columns + left, right - left + 1))
            {
                var mixed = new Fingerprint(tile);
                mixed.Add(mark.Value);
                tile = mixed.Value;
            }
        }
    }

    /// <summary>
    /// Saves the clip, and narrows it when there is one, until <see cref="Pop"/>: what follows is drawn only within
    /// these bounds in pixels, and looks as it does under a clip that this digest tells.
    /// </summary>
    public void Push(Box? clip, ulong digest)
    {
        outerClips.Push((clipBounds, clipDigest));
        if (clip is not { } bounds)
            return;
        clipBounds = new(
            Vector2.Max(clipBounds.Min, bounds.Min - new Vector2(Spread)),
            Vector2.Min(clipBounds.Max, bounds.Max + new Vector2(Spread))
        );
        var inner = new Fingerprint(clipDigest);
        inner.Add(digest);
        clipDigest = inner.Value;
    }

    public void Pop()
    {
        if (outerClips.TryPop(out var outer))
            (clipBounds, clipDigest) = outer;
    }
}
