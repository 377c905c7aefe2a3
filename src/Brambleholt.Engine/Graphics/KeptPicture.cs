using SkiaSharp;

namespace Brambleholt.Engine.Graphics;

/// <summary>
/// The window's picture, kept off the screen between frames: a frame redraws on it only the rectangle around the
/// tiles that changed, then hands the whole of it to the window. One rectangle rather than the tiles themselves: the
/// driver leaves out whatever falls outside a rectangle before it shades a pixel, while a clip of any other shape is a
/// mask that it tests pixel by pixel over all that the picture draws. A frame that changes much of the picture goes to
/// the window directly, as a copy would cost more than it saves; the kept picture stays as it was, and a later frame
/// redraws on it the tiles that changed since.
/// </summary>
sealed class KeptPicture : IDisposable
{
    /// <summary>A frame that changes more than this share of the picture is drawn on the window directly.</summary>
    const double MostRedrawnShare = 0.25;

    SKRectI changed;
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    SKSurface? surface;
    SKSurface? hostSurface;
    GRRecordingContext? surfaceGpu;
    Vector2Int surfaceSize;

    // The tiles of the frame that the surface holds, and of the frame shown last, which may have gone to the window
    // directly.
    readonly Marks kept = new();
    readonly Marks last = new();
    bool isCurrent;
    bool isWindowHeld;

    /// <summary>The window may have lost the picture shown last: the next frame that goes on it directly goes whole.</summary>
    public void ForgetWindow() => isWindowHeld = false;

    /// <summary>Shows the frame on the window and gives the share of the picture drawn again.</summary>
    /// <param name="tiles">What the frame drew over each tile of its picture.</param>
    /// <param name="margin">Where the picture begins in the window.</param>
    /// <param name="host">Where the window keeps its picture, if its host has a place for it.</param>
    public double Show(
        SKCanvas window,
        SKPicture frame,
        TileMarks tiles,
        Vector2Int windowSize,
        Vector2 margin,
        IKeptSurface? host
    )
    {
        if (host is { KeepsWindowPicture: true })
            return ShowOnWindow(window, frame, tiles, margin);

        // The surface catches up by the tiles that changed since the frame it holds, and when those are too many,
        // is drawn whole, unless the frame changed too much of the picture even since the frame shown last.
        var share = isCurrent && kept.Size == tiles.Size ? FindChanges(tiles, kept, margin) : 1;
        var isPartial = share <= MostRedrawnShare;
        if (!isPartial)
            share = FindChanges(tiles, last, margin);
        last.Take(tiles);
        isWindowHeld = true;
        if (share > MostRedrawnShare)
        {
            window.DrawPicture(frame);
            return 1;
        }

        var canvas = SurfaceFor(window.Context, windowSize, host).Canvas;
        if (isPartial)
        {
            canvas.Save();
            canvas.ClipRect(changed);
            canvas.DrawPicture(frame);
            canvas.Restore();
            share = ShareOf(changed, tiles.Size);
        }
        else
        {
            canvas.DrawPicture(frame);
            share = 1;
        }
        isCurrent = true;
        kept.Take(tiles);

        if (surface == hostSurface)
            host!.Show();
        else
        {
            // While a snapshot of the surface lives, drawing on it would copy it whole.
            using var picture = surface!.Snapshot();
            window.DrawImage(picture, 0, 0, SKSamplingOptions.Default, copy);
        }
        return share;
    }

    /// <summary>Draws on a window that still holds the frame shown last only the tiles that changed since.</summary>
    double ShowOnWindow(SKCanvas window, SKPicture frame, TileMarks tiles, Vector2 margin)
    {
        var share = isWindowHeld && last.Size == tiles.Size ? FindChanges(tiles, last, margin) : 1;
        last.Take(tiles);
        isWindowHeld = true;
        // The surface no longer follows what is shown, should the host stop keeping the window's picture.
        isCurrent = false;
        if (share > MostRedrawnShare)
        {
            window.DrawPicture(frame);
            return 1;
        }
        window.Save();
        window.ClipRect(changed);
        window.DrawPicture(frame);
        window.Restore();
        return ShareOf(changed, tiles.Size);
    }

    public void Dispose()
    {
        copy.Dispose();
        DisposeOwnSurface();
    }

    // A surface of the host's is the host's to free.
    void DisposeOwnSurface()
    {
        if (surface != hostSurface)
            surface?.Dispose();
        (surface, hostSurface) = (null, null);
    }

    /// <summary>
    /// Finds the tiles that differ from those of an earlier frame and gives their share of the picture; the rectangle
    /// that holds them all, in the window's pixels, is what a partial frame redraws.
    /// </summary>
    double FindChanges(TileMarks tiles, Marks earlier, Vector2 margin)
    {
        changed = SKRectI.Empty;
        var (columns, rows, size) = (tiles.Columns, tiles.Rows, tiles.Size);
        var marks = tiles.Marks;
        var shown = earlier.Tiles;
        var isAll = size != earlier.Size || shown.Length != marks.Length;
        var area = 0L;
        var (left, top) = ((int)margin.X, (int)margin.Y);
        for (var row = 0; row < rows; row++)
        {
            for (int start = 0, end; start < columns; start = end)
            {
                end = start + 1;
                if (!isAll && marks[row * columns + start] == shown[row * columns + start])
                    continue;
                while (end < columns && (isAll || marks[row * columns + end] != shown[row * columns + end]))
                    end++;
                var run = SKRectI.Create(
                    start * TileMarks.Side,
                    row * TileMarks.Side,
                    Math.Min(size.X, end * TileMarks.Side) - start * TileMarks.Side,
                    Math.Min(size.Y, (row + 1) * TileMarks.Side) - row * TileMarks.Side
                );
                area += (long)run.Width * run.Height;
                run.Offset(left, top);
                changed = changed.IsEmpty ? run : SKRectI.Union(changed, run);
            }
        }
        return size.X * size.Y > 0 ? (double)area / ((long)size.X * size.Y) : 1;
    }

    static double ShareOf(SKRectI rectangle, Vector2Int size) =>
        size.X * size.Y > 0 ? (double)rectangle.Width * rectangle.Height / ((long)size.X * size.Y) : 1;

    SKSurface SurfaceFor(GRRecordingContext? gpu, Vector2Int size, IKeptSurface? host)
    {
        if (host?.For(size) is { } offered)
        {
            if (offered != surface)
            {
                DisposeOwnSurface();
                (surface, hostSurface, isCurrent) = (offered, offered, false);
            }
            return offered;
        }
        if (surface is not null && surface != hostSurface && surfaceGpu == gpu && surfaceSize == size)
            return surface;
        DisposeOwnSurface();
        isCurrent = false;
        (surfaceGpu, surfaceSize) = (gpu, size);
        var info = new SKImageInfo(size.X, size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface =
            (gpu is null ? null : SKSurface.Create(gpu, budgeted: true, info, 0, GRSurfaceOrigin.TopLeft))
            ?? SKSurface.Create(info);
        return surface;
    }

    /// <summary>The tiles of a frame as they were when it was drawn.</summary>
    sealed class Marks
    {
        public ulong[] Tiles { get; private set; } = [];

        public Vector2Int Size { get; private set; }

        public void Take(TileMarks tiles)
        {
            var marks = tiles.Marks;
            if (Tiles.Length != marks.Length)
                Tiles = new ulong[marks.Length];
            marks.CopyTo(Tiles);
            Size = tiles.Size;
        }
    }
}
