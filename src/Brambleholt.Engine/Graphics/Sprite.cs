using System.Collections.Immutable;
using SkiaSharp;

namespace Brambleholt.Engine.Graphics;

/// <summary>A drawing with a pivot. It never changes, so any number of applications and threads may share it.</summary>
public sealed class Sprite
{
    /// <summary>How many art units, the units of the SVG files, make one world unit.</summary>
    public const float PixelsPerUnit = 100;

    readonly Lazy<ImmutableArray<Vector2>> outline;
    int isTracing;

    internal Sprite(string name, Drawing drawing)
    {
        Name = name;
        Drawing = drawing;
        var frame = drawing.Frame;
        Size = new(frame.Width, frame.Height);
        Pivot = new(-frame.Left, frame.Bottom);
        Bounds = new(-Pivot / PixelsPerUnit, (Size - Pivot) / PixelsPerUnit);
        Patches = Patch.Cut(drawing);
        outline = new(() => Silhouette.Trace(drawing));
    }

    /// <summary>Plain white, one world unit square around its pivot.</summary>
    public static Sprite Blank { get; } = new("blank", Drawing.White(PixelsPerUnit));

    public string Name { get; }

    /// <summary>Width and height in art units.</summary>
    public Vector2 Size { get; }

    /// <summary>Where the pivot lies, in art units from the bottom left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The rectangle of the drawing around its pivot, in world units.</summary>
    public Box Bounds { get; }

    public Slice Slice => Drawing.Slice;

    /// <summary>A polygon around what is solid in the drawing, in world units from the pivot.</summary>
    public ImmutableArray<Vector2> Outline => outline.Value;

    /// <summary>Starts tracing the outline on a worker thread, unless that has begun; asking for it then waits for it.</summary>
    public void TraceOutlineAhead()
    {
        if (!outline.IsValueCreated && Interlocked.Exchange(ref isTracing, 1) == 0)
            _ = Task.Run(() => outline.Value);
    }

    internal Drawing Drawing { get; }

    internal ImmutableArray<Patch> Patches { get; }

    /// <summary>The sprite whose file has this name, in whichever art folder. There must be one.</summary>
    public static Sprite Named(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"There is no drawing named \"{name}\".");

    public static Sprite? Find(string name) => ArtLibrary.Current.FindSprite(name);

    /// <summary>A square bitmap of the whole drawing, for use outside the game's own picture.</summary>
    public SKBitmap Rasterise(int pixels) => Drawing.Rasterise(Drawing.Frame, new(pixels, pixels));

    public override string ToString() => Name;
}
