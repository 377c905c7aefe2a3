using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brambleholt.Engine.Graphics.Atlases;

/// <summary>
/// Keeps rasters of the patches being drawn, each as dense as it is shown. Worker threads make them. A frame waits
/// for one only when there is nothing sharp enough to show meanwhile.
/// </summary>
/// <param name="isExact">Never makes do with another density, so that a picture owes nothing to earlier ones.</param>
sealed class Atlas(GRRecordingContext? gpu, bool isExact) : IDisposable
{
    const int MemoryPageSize = 2048;
    const long PixelBudget = 32 * 1024 * 1024;

    /// <summary>How many levels too coarse a raster may be and still stand in for a few frames.</summary>
    const int StandInLevels = 2;

    /// <summary>Spreads the copying after a zoom over several frames.</summary>
    const int PixelsStoredPerFrame = 1024 * 1024;

    readonly int pageSize = gpu is null ? MemoryPageSize : Math.Min(InkEffect.Stride, gpu.MaxRenderTargetSize);
    readonly List<AtlasPage> pages = [];
    readonly Dictionary<Patch, List<AtlasRegion>> regions = [];
    readonly Dictionary<Patch, Order> orders = [];
    readonly HashSet<Patch> awaited = [];
    long frame;

    public int PageCount => pages.Count;

    public void BeginFrame()
    {
        DropStalePages();
        StoreFinishedOrders();
        frame++;
    }

    /// <summary>Finds a raster for each quad.</summary>
    public void Resolve(ReadOnlySpan<Quad> quads, Span<AtlasRegion> found)
    {
        // Everything missing is ordered before anything is waited for, so that the workers run side by side.
        while (!TryResolve(quads, found))
        {
            foreach (var patch in awaited)
                Store(patch);
            awaited.Clear();
        }
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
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
            region.Page.LastUsedFrame = frame;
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
        using var raster = Collect(order);
        var region = Pack(raster, order.Level);
        region.Page.LastUsedFrame = frame;
        (CollectionsMarshal.GetValueRefOrAddDefault(regions, patch, out _) ??= []).Add(region);
        return raster.Width * raster.Height;
    }

    /// <summary>A broken drawing is reported once and then shown as nothing.</summary>
    static SKImage Collect(Order order)
    {
        try
        {
            return order.Raster.GetAwaiter().GetResult();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            using var nothing = SKSurface.Create(new SKImageInfo(1, 1));
            return nothing.Snapshot();
        }
    }

    AtlasRegion Pack(SKImage raster, int level)
    {
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add(new(gpu, pageSize));
            if (pages[i].TryAdd(raster) is { } pixels)
                return new(pages[i], pixels, level);
        }
    }

    /// <summary>Over budget, gives up the pages that the last frame did not use, longest unused first.</summary>
    void DropStalePages()
    {
        while ((long)pages.Count * pageSize * pageSize > PixelBudget && Stalest() is { } page)
            Drop(page);
    }

    AtlasPage? Stalest()
    {
        AtlasPage? stalest = null;
        foreach (var page in pages)
        {
            if (page.LastUsedFrame < (stalest?.LastUsedFrame ?? frame))
                stalest = page;
        }
        return stalest;
    }

    void Drop(AtlasPage page)
    {
        foreach (var ofPatch in regions.Values)
            ofPatch.RemoveAll(region => region.Page == page);
        pages.Remove(page);
        page.Dispose();
    }

    readonly record struct Order(int Level, Task<SKImage> Raster)
    {
        public static Order Start(Patch patch, int level) => new(level, Task.Run(() => patch.Rasterise(level)));
    }
}
