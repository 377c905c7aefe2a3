using Brambleholt.Engine.Graphics.Atlases;
using SkiaSharp;

namespace Brambleholt.Engine.Tests.Graphics;

/// <summary>What a frame asks of the driver is counted call by call, so that two ways of drawing it compare.</summary>
public sealed class FrameCountTests
{
    static readonly Vector2 Window = new(320, 180);

    // Pages too small for two of the studio's squares side by side: each colour lands on a page of its own.
    const int SmallPage = 64;

    [Fact]
    public void A_scene_on_two_pages_counts_its_calls_switches_vertices_and_pixels()
    {
        using var studio = new Studio();
        using var bitmap = new SKBitmap((int)Window.X, (int)Window.Y);
        using var canvas = new SKCanvas(bitmap);
        using var batch = new QuadBatch(gpu: null, isExact: true, SmallPage) { CountsPixels = true };
        var painter = new Painter(canvas, batch, Window);
        painter.LookAt(new(new(-1.6f, -0.9f), new(1.6f, 0.9f)));
        var (red, green) = (Sprite.Named("red"), Sprite.Named("green"));
        batch.BeginFrame(canvas);

        // Two reds share a batch, the green needs its page, the text its own shader, and the last red, half off the
        // right edge, fills half its pixels.
        painter.Draw(red, Matrix3x2.CreateTranslation(-1, 0), Ink.Plain);
        painter.Draw(red, Matrix3x2.CreateTranslation(0, 0), Ink.Plain);
        painter.Draw(green, Matrix3x2.CreateTranslation(1, 0), Ink.Plain);
        painter.Direct(Matrix3x2.Identity, reach: default, looks: 1);
        painter.Restore();
        painter.Draw(red, Matrix3x2.CreateTranslation(1.6f, 0), Ink.Plain);
        batch.Flush();

        Assert.Equal(2, batch.Atlas.PageCount);
        Assert.Equal(
            new FrameCounts
            {
                DrawCalls = 4,
                Batches = 3,
                ShaderSwitches = 4,
                PageSwitches = 3,
                // Eight vertices to a quad: two quads, then one and one.
                Vertices = (2 + 1 + 1) * 8,
            },
            batch.Counts with
            {
                PixelsFilled = 0,
            }
        );
        Assert.Equal(3 * 40 * 40 + 20 * 40, batch.Counts.PixelsFilled, tolerance: 0.5);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(300)]
    [InlineData(1025)]
    [InlineData(2048)]
    public void A_batch_hands_over_few_vertices_beyond_its_quads(int quads)
    {
        using var studio = new Studio();
        using var batch = new QuadBatch(gpu: null, isExact: true);
        using var canvas = new SKNoDrawCanvas((int)Window.X, (int)Window.Y);
        var painter = new Painter(canvas, batch, Window);
        painter.LookAt(new(new(-1.6f, -0.9f), new(1.6f, 0.9f)));
        batch.BeginFrame(canvas);

        for (var i = 0; i < quads; i++)
            painter.Draw(Sprite.Named("red"), Matrix3x2.CreateTranslation(i % 7 * 0.1f, 0), Ink.Plain);
        batch.Flush();

        Assert.Equal(1, batch.Counts.Batches);
        Assert.InRange(batch.Counts.Vertices, 8 * quads, 8 * quads * 1.125);
    }

    [Fact]
    public void A_frame_that_is_not_drawn_again_asks_nothing_of_the_driver()
    {
        using var studio = new Studio();
        studio.Show("red");
        studio.Show("green", x: 0.5f);
        using var bitmap = new SKBitmap((int)Window.X, (int)Window.Y);
        using var canvas = new SKCanvas(bitmap);
        studio.Test.Step();
        FrameRenderer.Current.CountsPixels = true;

        Assert.True(FrameRenderer.Current.DrawChanged(canvas, (int)Window.X, (int)Window.Y));
        var drawn = FrameRenderer.Current.LastCounts;
        Assert.Equal((1, 1), (drawn.DrawCalls, drawn.Batches));
        Assert.Equal(2 * 40 * 40 / (Window.X * Window.Y), drawn.Overdraw, 3);
        Assert.True(drawn.Operations > 0);

        studio.Test.Step();
        Assert.False(FrameRenderer.Current.DrawChanged(canvas, (int)Window.X, (int)Window.Y));
        Assert.Equal(0, FrameRenderer.Current.LastCounts.DrawCalls);
    }

