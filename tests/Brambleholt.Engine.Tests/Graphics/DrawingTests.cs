/*
 * Draws small scenes and reads pixels back to check sorting, grouping, visibility, colouring,
 * slicing and the handling of vector art. Most tests put coloured squares into a Studio, change
 * them and call ColorAt, which draws the scene anew and gives the colour at a world point, the
 * centre by default. The squares are 0.4 units wide and overlap there, so the colour seen tells
 * which one was drawn last. Repeated calls within a test matter, since they show whether anything
 * kept from an earlier frame has gone stale.
 */
using Brambleholt.Engine.Graphics.Atlases;
using SkiaSharp;

namespace Brambleholt.Engine.Tests.Graphics;

public sealed class DrawingTests
{
    /// <summary>
    /// Green is Lime because SKColors.Green is only half bright, and Nothing is the black
    /// background where no sprite is drawn.
    /// </summary>
    static readonly SKColor Red = SKColors.Red,
        Green = SKColors.Lime,
        Blue = SKColors.Blue,
        Nothing = SKColors.Black;

    /// <summary>
    /// Red stands on Items with order 0 at height 0, and each row decides at the first key that
    /// differs. Land stays behind in spite of order 9 and a lower place, order 1 wins in spite of a
    /// higher place, and with everything equal the later sprite is in front.
    /// </summary>
    [Theory]
    [InlineData(SortingLayer.Land, 9, -0.1f, false)]
    [InlineData(SortingLayer.Actors, -9, 0.1f, true)]
    [InlineData(SortingLayer.Items, -1, -0.1f, false)]
    [InlineData(SortingLayer.Items, 1, 0.1f, true)]
    [InlineData(SortingLayer.Items, 0, 0.1f, false)]
    [InlineData(SortingLayer.Items, 0, -0.1f, true)]
    [InlineData(SortingLayer.Items, 0, 0, true)]
    public void Sprites_sort_by_layer_then_order_then_height_then_age(
        SortingLayer layer,
        int order,
        float y,
        bool isInFront
    )
    {
        using var studio = new Studio();
        studio.Show("red");
        var green = studio.Show("green", y: y);
        (green.SortingLayer, green.SortingOrder) = (layer, order);

        Assert.Equal(isInFront ? Green : Red, studio.ColorAt());
    }

    [Fact]
    public void The_order_follows_what_moves_from_one_frame_to_the_next()
    {
        using var studio = new Studio();
        var sprites = new[] { "red", "green", "blue" }.Select(name => studio.Show(name)).ToArray();
        // Each round lowers one sprite below the others, which brings it to the front.
        foreach (var (front, expected) in new[] { (0, Red), (2, Blue), (1, Green), (0, Red) })
        {
            // The chosen sprite goes to -0.1 and the others to 0, 0.1 or 0.2 by index. The last
            // round repeats the first, so the order also has to find its way back.
            for (var i = 0; i < sprites.Length; i++)
                sprites[i].Node.Position = new(0, i == front ? -0.1f : 0.1f * i);
            Assert.Equal(expected, studio.ColorAt());
        }
    }

    [Fact]
    public void A_crowd_that_arrives_in_reverse_order_is_sorted_whole()
    {
        using var studio = new Studio();
        studio.Show("red");
        // Each green stands a little higher than the one before and so belongs further back, which
        // makes the order of arrival the exact reverse of the drawing order. The highest is at
        // 0.039, so they all still cover the centre.
        for (var i = 1; i < 40; i++)
            studio.Show("green", y: 0.001f * i);

        Assert.Equal(Red, studio.ColorAt());
    }

    [Fact]
    public void A_sprite_shows_where_its_parent_carries_it_in_and_out_of_view()
    {
        using var studio = new Studio();
        var red = studio.Show("red");
        var carrier = studio.Test.Add(new Node("carrier") { Position = new(5, 0) });
        // Without keepWorld, red keeps its local position of zero and so jumps to the carrier at x
        // 5, out of view.
        red.Node.SetParent(carrier, keepWorld: false);
        Assert.Equal(Nothing, studio.ColorAt());

        carrier.Position = Vector2.Zero;
        Assert.Equal(Red, studio.ColorAt());

        // At a tenth of its size the square reaches only 0.02 from its centre, so 0.15, which it
        // covered at full size, is bare.
        carrier.LocalScale = new(0.1f, 0.1f);
        Assert.Equal(Nothing, studio.ColorAt(x: 0.15f));

        carrier.Position = new(0, -5);
        Assert.Equal(Nothing, studio.ColorAt());
    }

