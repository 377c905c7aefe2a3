using SkiaSharp;

namespace Brambleholt.Engine.Graphics.Atlases;

/// <summary>
/// Vertex arrays for a fixed number of quads. Skia takes whole arrays only, so spare quads are left flat. Each quad
/// loses its empty corners, which for a diamond of land are half its pixels.
/// </summary>
sealed class QuadMesh(int capacity)
{
    const int Points = 8;

    readonly SKPoint[] positions = new SKPoint[capacity * Points];
    readonly SKPoint[] coordinates = new SKPoint[capacity * Points];
    readonly SKColor[] colors = new SKColor[capacity * Points];
    readonly ushort[] indices = Triangulate(capacity);

    public SKVertices Build(ReadOnlySpan<Quad> quads, ReadOnlySpan<AtlasRegion> regions)
    {
        for (var i = 0; i < quads.Length; i++)
            Write(i * Points, quads[i], regions[i]);
        positions.AsSpan(quads.Length * Points).Fill(positions[0]);
        return SKVertices.CreateCopy(SKVertexMode.Triangles, positions, coordinates, colors, indices);
    }

    // A triangle for each of the four sides, then the two of the middle.
    static ushort[] Triangulate(int quads) =>
        [
            .. from quad in Enumerable.Range(0, quads)
            from point in (int[])[0, 1, 2, 2, 3, 4, 4, 5, 6, 6, 7, 0, 0, 2, 4, 4, 6, 0]
            select (ushort)(quad * Points + point),
        ];

    /// <summary>Exact at both ends, so that quads which share an edge leave no crack.</summary>
    static Vector2 Between(Vector2 from, Vector2 to, float t) => t == 1 ? to : from + (to - from) * t;

    void Write(int first, in Quad quad, AtlasRegion region)
    {
        var size = new Vector2(region.Pixels.Width, -region.Pixels.Height);
        var origin = new Vector2(region.Pixels.Left, region.Pixels.Bottom) + InkEffect.Encode(quad.Grey, quad.Flash);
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

        for (var i = 0; i < Points; i++)
        {
            var (x, y) = (octagon[i].X, octagon[i].Y);
            positions[first + i] = Between(
                Between(quad.BottomLeft, quad.BottomRight, x),
                Between(quad.TopLeft, quad.TopRight, x),
                y
            );
            coordinates[first + i] = origin + (quad.Portion.Min + octagon[i] * quad.Portion.Size) * size;
            colors[first + i] = y == 0 ? quad.BottomColor : quad.TopColor;
        }
    }
}
