/*
 * Feeds raw presses, moves, scrolls and keys into the application's input and checks what the game
 * sees after a step. The constructor writes finger events down in heard as short texts with the x
 * position, so that a test can compare their order. Input takes effect at the next step, so a test
 * queues it first, then steps, then reads Pointer or Keyboard.
 */
namespace Brambleholt.Engine.Tests.Input;

public sealed class PointerTests : IDisposable
{
    const int Mouse = Finger.MouseIndex;

    readonly TestApp test = new();
    readonly List<string> heard = [];

    public PointerTests()
    {
        Pointer.FingerDown += finger => heard.Add($"down {finger.Position.X}");
        Pointer.FingerUpdated += finger => heard.Add($"at {finger.Position.X}");
        Pointer.FingerUp += finger => heard.Add($"up {finger.Position.X}");
    }

    PointerInput Input => test.App.Pointer;

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_drag_or_a_click_within_one_slow_frame_is_seen_held_before_it_lifts()
    {
        Input.Press(Mouse, new(10, 0));
        Input.Release(Mouse, new(90, 0));
        Input.Press(Mouse, new(5, 0));
        Input.Release(Mouse, new(5, 0));

        test.Step(4);

        // Both clicks arrive before the first step, yet each is spread over frames. The finger is
        // reported held at its last place, 90, before it lifts there.
        Assert.Equal(["down 10", "at 90", "up 90", "down 5", "at 5", "up 5"], heard);
    }

    [Fact]
    public void Each_finger_has_its_own_movement_and_density_scaled_distance()
    {
        Input.Dpi = 320;
        Input.Press(0, new(100, 100));
        Input.Press(1, new(500, 100));
        Input.Move(0, new(130, 100));
        test.Step();
        Input.Move(0, new(130, 140));
        test.Step();

        // Delta covers the last step alone: the 40 pixels up, without the 30 sideways of the step
        // before. The second finger has not moved and stays at zero.
        Assert.Equal(
            [(new Vector2(0, 40), 25f), (Vector2.Zero, 0f)],
            Pointer.Fingers.Select(finger => (finger.Delta, finger.ScaledDistance))
        );
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_forgotten_finger_may_still_click_but_one_lost_to_a_pause_may_not(bool isPause, int expectedClicks)
    {
        var clicks = 0;
        var button = new Button().OnClick(() => clicks++);
        test.Add(new ScreenCanvas().With(button));
        Input.Press(Mouse, button.ScreenCenter);
        test.Step();
        // Drops the press already heard, so that the check below covers only what follows the
        // forgetting or the pause.
        heard.Clear();

        if (isPause)
        {
            test.App.Pause();
            test.App.Resume();
        }
        else
            Pointer.ForgetFingers();
        Input.Release(Mouse, button.ScreenCenter);
        test.Step(2);

        // The finger's own events stay silent in both cases. Only the button differs, as it still
        // takes the release after ForgetFingers but not after a pause.
        Assert.Empty(heard);
        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void A_press_on_a_control_in_the_world_is_told_from_one_on_a_screen()
    {
        var (onScreen, inWorld) = (new Button().At(-500, 0), new Button());
        test.Add(new Camera().Tagged(Camera.MainTag));
        test.Add(new ScreenCanvas().With(onScreen));
        test.Add(new WorldCanvas().With(inWorld));

        Input.Press(0, onScreen.ScreenCenter);
        Input.Press(1, inWorld.ScreenCenter);
        Input.Press(2, new(5, 5));
        test.Step();

        // A control in the world counts as interface too, so the second flag tells the two apart.
        // The third finger is on neither.
        Assert.Equal(
            [(true, false), (true, true), (false, false)],
            Pointer.Fingers.Select(finger => (finger.StartedOverInterface, finger.StartedOverWorldControl))
        );
    }

    [Fact]
    public void The_wheel_and_the_back_key_last_one_frame_and_a_held_key_is_not_pressed_again()
    {
        Input.Move(Mouse, new(5, 5));
        Input.Scroll(1);
        Input.Scroll(2);
        test.App.Keyboard.Send(new(Key.Escape));
        test.Step();
        // Both scrolls fall in one frame and add up to 3.
        Assert.Equal((3, true), (Pointer.Wheel, Keyboard.BackPressed));

        test.App.Keyboard.Send(new(Key.Escape, IsRepeat: true));
        test.Step();
        Assert.Equal((0, false), (Pointer.Wheel, Keyboard.BackPressed));
    }
}
