/*
 * Checks the sky: how its front clouds scroll, how the band repeats and how the sky grows with the
 * camera. SkyBox_Manager turns running time into a texture offset on the layer's material, and
 * SkyFrontLayer places two copies of the band, first and second, from that offset. The tests read
 * either end of this path, or write the offset by hand to check the placing alone. SkyFit is
 * tested apart from both, on a bare node under a camera.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Presentation.Sky;

namespace Brambleholt.Game.Tests.Presentation.Sky;

public sealed class SkyBoxTests : IDisposable
{
    const float Width = 16;

    readonly BoardScene stage = new(BoardParts.ForEntities);

    public void Dispose() => stage.Dispose();

    SkyFrontLayer Sky(float scrollSpeed)
    {
        // One frame runs before the layer is returned, so the sky may already have moved a little;
        // callers measure from a first reading.
        var sky = stage.Add(SkyBox_Manager.Create(Width, scrollSpeed));
        stage.Step();
        return sky.Get<SkyFrontLayer>()!;
    }

    static float Offset(SkyFrontLayer layer) => layer.material.GetTextureOffset(SkyMaterial.FrontTexture).X;

    /// <summary>
    /// At 0.5 widths a second, 10 seconds slide the offset by 5. At speed 0 it must stay exactly 0,
    /// without tolerance.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5)]
    [InlineData(0, 0)]
    public void The_front_clouds_slide_by_the_speed_times_the_running_time(float scrollSpeed, float slid)
    {
        var layer = Sky(scrollSpeed);
        var before = Offset(layer);

        stage.Run(10);

        Assert.Equal(slid, Offset(layer) - before, 2);
        if (scrollSpeed == 0)
            Assert.Equal(0, Offset(layer));
    }

    /// <summary>
    /// Only the fraction counts, rounded down: 2.25 leaves 0.25, and so does -0.75, where cutting
    /// off the decimals would leave -0.75. The first copy then stands at -0.25 * 16 = -4 and the
    /// second one width to its right, at 12.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(2.25f)]
    [InlineData(-0.75f)]
    public void The_band_repeats_so_a_whole_number_of_widths_looks_like_none(float offset)
    {
        var layer = Sky(scrollSpeed: 0);
        // With the manager off, the offset set by hand stays as it is until the layer reads it.
        layer.Node.Get<SkyBox_Manager>()!.IsEnabled = false;

        layer.material.SetTextureOffset(SkyMaterial.FrontTexture, new(offset, 0));
        stage.Step();

        Assert.Equal(-0.25f * Width, layer.first.LocalPosition.X, 3);
        Assert.Equal(0.75f * Width, layer.second.LocalPosition.X, 3);
    }

    [Fact]
    public void Under_a_camera_the_clouds_move_only_by_whole_pixels_so_most_frames_show_nothing_new()
    {
        var camera = stage.Add(new Camera { Size = 4.5f });
        // A speed of 0.008 widths a second on a band 16 wide is 0.128 world units a second, far
        // less than a pixel in a frame.
        var sky = SkyBox_Manager.Create(Width, 0.008f);
        camera.Node.AddChild(sky);
        var layer = sky.Get<SkyFrontLayer>()!;
        stage.Step();
        // Width of one screen pixel in world units, the step in which the band may move.
        var pixel = camera.View.Size.X / Screen.Current.Size.X;

        var (frames, moves, last) = (120, 0, layer.first.LocalPosition.X);
        for (var frame = 0; frame < frames; frame++)
        {
            stage.Step();
            var x = layer.first.LocalPosition.X;
            if (x == last)
                continue;
            moves++;
            // The band moves left, so last - x is positive. The tolerance of 0.01 pixels only
            // absorbs rounding in the division.
            var pixels = (last - x) / pixel;
            Assert.True(Math.Abs(pixels - MathF.Round(pixels)) < 0.01f, $"moved {pixels} pixels");
            last = x;
        }

        // About ten pixels a second at this speed: a few frames in each second move the band.
        Assert.InRange(moves, 1, frames / 3);
    }

    /// <summary>
    /// A small view leaves the sky at scale 1, while size 9 needs at least 2. A wide screen may
    /// need more, which is why the scale is checked as a minimum and both sides are then compared
    /// with the view.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(9, 2)]
    public void The_sky_grows_evenly_with_a_zoomed_out_camera_and_never_shrinks_below_its_own_size(
        float cameraSize,
        float smallestScale
    )
    {
        var camera = stage.Add(new Camera { Size = cameraSize });
        var sky = new Node("Sky");
        sky.Add(new SkyFit { size = new(Width, 9) });
        camera.Node.AddChild(sky);
        stage.Step();

        var view = camera.View.Size;
        var scale = sky.LocalScale;
        Assert.Equal(scale.X, scale.Y);
        Assert.True(scale.X >= smallestScale, $"scale {scale.X}");
        Assert.True(
            Width * scale.X >= view.X - 0.001f && 9 * scale.Y >= view.Y - 0.001f,
            $"view {view}, scale {scale}"
        );
    }
}
