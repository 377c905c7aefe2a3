using System.Diagnostics;

namespace Brambleholt.Desktop;

/// <summary>
/// Puts the running game's frames in a window. Vsync paces them where it works. Where it does not (a virtual display,
/// some drivers, a covered window), and while nothing new is drawn, no frame starts sooner than the display could
/// show one; and a frame that would look as the one on the screen does is neither drawn nor shown.
/// </summary>
public sealed class WindowFrames(GameWindow window)
{
    long began = Stopwatch.GetTimestamp();

    /// <summary>Draws the frame and shows it, if it differs from the one shown; says whether it did.</summary>
    public bool Show()
    {
        var canvas = window.BeginFrame();
        var (width, height) = window.PixelSize;
        if (!FrameRenderer.Current.DrawChanged(canvas, width, height, window.KeptSurface))
            return false;

        window.Present();
        return true;
    }

    /// <summary>Waits until the display could show another picture, counted from when the last wait ended.</summary>
    public void WaitForNext()
    {
        var spare = TimeSpan.FromSeconds(1 / window.RefreshRate) - Stopwatch.GetElapsedTime(began);
        if (spare > TimeSpan.Zero)
#pragma warning disable RS0030 // Frame pacing: the window waits out the rest of its refresh.
            Thread.Sleep((int)Math.Ceiling(spare.TotalMilliseconds));
#pragma warning restore RS0030
        began = Stopwatch.GetTimestamp();
    }
}
