using SkiaSharp;

namespace Brambleholt.Engine.Graphics.Atlases;

/// <summary>Gathers quads, and draws each run of them that shares a page and a blend in one call.</summary>
sealed class QuadBatch(GRRecordingContext? gpu, bool isExact, int largestPage = InkEffect.Stride) : IDisposable
{
    const int Capacity = 2048;
    const int MeshSteps = 16;

    readonly Quad[] quads = new Quad[Capacity];
    readonly AtlasRegion[] regions = new AtlasRegion[Capacity];
    readonly ulong[] digests = new ulong[Capacity];
    readonly Dictionary<int, ushort[]> triangles = [];
    readonly SKPaint paint = new();
    SKCanvas? canvas;
    int count;
    Fingerprint fingerprint;
    FrameCounts counts;
    readonly KeptRuns kept = new();
    SKShader? lastShader;
    AtlasPage? lastPage;

    public Atlas Atlas { get; } = new(gpu, isExact, largestPage);

    /// <summary>Of all that this frame has drawn so far, through the batch or beside it.</summary>
    public ref Fingerprint Fingerprint => ref fingerprint;

    /// <summary>Of all that this frame has drawn so far over each tile of the picture.</summary>
    public TileMarks Tiles { get; } = new();

    /// <summary>What this frame has asked of the driver so far.</summary>
    public ref FrameCounts Counts => ref counts;

    /// <summary>
    /// Whether the pixels that the batches fill are counted: a sum over every quad, which the frame itself does not
    /// need, so only a measurement pays for it.
    /// </summary>
    public bool CountsPixels { get; set; }

    /// <summary>Some of this frame was left out, for rasters that the atlas is to store before it is drawn again.</summary>
    public bool IsIncomplete { get; private set; }

    public void BeginFrame(SKCanvas target)
    {
        canvas = target;
        fingerprint = Fingerprint.New;
        counts = default;
        kept.BeginFrame();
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
        kept.Dispose();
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
        var looks = Fingerprint.New;
        for (var i = run.Start.Value; i < run.End.Value; i++)
        {
            var quad = Fingerprint.New;
            Record(ref quad, quads[i], regions[i]);
            digests[i] = quad.Value;
            looks.Add(quad.Value);
            Tiles.Mark(quads[i].Bounds, quad.Value);
        }
        fingerprint.Add(looks.Value);
        var made = VerticesFor(members, regions.AsSpan(run), digests.AsSpan(run), looks.Value);
        paint.Shader = style.IsInked ? style.Page.InkShader : style.Page.PlainShader;
        Count(run, style, made.Count, paint.Shader);
        paint.BlendMode = style.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas?.DrawVertices(made.Vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    /// <summary>
    /// The vertices of the run that comes next in the frame: those of a run of the frame before that looked just the
    /// same, as the still parts of a scene mostly do, even where a run that came or went before it moved it along;
    /// or else a mesh of the frame before, with only the quads that changed made afresh.
    /// </summary>
    KeptRun VerticesFor(
        ReadOnlySpan<Quad> members,
        ReadOnlySpan<AtlasRegion> found,
        ReadOnlySpan<ulong> quadDigests,
        ulong looks
    )
    {
        if (kept.TakeAlike(looks) is { Vertices: not null } same)
        {
            counts.VerticesKept += same.Count;
            return kept.Add(same);
        }

        var mesh = kept.TakeMesh(MeshSize(members.Length), quadDigests[0]) ?? NewMesh(members.Length);
        var (vertices, keptVertices) = mesh.Build(members, found, quadDigests);
        counts.VerticesKept += keptVertices;
        return kept.Add(new(looks, quadDigests[0], vertices, mesh.Vertices, mesh));
    }

    void Count(Range run, Style style, int vertices, SKShader shader)
    {
        counts.DrawCalls++;
        counts.Batches++;
        if (shader != lastShader)
            counts.ShaderSwitches++;
        if (style.Page != lastPage)
            counts.PageSwitches++;
        (lastShader, lastPage) = (shader, style.Page);
        counts.Vertices += vertices;
        if (CountsPixels)
            CountPixels(run);
    }

    void CountPixels(Range run)
    {
        // Batches are drawn with the canvas only moved, to where the picture begins in the window.
        var (clip, matrix) = (canvas?.DeviceClipBounds ?? SKRectI.Empty, canvas?.TotalMatrix ?? SKMatrix.Identity);
        var offset = new Vector2(matrix.TransX, matrix.TransY);
        var visible = new Box(new Vector2(clip.Left, clip.Top) - offset, new Vector2(clip.Right, clip.Bottom) - offset);
        var (start, end) = (run.Start.Value, run.End.Value);
        for (var i = start; i < end; i++)
            counts.PixelsFilled += QuadMesh.AreaOf(quads[i], regions[i], visible);
    }

    // All that the mesh and the run take from a quad and its raster.
    static void Record(ref Fingerprint fingerprint, in Quad quad, AtlasRegion region)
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
    /// The number of quads of a mesh for a run of so many, a little more at most: sizes go in sixteen steps from one
    /// power of two to the next, so that few flat spares are handed over, and a run that grows or shrinks by a few
    /// quads keeps its mesh.
    /// </summary>
    static int MeshSize(int quadCount)
    {
        var step = Math.Max(1, (int)BitOperations.RoundUpToPowerOf2((uint)quadCount) / MeshSteps);
        return (quadCount + step - 1) / step * step;
    }

    QuadMesh NewMesh(int quadCount)
    {
        var capacity = MeshSize(quadCount);
        if (!triangles.TryGetValue(capacity, out var indices))
            triangles[capacity] = indices = QuadMesh.Triangulate(capacity);
        return new(capacity, indices);
    }

    readonly record struct Style(AtlasPage Page, bool IsAdditive, bool IsInked);
}
