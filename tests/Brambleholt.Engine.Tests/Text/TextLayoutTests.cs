namespace Brambleholt.Engine.Tests.Text;

public sealed class TextLayoutTests
{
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
    public void Lines_break_where_the_script_allows(string text, int lettersPerLine, string expected)
    {
        var shaped = new TextShaper(new FontLibrary(), FontWeight.Bold, "en").Shape([new(text)]);

        var wrapped = new WrappedText([.. shaped.Select(glyph => glyph with { Advance = 1 })], lettersPerLine);

        Assert.Equal(expected, string.Join('|', wrapped.Lines.Select(line => text[line.Start..line.End].TrimEnd())));
    }
}
