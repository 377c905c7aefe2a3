/*
 * Checks how a label measures itself, through DrawnFontSize and TextSize. The labels are not added
 * to a scene: each test sets a size, text or width and reads the measures back, which must follow
 * every such change but cost nothing when there was none.
 */
namespace Brambleholt.Engine.Tests.Text;

public sealed class LabelTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("Go", 300, 50, false)]
    [InlineData("Geschwindigkeit", 200, 200, true)]
    [InlineData("Merge three of a kind to make a better one", 300, 90, true)]
    public void Text_shrinks_only_as_far_as_it_must_to_fit_with_whole_words(
        string text,
        int width,
        int height,
        bool shrinks
    )
    {
        var label = new Label(text) { FontSize = 40, ShrinksTo = 0.3f }.Sized(width, height);

        Assert.Equal(shrinks, label.DrawnFontSize < 40);
        Assert.InRange(label.DrawnFontSize, 20, 40);
        Assert.InRange(label.TextSize.X, 1, width);
        // The height may be passed by a quarter of the drawn size: at size 40 a box of 50 allows
        // 60.
        Assert.InRange(label.TextSize.Y, 1, height + label.DrawnFontSize / 4);
    }

    [Fact]
    public void A_new_text_or_width_is_laid_out_afresh()
    {
        var label = new Label("one two").Sized(1000, 100);
        var oneLine = label.TextSize;

        // Five units less than the single line needs, so the text must break at its space and
        // become twice as tall.
        label.Rect.Width = oneLine.X - 5;
        Assert.Equal(oneLine.Y * 2, label.TextSize.Y, 0.01f);

        // The tag is never closed and still must not count as letters: the width equals that of
        // the bare word.
        label.Text = "<color=#FF0000>one";
        Assert.Equal(oneLine.Y, label.TextSize.Y, 0.01f);
        Assert.Equal(label.WidthOf("one"), label.TextSize.X, 0.01f);
    }

    [Fact]
    public void An_unchanged_label_is_not_laid_out_again()
    {
        var label = new Label("Heal the land<sprite=0>") { ShrinksTo = 0.5f };
        // The first read does the layout, so its allocations fall before the count begins.
        var size = label.TextSize;

        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = label.TextSize;

        // A second layout would show up as allocated bytes, even if it came to the same size.
        Assert.Equal((0, size), (GC.GetAllocatedBytesForCurrentThread() - before, again));
    }
}
