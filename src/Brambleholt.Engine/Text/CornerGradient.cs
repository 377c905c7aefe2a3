using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brambleholt.Engine.Text;

/// <summary>Four colours that blend across each line of a label, from the top of its capitals to its baseline.</summary>
public readonly record struct CornerGradient(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    public CornerGradient(Color top, Color bottom)
        : this(top, top, bottom, bottom) { }

    /// <summary>A picture of two by two pixels, stretched until their centres lie on the corners of the area.</summary>
    internal SKShader ToShader(SKRect area)
    {
        ReadOnlySpan<uint> pixels = [TopLeft.ToArgb(), TopRight.ToArgb(), BottomLeft.ToArgb(), BottomRight.ToArgb()];
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(2, 2, SKColorType.Bgra8888, SKAlphaType.Unpremul),
            MemoryMarshal.AsBytes(pixels)
        );
        var placement = SKMatrix.CreateScaleTranslation(
            area.Width,
            area.Height,
            area.Left - area.Width / 2,
            area.Top - area.Height / 2
        );
        return image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear),
            placement
        );
    }
}
