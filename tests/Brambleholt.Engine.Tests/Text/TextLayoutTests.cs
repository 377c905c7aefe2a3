/*
 * Checks the steps beneath a label on their own: parsing tags into spans, breaking shaped glyphs
 * into lines, and choosing a size that fits a box. The wrapping tests shape real text but then
 * overwrite each glyph's advance, so widths count in letters and do not depend on the font.
 */
namespace Brambleholt.Engine.Tests.Text;

public sealed class TextLayoutTests
{
    /// <summary>
    /// The expected string joins the spans with bars, each coloured one led by its colour. A
    /// closing tag returns to the colour outside it, one without an opening does nothing, and
    /// unknown tags stay as text.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000>b</color>c", "a|#FF0000 b|c")]
    [InlineData("<color=#FF0000>a<color=#00ff00>b</color>c", "#FF0000 a|#00FF00 b|#FF0000 c")]
    [InlineData("a</color>b<br>c", "a|b|\n|c")]
    [InlineData("15<sprite=2>", "15|icon 2")]
    [InlineData("1 < 2 <color=#> <b>", "1 < 2 <color=#> <b>")]
    public void Tags_nest_and_may_be_unbalanced_or_unknown(string text, string expected)
    {
        var spans = RichText
            .Parse(text)
            .Select(span =>
                span switch
                {
                    { Icon: { } icon } => $"icon {icon}",
                    { Color: { } color } => $"{color.ToHex()} {span.Text}",
                    _ => span.Text,
                }
            );

        Assert.Equal(expected, string.Join('|', spans));
    }

    /// <summary>
    /// A lone last word draws company from the line above: "one two six ten" at 11 breaks before
    /// "six", although "one two six" would fit. With "seventeen" it stays, as "six seventeen" needs
    /// 13, and a written line break is also left as it is. A no-break space holds "Part A"
    /// together, and a width of 0 still puts one letter on each line.
    /// </summary>
    [Theory]
    [InlineData("one two six", 7, "one two|six")]
    [InlineData("one  two", 3, "one|two")]
    [InlineData("one\n\ntwo", 9, "one||two")]
    [InlineData("sun-dew", 5, "sun-|dew")]
    [InlineData("a brambles", 5, "a|bramb|les")]
    [InlineData("ab", 0, "a|b")]
    [InlineData("土地治好了。再来", 5, "土地治好|了。再来")]
    [InlineData("땅을 치유하세요", 6, "땅을|치유하세요")]
    [InlineData("coming soon !", 11, "coming|soon !")]
    [InlineData("土地治好了再来", 6, "土地治好了|再来")]
    [InlineData("ペガサスの赤ちゃん", 8, "ペガサスの赤|ちゃん")]
    [InlineData("土地治好了再来。", 7, "土地治好了|再来。")]
    [InlineData("ab cd e", 5, "ab cd|e")]
    [InlineData("one two six ten", 11, "one two|six ten")]
    [InlineData("Win three more levels", 16, "Win three|more levels")]
    [InlineData("one two six seventeen", 11, "one two six|seventeen")]
    [InlineData("one two six\nten", 11, "one two six|ten")]
    [InlineData("Challenge 1 - Part\u00A0A", 18, "Challenge 1 -|Part\u00A0A")]
    [InlineData("Challenge 1 - Part\u00A0A", 12, "Challenge|1 - Part\u00A0A")]
    [InlineData("Challenge 1 - Part\u00A0A", 6, "Challe|nge|1 -|Part\u00A0A")]
    [InlineData("Herausforderung 2 - Teil\u00A0A", 17, "Herausforderung|2 - Teil\u00A0A")]
    [InlineData("Challenge 1 – Part\u00A0A", 13, "Challenge 1 –|Part\u00A0A")]
    [InlineData("挑战 1 - 上篇", 6, "挑战 1 -|上篇")]
    [InlineData("- Not available -", 11, "- Not|available -")]
    public void Lines_break_where_the_script_allows(string text, int lettersPerLine, string expected)
    {
        var shaped = new TextShaper(new FontLibrary(SystemFonts.None), FontWeight.Bold, "en").Shape([new(text)]);

        // With every advance at 1, the width given is the number of letters that a line can hold.
        var wrapped = new WrappedText([.. shaped.Select(glyph => glyph with { Advance = 1 })], lettersPerLine);

        // Start and End index the source text, so a line can be cut straight from it. The trim
        // drops the space or line break at which it ended.
        Assert.Equal(expected, string.Join('|', wrapped.Lines.Select(line => text[line.Start..line.End].TrimEnd())));
    }

    [Fact]
    public void A_title_that_can_shrink_does_so_rather_than_leave_one_letter_alone()
    {
        var glyphs = new TextShaper(new FontLibrary(SystemFonts.None), FontWeight.Bold, "ja")
            .Shape([new("ペガサスの赤ちゃん")])
            .Select(glyph => glyph with { Advance = FontFace.Em })
            .ToArray();
        // Two lines of eight letters at full size, or one line of all nine at a little under that.
        var box = new Vector2(8.5f, 2.5f * WrappedText.LineHeight / FontFace.Em);

        // Equal limits leave no room to shrink, so the nine letters must wrap, and the last line
        // must then hold more than one of them.
        var (full, fullSize) = WrappedText.Fit(glyphs, box, wraps: true, largest: 1, smallest: 1);
        var (shrunk, shrunkSize) = WrappedText.Fit(glyphs, box, wraps: true, largest: 1, smallest: 0.8f);

        Assert.Equal((2, 1f), (full.Lines.Count, fullSize));
        Assert.True(full.Lines[^1].End - full.Lines[^1].Start > 1);
        Assert.Single(shrunk.Lines);
        // Nine letters in a width of 8.5 need a size of at most 8.5 / 9, about 0.944.
        Assert.InRange(shrunkSize, 0.8f, 0.95f);
    }
}
