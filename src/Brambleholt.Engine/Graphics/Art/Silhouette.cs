using System.Collections.Immutable;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brambleholt.Engine.Graphics.Art;

/// <summary>Measures what a drawing covers, from a small raster of it.</summary>
static class Silhouette
{
    const int MaxPixels = 256;
    const int OutlineBands = 16;
    const float Margin = 2;

    // Contact shadows and glows are fainter than this, and are not what the player aims at.
    const byte Solid = 160;
    const byte Faint = 1;

    /// <summary>The outline in world units, y up: down the left side of the picture and up its right.</summary>
    public static ImmutableArray<Vector2> Trace(Drawing drawing)
    {
        var rows = Rows(drawing, Solid);
        if (rows is [])
            rows = Rows(drawing, Faint);
        if (rows is [])
            rows = [drawing.Frame];

        var bands = rows.Chunk((rows.Count + OutlineBands - 1) / OutlineBands).Select(Union).ToList();
        return
        [
            ToWorld(bands[0].Left, bands[0].Top),
            .. bands.Select(band => ToWorld(band.Left, band.MidY)),
            ToWorld(bands[^1].Left, bands[^1].Bottom),
            ToWorld(bands[^1].Right, bands[^1].Bottom),
            .. bands.Select(band => ToWorld(band.Right, band.MidY)).Reverse(),
            ToWorld(bands[0].Right, bands[0].Top),
        ];
    }

    /// <summary>A rectangle around everything drawn, with room for a soft edge.</summary>
    public static SKRect Extent(Drawing drawing) => SKRect.Inflate(Union(Rows(drawing, Faint)), Margin, Margin);

    /// <summary>For each row of pixels that has any, the stretch from the first to the last that is opaque enough.</summary>
    static List<SKRect> Rows(Drawing drawing, byte leastAlpha)
    {
        var frame = drawing.Frame;
        var size = new SKSizeI(Pixels(frame.Width), Pixels(frame.Height));
        var toArt = SKMatrix.CreateScaleTranslation(
            frame.Width / size.Width,
            frame.Height / size.Height,
            frame.Left,
            frame.Top
        );
        using var bitmap = drawing.Rasterise(frame, size);

        // Alpha is the highest byte of a pixel, so whole pixels compare as their alphas do.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var least = (uint)leastAlpha << 24;
        var rows = new List<SKRect>();
        for (var y = 0; y < size.Height; y++)
        {
            var row = pixels.Slice(y * size.Width, size.Width);
            if (row.IndexOfAnyInRange(least, uint.MaxValue) is >= 0 and var first)
                rows.Add(toArt.MapRect(new(first, y, row.LastIndexOfAnyInRange(least, uint.MaxValue) + 1, y + 1)));
        }
        return rows;
    }

    static int Pixels(float length) => Math.Min((int)MathF.Ceiling(length), MaxPixels);

    static SKRect Union(IEnumerable<SKRect> rows) => rows.DefaultIfEmpty().Aggregate(SKRect.Union);

    static Vector2 ToWorld(float x, float y) => new Vector2(x, -y) / Sprite.PixelsPerUnit;
}
