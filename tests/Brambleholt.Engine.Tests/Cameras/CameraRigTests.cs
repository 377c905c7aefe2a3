/*
 * Feeds pointer input to a camera rig by hand and checks where the camera ends up. Tests put
 * presses, moves and scrolls into Input, let frames pass with Step or Run, and then mostly compare
 * world points with the screen points they should appear at. The camera starts at the origin with
 * size 3, which is half the height of its view and puts 120 pixels to a world unit.
 */
namespace Brambleholt.Engine.Tests.Cameras;

public sealed class CameraRigTests : IDisposable
{
    static readonly Vector2 Spot = new(900, 500);

    readonly TestApp app = new();
    readonly Camera camera = new() { Size = 3 };
    readonly CameraRig rig;

    public CameraRigTests() => rig = app.Add(camera).Node.Add(new CameraRig(camera) { Smoothness = 0.03f });

    PointerInput Input => app.App.Pointer;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_drag_keeps_the_grabbed_point_under_the_finger()
    {
        var grabbed = camera.ScreenToWorld(Spot);

        Drag(by: new(-300, 100));

        AssertNear(grabbed, camera.ScreenToWorld(Spot + new Vector2(-300, 100)));
    }

    [Fact]
    public void A_camera_that_is_locked_switched_off_or_set_to_touch_ignores_the_mouse()
    {
        (rig.CanTravel, rig.Gestures.IsEnabled, rig.Gestures.UsesMouse) = (false, true, true);
        // The three drags go the same way, so a movement let through by one cannot be undone by
        // another, and a single check at the end is enough.
        Drag(by: new(-300, 0));
        (rig.CanTravel, rig.Gestures.IsEnabled) = (true, false);
        Drag(by: new(-300, 0));
        (rig.Gestures.IsEnabled, rig.Gestures.UsesMouse) = (true, false);
        Drag(by: new(-300, 0));

        Assert.Equal(Vector2.Zero, camera.Node.Position);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void The_pace_of_a_fling_does_not_depend_on_the_frame_rate(int framesPerSecond)
    {
        Input.Press(Finger.MouseIndex, Spot);
        for (var frame = 1; frame <= framesPerSecond; frame++)
        {
            Input.Move(Finger.MouseIndex, Spot - new Vector2(720f * frame / framesPerSecond, 0));
            app.Step(seconds: 1f / framesPerSecond);
        }

        // 720 pixels a second are 6 units a second. A frame pans 0.2 units at 30 frames a second
        // and 0.025 at 240, yet both must be told as 0.1, the pan of a sixtieth of a second.
        AssertNear(new(6f / 60, 0), rig.Gestures.LastPanDelta);
    }

    /// <summary>
    /// The size starts at 3, and fifty notches either way run into the ends of the range, 1.5 and
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(2, 2.1f)]
    [InlineData(50, 1.5f)]
    [InlineData(-50, 6)]
    public void The_wheel_zooms_towards_the_mouse_within_the_size_range(float notches, float size)
    {
        var pointedAt = camera.ScreenToWorld(Spot);
        Input.Move(Finger.MouseIndex, Spot);

        Input.Scroll(notches);
        app.Run(1);

        Assert.Equal(size, camera.Size, 0.001);
        AssertNear(pointedAt, camera.ScreenToWorld(Spot));
        Assert.False(rig.Gestures.IsZooming);
    }

    [Fact]
    public void A_pinch_keeps_the_world_under_both_fingers()
    {
        var (left, right) = (new Vector2(700, 300), new Vector2(900, 300));
        var grabbed = (Left: camera.ScreenToWorld(left), Right: camera.ScreenToWorld(right));
        Input.Press(0, left);
        Input.Press(1, right);
        app.Step();

        // The fingers go from 200 pixels apart to 300, so the size has to shrink from 3 to 2. The
        // new place is kept in right for the check below.
        Input.Move(1, right += new Vector2(100, 0));
        app.Run(1);

        AssertNear(grabbed.Left, camera.ScreenToWorld(left));
        AssertNear(grabbed.Right, camera.ScreenToWorld(right));
    }

    [Fact]
    public void Limits_hold_the_edges_of_the_view_and_centre_a_view_that_is_too_large()
    {
        rig.Limits = new Box(new(-20, 1), new(7, 5));

        Drag(by: new(-800, 0));

        // The view is 6 units high and the limits only 4, so it is centred on y 3, while its right
        // edge stops at 7.
        AssertNear(new(7, 3), new(camera.View.Max.X, camera.View.Center.Y));
    }

    [Fact]
    public void A_subject_is_followed_only_beyond_the_dead_zone()
    {
        (rig.UsesDeadZone, rig.DeadZone) = (true, new(0.5f));
        rig.Subject = app.Add(new Node { LocalPosition = new(1, 4) });

        // The follow keeps to its pace, so the view needs a while to catch up.
        app.Run(3);

        // The zone reaches half of the view's half height, 1.5, so a subject at y 4 draws the
        // camera up to 2.5. Its x of 1 lies within the zone.
        AssertNear(new(0, 2.5f), camera.Node.Position);
    }

    [Fact]
    public void Neither_the_rig_nor_its_shake_fights_a_tween()
    {
        camera.Node.TweenMove(new(8, 2), 0.2f);
        camera.TweenSize(1.1f, 0.2f);
        rig.Shake(0.6f, strength: 1, vibrations: 7, smoothness: 0.1f);

        // The tweens last 0.2 seconds and the shake 0.6, so at 0.3 only the shake still displaces
        // the camera.
        app.Run(0.3f);
        Assert.NotEqual(new Vector2(8, 2), camera.Node.Position);
        app.Run(2);

        // Equality is exact: the shake may leave no offset behind, and the tweened size of 1.1
        // stands although the wheel stops at 1.5.
        Assert.Equal((new Vector2(8, 2), 1.1f), (camera.Node.Position, camera.Size));
    }

    void Drag(Vector2 by)
    {
        Input.Press(Finger.MouseIndex, Spot);
        // This frame keeps press and release apart, and the second of running afterwards lets the
        // smoothed camera settle.
        app.Step();
        Input.Release(Finger.MouseIndex, Spot + by);
        app.Run(1);
    }

    static void AssertNear(Vector2 expected, Vector2 actual) => Assert.Equal(0, expected.DistanceTo(actual), 0.002);
}
