/*
 * Checks how a skeleton poses, layers and draws its parts, using one rig and two SVG figures held
 * in a Studio. The constructor adds a renderer and keeps its skeleton in the imp field; tests play
 * animations on it, run time forward, then read a part's position or the colour at a point. 100
 * SVG units make one world unit, so eyes drawn at -50 rest at height 0.5.
 */
using Brambleholt.Engine.Tests.Graphics;
using SkiaSharp;

namespace Brambleholt.Engine.Tests.Skeletons;

public sealed class SkeletonTests : IDisposable
{
    const string Rig = """
        parents: { eyes: head, head: body }
        animations:
          Hop: { seconds: 2, wraps: true, parts: { body: { y: { 0.5: 0, 1.5: 40 } }, tail: { angle: 5 } } }
          Bow: { seconds: 1, parts: { body: { angle: 90 } } }
          Glance: { seconds: 1, parts: { eyes: { x: 10 } } }
        """;

    readonly Studio studio = new(("rigs/creature.yaml", Rig), Imp("imp", "#f00"), Imp("imp_throne", "#0f0"));
    readonly Skeleton imp;

    public SkeletonTests() => imp = studio.Test.Add(new SkeletonRenderer(Figure.Named("imp"))).Skeleton;

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData(0, 0.7f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.5f, 0.9f)]
    [InlineData(4, 0.7f)]
    public void A_loop_carries_the_parts_that_hang_from_a_moving_one(float seconds, float height)
    {
        // Hop's keys wrap around its 2 seconds: at 0 the body is halfway from 40 at 1.5 back to 0
        // at 2.5, so it stands at 20 and lifts the eyes from 0.5 to 0.7. Four seconds are two
        // whole loops and give the same.
        imp.Play(1, "Hop", loop: true);

        studio.Test.Run(seconds);

        AssertEyesAt(0, height);
    }

    [Fact]
    public void Tracks_add_up_and_a_queue_plays_out_in_order()
    {
        imp.Play(1, "Hop", loop: true);
        var track = imp.Queue(2, "Glance");
        imp.Queue(2, "Bow");

        studio.Test.Run(0.5f);
        AssertEyesAt(0.1f, 0.5f);
        // At 1.5 seconds Glance has given way to Bow. Hop lifts the body by 0.4 and Bow turns it
        // 90 degrees, which swings the eyes from above it to its left: (-0.5, 0.4).
        studio.Test.Run(1);
        AssertEyesAt(-0.5f, 0.4f);
        studio.Test.Run(1);
        AssertEyesAt(0, 0.5f);
        Assert.Null(track.Animation);
    }

    [Fact]
    public void Parts_are_drawn_where_they_move_to_in_the_skin_being_worn()
    {
        Assert.Equal(SKColors.Red, studio.ColorAt(0, 0.5f));

        imp.Play(1, "Bow");
        imp.Skin = "Throne";

        // Turned by Bow, the body lies from 0 to -0.4 with the eyes beyond it. Lime is the eye
        // colour of imp_throne, so it proves the change of skin.
        Assert.Equal(SKColors.Black, studio.ColorAt(0, 0.5f));
        Assert.Equal((SKColors.Lime, SKColors.Blue), (studio.ColorAt(-0.5f, 0), studio.ColorAt(-0.2f, 0)));
    }

    [Fact]
    public void What_a_figure_lacks_is_reported_and_leaves_it_standing()
    {
        imp.Play(1, "Fly");
        imp.Skin = "Gold";

        Assert.Equal(2, studio.Test.Take(LogLevel.Error).Count);
        Assert.Equal((false, false, null), (imp.HasAnimation("Fly"), imp.HasSkin("Gold"), imp.PartPosition("tail")));
        Assert.Equal(SKColors.Red, studio.ColorAt(0, 0.5f));
    }

    [Fact]
    public void A_view_fits_the_figure_into_its_rectangle_and_is_clipped_with_it()
    {
        // Empties the renderer, so that the colours read below come from the view.
        imp.Show(null);
        var view = new SkeletonView(Figure.Named("imp")) { IsFitted = true }.Sized(1152);
        var window = new UiRect().Sized(1152);
        studio.Test.Add(new ScreenCanvas().With(window.Clipped().With(view)));

        Assert.Equal((SKColors.Red, SKColors.Blue), (studio.ColorAt(0, 0.6f), studio.ColorAt(0, -0.8f)));
        // Only the window shrinks. The view keeps its size, so the eyes now fall outside the clip
        // while the middle still shows the body.
        window.Sized(400);
        Assert.Equal((SKColors.Black, SKColors.Blue), (studio.ColorAt(0, 0.6f), studio.ColorAt()));
    }

    [Theory]
    [InlineData("parents: { head: body, body: head }", "circle")]
    [InlineData("animations: { Idle: { seconds: 0 } }", "longer than 0")]
    public void A_rig_that_could_never_finish_a_frame_is_refused(string rig, string reason) =>
        Assert.Contains(
            reason,
            Assert.Throws<ContentException>(() => Engine.Skeletons.Rig.Read(Yaml.Parse(rig))).Reason
        );

    // It has no head, so its eyes hang from its body.
    static (string, string) Imp(string name, string eyeColor) =>
        Studio.Svg(
            name,
            "-10.5 -60 21 60",
            $"""
            <g id="Body" data-pivot="0 0"><rect x="-10" y="-40" width="20" height="40" fill="#00f"/></g>
            <g id="eyes" data-pivot="0 -50"><circle cy="-50" r="8" fill="{eyeColor}"/></g>
            """
        );

    void AssertEyesAt(float x, float y)
    {
        // The SVG says eyes and this asks for Eyes, as part names match without regard to case.
        var position = Assert.NotNull(imp.PartPosition("Eyes"));
        Assert.Equal(x, position.X, 0.005f);
        Assert.Equal(y, position.Y, 0.005f);
    }
}