    [Fact]
    public void A_group_sorts_as_one_until_it_is_disabled()
    {
        using var studio = new Studio();
        var (red, green) = (studio.Show("red"), studio.Show("green"));
        studio.Show("blue", x: 0.3f).SortingOrder = 1;
        var outer = studio.Test.Add(new SortingGroup());
        // Order 9 counts only inside the outer group, where it lifts red over green's 5 in spite
        // of red's own -5. Against blue's 1 the outer group's order of 0 decides, so blue stays in
        // front of both.
        var inner = red.Node.Add(new SortingGroup { SortingOrder = 9 });
        (red.SortingOrder, green.SortingOrder) = (-5, 5);
        red.Node.SetParent(outer);
        green.Node.SetParent(outer);

        Assert.Equal((Red, Blue), (studio.ColorAt(), studio.ColorAt(x: 0.15f)));
        // With both groups off, the sprites' own orders count again, and green's 5 beats blue's 1.
        inner.IsEnabled = outer.IsEnabled = false;
        Assert.Equal(Green, studio.ColorAt(x: 0.15f));
    }

    [Fact]
    public void A_renderer_that_leaves_its_group_sorts_on_its_own_layer()
    {
        using var studio = new Studio();
        var red = studio.Show("red");
        var group = studio.Test.Add(new SortingGroup());
        red.Node.SetParent(group.Node);
        // Inside the group this layer has no say against outsiders: the group stands on its own
        // layer with order 0, so green with order 1 covers it. Once red leaves, its layer alone
        // puts it in front.
        red.SortingLayer = SortingLayer.WorldCanvas;
        studio.Show("green").SortingOrder = 1;
        Assert.Equal(Green, studio.ColorAt());

        red.LeavesItsGroup = true;
        Assert.Equal(Red, studio.ColorAt());
        red.LeavesItsGroup = false;
        Assert.Equal(Green, studio.ColorAt());
    }

    [Fact]
    public void A_renderer_that_moves_into_a_group_or_out_of_it_between_frames_sorts_with_it()
    {
        using var studio = new Studio();
        var (red, _) = (studio.Show("red"), studio.Show("green"));
        var group = studio.Test.Add(new SortingGroup { SortingOrder = 1 });
        Assert.Equal(Green, studio.ColorAt());

        // Only the group's order of 1 can bring red over the younger green. A frame is drawn after
        // each change, so red must be sorted anew each time.
        red.Node.SetParent(group.Node);
        Assert.Equal(Red, studio.ColorAt());
        group.IsEnabled = false;
        Assert.Equal(Green, studio.ColorAt());
        group.IsEnabled = true;
        Assert.Equal(Red, studio.ColorAt());
        red.Node.SetParent(null);
        Assert.Equal(Green, studio.ColorAt());

        // Moving an ancestor moves the whole family.
        var holder = studio.Test.Add(new SpriteRenderer(Sprite.Named("blue")) { Node = { Position = new(5, 0) } });
        // Red keeps its place in the world under the holder, which itself stands out of view at x
        // 5, so blue never covers the centre.
        red.Node.SetParent(holder.Node);
        Assert.Equal(Green, studio.ColorAt());
        holder.Node.SetParent(group.Node);
        Assert.Equal(Red, studio.ColorAt());
    }

    [Fact]
    public void Only_what_is_live_is_drawn()
    {
        using var studio = new Studio();
        var (red, green, blue) = (studio.Show("red"), studio.Show("green"), studio.Show("blue"));

        // Blue was in front and green next, so red shows only if both are left out. Further down,
        // a width of zero hides red as well, and green comes back by being made active again.
        green.Node.IsActive = false;
        blue.Node.DestroyNow();
        Assert.Equal(Red, studio.ColorAt());
        red.Node.LocalScale = new(0, 1);
        Assert.Equal(Nothing, studio.ColorAt());
        green.Node.IsActive = true;
        Assert.Equal(Green, studio.ColorAt());
    }

