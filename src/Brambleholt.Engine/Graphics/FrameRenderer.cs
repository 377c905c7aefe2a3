using System.Diagnostics;
using SkiaSharp;

namespace Brambleholt.Engine.Graphics;

/// <summary>Draws the application: the bars of a window of no usual shape, the world through the main camera, then the interface.</summary>
public sealed class FrameRenderer : IDisposable
{
    const int PngCompression = 1;

    /// <summary>A frame whose art is still missing after this many recordings waits for it in the last.</summary>
    const int MostRecordings = 3;

    /// <summary>A screenshot is shaded in bands of this many rows, side by side.</summary>
    const int BandHeight = 64;

    static readonly SKColor Bars = new(0x1c, 0x14, 0x30);

    readonly SKPictureRecorder recorder = new();
    readonly KeptPicture kept = new();
    QuadBatch? windowBatch;
    QuadBatch? screenshotBatch;
    ulong? shown;

    public static FrameRenderer Current => Application.Current.State<FrameRenderer>();

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Rgb(0x4fb4f5);

    internal DrawList World { get; } = new();

    /// <summary>What the last frame asked of the driver; nothing, for a frame that was not drawn again.</summary>
    public FrameCounts LastCounts { get; private set; }

    /// <summary>
    /// Whether <see cref="LastCounts"/> tells the pixels filled. Adding up every quad's costs a little time each
    /// frame, so it is counted only while a measurement asks.
    /// </summary>
    public bool CountsPixels { get; set; }

    /// <summary>Draws a frame of a window of this size in pixels.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var batch = WindowBatch(canvas, width, height);
        Draw(canvas, batch);
        shown = batch.Fingerprint.Value;
        // Not all that is drawn here goes on the window, so a window that keeps its picture is drawn whole next.
        kept.ForgetWindow();
        LastCounts = batch.Counts with { Redrawn = 1 };
    }

    /// <summary>
    /// Draws a frame of a window of this size in pixels, unless it would look just as the one drawn last, which the
    /// window still shows: says whether it drew. Drawing it costs far more than finding that out.
    /// </summary>
    /// <param name="host">Where the window keeps its picture between frames; without one the renderer keeps it itself.</param>
    public bool DrawChanged(SKCanvas canvas, int width, int height, IKeptSurface? host = null)
    {
        var began = Stopwatch.GetTimestamp();
        var batch = WindowBatch(canvas, width, height);
        using var frame = RecordWhole(batch, width, height);
        var preparing = Stopwatch.GetElapsedTime(began);
        if (batch.Fingerprint.Value == shown)
        {
            LastCounts = new() { Preparing = preparing };
            return false;
        }

        var margin = Screen.Current.Margin;
        var redrawn = kept.Show(canvas, frame, batch.Tiles, new(width, height), margin, host);
        LastCounts = batch.Counts with
        {
            Operations = frame.ApproximateOperationCount,
            Preparing = preparing,
            Redrawn = redrawn,
        };
        shown = batch.Fingerprint.Value;
        return true;
    }

    /// <summary>The window may have lost its picture: the next frame is drawn whatever it shows.</summary>
    public void ForgetShownFrame()
    {
        shown = null;
        kept.ForgetWindow();
    }

    /// <summary>The next frame is drawn even if it would look as the one shown, which the window still holds.</summary>
    public void DrawNextFrameAgain() => shown = null;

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
#pragma warning disable RS0030 // A screenshot goes where the developer asks, outside the data folder.
        using var file = File.Create(path);
#pragma warning restore RS0030
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, PngCompression)))
            throw new IOException($"Could not encode {path}.");
    }

    /// <summary>Frees the atlas. This must come before the end of the graphics context that it was drawn with.</summary>
    public void Dispose()
    {
        windowBatch?.Dispose();
        screenshotBatch?.Dispose();
        windowBatch = screenshotBatch = null;
        kept.Dispose();
        recorder.Dispose();
    }

    static void Play(SKPicture frame, SKPixmap pixels, int top, int height)
    {
        using var band = pixels.ExtractSubset(SKRectI.Create(0, top, pixels.Width, height));
        using var surface = SKSurface.Create(band);
        surface.Canvas.DrawPicture(frame, 0, -top);
    }

    QuadBatch WindowBatch(SKCanvas canvas, int width, int height)
    {
        Screen.Current.WindowSize = new(width, height);
        if (windowBatch is null && canvas.Context is not null)
            ArtLibrary.Current.Preload();
        windowBatch ??= new(canvas.Context, isExact: false);
        windowBatch.Atlas.LeavesOutMissing = false;
        return windowBatch;
    }

    /// <summary>
    /// Records the frame. Where art is missing, the rasters are stored after the recording and it is made again, so
    /// that no page changes while the recording holds it.
    /// </summary>
    SKPicture RecordWhole(QuadBatch batch, int width, int height)
    {
        for (var pass = 1; ; pass++)
        {
            batch.Atlas.LeavesOutMissing = pass < MostRecordings;
            Draw(recorder.BeginRecording(SKRect.Create(width, height)), batch);
            var frame = recorder.EndRecording();
            if (!batch.IsIncomplete)
                return frame;
            frame.Dispose();
            batch.Atlas.StoreAwaited();
        }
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
        batch.CountsPixels = CountsPixels;
        batch.BeginFrame(canvas);
        var (margin, size, window) = (Screen.Current.Margin, Screen.Current.Size, Screen.Current.WindowSize);
        batch.Counts.WindowPixels = (double)size.X * size.Y;
        batch.Fingerprint.Add((uint)window.X, (uint)window.Y);
        batch.Fingerprint.Add(margin);
        batch.Fingerprint.Add(size);
        batch.Fingerprint.Add(Background);
        batch.Tiles.Begin(new((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)), batch.Fingerprint.Value);
        if (size != window)
            canvas.Clear(Bars);

        var saved = canvas.Save();
        canvas.Translate(margin.X, margin.Y);
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        canvas.Clear(Background.ToSkia());

        var painter = new Painter(canvas, batch, size);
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
