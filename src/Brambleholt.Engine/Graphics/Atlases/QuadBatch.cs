using SkiaSharp;

namespace Brambleholt.Engine.Graphics.Atlases;

/// <summary>Gathers quads, and draws each run of them that shares a page and a blend in one call.</summary>
sealed class QuadBatch(GRRecordingContext? gpu, bool isExact) : IDisposable
{
    const int Capacity = 2048;

    readonly Quad[] quads = new Quad[Capacity];
    readonly AtlasRegion[] regions = new AtlasRegion[Capacity];
    readonly Dictionary<int, QuadMesh> meshes = [];
    readonly SKPaint paint = new();
    SKCanvas? canvas;
    int count;

    public Atlas Atlas { get; } = new(gpu, isExact);

    public void BeginFrame(SKCanvas target)
    {
        canvas = target;
        Atlas.BeginFrame();
    }

    /// <summary>The quads added since the last flush, in order.</summary>
    public ReadOnlySpan<Quad> Waiting => quads.AsSpan(0, count);

    public void Add(in Quad quad)
    {
        if (count == Capacity)
            Flush();
        quads[count++] = quad;
    }

    public void Flush()
    {
        Atlas.Resolve(quads.AsSpan(0, count), regions);
        for (int start = 0, end = 1; start < count; start = end++)
        {
            var style = StyleOf(start);
            while (end < count && StyleOf(end) == style)
                end++;
            DrawRun(start..end, style);
        }
        count = 0;
    }

    public void Dispose()
    {
        paint.Dispose();
        Atlas.Dispose();
    }

    // A graphics card pays for each change of shader and a processor for each pixel shaded, so the one always uses
    // the ink shader and the other only where it must.
    Style StyleOf(int index) =>
        new(
            regions[index].Page,
            quads[index].IsAdditive,
            gpu is not null || quads[index] is { Grey: > 0 } or { Flash: > 0 }
        );

    void DrawRun(Range run, Style style)
    {
        var members = quads.AsSpan(run);
        using var vertices = MeshFor(members.Length).Build(members, regions.AsSpan(run));
        paint.Shader = style.IsInked ? style.Page.InkShader : style.Page.PlainShader;
        paint.BlendMode = style.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas?.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    QuadMesh MeshFor(int quadCount)
    {
        var capacity = (int)BitOperations.RoundUpToPowerOf2((uint)quadCount);
        return meshes.TryGetValue(capacity, out var mesh) ? mesh : meshes[capacity] = new(capacity);
    }

    readonly record struct Style(AtlasPage Page, bool IsAdditive, bool IsInked);
}
