using SkiaSharp;

namespace Brambleholt.Engine.Graphics.Atlases;

/// <summary>Vertex arrays for a fixed number of quads. Skia takes whole arrays only, so spare quads are left flat.</summary>
sealed class QuadMesh(int capacity)
{
    const int Corners = 4;

    readonly SKPoint[] positions = new SKPoint[capacity * Corners];
    readonly SKPoint[] coordinates = new SKPoint[capacity * Corners];
    readonly SKColor[] colors = new SKColor[capacity * Corners];
    readonly ushort[] indices = Triangulate(capacity);

    public SKVertices Build(ReadOnlySpan<Quad> quads, ReadOnlySpan<AtlasRegion> regions)
    {
        for (var i = 0; i < quads.Length; i++)
            Write(i * Corners, quads[i], regions[i].Pixels);
        positions.AsSpan(quads.Length * Corners).Fill(positions[0]);
        return SKVertices.CreateCopy(SKVertexMode.Triangles, positions, coordinates, colors, indices);
    }

    static ushort[] Triangulate(int quads) =>
        [
            .. from quad in Enumerable.Range(0, quads)
            from corner in (int[])[0, 1, 2, 2, 1, 3]
            select (ushort)(quad * Corners + corner),
        ];

    void Write(int first, in Quad quad, SKRectI pixels)
    {
        var origin = new Vector2(pixels.Left, pixels.Bottom) + InkEffect.Encode(quad.Grey, quad.Flash);
        var size = new Vector2(pixels.Width, -pixels.Height);
        var (min, max) = (origin + quad.Portion.Min * size, origin + quad.Portion.Max * size);
        Write(first, quad.BottomLeft, min, quad.BottomColor);
        Write(first + 1, quad.BottomRight, new(max.X, min.Y), quad.BottomColor);
        Write(first + 2, quad.TopLeft, new(min.X, max.Y), quad.TopColor);
        Write(first + 3, quad.TopRight, max, quad.TopColor);
    }

    void Write(int vertex, Vector2 position, Vector2 coordinate, SKColor color) =>
        (positions[vertex], coordinates[vertex], colors[vertex]) = (position, coordinate, color);
}
