using SkiaSharp;

namespace Brambleholt.Engine.Graphics;

/// <summary>Draws the application: the bars of a window of no usual shape, the world through the main camera, then the interface.</summary>
public sealed class FrameRenderer : IDisposable
{
    const int PngCompression = 1;

    /// <summary>A screenshot is shaded in bands of this many rows, side by side.</summary>
    const int BandHeight = 64;

    static readonly SKColor Bars = new(0x1c, 0x14, 0x30);

    QuadBatch? windowBatch;
    QuadBatch? screenshotBatch;

    public static FrameRenderer Current => Application.Current.State<FrameRenderer>();

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Rgb(0x4fb4f5);

    internal DrawList World { get; } = new();

    /// <summary>Draws a frame of a window of this size in pixels.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        Screen.Current.WindowSize = new(width, height);
        if (windowBatch is null && canvas.Context is not null)
            ArtLibrary.Current.Preload();
        Draw(canvas, windowBatch ??= new(canvas.Context, isExact: false));
    }

    /// <summary>Draws the window's picture without a graphics card.</summary>
    public SKBitmap Screenshot()
    {
        var size = Screen.Current.WindowSize;
        var bitmap = new SKBitmap(size.X, size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var frame = Record(size);
        using var pixels = bitmap.PeekPixels();
        Parallel.ForEach(
            Enumerable.Range(0, size.Y).Chunk(BandHeight),
            rows => Play(frame, pixels, rows[0], rows.Length)
        );
        return bitmap;
    }

    /// <summary>Writes a screenshot as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        using var bitmap = Screenshot();
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, PngCompression)))
            throw new IOException($"Could not encode {path}.");
    }

    /// <summary>Frees the atlas. This must come before the end of the graphics context that it was drawn with.</summary>
    public void Dispose()
    {
        windowBatch?.Dispose();
        screenshotBatch?.Dispose();
        windowBatch = screenshotBatch = null;
    }

    static void Play(SKPicture frame, SKPixmap pixels, int top, int height)
    {
        using var band = pixels.ExtractSubset(SKRectI.Create(0, top, pixels.Width, height));
        using var surface = SKSurface.Create(band);
        surface.Canvas.DrawPicture(frame, 0, -top);
    }

    SKPicture Record(Vector2Int size)
    {
        // A dry run fills the atlas first: a page that changed while being recorded would be copied each time.
        screenshotBatch ??= new(gpu: null, isExact: true);
        using var nowhere = new SKNoDrawCanvas(size.X, size.Y);
        Draw(nowhere, screenshotBatch);

        using var recorder = new SKPictureRecorder();
        Draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)), screenshotBatch);
        return recorder.EndRecording();
    }

    void Draw(SKCanvas canvas, QuadBatch batch)
    {
        var (margin, size) = (Screen.Current.Margin, Screen.Current.Size);
        if (size != Screen.Current.WindowSize)
            canvas.Clear(Bars);

        var saved = canvas.Save();
        canvas.Translate(margin.X, margin.Y);
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        canvas.Clear(Background.ToSkia());

        var painter = new Painter(canvas, batch, size);
        batch.BeginFrame(canvas);
        DrawWorld(painter);
        CanvasDrawing.DrawScreens(painter);
        batch.Flush();
        canvas.RestoreToCount(saved);
    }

    void DrawWorld(Painter painter)
    {
        if (Camera.Main is not { View: var view })
            return;
        painter.LookAt(view);
        World.Draw(painter, view);
    }
}
