/*
 * Checks what a label really paints, by taking a screenshot and looking for pixels of an exact
 * colour. The constructor sets a window of 256 by 144, a black background and a main camera, and
 * each test then adds a label and asks PixelsOf where its colours ended up.
 */
using Brambleholt.Engine.Tests.Ui;
using SkiaSharp;

namespace Brambleholt.Engine.Tests.Text;

public sealed class LabelDrawingTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    readonly Stage stage = new();

    public LabelDrawingTests()
    {
        Screen.Current.WindowSize = new(256, 144);
        FrameRenderer.Current.Background = Color.Black;
        stage.Test.Add(new Camera().Tagged(Camera.MainTag));
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(TextAlignment.TopLeft, 0, 0)]
    [InlineData(TextAlignment.Center, 1, 1)]
    [InlineData(TextAlignment.Right, 2, 1)]
    [InlineData(TextAlignment.Bottom, 1, 2)]
    public void Text_is_drawn_in_the_third_that_it_is_aligned_to(TextAlignment alignment, int column, int row)
    {
        stage.Add(new Label("H") { FontSize = 250, Alignment = alignment }.Stretched());

        // Integer division maps each pixel to a third: X = 100 gives 300 / 256 = 1, the middle
        // column. One white pixel in another third adds a second pair and fails the test, and so
        // does an empty picture.
        var thirds = PixelsOf(SKColors.White).Select(pixel => (pixel.X * 3 / 256, pixel.Y * 3 / 144));

        Assert.Equal([(column, row)], thirds.Distinct());
    }

    [Fact]
    public void A_tag_colours_its_letters_and_an_icon_keeps_its_own_colours_on_a_world_canvas()
    {
        // Icons holds one sprite, so index 7 names none and must not keep the rest from being
        // drawn.
        var label = new Label("H<color=#0000FF>H</color><sprite=0><sprite=7>")
        {
            FontSize = 2,
            Color = Red,
            Icons = [Sprite.Blank],
        };
        stage.Test.Add(new WorldCanvas(scale: 1).With(label));

        var (red, blue, white) = (PixelsOf(SKColors.Red), PixelsOf(SKColors.Blue), PixelsOf(SKColors.White));

        // Max and Min throw on an empty list, so this also requires that each colour was drawn.
        // White pixels show that the icon did not take the red of the label.
        Assert.True(red.Max(pixel => pixel.X) < blue.Min(pixel => pixel.X));
        Assert.True(blue.Max(pixel => pixel.X) < white.Min(pixel => pixel.X));
    }

    [Fact]
    public void The_outline_does_not_show_through_fading_letters()
    {
        var label = stage.Add(
            new Label("H")
            {
                FontSize = 600,
                Color = Red,
                Outline = new(Blue),
            }.Stretched()
        );
        // Taken before the fade, and only where the red is pure, so blended edges of the letter
        // are left out.
        var inside = PixelsOf(SKColors.Red);
        Assert.NotEmpty(inside);
        Assert.NotEmpty(PixelsOf(SKColors.Blue));

        label.Color = Red.WithAlpha(0.5f);
        using var faded = FrameRenderer.Current.Screenshot();

        // Red at half strength over black is about 128. Any blue here would be the outline showing
        // from beneath the letter.
        Assert.All(inside, pixel => Assert.True(faded.GetPixel(pixel.X, pixel.Y) is { Red: > 120 and < 135, Blue: 0 }));
    }

    static List<(int X, int Y)> PixelsOf(SKColor color)
    {
        using var picture = FrameRenderer.Current.Screenshot();
        // Pixels run row by row, so at a width of 256 index 300 is X = 44, Y = 1.
        return
        [
            .. picture
                .Pixels.Index()
                .Where(pixel => pixel.Item == color)
                .Select(pixel => (pixel.Index % picture.Width, pixel.Index / picture.Width)),
        ];
    }
}
