namespace Brambleholt.Engine.Text;

/// <summary>What a glyph is to the line breaker.</summary>
enum GlyphKind
{
    Letter,
    Icon,
    Space,
    LineBreak,
}

/// <summary>One shaped mark of a text. Lengths are in units of which <see cref="FontFace.Em"/> make the font size.</summary>
/// <param name="Id">The glyph's number in its face, or the icon's in the label's set.</param>
readonly record struct Glyph(GlyphKind Kind, float Advance, ushort Id = 0)
{
    public FontFace? Face { get; init; }

    public Color? Color { get; init; }

    /// <summary>How far an accent sits above or below the baseline.</summary>
    public float Drop { get; init; }

    /// <summary>Whether wrapping may begin a new line with this glyph.</summary>
    public bool MayStartLine { get; init; }
}
