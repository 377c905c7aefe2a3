/*
 * Checks how canvases, images and sprites overlap, clip and fade, by looking at four pixels of a
 * screenshot. The constructor sets a window of 256 by 144, a black background and a main camera.
 * Each test builds a scene in red and green, and Quarters turns the pixels around the middle into
 * a string of four letters to compare.
 */
namespace Brambleholt.Engine.Tests.Ui;

public sealed class CanvasDrawingTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);

    readonly Stage stage = new();

    public CanvasDrawingTests()
    {
        Screen.Current.WindowSize = new(256, 144);
        FrameRenderer.Current.Background = Color.Black;
        stage.Test.Add(new Camera().Tagged(Camera.MainTag));
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Clockwise begins at the top, so a quarter fills only the upper right and three quarters
    /// leave only the upper left empty. An amount that is not a number must draw nothing.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightwards, 0.5f, "R.R.")]
    [InlineData(FillDirection.Leftwards, 0.5f, ".R.R")]
    [InlineData(FillDirection.Upwards, 0.5f, "..RR")]
    [InlineData(FillDirection.Downwards, 0.5f, "RR..")]
    [InlineData(FillDirection.Clockwise, 0.25f, ".R..")]
    [InlineData(FillDirection.Clockwise, 0.75f, ".RRR")]
    [InlineData(FillDirection.Rightwards, float.NaN, "....")]
    public void A_filled_image_shows_its_part(FillDirection direction, float amount, string quarters)
    {
        // 400 units square, centred, which covers all four sample points when full.
        var image = stage.Add(Image.Solid(Red).Sized(400));
        (image.FillDirection, image.FillAmount) = (direction, amount);

        Assert.Equal(quarters, Quarters());
    }

    [Fact]
    public void Sprites_in_a_canvas_take_their_turn_and_are_clipped_faded_and_hidden_with_it()
    {
        var sprite = new SpriteRenderer(Sprite.Blank) { Color = Green }.Scaled(400);
        // Clipped to the upper half: 200 high and centred at 100, it ends at the middle. The
        // sprite is larger, so without the clip green would show at the lower left.
        var top = new UiRect().Sized(400, 200).At(0, 100).Clipped().With(sprite).Grouped(out var group);
        // The red image covers the right half and comes after the clipped part, so it must be
        // drawn over the sprite at the upper right.
        var canvas = stage.Add(new Canvas().With(top, Image.Solid(Red).Sized(200, 400).At(100, 0)));
        Assert.Equal("GR.R", Quarters());

        group.Alpha = 0.3f;
        // Only the green in the group fades, to about 0.3 * 255 = 77, which reads as a small
        // letter. The red is outside the group and stays full.
        Assert.Equal("gR.R", Quarters());

        canvas.IsEnabled = false;
        // The sprite is not a canvas element itself, but it must vanish with the canvas that holds
        // it.
        Assert.Equal("....", Quarters());
    }

    [Theory]
    [InlineData(SortingLayer.WorldCanvas, "RRRR")]
    [InlineData(SortingLayer.Land, "GGGG")]
    public void A_world_canvas_sorts_among_sprites(SortingLayer layer, string quarters)
    {
        stage.Test.Add(new SpriteRenderer(Sprite.Blank) { Color = Green }.Scaled(4));
        // Both cover all four points, so the sorting layer alone decides: above the sprite red
        // hides green, and on Land it is the other way round.
        stage.Test.Add(new WorldCanvas { SortingLayer = layer }.With(Image.Solid(Red).Sized(400)));

        Assert.Equal(quarters, Quarters());
    }

    [Fact]
    public void A_world_canvas_at_the_front_of_the_world_still_draws_under_the_screen()
    {
        // A sign over the board must go dark with the board under a dialog's dim, however far forward it is sorted.
        stage.Test.Add(
            new WorldCanvas { SortingLayer = SortingLayer.WorldCanvas, SortingOrder = int.MaxValue }.With(
                Image.Solid(Red).Sized(400)
            )
        );
        // Covers the left half only, so the same picture shows that the world canvas was drawn at
        // all and that it lies beneath.
        stage.Add(Image.Solid(Green).Sized(200, 400).At(-100, 0));

        Assert.Equal("GRGR", Quarters());
    }

    [Fact]
    public void A_held_button_looks_pressed_without_its_own_scale_or_colour_changing()
    {
        var button = stage.Add(new Button(Sprite.Blank).Sized(400));
        button.Image.Color = Red;

        // Pressed and never released, so the button is still held when the picture is taken. The
        // 0.2 seconds that follow give the pressed look time to appear.
        stage.Pointer.Press(Finger.MouseIndex, button.ScreenCenter);
        stage.Test.Run(0.2f);

        Assert.Equal("rrrr", Quarters());
        // The dimming may exist only in what is drawn. Writing it into scale or colour would
        // overwrite values that the owner of the button sets.
        Assert.Equal((Vector2.One, Red), (button.Rect.LocalScale, button.Image.Color));
    }

    // The colours up left, up right, down left and down right of the middle: a capital is full strength.
    static string Quarters()
    {
        using var picture = FrameRenderer.Current.Screenshot();
        (int X, int Y)[] points = [(116, 60), (140, 60), (116, 84), (140, 84)];
        // The order of the cases matters: full strength is tried before faint, and red before
        // green within each.
        return string.Concat(
            points.Select(point =>
                picture.GetPixel(point.X, point.Y) switch
                {
                    { Red: > 250 } => 'R',
                    { Green: > 250 } => 'G',
                    { Red: > 0 } => 'r',
                    { Green: > 0 } => 'g',
                    _ => '.',
                }
            )
        );
    }
}
