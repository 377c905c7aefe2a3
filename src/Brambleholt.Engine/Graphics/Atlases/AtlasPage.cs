using SkiaSharp;

namespace Brambleholt.Engine.Graphics.Atlases;

/// <summary>One texture of the atlas, filled shelf by shelf. What it holds where is never overwritten.</summary>
/// <param name="number">Tells it from every other page of its atlas, also from those that it replaced.</param>
sealed class AtlasPage(GRRecordingContext? gpu, int size, int number) : IDisposable
{
    // Each raster is ringed with a copy of its own edge, so that filtering never reads a neighbour.
    const int Gutter = 1;

    /// <summary>A raster may use a shelf up to this many times its own height.</summary>
    const float ShelfSlack = 1.4f;

    const float FullShare = 0.85f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKSurface surface = CreateSurface(gpu, new(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));

    // What is still free of each shelf.
    readonly List<SKRectI> shelves = [];
    SKImage? image;
    SKShader? plainShader;
    SKShader? inkShader;

    public int Number => number;

    public bool IsNearlyFull => Top > size * FullShare;

    public SKImage Image => image ??= surface.Snapshot();

    public SKShader PlainShader =>
        plainShader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);

    public SKShader InkShader => inkShader ??= InkEffect.Over(PlainShader);

    /// <summary>Where the next shelf would begin.</summary>
    int Top => shelves is [.., var last] ? last.Bottom : 0;

    /// <summary>Copies a raster in, from an image of its own or from another page, and says where if there is room.</summary>
    public SKRectI? TryAdd(SKImage source, SKRectI raster)
    {
        if (Reserve(raster.Width + 2 * Gutter, raster.Height + 2 * Gutter) is not { } place)
            return null;

        // While a snapshot is alive, drawing would copy the whole page.
        ReleaseSnapshot();
        var pixels = SKRectI.Inflate(place, -Gutter, -Gutter);
        var offset = SKMatrix.CreateTranslation(pixels.Left - raster.Left, pixels.Top - raster.Top);
        using var shader = source.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, offset);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawRect(place, paint);
        return pixels;
    }

    public void Dispose()
    {
        ReleaseSnapshot();
        surface.Dispose();
    }

    static SKSurface CreateSurface(GRRecordingContext? gpu, SKImageInfo info) =>
        (gpu is null ? null : SKSurface.Create(gpu, budgeted: false, info, 0, GRSurfaceOrigin.TopLeft))
        ?? SKSurface.Create(info);

    SKRectI? Reserve(int width, int height)
    {
        var index = shelves.FindIndex(free =>
            free.Width >= width && free.Height >= height && free.Height <= height * ShelfSlack
        );
        if (index < 0)
        {
            if (Top + height > size)
                return null;
            index = shelves.Count;
            shelves.Add(SKRectI.Create(0, Top, size, height));
        }

        var shelf = shelves[index];
        shelves[index] = shelf with { Left = shelf.Left + width };
        return SKRectI.Create(shelf.Left, shelf.Top, width, height);
    }

    void ReleaseSnapshot()
    {
        inkShader?.Dispose();
        plainShader?.Dispose();
        image?.Dispose();
        (inkShader, plainShader, image) = (null, null, null);
    }
}