    [Fact]
    public void A_renderer_that_switches_itself_off_while_it_is_drawn_is_not_drawn_again()
    {
        using var studio = new Studio();
        // Each ColorAt below draws a frame, so a renderer still listed after switching itself off
        // would count two draws.
        var once = studio.Test.Add(new DrawnOnce());

        studio.ColorAt();
        studio.ColorAt();

        Assert.Equal(1, once.Draws);
    }

    /// <summary>
    /// On the ordinary material alpha is opacity, so 0.5 gives half red over black, and a full
    /// flash fills the square with its colour, here yellow. On Land alpha 0 leaves the sprite's red
    /// as it is, and alpha 1 replaces it with the yellow at three tenths, 0x4d of 0xff.
    /// </summary>
    [Theory]
    [InlineData(Material.Ordinary, 0.5f, 0, 0xff800000)]
    [InlineData(Material.Land, 0, 0, 0xffff0000)]
    [InlineData(Material.Land, 1, 0, 0xff4d4d00)]
    [InlineData(Material.Ordinary, 1, 1, 0xffffff00)]
    public void Colour_and_flash_apply_to_one_renderer(Material material, float alpha, float flash, uint expected)
    {
        using var studio = new Studio();
        var red = studio.Show("red");
        studio.Show("red", x: 1);
        (red.Material, red.Color, red.Flash) = (material, new(1, 1, 0, alpha), flash);

        var (shown, wanted) = (studio.ColorAt(), new SKColor(expected));

        // The wanted colours have no blue, so the blue shown is itself the error. The three errors
        // together may come to 2, which leaves room for rounding.
        Assert.InRange(Math.Abs(shown.Red - wanted.Red) + Math.Abs(shown.Green - wanted.Green) + shown.Blue, 0, 2);
        Assert.Equal(Red, studio.ColorAt(x: 1));
    }

    [Fact]
    public void Slices_keep_their_borders_and_their_sides()
    {
        const string Shapes = """
            <rect width="60" height="60" fill="#f00"/><rect x="10" y="20" width="40" height="30" fill="#00f"/>
            """;
        using var studio = new Studio(Studio.Svg("panel", "0 0 60 60", Shapes, """data-slice="10 20 10 10" """));
        // At 100 drawing units to a world unit the borders are 0.1 wide left, right and below, and
        // 0.2 above. The left one ends at -1.5 + 0.1 = -1.4, between the two points read along x.
        // The top one ends at 0.6, between 0.63 and 0.56, while -0.63 would be red if top and
        // bottom were swapped.
        studio.Show("panel").Size = new(3, 1.6f);

        Assert.Equal([Red, Blue], new[] { studio.ColorAt(x: -1.43f), studio.ColorAt(x: -1.35f) });
        Assert.Equal(
            [Red, Blue, Blue],
            new[] { studio.ColorAt(y: 0.63f), studio.ColorAt(y: 0.56f), studio.ColorAt(y: -0.63f) }
        );
    }

    [Theory]
    [InlineData(0.13f)]
    [InlineData(0.9f)]
    [InlineData(4.7f)]
    public void A_big_background_has_no_seams_at_any_zoom(float cameraSize)
    {
        using var studio = new Studio(
            Studio.Svg(
                "sky",
                "-1020 -680 2040 1360",
                """<rect x="-1020" y="-680" width="2040" height="1360" fill="#00f"/>"""
            )
        );
        studio.Show("sky", 0.013f, 0.027f);
        studio.Camera.Size = cameraSize;

        using var picture = FrameRenderer.Current.Screenshot();

        // The sky is 20.4 by 13.6 units and fills the view at each of these sizes, so a single
        // blended or missing pixel would show up as a second colour.
        Assert.Equal([Blue], picture.Pixels.Distinct());
    }

