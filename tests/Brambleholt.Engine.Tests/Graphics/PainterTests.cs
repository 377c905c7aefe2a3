using Brambleholt.Engine.Graphics.Atlases;
using SkiaSharp;

namespace Brambleholt.Engine.Tests.Graphics;

public sealed class PainterTests
{
    // The interface's canvas in a 1280 by 720 window: 0.625 pixels to a unit, so that many edges of a frame fall on
    // the middle of a row of pixels, where a crack of a hair leaves the whole row out.
    static readonly Vector2 Window = new(1280, 720);
    static readonly Box Interface = new(new(-1024, -576), new(1024, 576));

    [Theory]
    [InlineData(0.8f)]
    [InlineData(1.3f)]
    public void The_pieces_of_a_sliced_frame_meet_on_the_same_points_however_it_is_scrolled(float artUnit)
    {
        using var studio = new Studio(
            Studio.Svg(
                "frame",
                "0 0 120 120",
                """<rect width="120" height="120" fill="#f00"/>""",
                """data-slice="32 32 32 36" """
            )
        );
        using var bitmap = new SKBitmap((int)Window.X, (int)Window.Y);
        using var canvas = new SKCanvas(bitmap);
        using var batch = new QuadBatch(gpu: null, isExact: true);
        var painter = new Painter(canvas, batch, Window);
        painter.LookAt(Interface);
        var frame = new Box(new(-700, -110), new(700, 110));

        var crooked = new List<string>();
        for (var step = 0; step < 100; step++)
        {
            var scrolled = Matrix3x2.CreateTranslation(12.4f, -300 + step * 3.7f);
            painter.DrawSliced(Sprite.Named("frame"), frame, artUnit, scrolled, Ink.Plain);
            var pieces = batch.Waiting[^9..].ToArray();
            var points = pieces.SelectMany(piece =>
                new[] { piece.BottomLeft, piece.BottomRight, piece.TopLeft, piece.TopRight }
            );
            if (points.Distinct().Count() != 16)
                crooked.Add($"scrolled by {step * 3.7f}");
        }

        Assert.Empty(crooked);
    }
}
