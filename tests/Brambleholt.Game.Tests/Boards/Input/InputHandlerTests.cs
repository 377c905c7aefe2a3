/*
 * Checks the path from raw fingers and wheel to the press gesture and the camera. The driver
 * presses, moves and lifts at screen points, steps or runs the game, and the tests then read the
 * finger count, the gesture's state and the camera rig. Because the outcome depends on elapsed
 * frames and seconds, the order of driver calls and the lengths of the runs are part of what is
 * tested.
 */
using Brambleholt.Engine.Input;
using Brambleholt.Game.Boards.Input;

namespace Brambleholt.Game.Tests.Boards.Input;

public sealed class InputHandlerTests : IDisposable
{
    static readonly Vector2 Centre = new(640, 360);

    readonly BoardScene board = new(BoardParts.ForPointer);

    GameDriver Game => board.Game;

    public void Dispose() => board.Dispose();

    /// <summary>
    /// Exactly 20 still counts as a press; the drag starts only above it.
    /// </summary>
    [Theory]
    [InlineData(20f, InputEvent.State.PRESSED)]
    [InlineData(20.01f, InputEvent.State.DRAGGED)]
    public void A_press_becomes_a_drag_only_past_twenty_scaled_pixels(float distance, InputEvent.State expected)
    {
        Game.Press(Centre);
        Game.MoveTo(Centre + new Vector2(distance, 0));
        Game.Step();

        Assert.True(board.Gesture.IsRunning);
        Assert.Equal(expected, board.Gesture.currentState);
    }

    [Fact]
    public void A_third_finger_never_counts_and_its_lift_changes_nothing()
    {
        // Fingers 0, 1 and 2 land at x 640, 690 and 740. The third is ignored, so the count stops
        // at 2 and the two stored ids stay 0 and 1.
        for (var finger = 0; finger < 3; finger++)
            Game.Press(Centre + new Vector2(50 * finger, 0), finger);
        Game.Lift(finger: 2);

        Assert.Equal((2, 0, 1), (board.Input.activeFingers, board.Input.firstFingerID, board.Input.secondFingerID));
        Assert.True(board.Rig.Gestures.IsEnabled);

        Game.Lift(finger: 0);
        Game.Lift(finger: 1);
        Assert.Equal(0, board.Input.activeFingers);
    }

    [Fact]
    public void Coming_back_from_the_background_mid_drag_ends_the_gesture_where_it_stood()
    {
        var last = Centre + new Vector2(80, 30);
        Game.Press(Centre);
        // Kept now, because the asserts need this event after the gesture has ended.
        var press = board.Gesture.inputEvent;
        Game.MoveTo(last, frames: 4);

        Game.Pause();
        Game.Resume();

        Assert.False(board.Gesture.IsRunning);
        // The release point is the last place the finger was seen, (720, 390), as no lift arrived
        // before the pause.
        Assert.Equal(last, press.onReleasedScreenPos);
        Assert.Equal(0, board.Input.activeFingers);
        // The finger's real lift comes late, after the count was already reset; it must not push
        // the count below zero.
        Game.Lift();
        Assert.Equal(0, board.Input.activeFingers);
    }

    [Fact]
    public void The_camera_stops_moving_a_while_after_the_last_lift_and_the_wheel_wakes_it()
    {
        Game.Tap(Centre);
        // The two runs add up to 1.6 seconds, so the camera must switch off somewhere between 1.4
        // and 1.6 seconds after the tap.
        Game.Run(seconds: 1.4f);
        Assert.True(board.Rig.Gestures.IsEnabled);

        Game.Run(seconds: 0.2f);
        Assert.False(board.Rig.Gestures.IsEnabled);

        Game.Scroll(Centre, notches: 1);
        Assert.True(board.Rig.Gestures.IsEnabled);
    }

    [Fact]
    public void A_flung_board_coasts_on_after_the_finger_lifts_and_a_new_press_stops_it()
    {
        // Coasting is set up here with non-zero values, so that the fling has a strength, a speed,
        // a reach and a duration to work with.
        var inertia = board.Hub.animationManager.otherAnimations;
        (inertia.cameraInertiaStrength, inertia.cameraInertiaSpeed) = (1, 1);
        (inertia.maxCameraPanMagnitude, inertia.maxCameraInertiaDuration) = (10, 1);
        // With limits on, the edge of the board could stop or pull back the camera and hide the
        // coasting.
        board.Rig.UsesLimits = false;

        Game.Drag(Centre, Centre + new Vector2(400, 0), frames: 6);
        var released = board.Rig.Node.Position.X;
        Game.Run(seconds: 0.2f);
        var coasted = board.Rig.Node.Position.X;

        // Dragging the board to the right moves the camera to the left, so coasting on means a
        // smaller X.
        Assert.True(coasted < released, $"the camera went on from {released} to {coasted}");
        Game.Press(Centre);
        // The camera gets 0.2 seconds to come to rest under the new press; from then on X may
        // differ only beyond the first decimal.
        Game.Run(seconds: 0.2f);
        var caught = board.Rig.Node.Position.X;
        Game.Run(seconds: 0.5f);
        Assert.Equal(caught, board.Rig.Node.Position.X, precision: 1);
    }

    [Fact]
    public void A_scripted_sequence_switches_the_camera_off_before_it_blocks_input_and_back_on_after()
    {
        board.Input.LockInputsForAnimation(true);
        // A press during the lock must leave no trace: no finger counted and no gesture started.
        Game.Press(Centre);

        Assert.Equal(
            (false, false, 0),
            (board.Rig.Gestures.IsEnabled, board.Rig.UsesLimits, board.Input.activeFingers)
        );
        Assert.False(board.Gesture.IsRunning);

        // The finger goes up while input is still locked, so nothing is held down when the lock
        // ends.
        Game.Lift();
        board.Input.LockInputsForAnimation(false);
        Assert.Equal((true, true), (board.Rig.Gestures.IsEnabled, board.Rig.UsesLimits));
    }
}
