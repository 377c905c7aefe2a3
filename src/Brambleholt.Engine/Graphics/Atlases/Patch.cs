using System.Collections.Immutable;
using SkiaSharp;

namespace Brambleholt.Engine.Graphics.Atlases;

/// <summary>
/// What the atlas stores: a whole sprite or, of a big one, a piece. So a background is sharp at any zoom, and only
/// the pieces in view cost anything.
/// </summary>
sealed class Patch
{
    /// <summary>The longest side of a raster, in pixels.</summary>
    const int MaxPixels = 2040;

    /// <summary>The longest side of a patch, in art units.</summary>
    const float MaxLength = 340;

    // Rasters come in levels of density, a factor of √2 apart, with level 0 at one pixel to an art unit.
    const int LevelsPerDoubling = 2;
    const int MinLevel = -6;
    const int MaxLevel = 7;

    // A raster shown at its own size goes soft wherever it falls between pixels; a slightly larger one does not.
    const float Oversampling = 1.2f;

    readonly Drawing drawing;
    readonly SKRect area;
    readonly int topLevel;

    Patch(Drawing drawing, Box portion)
    {
        this.drawing = drawing;
        Portion = portion;
        var frame = drawing.Frame;
        area = new(
            frame.Left + portion.Min.X * frame.Width,
            frame.Bottom - portion.Max.Y * frame.Height,
            frame.Left + portion.Max.X * frame.Width,
            frame.Bottom - portion.Min.Y * frame.Height
        );
        var mostDense = MaxPixels / MathF.Max(area.Width, area.Height);
        topLevel = Math.Min((int)(MathF.Log2(mostDense) * LevelsPerDoubling), MaxLevel);
    }

    /// <summary>Its share of the sprite, from (0, 0) at the bottom left to (1, 1).</summary>
    public Box Portion { get; }

    public static ImmutableArray<Patch> Cut(Drawing drawing)
    {
        var count = new Vector2(
            MathF.Ceiling(drawing.Frame.Width / MaxLength),
            MathF.Ceiling(drawing.Frame.Height / MaxLength)
        );
        return
        [
            .. from y in Enumerable.Range(0, (int)count.Y)
            from x in Enumerable.Range(0, (int)count.X)
            select new Patch(drawing, new(new Vector2(x, y) / count, new Vector2(x + 1, y + 1) / count)),
        ];
    }

    /// <summary>A portion of the sprite as a portion of this patch.</summary>
    public Box Within(Box portion) =>
        new((portion.Min - Portion.Min) / Portion.Size, (portion.Max - Portion.Min) / Portion.Size);

    /// <summary>The level that looks sharp at so many pixels to an art unit.</summary>
    public int LevelFor(float density) =>
        (int)Math.Clamp(MathF.Ceiling(MathF.Log2(density * Oversampling) * LevelsPerDoubling), MinLevel, topLevel);

    public Raster Rasterise(int level)
    {
        var density = MathF.Pow(2, (float)level / LevelsPerDoubling);
        var size = new SKSizeI((int)MathF.Ceiling(area.Width * density), (int)MathF.Ceiling(area.Height * density));
        using var bitmap = drawing.Rasterise(area, size);
        return Raster.Of(bitmap);
    }
}
