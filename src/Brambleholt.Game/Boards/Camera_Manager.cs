namespace Brambleholt.Game.Boards;

/// <summary>
/// Keeps the camera over the board and knows where creatures may walk. Authored rectangles may shut off part of the
/// board, and the player may lock the camera where it is.
/// </summary>
public sealed partial class Camera_Manager : Component
{
    public const string HeavyBoundariesTag = "HeavyBoundaries";

    public CustomOffset cameraCenterOffsetFromLand = new();
    public CustomOffset cameraCenterOffsetFromLand_Camp = new();
    public CustomOffset actorMovementOffsetFromLand = new();
    public CustomOffset actorMovementOffsetFromLand_Camp = new();

    public const float DefaultDragPanSmoothness = 0.01f;
    public const float DefaultDragPanSmoothnessOnRelease = 0.035f;
    public const float DefaultItemDragPanSmoothness = 0.15f;

    /// <summary>Seconds by which the camera trails a pan of the board.</summary>
    public float dragPanSmoothness = DefaultDragPanSmoothness;

    /// <summary>Seconds by which it trails once the finger has lifted.</summary>
    public float dragPanSmoothnessOnRelease = DefaultDragPanSmoothnessOnRelease;

    /// <summary>Seconds by which it trails a dragged item or creature.</summary>
    public float itemDragPanSmoothness = DefaultItemDragPanSmoothness;

    public HeavyBoundaries[] heavyBoundaries = [];
    public int currentHeavyBoundaryIndex = -1;

    /// <summary>How far the camera's centre may go.</summary>
    public Vector3 minPoint;

    public Vector3 maxPoint;

    /// <summary>The limits of the view's edges for the present view size.</summary>
    public Vector3 tempMinPoint;

    public Vector3 tempMaxPoint;

    /// <summary>Where creatures may walk.</summary>
    public Vector2 minMovementPoint;

    public Vector2 maxMovementPoint;

    /// <summary>How far inside a rectangle's edge creatures stop.</summary>
    public Vector2 actorMovementOffsetFromHeavyBoundaries = new(1, 1);

    GameLogicManager logic = null!;
    CameraRig? rig;

    /// <summary>The picture's shape and the camera's size when the limits were last worked out.</summary>
    float boundedAspect;

    float boundedSize;

    /// <summary>Added to the corners of the board's land.</summary>
    public sealed class CustomOffset
    {
        public Vector2 minOffset { get; set; }
        public Vector2 maxOffset { get; set; }
    }

    protected override void OnCreate()
    {
        logic = GameLogicManager.instance ?? SceneManager.Current.RequireTagged<GameLogicManager>(GameLogicManager.Tag);
        SearchForHeavyBoundaries();
    }

    // A scene without a board, such as the map, leaves the camera and the creatures' area as the scene set them.
    protected override void OnStart()
    {
        if (!logic.gridStateManager.Exists() || !logic.gridDataManager.Exists())
            return;
        SetMinMaxPoints();
        UpdateBoundaries();
    }

    protected override void OnUpdate()
    {
        // The view's size is the limits' margin: a zoom by the fingers, by a lesson or by a restored view, or a window
        // of another shape changes it.
        var reshaped = Screen.Current.Aspect != boundedAspect || ViewSize != boundedSize;
        if ((Rig?.Gestures.IsZooming == true || reshaped) && logic.gridDataManager.Exists())
            UpdateBoundaries();
    }

    float ViewSize => logic.mainCamera.OrNull()?.Size ?? 0;

    // A board without a camera, as in a test of its parts, has nothing to steer.
    CameraRig? Rig => rig ??= RigOf(logic);

    /// <summary>What steers the board's camera: the rig on the main camera, which gets one if it has none.</summary>
    public static CameraRig? RigOf(GameLogicManager? logic)
    {
        if ((logic?.mainCamera.OrNull() ?? Camera.Main) is not { } camera)
            return null;
        return camera.Node.Get<CameraRig>() ?? camera.Node.Add(new CameraRig(camera));
    }

    public void SetMinMaxPoints()
    {
        var (camera, movement) = logic.isAtCamp
            ? (cameraCenterOffsetFromLand_Camp, actorMovementOffsetFromLand_Camp)
            : (cameraCenterOffsetFromLand, actorMovementOffsetFromLand);
        var board = logic.gridStateManager;

        minPoint = new(board.minLandPoints + camera.minOffset, 0);
        maxPoint = new(board.maxLandPoints + camera.maxOffset, 0);
        minMovementPoint = board.minLandPoints + movement.minOffset;
        maxMovementPoint = board.maxLandPoints + movement.maxOffset;
    }

