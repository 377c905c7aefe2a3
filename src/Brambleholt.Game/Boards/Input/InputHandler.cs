namespace Brambleholt.Game.Boards.Input;

/// <summary>
/// Turns fingers into presses on the board. It keeps at most two fingers: one presses, drags and lifts the board
/// gesture, two pan and zoom the camera. It also lets the camera follow what is being dragged.
/// </summary>
public sealed partial class InputHandler : Component
{
    /// <summary>The tag by which the hub finds the board's input.</summary>
    public const string Tag = nameof(InputHandler);

    const int EmptySlot = -10;
    const float DragDistance = 20;
    const float CameraSwitchOffSeconds = 1.5f;

    /// <summary>Layers of the board's colliders: cells, items, creatures, panels.</summary>
    public LayerSet layerMask = LayerSet.All;

    /// <summary>Set by scripted sequences: while it is, no finger, camera switch or boundary switch is heard.</summary>
    public bool preventAllInputFunctionalities;

    /// <summary>Whether the last press may act on a button in the world, rather than on a creature under it.</summary>
    public bool triggerWorldUI;

    public GameLogicManager logic = null!;
    public Node? selectedItem;
    public Node? premiumLand;
    public int firstFingerID = EmptySlot;
    public int secondFingerID = EmptySlot;
    public bool firstFingerDragged;
    public bool secondFingerDragged;
    public int activeFingers;
    public bool wasPaused;

    InputEvent? _lastInputEvent;
    Tween cameraInertiaTween;
    CameraRig? rig;

    // The camera's manager lives on the camera; a board without one pans at the usual pace.
    Camera_Manager? CameraManager => logic.camera_Manager.OrNull();

    float DragPanSmoothness => CameraManager?.dragPanSmoothness ?? Camera_Manager.DefaultDragPanSmoothness;

    float DragPanSmoothnessOnRelease =>
        CameraManager?.dragPanSmoothnessOnRelease ?? Camera_Manager.DefaultDragPanSmoothnessOnRelease;

    float ItemDragPanSmoothness => CameraManager?.itemDragPanSmoothness ?? Camera_Manager.DefaultItemDragPanSmoothness;

    // A board without a camera, as in a test of its parts, has nothing to pan.
    CameraRig? Rig => rig ??= Camera_Manager.RigOf(logic);

    CommandHandleInput Gesture => logic.gridInteraction.cmdInput;

    protected override void OnCreate()
    {
        logic = GameLogicManager.instance ?? SceneManager.Current.RequireTagged<GameLogicManager>(GameLogicManager.Tag);
    }

    protected override void OnStart()
    {
        EnableCameraMovement(true);
        Rig?.UsesDeadZone = false;
    }

    protected override void OnEnable()
    {
        Pointer.FingerDown += OnPointerDown;
        Pointer.FingerUp += OnPointerUp;
        Pointer.FingerUpdated += OnDrag;
    }

    protected override void OnDisable()
    {
        Pointer.FingerDown -= OnPointerDown;
        Pointer.FingerUp -= OnPointerUp;
        Pointer.FingerUpdated -= OnDrag;
    }

    protected override void OnUpdate()
    {
        // The wheel zooms on the desktop even when no finger has switched the camera on.
        if (Pointer.Wheel != 0 && !preventAllInputFunctionalities)
            EnableCameraMovement(true);
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            wasPaused = true;
            return;
        }
        if (!wasPaused)
            return;