    [Fact]
    public void A_batch_that_looks_as_it_did_keeps_its_vertices_and_one_that_changed_makes_only_its_changes_again()
    {
        using var studio = new Studio();
        var red = studio.Show("red");
        studio.Show("green", x: -1);
        using var bitmap = new SKBitmap((int)Window.X, (int)Window.Y);
        using var canvas = new SKCanvas(bitmap);
        FrameCounts Frame()
        {
            studio.Test.Step();
            FrameRenderer.Current.Draw(canvas, (int)Window.X, (int)Window.Y);
            return FrameRenderer.Current.LastCounts;
        }

        Assert.Equal(0, Frame().VerticesKept);
        var still = Frame();
        Assert.Equal(still.Vertices, still.VerticesKept);

        // A tenth of a unit is ten pixels: the red square now reaches where there was only background, and the
        // green one, which stood still, keeps the vertices of its quad and its place.
        Assert.Equal(SKColors.Black, bitmap.GetPixel(185, 90));
        red.Node.Position += new Vector2(0.1f, 0);
        Assert.Equal(still.Vertices / 2, Frame().VerticesKept);
        Assert.Equal(SKColors.Red, bitmap.GetPixel(185, 90));
        Assert.Equal(SKColors.Black, bitmap.GetPixel(140, 90));
        Assert.Equal(SKColors.Lime, bitmap.GetPixel(60, 90));

        // Lower than the green one, the red one is drawn after it now, and over it where they overlap.
        red.Node.Position = new(-1.3f, -0.1f);
        Assert.Equal(0, Frame().VerticesKept);
        Assert.Equal(SKColors.Red, bitmap.GetPixel(45, 95));
        Assert.Equal(SKColors.Lime, bitmap.GetPixel(70, 75));
    }

    [Fact]
    public void A_run_that_comes_in_front_leaves_the_runs_behind_it_their_vertices()
    {
        using var studio = new Studio();
        using var bitmap = new SKBitmap((int)Window.X, (int)Window.Y);
        using var canvas = new SKCanvas(bitmap);
        // Each colour has a page of its own, so each is a run of its own.
        using var batch = new QuadBatch(gpu: null, isExact: true, SmallPage);
        FrameCounts Frame(params (string Sprite, float X)[] squares)
        {
            var painter = new Painter(canvas, batch, Window);
            painter.LookAt(new(new(-1.6f, -0.9f), new(1.6f, 0.9f)));
            batch.BeginFrame(canvas);
            foreach (var (sprite, x) in squares)
                painter.Draw(Sprite.Named(sprite), Matrix3x2.CreateTranslation(x, 0), Ink.Plain);
            batch.Flush();
            return batch.Counts;
        }

        Frame(("red", -1), ("red", -0.5f), ("green", 1));
        var withBlue = Frame(("blue", -1.5f), ("red", -1), ("red", -0.5f), ("green", 1));
        Assert.Equal((3, (2 + 1) * 8), (withBlue.Batches, withBlue.VerticesKept));

        // The red run, moved along again by the blue one going, makes afresh only the square that moved.
        var redMoved = Frame(("red", -1), ("red", 0), ("green", 1));
        Assert.Equal((2, (1 + 1) * 8), (redMoved.Batches, redMoved.VerticesKept));
        Assert.Equal(SKColors.Red, bitmap.GetPixel(160, 90));
    }
}
