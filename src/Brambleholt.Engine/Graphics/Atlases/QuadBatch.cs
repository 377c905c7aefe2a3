using SkiaSharp;

namespace Brambleholt.Engine.Graphics.Atlases;

/// <summary>Gathers quads, and draws each run of them that shares a page and a blend in one call.</summary>
sealed class QuadBatch(GRRecordingContext? gpu, bool isExact, int largestPage = InkEffect.Stride) : IDisposable
{
    const int Capacity = 2048;
    const int MeshSteps = 16;

    readonly Quad[] quads = new Quad[Capacity];
    readonly AtlasRegion[] regions = new AtlasRegion[Capacity];
    readonly Dictionary<int, QuadMesh> meshes = [];
    readonly SKPaint paint = new();
    SKCanvas? canvas;
    int count;
    Fingerprint fingerprint;
    FrameCounts counts;
    SKShader? lastShader;
    AtlasPage? lastPage;

    public Atlas Atlas { get; } = new(gpu, isExact, largestPage);

    /// <summary>Of all that this frame has drawn so far, through the batch or beside it.</summary>
    public ref Fingerprint Fingerprint => ref fingerprint;

    /// <summary>What this frame has asked of the driver so far.</summary>
    public ref FrameCounts Counts => ref counts;

    /// <summary>Some of this frame was left out, for rasters that the atlas is to store before it is drawn again.</summary>
    public bool IsIncomplete { get; private set; }

    public void BeginFrame(SKCanvas target)
    {
        canvas = target;
        fingerprint = Fingerprint.New;
        counts = default;
        (lastShader, lastPage) = (null, null);
        IsIncomplete = false;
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
        // Once a frame is incomplete, the rest is only looked through for what else is missing.
        IsIncomplete |= !Atlas.Resolve(quads.AsSpan(0, count), regions);
        if (IsIncomplete)
        {
            count = 0;
            return;
        }
        for (var i = 0; i < count; i++)
            Record(quads[i], regions[i]);
        for (int start = 0, end = 1; start < count; start = end++)
        {
            var style = StyleOf(start);
            while (end < count && StyleOf(end) == style)
                end++;
            DrawRun(start..end, style);
        }
        count = 0;
    }

    /// <summary>Counts a drawing that was handed the canvas directly, with a shader of its own.</summary>
    public void CountDirectDrawing()
    {
        counts.DrawCalls++;
        counts.ShaderSwitches++;
        lastShader = null;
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
        var mesh = MeshFor(members.Length);
        using var vertices = mesh.Build(members, regions.AsSpan(run));
        paint.Shader = style.IsInked ? style.Page.InkShader : style.Page.PlainShader;
        Count(run, style, mesh, paint.Shader);
        paint.BlendMode = style.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas?.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    void Count(Range run, Style style, QuadMesh mesh, SKShader shader)
    {
        counts.DrawCalls++;
        counts.Batches++;
        if (shader != lastShader)
            counts.ShaderSwitches++;
        if (style.Page != lastPage)
            counts.PageSwitches++;
        (lastShader, lastPage) = (shader, style.Page);
        counts.Vertices += mesh.Vertices;
        // Batches are drawn with the canvas only moved, to where the picture begins in the window.
        var (clip, matrix) = (canvas?.DeviceClipBounds ?? SKRectI.Empty, canvas?.TotalMatrix ?? SKMatrix.Identity);
        var offset = new Vector2(matrix.TransX, matrix.TransY);
        var visible = new Box(new Vector2(clip.Left, clip.Top) - offset, new Vector2(clip.Right, clip.Bottom) - offset);
        var (start, end) = (run.Start.Value, run.End.Value);
        for (var i = start; i < end; i++)
            counts.PixelsFilled += QuadMesh.AreaOf(quads[i], regions[i], visible);
    }

    // All that the mesh and the run take from a quad and its raster.
    void Record(in Quad quad, AtlasRegion region)
    {
        fingerprint.Add(quad.BottomLeft);
        fingerprint.Add(quad.BottomRight);
        fingerprint.Add(quad.TopLeft);
        fingerprint.Add(quad.TopRight);
        fingerprint.Add(quad.Portion);
        fingerprint.Add((uint)quad.BottomColor, (uint)quad.TopColor);
        fingerprint.Add(quad.Grey, quad.Flash);
        fingerprint.Add((uint)region.Page.Number, quad.IsAdditive ? 1u : 0u);
        fingerprint.Add(region.Pixels);
        fingerprint.Add(region.EmptyCorners.X, region.EmptyCorners.Y);
        fingerprint.Add(region.EmptyCorners.Z, region.EmptyCorners.W);
    }

    /// <summary>
    /// A mesh a little larger than the run at most: sizes go in sixteen steps from one power of two to the next, so
    /// that few meshes are kept and few flat spares are handed over.
    /// </summary>
    QuadMesh MeshFor(int quadCount)
    {
        var step = Math.Max(1, (int)BitOperations.RoundUpToPowerOf2((uint)quadCount) / MeshSteps);
        var capacity = (quadCount + step - 1) / step * step;
        return meshes.TryGetValue(capacity, out var mesh) ? mesh : meshes[capacity] = new(capacity);
    }

    readonly record struct Style(AtlasPage Page, bool IsAdditive, bool IsInked);
}
