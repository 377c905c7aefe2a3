using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brambleholt.Engine.Graphics.Atlases;

/// <summary>
/// Keeps rasters of the patches being drawn, each as dense as it is shown. Worker threads make them. A frame waits
/// for one only when there is nothing sharp enough to show meanwhile.
/// </summary>
/// <param name="isExact">Never makes do with another density, so that a picture owes nothing to earlier ones.</param>
/// <param name="largestPage">The side of a page in pixels, at most; a small one brings a second page about soon.</param>
sealed class Atlas(GRRecordingContext? gpu, bool isExact, int largestPage = InkEffect.Stride) : IDisposable
{
    /// <summary>A full atlas is repacked when less than this share of what it holds is in use.</summary>
    const float RepackShare = 0.6f;

    /// <summary>How many levels too coarse a raster may be and still stand in for a few frames.</summary>
    const int StandInLevels = 2;

    /// <summary>Spreads the copying after a zoom over several frames.</summary>
    const int PixelsStoredPerFrame = 1024 * 1024;

    readonly int pageSize = Math.Min(largestPage, gpu?.MaxRenderTargetSize ?? int.MaxValue);
    readonly List<AtlasPage> pages = [];
    readonly Dictionary<Patch, List<AtlasRegion>> regions = [];
    readonly Dictionary<Patch, Order> orders = [];
    readonly HashSet<Patch> awaited = [];
    long frame;
    long pixelsStored;
    long pixelsInUse;
    int pagesMade;
    bool hasUploaded;

    public int PageCount => pages.Count;

    /// <summary>
    /// Whether a raster that is missing and has no stand-in is left out of the frame, for <see cref="StoreAwaited"/>
    /// between frames, rather than waited for at once. A frame recorded for later holds the pages that it draws
    /// from, and a page written to while it is held is copied whole.
    /// </summary>
    public bool LeavesOutMissing { get; set; }

    public void BeginFrame()
    {
        ReleaseUploads();
        if (pages is [{ IsNearlyFull: true }] or [_, _, ..] && pixelsInUse < pixelsStored * RepackShare)
            Repack();
        frame++;
        pixelsInUse = 0;
        StoreFinishedOrders();
    }

    /// <summary>Finds a raster for each quad, or says that some were left out.</summary>
    public bool Resolve(ReadOnlySpan<Quad> quads, Span<AtlasRegion> found)
    {
        // Everything missing is ordered before anything is waited for, so that the workers run side by side.
        while (!TryResolve(quads, found))
        {
            if (LeavesOutMissing)
                return false;
            StoreAwaited();
        }
        return true;
    }

    /// <summary>Waits for the rasters that frames found missing, and puts them on the pages.</summary>
    public void StoreAwaited()
    {
        foreach (var patch in awaited)
            Store(patch);
        awaited.Clear();
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
    }

    /// <summary>Skia would hoard the textures that rasters travelled in, and old pages, by the hundred megabytes.</summary>
    void ReleaseUploads()
    {
        if (hasUploaded && gpu is GRContext context)
            context.PurgeUnlockedResources(scratchResourcesOnly: true);
        hasUploaded = false;
    }

    bool TryResolve(ReadOnlySpan<Quad> quads, Span<AtlasRegion> found)
    {
        for (var i = 0; i < quads.Length; i++)
        {
            var patch = quads[i].Patch;
            var level = patch.LevelFor(quads[i].Density);
            var region = Nearest(patch, level);
            if (region is null)
            {
                Place(patch, isExact ? level : Math.Max(level, patch.LevelFor(quads[i].UsualDensity)));
                awaited.Add(patch);
                continue;
            }

            if (region.Level != level)
                Place(patch, level);
            if (region.LastUsedFrame != frame)
                pixelsInUse += region.Area;
            region.LastUsedFrame = frame;
            found[i] = region;
        }
        return awaited.Count == 0;
    }

    AtlasRegion? Nearest(Patch patch, int level)
    {
        AtlasRegion? nearest = null;
        foreach (var region in CollectionsMarshal.AsSpan(regions.GetValueOrDefault(patch)))
        {
            if (region.Level == level)
                return region;
            if (isExact || region.Level < level - StandInLevels)
                continue;
            if (nearest is null || Math.Abs(region.Level - level) < Math.Abs(nearest.Level - level))
                nearest = region;
        }
        return nearest;
    }

    /// <summary>One order at a time for each patch: the densities that a quick zoom passes through are skipped.</summary>
    void Place(Patch patch, int level)
    {
        if (!orders.ContainsKey(patch))
            orders[patch] = Order.Start(patch, level);
    }

    void StoreFinishedOrders()
    {
        var stored = 0;
        foreach (var (patch, order) in orders)
        {
            if (order.Raster.IsCompleted && stored < PixelsStoredPerFrame)
                stored += Store(patch);
        }
    }

    /// <summary>Waits for the raster ordered of a patch, puts it on a page, and answers its number of pixels.</summary>
    int Store(Patch patch)
    {
        orders.Remove(patch, out var order);
        var raster = Collect(order);
        using var image = raster.Image;
        var region = new AtlasRegion(order.Level, raster.EmptyCorners, Pack(image, image.Info.Rect))
        {
            // It is stored to be drawn, and the repacking at the start of the next frame must not forget it.
            LastUsedFrame = frame,
        };
        (CollectionsMarshal.GetValueRefOrAddDefault(regions, patch, out _) ??= []).Add(region);
        pixelsStored += region.Area;
        pixelsInUse += region.Area;
        return region.Area;
    }

    /// <summary>A broken drawing is reported once and then shown as nothing.</summary>
    static Raster Collect(Order order)
    {
        try
        {
            return order.Raster.GetAwaiter().GetResult();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            using var nothing = SKSurface.Create(new SKImageInfo(1, 1));
            return new(nothing.Snapshot(), default);
        }
    }

    (AtlasPage, SKRectI) Pack(SKImage source, SKRectI raster)
    {
        hasUploaded = true;
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add(new(gpu, pageSize, ++pagesMade));
            if (pages[i].TryAdd(source, raster) is { } pixels)
                return (pages[i], pixels);
        }
    }

    /// <summary>
    /// Moves what the last frame used to a fresh page and forgets the rest. That bounds memory, and it keeps a scene
    /// on one page, so that it is drawn in one call.
    /// </summary>
    void Repack()
    {
        var oldPages = pages.ToArray();
        pages.Clear();
        foreach (var ofPatch in regions.Values)
            ofPatch.RemoveAll(region => region.LastUsedFrame != frame);
        foreach (
            var region in regions
                .Values.SelectMany(ofPatch => ofPatch)
                .OrderByDescending(region => region.Pixels.Height)
        )
            region.MoveTo(Pack(region.Page.Image, region.Pixels));
        foreach (var page in oldPages)
            page.Dispose();
        pixelsStored = pixelsInUse;
    }

    readonly record struct Order(int Level, Task<Raster> Raster)
    {
        public static Order Start(Patch patch, int level) => new(level, Task.Run(() => patch.Rasterise(level)));
    }
}
