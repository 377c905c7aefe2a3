/*
 * Tests the camera recipes of OtherAnimations on a small board stage, by running through parts of
 * their configured durations and reading the camera in between. The constructor puts the hub's
 * camera and input back after the first step, and then takes the recipes. A move keeps panning
 * gestures off until it ends, while a focus-out releases the input lock.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Presentation.Animation;

namespace Brambleholt.Game.Tests.Presentation.Animation;

public sealed class CameraMoveTests : IDisposable
{
    readonly BoardScene stage = new(BoardParts.ForEntities);
    readonly Camera camera;
    readonly OtherAnimations other;

    public CameraMoveTests()
    {
        var input = stage.Hub.inputHandler;
        camera = stage.Hub.mainCamera;
        camera.Size = 3;
        stage.Step();

        // The hub looks for its camera and input when it starts; this board has them on the side.
        (stage.Hub.mainCamera, stage.Hub.inputHandler) = (camera, input);
        other = stage.Hub.animationManager.otherAnimations;
    }

    public void Dispose() => stage.Dispose();

    CameraRig Rig => Camera_Manager.RigOf(stage.Hub)!;

    [Fact]
    public void A_second_camera_move_drops_what_the_first_was_to_do_and_panning_comes_back_only_at_its_end()
    {
        List<string> done = [];

        other.CameraMoveAnimation(new(2, 0, 0), () => done.Add("first"));
        // The first move is cut at half way; the next run goes past the moment when it would have
        // ended, so its callback has had the chance to fire wrongly.
        stage.Run(other.cameraMoveDuration / 2);
        other.CameraMoveAnimation(new(0, 3, 0), () => done.Add("second"));
        stage.Run(other.cameraMoveDuration / 2 + 0.05f);
        Assert.False(Rig.Gestures.IsEnabled);

        stage.Run(other.cameraMoveDuration);
        Assert.Equal(["second"], done);
        Assert.Equal(new Vector2(0, 3), camera.Node.Position);
        Assert.True(Rig.Gestures.IsEnabled);
    }

    /// <summary>
    /// A negative zoom asks for the usual target, as -1 does here; 1.8 is taken as given.
    /// </summary>
    [Theory]
    [InlineData(-1f, false)]
    [InlineData(1.8f, true)]
    public void A_focus_takes_the_zoom_asked_for_or_the_usual_one_and_its_focus_out_gives_the_input_back(
        float asked,
        bool isOwn
    )
    {
        stage.Hub.inputHandler.LockInputsForAnimation(true);

        other.CameraFocusAnimation(new(1, 1, 0), asked);
        // Zoom and move have durations of their own, so the longer one decides the wait.
        stage.Run(Math.Max(other.cameraFocusZoomDuration, other.cameraFocusMoveDuration) + 0.05f);
        Assert.Equal(isOwn ? asked : other.cameraFocusZoomTarget, camera.Size, 3);
        Assert.Equal(new Vector2(1, 1), camera.Node.Position);

        // The position handed over here leaves the camera at (1, 1); the zoom alone changes.
        other.CameraFocusOutAnimation(default);
        stage.Run(other.cameraFocusZoomDuration / 2);
        Assert.True(stage.Hub.inputHandler.preventAllInputFunctionalities);
        stage.Run(other.cameraFocusZoomDuration / 2 + 0.05f);
        Assert.Equal(other.cameraFocusOutZoomTarget, camera.Size, 3);
        Assert.Equal(new Vector2(1, 1), camera.Node.Position);
        Assert.False(stage.Hub.inputHandler.preventAllInputFunctionalities);
    }
}
