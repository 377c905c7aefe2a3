namespace Brambleholt.Game.Presentation.Animation;

public sealed partial class OtherAnimations
{
    /// <summary>A focus that asks for this zoom takes the authored one.</summary>
    const float DefaultZoom = -1;

    /// <summary>Takes the camera to a point while the player cannot pan, then carries on with the caller's action.</summary>
#pragma warning disable IDE1006 // a name the rest of the game knows it by
    public void CameraMoveAnimation(Vector3 targetPos, Action? OnCompleteAction) =>
#pragma warning restore IDE1006
        MoveCamera(targetPos, OnCompleteAction, camera => camera.TweenMove(targetPos.Flat(), cameraMoveDuration))
            ?.With(cameraMoveEase);

    /// <summary>The same move at a steady speed, as when a toolbox opens.</summary>
#pragma warning disable IDE1006 // a name the rest of the game knows it by
    public void CameraMoveAnimationToolbox(Vector3 targetPos, Action? OnCompleteAction) =>
#pragma warning restore IDE1006
        MoveCamera(
            targetPos,
            OnCompleteAction,
            camera => camera.TweenMoveAtSpeed(targetPos.Flat(), cameraMoveToolboxDuration)
        )
            ?.With(cameraMoveToolboxEase);

    /// <summary>Zooms in on a point and closes the cinematic bars. The caller has locked the input already.</summary>
    public void CameraFocusAnimation(Vector3 targetPos, float customZoomTarget)
    {
        if (Hub()?.mainCamera.OrNull() is not { } camera)
            return;
        var zoom = customZoomTarget == DefaultZoom ? cameraFocusZoomTarget : customZoomTarget;
        camera.TweenSize(zoom, cameraFocusZoomDuration).With(cameraFocusZoomEase);
        camera.Node.TweenMove(targetPos.Flat(), cameraFocusMoveDuration).With(cameraFocusMoveEase);
        Camera_Manager.RigOf(Hub())?.Bars.Show();
    }

    /// <summary>Zooms back out where the camera stands, opens the bars, and gives the input back once out.</summary>
    public void CameraFocusOutAnimation(Vector3 targetPos)
    {
        if (Hub() is not { } logic || logic.mainCamera.OrNull() is not { } camera)
            return;
        var rig = Camera_Manager.RigOf(logic);
        rig?.Bars.Hide();
        camera
            .TweenSize(cameraFocusOutZoomTarget, cameraFocusZoomDuration)
            .With(cameraFocusZoomEase)
            .OnComplete(() =>
            {
                // The rig's own zoom must agree with the camera's, or its next gesture jumps back.
                rig?.SetSize(cameraFocusOutZoomTarget);
                logic.inputHandler.OrNull()?.LockInputsForAnimation(false);
            });
    }

    /// <summary>Shows where a tap has sent the selection: the marker appears there and shrinks away.</summary>
    public void ArrowMoveAnimation(Vector3 targetPos)
    {
        if (Hub()?.gridInteraction.OrNull()?.arrowPoint.OrNull() is not { } marker)
            return;
        marker.Show(targetPos.Flat(), arrowShrinkDuration, arrowShrinkEase);
    }

    static Tween? MoveCamera(Vector3 targetPos, Action? then, Func<Node, Tween> move)
    {
        if (Hub() is not { } logic || logic.mainCamera.OrNull() is not { } camera)
            return null;
        var input = logic.inputHandler.OrNull();
        input?.EnableCameraMovement(false);

        // A move still under way is cut short, and whatever it was to do next is dropped.
        camera.Node.StopTweens();
        return move(camera.Node)
            .OnComplete(() =>
            {
                input?.EnableCameraMovement(true);
                then?.Invoke();
            });
    }

    static GameLogicManager? Hub() => GameLogicManager.instance;
}
