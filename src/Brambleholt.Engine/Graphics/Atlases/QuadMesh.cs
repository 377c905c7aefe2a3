using SkiaSharp;

namespace Brambleholt.Engine.Graphics.Atlases;

/// <summary>
/// Vertex arrays for a fixed number of quads. Skia takes whole arrays only, so spare quads are left flat. Each quad
/// loses its empty corners, which for a diamond of land are half its pixels. It remembers what each quad was made
/// from, and makes again only the quads that differ from the last time: where a few things move, most of a batch
/// stands still.
/// </summary>
/// <param name="indices">The triangles of as many quads, from <see cref="Triangulate"/>; meshes of a size share them.</param>
sealed class QuadMesh(int capacity, ushort[] indices)
{
    const int Points = 8;

    readonly SKPoint[] positions = new SKPoint[capacity * Points];
    readonly SKPoint[] coordinates = new SKPoint[capacity * Points];
    readonly SKColor[] colors = new SKColor[capacity * Points];

    // The digest of what each quad was made from, for the first so many.
    readonly ulong[] made = new ulong[capacity];
    int madeCount;

    public int Capacity => capacity;

    /// <summary>The vertices it hands over, whatever the number of quads in it.</summary>
    public int Vertices => capacity * Points;

    /// <summary>
    /// The pixels that a quad's shape covers within a rectangle of the picture: its area less its empty corners, the
    /// part of it outside the rectangle taken as a share of its bounds.
    /// </summary>
    public static double AreaOf(in Quad quad, AtlasRegion region, Box visible)
    {
        var (across, up) = (quad.BottomRight - quad.BottomLeft, quad.TopLeft - quad.BottomLeft);
        var area = Math.Abs((double)across.X * up.Y - (double)across.Y * up.X);
        var cut = quad.Portion.Size == Vector2.One ? region.EmptyCorners : default;
        area *= 1 - (cut.X * cut.X + cut.Y * cut.Y + cut.Z * cut.Z + cut.W * cut.W) / 2;

        var bounds = quad.Bounds;
        var (min, max) = (Vector2.Max(bounds.Min, visible.Min), Vector2.Min(bounds.Max, visible.Max));
        if (min.X >= max.X || min.Y >= max.Y)
            return 0;
        var whole = (double)bounds.Width * bounds.Height;
        return whole > 0 ? area * ((double)(max.X - min.X) * (max.Y - min.Y) / whole) : 0;
    }

    /// <summary>The vertices of these quads, and how many of them are as they were made the last time.</summary>
    /// <param name="digests">For each quad, the digest of all that its vertices are made from.</param>
    public (SKVertices Vertices, int Kept) Build(
        ReadOnlySpan<Quad> quads,
        ReadOnlySpan<AtlasRegion> regions,
        ReadOnlySpan<ulong> digests
    )
    {
        var kept = 0;
        for (var i = 0; i < quads.Length; i++)
        {
            if (i < madeCount && made[i] == digests[i])
            {
                kept++;
                continue;
            }
            Write(i * Points, quads[i], regions[i]);
            made[i] = digests[i];
        }
        madeCount = quads.Length;
        positions.AsSpan(quads.Length * Points).Fill(positions[0]);
        var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, coordinates, colors, indices);
        return (vertices, kept * Points);
    }

    // A triangle for each of the four sides, then the two of the middle.
    public static ushort[] Triangulate(int quads) =>
        [
            .. from quad in Enumerable.Range(0, quads)
            from point in (int[])[0, 1, 2, 2, 3, 4, 4, 5, 6, 6, 7, 0, 0, 2, 4, 4, 6, 0]
            select (ushort)(quad * Points + point),
        ];

    /// <summary>Exact at both ends, so that quads which share an edge leave no crack.</summary>
    internal static Vector2 Between(Vector2 from, Vector2 to, float t) => t == 1 ? to : from + (to - from) * t;

    void Write(int first, in Quad quad, AtlasRegion region)
    {
        var pixels = region.Pixels;
        var size = new Vector2(pixels.Width, -pixels.Height);
        var origin = new Vector2(pixels.Left, pixels.Bottom) + InkEffect.Encode(quad.Grey, quad.Flash);
        var cut = quad.Portion.Size == Vector2.One ? region.EmptyCorners : default;
        ReadOnlySpan<Vector2> octagon =
        [
            new(cut.X, 0),
            new(1 - cut.Y, 0),
            new(1, cut.Y),
            new(1, 1 - cut.Z),
            new(1 - cut.Z, 1),
            new(cut.W, 1),
            new(0, 1 - cut.W),
            new(0, cut.X),
        ];

        // Every corner of the octagon lies on a side of the quad, two to a side.
        var (bottomLeft, bottomRight) = (quad.BottomLeft, quad.BottomRight);
        var (topLeft, topRight) = (quad.TopLeft, quad.TopRight);
        var corners = positions.AsSpan(first, Points);
        corners[0] = Between(bottomLeft, bottomRight, octagon[0].X);
        corners[1] = Between(bottomLeft, bottomRight, octagon[1].X);
        corners[2] = Between(bottomRight, topRight, octagon[2].Y);
        corners[3] = Between(bottomRight, topRight, octagon[3].Y);
        corners[4] = Between(topLeft, topRight, octagon[4].X);
        corners[5] = Between(topLeft, topRight, octagon[5].X);
        corners[6] = Between(bottomLeft, topLeft, octagon[6].Y);
        corners[7] = Between(bottomLeft, topLeft, octagon[7].Y);

        var (portionMin, portionSize) = (quad.Portion.Min, quad.Portion.Size);
        var (bottomColor, topColor) = (quad.BottomColor, quad.TopColor);
        for (var i = 0; i < Points; i++)
        {
            coordinates[first + i] = origin + (portionMin + octagon[i] * portionSize) * size;
            colors[first + i] = octagon[i].Y == 0 ? bottomColor : topColor;
        }
    }
}
