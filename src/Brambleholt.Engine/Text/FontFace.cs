using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Brambleholt.Engine.Text;

/// <summary>One typeface, ready to shape and draw at the size of one <see cref="Em"/>.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Reliability",
    "CA1001",
    Justification = "The font library keeps each face for the whole run, and its shaper goes with the process."
)]
sealed class FontFace(SKTypeface typeface)
{
    /// <summary>All text is shaped at this size and scaled when drawn, so one shaping serves every font size.</summary>
    public const float Em = 64f;

    readonly SKShaper shaper = new(typeface);

    public SKTypeface Typeface => typeface;

    // Hinting would make the letters jitter while a label is being scaled or moved.
    public SKFont Font { get; } =
        new(typeface, Em)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
        };

    public bool Has(int codePoint) => Font.ContainsGlyph(codePoint);

    public SKShaper.Result Shape(string text)
    {
        // Filled as UTF-16, so that the clusters are indices into the string.
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        return shaper.Shape(buffer, Font);
    }
}
