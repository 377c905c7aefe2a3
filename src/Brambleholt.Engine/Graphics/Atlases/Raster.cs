using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brambleholt.Engine.Graphics.Atlases;

/// <summary>A patch in pixels, ready for a page.</summary>
/// <param name="EmptyCorners">
/// How far each corner can be cut off unseen, as a share of the sides: bottom left, bottom right, top right, top left.
/// </param>
readonly record struct Raster(SKImage Image, Vector4 EmptyCorners)
{
    const float LargestCut = 0.5f;

    /// <summary>How many pixels filtering spreads colour beyond a solid one.</summary>
    const float Spread = 0.5f;

    public static Raster Of(SKBitmap bitmap)
    {
        bitmap.SetImmutable();
        return new(SKImage.FromBitmap(bitmap), MeasureCorners(bitmap));
    }

    static Vector4 MeasureCorners(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var cuts = new Vector4(LargestCut);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;

            var (left, right) = ((first - Spread) / width, (width - 1 - row.LastIndexOfAnyExcept(0u) - Spread) / width);
            var (top, bottom) = ((y - Spread) / height, (height - 1 - y - Spread) / height);
            cuts = Vector4.Min(cuts, new(left + bottom, right + bottom, right + top, left + top));
        }
        return Vector4.Max(cuts, Vector4.Zero);
    }
}