    [Fact]
    public void The_first_frame_after_a_sudden_zoom_is_whole_and_sharp()
    {
        using var studio = new Studio(
            Studio.Svg("half", "-20 -20 40 40", """<rect y="-20" width="20" height="40" fill="#f00"/>""")
        );
        using var window = new SKBitmap(320, 180);
        using var canvas = new SKCanvas(window);
        studio.Show("half");
        FrameRenderer.Current.Draw(canvas, 320, 180);
        Assert.Equal(Red, window.GetPixel(170, 90));

        // Red fills the right half of the square, so its edge stays at pixel 160 however far the
        // camera zooms. Pixels 158 and 161 have to be pure in the very first frame, which an
        // enlarged picture from the earlier zoom would blur.
        studio.Camera.Size /= 8;
        FrameRenderer.Current.Draw(canvas, 320, 180);

        Assert.Equal((Nothing, Red), (window.GetPixel(158, 90), window.GetPixel(161, 90)));
    }

    [Fact]
    public void A_full_atlas_keeps_what_is_in_use_and_forgets_the_rest()
    {
        using var studio = new Studio(
            Studio.Svg("map", "0 -340 4080 340", """<rect y="-340" width="4080" height="340" fill="#00f"/>""")
        );
        using var batch = new QuadBatch(gpu: null, isExact: true);
        using var window = new SKBitmap(16, 9);
        using var canvas = new SKCanvas(window);

        // The map is 40.8 units long, and each round zooms in on the middle of another 3.4 of
        // them. The appended 0 returns to the first patch, which has to come out right even if the
        // atlas has dropped it by then.
        foreach (var patch in Enumerable.Range(0, 12).Append(0))
        {
            var painter = new Painter(canvas, batch, new(16, 9));
            painter.LookAt(Box.Around(new(1.7f + patch * 3.4f, 1.7f), new(0.016f, 0.009f)));
            canvas.Clear();
            batch.BeginFrame(canvas);
            painter.Draw(Sprite.Named("map"), Matrix3x2.Identity, Ink.Plain);
            // Red is drawn in every round through a second, wider view, so it stays in use while
            // the map's patches come and go.
            painter.LookAt(Box.Around(new(-0.6f, 0), new(1.6f, 0.9f)));
            painter.Draw(Sprite.Named("red"), Matrix3x2.Identity, Ink.Plain);
            batch.Flush();
            Assert.Equal((Blue, Red), (window.GetPixel(8, 4), window.GetPixel(14, 4)));
        }

        // A second page would mean that the atlas grew instead of giving up what was no longer
        // drawn.
        Assert.Equal(1, batch.Atlas.PageCount);
    }

    [Fact]
    public void A_window_taller_than_four_by_three_gets_bars_that_nothing_draws_over_and_a_squarer_one_none()
    {
        using var studio = new Studio();
        // Fifty times its size, red covers far more than the view, so rows that are not red can
        // only be bars.
        studio.Show("red").Node.LocalScale = new(50);
        Screen.Current.WindowSize = new(320, 320);

        using (var picture = FrameRenderer.Current.Screenshot())
            Assert.Equal(Enumerable.Range(40, 240), Enumerable.Range(0, 320).Where(y => picture.GetPixel(5, y) == Red));

        Screen.Current.WindowSize = new(320, 240);
        using (var picture = FrameRenderer.Current.Screenshot())
            Assert.All(Enumerable.Range(0, 240), y => Assert.Equal(Red, picture.GetPixel(5, y)));
    }

    [Fact]
    public void A_broken_drawing_is_reported_once_and_spoils_nothing_else()
    {
        // The group is never closed, so the drawing cannot be parsed.
        using var studio = new Studio(Studio.Svg("broken", "-9 -9 18 18", "<g>"));
        studio.Show("red");
        studio.Show("broken");

        // The broken sprite was shown last and would cover red if it drew anything. The second
        // frame is there to show that the error is not logged again.
        Assert.Equal((Red, Red), (studio.ColorAt(), studio.ColorAt()));
        Assert.StartsWith("art/broken.svg:1:", Assert.Single(studio.Test.Take(LogLevel.Error)));
    }

    sealed class DrawnOnce : Renderer
    {
        public int Draws { get; private set; }

        public override void Draw(Painter painter)
        {
            Draws++;
            // Switching off here changes what is to be drawn in the middle of the drawing itself.
            IsEnabled = false;
        }
    }
}
