using System.Text;

namespace Brambleholt.Engine.Text;

/// <summary>Turns spans of text into glyphs, and marks where lines may break between them.</summary>
sealed class TextShaper(FontLibrary fonts, FontWeight weight, string locale)
{
    public const float IconAdvance = FontFace.Em * 1.2f;

    // Letters are drawn slightly swollen, which eats into the gaps between them.
    const float Tracking = FontFace.Em * 0.018f;

    // A dash joins what stands on either side of it, so it ends the line it follows ("Challenge 1 -") and never
    // begins the next one.
    const string NeverStartsLine =
        "、。，．！？：；）」』】〉》”’ー～…・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%-‐–—－";
    const string NeverEndsLine = "（「『【〈《“‘(";

    readonly List<Glyph> glyphs = [];
    char previous = '\n';

    public Glyph[] Shape(IEnumerable<TextSpan> spans)
    {
        foreach (var span in spans)
        {
            if (span.Icon is { } icon)
                AddIcon(icon);
            else
                AddText(span.Text.ReplaceLineEndings("\n").Replace('\t', ' '), span.Color);
        }

        return [.. glyphs];
    }

    // A mark that never starts a line stays with the word before it, even across a space ("soon !").
    static bool MayBreakBetween(char before, char after) =>
        (before == ' ' && !NeverStartsLine.Contains(after))
        || (before == '-' && char.IsLetter(after))
        || (
            (IsIdeographic(before) || IsIdeographic(after))
            && !NeverStartsLine.Contains(after)
            && !NeverEndsLine.Contains(before)
        );

    // Chinese and Japanese have no spaces to wrap at. Korean has, so Hangul is left out.
    static bool IsIdeographic(char letter) => letter is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    // An icon never starts a line: it stays with the price in front of it.
    void AddIcon(int icon)
    {
        glyphs.Add(new(GlyphKind.Icon, IconAdvance, (ushort)icon));
        previous = '\uFFFC';
    }

    void AddText(string text, Color? color)
    {
        for (var start = 0; start < text.Length; )
        {
            if (text[start] == '\n')
            {
                glyphs.Add(new(GlyphKind.LineBreak, 0));
                previous = text[start++];
                continue;
            }

            var face = FaceAt(text, start, out var length);
            var end = start + length;
            while (end < text.Length && text[end] != '\n' && FaceAt(text, end, out length) == face)
                end += length;

            AddRun(text[start..end], face, color);
            start = end;
        }
    }

    FontFace FaceAt(string text, int index, out int length)
    {
        Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
        return fonts.FaceFor(rune.Value, weight, locale) ?? fonts.Own(weight);
    }

    void AddRun(string run, FontFace face, Color? color)
    {
        var shaped = face.Shape(run);
        var points = shaped.Points;
        for (var i = 0; i < points.Length; i++)
        {
            var letter = run[(int)shaped.Clusters[i]];
            var advance = (i + 1 < points.Length ? points[i + 1].X : shaped.Width) - points[i].X + Tracking;
            glyphs.Add(
                new(letter == ' ' ? GlyphKind.Space : GlyphKind.Letter, advance, (ushort)shaped.Codepoints[i])
                {
                    Face = face,
                    Color = color,
                    Drop = points[i].Y,
                    MayStartLine = letter != ' ' && MayBreakBetween(previous, letter),
                }
            );
            previous = letter;
        }
    }
}
