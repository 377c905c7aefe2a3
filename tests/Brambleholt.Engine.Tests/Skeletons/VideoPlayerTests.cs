/*
 * Checks that a clip holds still until played, keeps its place while paused and stops on its last
 * frame, by reading the colour where a red layer moves over a blue one.
 */
using Brambleholt.Engine.Tests.Graphics;
using SkiaSharp;

namespace Brambleholt.Engine.Tests.Skeletons;

public sealed class VideoPlayerTests
{
    const string Slide = """
        seconds: 2
        width: 320
        height: 180
        layers:
          - { sprite: blue, scale: 10 }
          - { sprite: red, x: { 0.5: -100, 1.5: 100 } }
        """;

    [Fact]
    public void A_clip_plays_pauses_and_ends_on_its_last_frame()
    {
        using var studio = new Studio(("clips/slide.yaml", Slide));
        var player = new VideoPlayer { Clip = VideoClip.Named("slide") }.Stretched();
        studio.Test.Add(new ScreenCanvas().With(player));
        Assert.Equal((SKColors.Red, SKColors.Blue), (studio.ColorAt(x: -1), studio.ColorAt()));

        // Red crosses from -100 at 0.5 seconds to 100 at 1.5, so after 1 second it is in the
        // middle. Past the last key it stays at 100, which is seen at x 1.
        player.Play();
        studio.Test.Run(1);
        player.Pause();
        studio.Test.Run(5);
        Assert.Equal(SKColors.Red, studio.ColorAt());

        player.Play();
        studio.Test.Run(5);
        Assert.Equal((false, 2, SKColors.Red), (player.IsPlaying, player.Time, studio.ColorAt(x: 1)));
    }
}