        wasPaused = false;
        Pointer.ForgetFingers();
        ResetInput();
    }

    /// <summary>Lets the player pan and zoom, or stops them.</summary>
    public void EnableCameraMovement(bool enable)
    {
        if (preventAllInputFunctionalities)
            return;

        if (enable)
        {
            Stop(ref cameraRelease);
            Rig?.Smoothness = DragPanSmoothness;
        }
        Rig?.Gestures.IsEnabled = enable;
    }

    public void EnableBoundaries(bool enable)
    {
        if (!preventAllInputFunctionalities)
            Rig?.UsesLimits = enable;
    }

    /// <summary>Takes the camera and the board from the player while a sequence plays, and gives them back.</summary>
    public void LockInputsForAnimation(bool animate)
    {
        if (animate)
        {
            EnableCameraMovement(false);
            EnableBoundaries(false);
            preventAllInputFunctionalities = true;
            return;
        }

        preventAllInputFunctionalities = false;
        EnableCameraMovement(true);
        EnableBoundaries(true);
    }

    /// <summary>Ends the gesture where it stands and forgets every finger.</summary>
    public void ResetInput()
    {
        if (Gesture.IsRunning)
        {
            Gesture.inputEvent.onReleasedScreenPos = Gesture.currentPosition;
            Gesture.inputEvent.endedAt = Time.Now;
            Gesture.currentState = InputEvent.State.RELEASED;
            Gesture.Trigger(EventState.COMPLETED);
        }

        EnableCameraMovement(false);
        Rig?.Subject = null;
        _lastInputEvent = null;
        activeFingers = 0;
        Rig?.Smoothness = DragPanSmoothness;
        ResetValidFingers();
        ResetFingersDragged();
    }

    /// <summary>The camera stops following an entity whose selection has ended.</summary>
    public void CheckDiselectedItem(Entity entity) => TryRemoveCameraTarget(entity.thisTransform);

    public void SetCameraMobile()
    {
        Rig?.Gestures.UsesMouse = false;
        Rig?.Gestures.UsesTouch = true;
    }

    public void SetCameraDesktop()
    {
        Rig?.Gestures.UsesTouch = false;
        Rig?.Gestures.UsesMouse = true;
        Rig?.Gestures.WheelZoomSpeed = -30;
    }

    void OnPointerDown(Finger finger)
    {
        if (IsOverScreenInterface(finger))
            return;

        triggerWorldUI = true;
        if (finger.StartedOverWorldControl)
        {
            var underButton = new InputEvent(logic, layerMask, finger.Position, null);
            if (underButton.actor is null)
                return;
            triggerWorldUI = false;
        }

        // A lesson's box leaves the board in sight, dimmed, but nothing there is to be moved while it is read.
        if (preventAllInputFunctionalities || logic.ui_Manager?.message_Gui is { IsOpen: true })
            return;

        StopCameraInertia();
        Rig?.Gestures.LastPanDelta = Vector2.Zero;
        CloseQuestPanels();

        if (activeFingers >= 2)
            return;
        activeFingers++;
        AddValidFinger(finger.Index);

        if (activeFingers == 2)
        {
            _lastInputEvent?.hasMovedCamera = true;
            TryRemoveCameraTarget(selectedItem);
            LetFingersMoveTheCamera();
            return;
        }

        PressBoard(finger);
    }

    void PressBoard(Finger finger)
    {
        var press = new InputEvent(logic, layerMask, finger.Position, _lastInputEvent);
        premiumLand = press.premiumLand;

        switch (press.primary)
        {
            case InputEvent.Target.UNLOCK_EVENT_TOWER:
                press.actor?.abilities?.Find<Entities.Abilities.AbilityEventTower>()?.Unlock();
                return;
            case InputEvent.Target.UNLOCK_LAND:
                if (press.unlockLand_Manager is { } panel)
                    panel.UnlockLand();
                else
                    press.unlockPremiumLand_Manager?.UnlockEffectPremiumLand();
                return;
        }

        Gesture.Run(press, InputEvent.State.PRESSED, finger.Position);

        if (press.actor is not null || press.item is { IsAlive: true })
        {
            selectedItem = (press.actor ?? (Entity)press.item!).thisTransform;
            premiumLand = null;
            // The board does not pan under a pressed entity.
            EnableCameraMovement(false);
        }
        else
            selectedItem = null;

        _lastInputEvent = press;
    }

    void OnDrag(Finger finger)
    {
        if (IsOverScreenInterface(finger) || !IsValidFinger(finger.Index))
            return;

        if (IsFingerDragged(finger.Index))
        {
            DragUpdate(finger);
            return;
        }

        if (finger.ScaledDistance > DragDistance)
        {
            SetFingerDragged(finger.Index);
            BeginDrag();
        }
    }

    void BeginDrag()
    {
        if (preventAllInputFunctionalities || activeFingers == 0)
            return;

        if (selectedItem.Exists() && activeFingers == 1)
            FollowSelectedEntity();
        else
        {
            _lastInputEvent?.hasMovedCamera = true;
            TryRemoveCameraTarget(selectedItem);
            LetFingersMoveTheCamera();
        }
        premiumLand = null;
    }

    void DragUpdate(Finger finger)
    {
        if (activeFingers != 1 || preventAllInputFunctionalities || !Gesture.IsRunning)
            return;

        Gesture.inputEvent.onDraggedScreenPos = finger.Position;
        Gesture.currentState = InputEvent.State.DRAGGED;
        Gesture.currentPosition = finger.Position;
        Gesture.Trigger(EventState.UPDATED);
    }

    void OnPointerUp(Finger finger)
    {
        if (
            IsOverScreenInterface(finger)
            || !IsValidFinger(finger.Index)
            || preventAllInputFunctionalities
            || activeFingers == 0
        )
            return;

        if (
            activeFingers == 1
            && !selectedItem.Exists()
            && IsFingerDragged(finger.Index)
            && Rig?.Gestures.IsPanning == true
        )
            StartCameraInertia();

        activeFingers--;
        RemoveFingerDragged(finger.Index);
        RemoveValidFinger(finger.Index);

        if (activeFingers == 0)
        {
            ReleaseBoard(finger);
            return;
        }

        if (selectedItem.Exists())
            FollowSelectedEntity();
    }

    void ReleaseBoard(Finger finger)
    {
        if (Gesture.IsRunning)
        {
            Gesture.inputEvent.onReleasedScreenPos = finger.Position;
            Gesture.inputEvent.endedAt = Time.Now;
            Gesture.currentState = InputEvent.State.RELEASED;
            Gesture.currentPosition = finger.Position;
            Gesture.Trigger(EventState.COMPLETED);
        }

        OpenPendingPremiumLand();
        TryRemoveCameraTarget(selectedItem);

        if (Node.IsActiveInHierarchy)
            Restart(ref cameraRelease, DelayDisableCamera());
        else
            EnableCameraMovement(false);
    }

    void OpenPendingPremiumLand()
    {
        if (premiumLand is not null && PremiumGround.TypeOf(premiumLand.Name) is { } premiumLandType)
            logic.ui_Manager?.premiumLand_Gui?.OpenPremiumLandGui(premiumLandType);
    }

    // A press on the board puts the quest panels away.
    void CloseQuestPanels()
    {
        if (logic.ui_Manager?.quests_Gui is not { } quests)
            return;
        if (quests.questInfoPanel is { IsActive: true })
            quests.SetQuestInfoPanel(false);
        if (quests.winConditionPanel is { IsActive: true })
            quests.SetStateWinCondition(false);
    }

    Routine? cameraRelease;

    IEnumerator<Wait> DelayDisableCamera()
    {
        Rig?.Smoothness = DragPanSmoothnessOnRelease;
        yield return Wait.Seconds(CameraSwitchOffSeconds);
        EnableCameraMovement(false);
    }

    void FollowSelectedEntity()
    {
        EnableCameraMovement(false);
        Rig?.UsesDeadZone = true;
        Rig?.Subject = selectedItem;
        Rig?.Smoothness = ItemDragPanSmoothness;
    }

    void LetFingersMoveTheCamera()
    {
        EnableCameraMovement(true);
        Rig?.UsesDeadZone = false;
        Rig?.Gestures.AllowsPan = true;
        Rig?.Gestures.ZoomsTowardsPointer = true;
    }

    // A flick of the board coasts on, slowing down.
    void StartCameraInertia()
    {
        if (Rig is not { } cameraRig)
            return;

        var settings = logic.animationManager.otherAnimations;
        var lastPan = cameraRig.Gestures.LastPanDelta;
        var direction = lastPan.LengthSquared() > 0 ? Vector2.Normalize(lastPan) : Vector2.Zero;
        var magnitude = Math.Min(lastPan.Length() * settings.cameraInertiaStrength, settings.maxCameraPanMagnitude);
        var duration =
            settings.cameraInertiaSpeed > 0
                ? Math.Clamp(magnitude / settings.cameraInertiaSpeed, 0, settings.maxCameraInertiaDuration)
                : 0;

        StopCameraInertia();
        var gestures = cameraRig.Gestures;
        cameraInertiaTween = Tween
            .Value(magnitude, 0, duration, current => gestures.Glide(direction * current))
            .With(settings.cameraInertiaEase)
            .For(this)
            .OnComplete(() => cameraInertiaTween = default);
    }

    void StopCameraInertia()
    {
        cameraInertiaTween.Stop();
        cameraInertiaTween = default;
    }

    void TryRemoveCameraTarget(Node? target)
    {
        if (target is not null)
            Rig?.StopFollowing(target);
    }

    static bool IsOverScreenInterface(Finger finger) => finger.StartedOverInterface && !finger.StartedOverWorldControl;
}
