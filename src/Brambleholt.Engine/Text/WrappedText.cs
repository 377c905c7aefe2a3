namespace Brambleholt.Engine.Text;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>. Trailing spaces have no width.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Shaped text broken into lines of a given width, all in the glyphs' own units.</summary>
sealed class WrappedText
{
    public const float LineHeight = FontFace.Em * 1.22f;

    // A label made exactly as wide as it asked to be must not wrap through rounding.
    const float Slack = 0.05f;
    const float ShrinkStep = 0.96f;

    // A lone last letter takes at most this many from the line above for company.
    const int MostLettersMoved = 3;

    readonly List<TextLine> lines = [];

    public WrappedText(Glyph[] glyphs, float maxWidth)
    {
        Glyphs = glyphs;
        for (var start = 0; start < glyphs.Length; )
            start = AddLine(start, maxWidth + Slack);
        KeepLastWordCompany(maxWidth + Slack);
        KeepLastLetterCompany();
    }

    public Glyph[] Glyphs { get; }

    public IReadOnlyList<TextLine> Lines => lines;

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    /// <summary>Whether the last line was begun a letter early, so that its one letter would not stand alone.</summary>
    public bool MovesALoneLetter { get; private set; }

    /// <summary>Wraps at the largest font size in a range at which the text fits a box with its words whole.</summary>
    public static (WrappedText Text, float FontSize) Fit(
        Glyph[] glyphs,
        Vector2 box,
        bool wraps,
        float largest,
        float smallest
    )
    {
        for (var size = largest; ; size = Math.Max(size * ShrinkStep, smallest))
        {
            var room = box * (FontFace.Em / size);
            var text = new WrappedText(glyphs, wraps ? room.X : float.PositiveInfinity);
            if (size <= smallest || text.FitsIn(room))
                return (text, size);
        }
    }

    // The gap above and below the outer lines is empty, and may stick out.
    bool FitsIn(Vector2 room) =>
        !CutsAWord && !MovesALoneLetter && Size.X <= room.X + Slack && Size.Y - LineHeight + FontFace.Em <= room.Y;

    /// <returns>Where the next line starts.</returns>
    int AddLine(int start, float maxWidth)
    {
        var (pen, inked) = (0f, 0f);
        TextLine? upToLastBreak = null;
        for (var i = start; i < Glyphs.Length; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.Kind == GlyphKind.LineBreak)
                return Add(new(start, i, inked)) + 1;

            if (glyph.MayStartLine && i > start)
                upToLastBreak = new(start, i, inked);

            pen += glyph.Advance;
            if (glyph.Kind == GlyphKind.Space)
                continue;

            if (pen > maxWidth && i > start)
            {
                CutsAWord |= upToLastBreak is null;
                return Add(upToLastBreak ?? new(start, i, inked));
            }

            inked = pen;
        }

        return Add(new(start, Glyphs.Length, inked));
    }

    /// <summary>
    /// A last line of one word reads as left over. When the line above has words to spare (three or more, so that two
    /// stay) and its last word fits beside the lone one, that word goes down to keep it company.
    /// </summary>
    void KeepLastWordCompany(float maxWidth)
    {
        if (lines is not [.., var above, var last] || above.End != last.Start || WordStarts(last.Start, last.End).Any())
            return;
        var starts = WordStarts(above.Start, above.End).ToList();
        if (starts.Count < 2)
            return;
        var at = starts[^1];
        var width = WidthOf(at, last.End);
        if (width > maxWidth)
            return;
        lines[^2] = above with { End = at, Width = InkedWidth(above.Start, at) };
        lines[^1] = last with { Start = at, Width = width };
        Size = Size with { X = lines.Max(line => line.Width) };
    }

    // Where a word begins after a space, inside the glyphs from start (left out) to end.
    IEnumerable<int> WordStarts(int start, int end)
    {
        for (var i = start + 1; i < end; i++)
            if (Glyphs[i].Kind != GlyphKind.Space && Glyphs[i - 1].Kind == GlyphKind.Space && Glyphs[i].MayStartLine)
                yield return i;
    }

    // Trailing spaces have no width.
    float InkedWidth(int start, int end)
    {
        while (end > start && Glyphs[end - 1].Kind == GlyphKind.Space)
            end--;
        return WidthOf(start, end);
    }

    /// <summary>
    /// Text without spaces breaks between letters, and one letter left alone on the last line reads as a slip. The
    /// line above gives up its last letters, back to the nearest place where it may break, when it keeps two.
    /// </summary>
    void KeepLastLetterCompany()
    {
        if (lines is not [.., var above, var last] || above.End != last.Start || !IsOneLetter(last))
            return;
        for (var at = last.Start - 1; at >= above.Start + 2 && at >= last.Start - MostLettersMoved; at--)
        {
            if (Glyphs[at].Kind != GlyphKind.Letter)
                return;
            if (!Glyphs[at].MayStartLine)
                continue;
            lines[^2] = above with { End = at, Width = WidthOf(above.Start, at) };
            lines[^1] = last with { Start = at, Width = WidthOf(at, last.End) };
            Size = Size with { X = lines.Max(line => line.Width) };
            MovesALoneLetter = true;
            return;
        }
    }

    // A stop or a small kana after the letter stays with it, and is no company.
    bool IsOneLetter(TextLine line) =>
        Glyphs[line.Start].Kind == GlyphKind.Letter
        && (
            line.End - line.Start == 1
            || (line.End - line.Start == 2 && Glyphs[line.Start + 1] is { Kind: GlyphKind.Letter, MayStartLine: false })
        );

    float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Glyphs[i].Advance;
        return width;
    }

    int Add(TextLine line)
    {
        lines.Add(line);
        Size = new(Math.Max(Size.X, line.Width), lines.Count * LineHeight);
        return line.End;
    }
}
