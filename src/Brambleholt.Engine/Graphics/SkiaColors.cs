using SkiaSharp;

namespace Brambleholt.Engine.Graphics;

/// <summary>Hands our colours to Skia.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => new(color.ToArgb());
}
