using Brambleholt.Desktop;
using SkiaSharp;

namespace Brambleholt.Harness.Commands.Bench;

/// <summary>The game's own window at the size of the figures, drawing as fast as it can.</summary>
sealed class BenchWindow : IDisposable
{
    static readonly Vector2Int Size = new(1280, 720);

    readonly GameWindow window = new("Brambleholt", Size);

    public BenchWindow()
    {
        window.SetVsync(false);
        window.Show();
        Frames = new(window);
    }

    /// <summary>The middle of the window, in its pixels.</summary>
    public static Vector2 Middle => new Vector2(Size.X, Size.Y) / 2;

    /// <summary>The frames as the game's own window shows them: paced, and only those that changed.</summary>
    public WindowFrames Frames { get; }

    /// <summary>
    /// Draws the running game's frame as the game's window draws one that changed, and waits until it is on the
    /// screen.
    /// </summary>
    public void DrawGame()
    {
        var canvas = BeginFrame();
        var (width, height) = window.PixelSize;
        FrameRenderer.Current.DrawNextFrameAgain();
        FrameRenderer.Current.DrawChanged(canvas, width, height, window.KeptSurface);
        window.Present();
    }

    /// <summary>Draws the running game's frame straight on the window, as the window drew every frame before.</summary>
    public void DrawGameDirectly()
    {
        var canvas = BeginFrame();
        var (width, height) = window.PixelSize;
        FrameRenderer.Current.Draw(canvas, width, height);
        window.Present();
    }

    /// <summary>What the picture last recorded by <see cref="RecordGame"/> asks of the driver each time it is drawn.</summary>
    public FrameCounts PictureCounts { get; private set; }

    /// <summary>The running game's frame as a picture, to be drawn again with no game behind it.</summary>
    public SKPicture RecordGame()
    {
        DrawGame();
        var (width, height) = window.PixelSize;
        using var recorder = new SKPictureRecorder();
        FrameRenderer.Current.Draw(recorder.BeginRecording(SKRect.Create(width, height)), width, height);
        var picture = recorder.EndRecording();
        // Drawing it again prepares nothing: it is handed over as it stands.
        PictureCounts = FrameRenderer.Current.LastCounts with
        {
            Operations = picture.ApproximateOperationCount,
        };
        return picture;
    }

    /// <summary>Draws a picture on the window, over whatever the game showed there.</summary>
    public void Draw(SKPicture picture)
    {
        BeginFrame().DrawPicture(picture);
        window.Present();
        FrameRenderer.Current.ForgetShownFrame();
    }

    /// <inheritdoc cref="GameWindow.CachedBytes"/>
    public long CachedBytes => window.CachedBytes;

    public void Dispose() => window.Dispose();

    // Nobody reads the window's events here, but the system expects them taken.
    SKCanvas BeginFrame()
    {
        GameWindow.DropEvents();
        return window.BeginFrame();
    }
}