    /// <summary>The camera's centre may reach the range, so the view's edges may go half a view further.</summary>
    public void UpdateBoundaries()
    {
        boundedAspect = Screen.Current.Aspect;
        boundedSize = ViewSize;
        var view = logic.gridDataManager.GetCameraBounds();
        var extents = new Vector3(view.Size / 2, 0);
        tempMinPoint = minPoint - extents;
        tempMaxPoint = maxPoint + extents;

        if (GetCurrentHeavyBoundaries() is { } rectangle)
        {
            rectangle.ClampX(ref tempMaxPoint.X);
            rectangle.ClampX(ref tempMinPoint.X);
            rectangle.ClampY(ref tempMaxPoint.Y);
            rectangle.ClampY(ref tempMinPoint.Y);
        }

        Rig?.Limits = new Box(new(tempMinPoint.X, tempMinPoint.Y), new(tempMaxPoint.X, tempMaxPoint.Y));
    }

    /// <summary>The area creatures may walk in, kept clear of the edges of the active rectangle.</summary>
    public void UpdateInertiaBorders()
    {
        var board = logic.gridStateManager;
        maxMovementPoint = board.maxLandPoints + actorMovementOffsetFromLand.maxOffset;
        minMovementPoint = board.minLandPoints + actorMovementOffsetFromLand.minOffset;

        if (GetCurrentHeavyBoundaries() is { } rectangle)
        {
            var inward = actorMovementOffsetFromHeavyBoundaries;
            if (rectangle.ClampX(ref maxMovementPoint.X))
                maxMovementPoint.X -= inward.X;
            if (rectangle.ClampX(ref minMovementPoint.X))
                minMovementPoint.X += inward.X;
            if (rectangle.ClampY(ref maxMovementPoint.Y))
                maxMovementPoint.Y -= inward.Y;
            if (rectangle.ClampY(ref minMovementPoint.Y))
                minMovementPoint.Y += inward.Y;
        }

        logic.CheckActorForInertiaBorders();
    }

    public void UseHeavyBoundary(int index)
    {
        for (var i = 0; i < heavyBoundaries.Length; i++)
        {
            var isChosen = i == index;
            heavyBoundaries[i].gameObject.IsActive = isChosen;
            if (!isChosen)
                continue;

            currentHeavyBoundaryIndex = i;
            UpdateBoundaries();
            UpdateInertiaBorders();
        }
    }

    public HeavyBoundaries? GetCurrentHeavyBoundaries() =>
        currentHeavyBoundaryIndex >= 0 && currentHeavyBoundaryIndex < heavyBoundaries.Length
            ? heavyBoundaries[currentHeavyBoundaryIndex]
            : null;

    public void ToggleCameraLock()
    {
        if (Prefs_Settings.LoadCameraLockedState())
            UnlockCamera();
        else
            LockCamera();
    }

    /// <summary>The camera stays where it is, whatever the fingers do.</summary>
    public void LockCamera()
    {
        Rig?.CanTravel = false;
        Rig?.Gestures.ZoomsTowardsPointer = false;
        Rig?.UsesLimits = false;
        Prefs_Settings.SaveCameraLockedState(true);
    }

    public void UnlockCamera()
    {
        logic.inputHandler.ResetInput();
        Rig?.CanTravel = true;
        Rig?.Gestures.ZoomsTowardsPointer = true;
        Rig?.UsesLimits = true;
        Prefs_Settings.SaveCameraLockedState(false);
    }

    /// <summary>Puts the camera at a place and a size at once, as when a saved view is restored.</summary>
    public void SetCamera(Vector3 position, float size)
    {
        Rig?.JumpTo(new(position.X, position.Y));
        Rig?.SetSize(size);
    }

    void SearchForHeavyBoundaries()
    {
        if (SceneManager.Current.FindTagged(HeavyBoundariesTag) is not { } holder)
            return;

        heavyBoundaries = [.. holder.Children.Select(HeavyBoundaries.ReadFrom)];
        if (heavyBoundaries.Length == 0)
            return;

        currentHeavyBoundaryIndex = 0;
        heavyBoundaries[0].gameObject.IsActive = true;
    }
}
