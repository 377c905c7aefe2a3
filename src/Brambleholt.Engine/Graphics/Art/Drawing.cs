using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brambleholt.Engine.Graphics.Art;

/// <summary>Vector art in its own coordinates, y down. Its measures are known at once, its shapes on first use.</summary>
sealed class Drawing(SKRect frame, Slice slice, Func<SKPicture> load)
{
    readonly Lazy<SKPicture> picture = new(load);

    /// <summary>The viewBox, whose origin is the pivot.</summary>
    public SKRect Frame => frame;

    public Slice Slice => slice;

    public static Drawing Open(SvgFile file)
    {
        var root = file.ReadRoot();
        var frame = file.Numbers(root, "viewBox", "x y width height")
            is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw file.Error(root, "a drawing needs a viewBox with a width and a height");
        var slice = file.Numbers(root, "data-slice", "left top right bottom")
            is [var left, var top, var right, var bottom]
            ? new Slice(left, top, right, bottom)
            : default;
        return new(frame, slice, () => Record(file.ReadDocument(), frame));
    }

    public static Drawing White(float size)
    {
        var frame = SKRect.Create(-size / 2, -size / 2, size, size);
        return new(frame, default, () => Record(frame, canvas => canvas.DrawColor(SKColors.White)));
    }

    /// <summary>Draws an SVG document now, and shrinks the frame to what it really covers.</summary>
    public static Drawing Trimmed(XElement svg, SKRect frame)
    {
        var picture = Record(svg, frame);
        return new(Silhouette.Extent(new(frame, default, () => picture)), default, () => picture);
    }

    public void Load() => _ = picture.Value;

    /// <summary>Stretches an area of the drawing over a new bitmap. Any thread may call this.</summary>
    public SKBitmap Rasterise(SKRect area, SKSizeI size)
    {
        var shapes = picture.Value;
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size.Width / area.Width, size.Height / area.Height);
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPicture(shapes);
        return bitmap;
    }

    static SKPicture Record(XElement svg, SKRect frame)
    {
        // The importer sizes its picture in whole units, and would squeeze a fractional viewBox to fit.
        var box = SKRectI.Ceiling(frame, outwards: true);
        svg.SetAttributeValue("viewBox", FormattableString.Invariant($"{box.Left} {box.Top} {box.Width} {box.Height}"));
        svg.SetAttributeValue("width", box.Width);
        svg.SetAttributeValue("height", box.Height);

        using var importer = new SKSvg();
        var imported = importer.FromSvg(svg.ToString(SaveOptions.DisableFormatting));
        return Record(box, canvas => canvas.DrawPicture(imported, box.Left, box.Top));
    }

    static SKPicture Record(SKRect frame, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(frame));
        return recorder.EndRecording();
    }
}
