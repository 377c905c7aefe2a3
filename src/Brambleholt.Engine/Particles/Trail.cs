namespace Brambleholt.Engine.Particles;

/// <summary>The ribbon that an emitter leaves along the way it has come.</summary>
public sealed class Trail(TrailDefinition look)
{
    // Oldest first. A point that is not joined begins a new ribbon.
    readonly List<(Vector2 Position, double Birth, bool IsJoined)> points = [];
    bool isUnbroken;

    /// <summary>Off, the ribbon grows no longer and fades where it lies.</summary>
    public bool IsEmitting { get; set; } = true;

    public void Clear() => points.Clear();

    internal void Follow(Vector2 head, double now)
    {
        // The last faded point stays, for the ribbon to taper towards.
        while (points.Count > 1 && Life(1, now) >= 1)
            points.RemoveAt(0);

        if (IsEmitting && (points.Count == 0 || !isUnbroken || points[^1].Position != head))
            points.Add((head, now, isUnbroken));
        isUnbroken = IsEmitting;
    }

    internal void Draw(Painter painter, double now, float scale, Color tint)
    {
        for (var i = 1; i < points.Count; i++)
        {
            if (!points[i].IsJoined)
                continue;

            var (tail, head) = (Life(i - 1, now), Life(i, now));
            var ink = new Ink(ColorAt(tail) * tint, IsAdditive: look.Additive);
            painter.FillBetween(Edge(i - 1, tail, scale), Edge(i, head, scale), ink, ColorAt(head) * tint);
        }
    }

    float Life(int point, double now) => Math.Min((float)(now - points[point].Birth) / look.Lifetime, 1);

    Color ColorAt(float life) => look.Color.At(life, Color.Lerp) * Color.White.WithAlpha(1 - life);

    (Vector2 A, Vector2 B) Edge(int point, float life, float scale)
    {
        var along = (
            points[Math.Min(point + 1, points.Count - 1)].Position - points[Math.Max(point - 1, 0)].Position
        ).Normalized;
        var across = new Vector2(-along.Y, along.X) * look.Width * scale * (1 - life) / 2;
        return (points[point].Position + across, points[point].Position - across);
    }
}
