namespace Brambleholt.Engine.Cameras;

/// <summary>Turns drags, pinches and the wheel into the pan and zoom of a <see cref="CameraRig"/>.</summary>
public sealed class PanAndZoom(Camera camera)
{
    const float BeatsPerSecond = 60;
    const float PanAveraging = 0.03f;
    const float WheelLag = 0.07f;
    const float Negligible = 1e-4f;

    Vector2 panLeft;
    float zoomLeft;
    Vector2 zoomFocus;

    /// <summary>Switching it off also drops whatever pan or zoom is under way.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (value)
                return;

            DropPan();
            DropZoom();
        }
    } = true;

    public bool AllowsPan { get; set; } = true;

    /// <summary>Whether the point under the mouse, or between the fingers, stays put while zooming.</summary>
    public bool ZoomsTowardsPointer { get; set; } = true;

    public bool UsesMouse { get; set; } = true;
    public bool UsesTouch { get; set; } = true;

    /// <summary>The percentage by which a notch away from the player changes the area in view.</summary>
    public float WheelZoomSpeed { get; set; } = -30;

    public float MinSize { get; set; } = 1.5f;
    public float MaxSize { get; set; } = 6;

    /// <summary>Whether a finger held the view in the last frame.</summary>
    public bool IsPanning { get; private set; }

    /// <summary>Whether a gesture changed the camera's size in the last frame.</summary>
    public bool IsZooming { get; private set; }

    /// <summary>How fast the view was last being panned, in world units per sixtieth of a second.</summary>
    public Vector2 LastPanDelta { get; set; }

    float UnitsPerPixel => camera.View.Size.Y / Screen.Current.Size.Y;

    /// <summary>Pans on for this frame, at a pace given like <see cref="LastPanDelta"/>.</summary>
    public void Glide(Vector2 pace)
    {
        if (IsEnabled)
            panLeft += pace * BeatsPerSecond * Time.Delta;
    }

    internal void DropPan() => (panLeft, IsPanning) = (Vector2.Zero, false);

    internal void DropZoom() => zoomLeft = 0;

    /// <summary>Reads the drag, and gives this frame's share of the way that is left to pan.</summary>
    internal Vector2 Pan(float share)
    {
        var (first, second) = FingersOnTheWorld();
        IsPanning = AllowsPan && first is not null;
        if (AllowsPan && first is not null)
            Drag((first.Delta + (second ?? first).Delta) / 2);

        var step = panLeft.Length() < Negligible ? panLeft : panLeft * share;
        panLeft -= step;
        return step;
    }

    /// <summary>Resizes the camera, and gives the move that keeps the focus in its place.</summary>
    internal Vector2 Zoom(float largest)
    {
        var step = ReadPinch() + ReadWheel();
        var before = camera.Size;

        // A size that a cinematic left out of range is not snapped back, only kept from going further out.
        var (low, high) = (Math.Min(MinSize, before), Math.Max(Math.Min(MaxSize, largest), before));
        var after = Math.Clamp(before * MathF.Exp(step), low, high);
        IsZooming = after != before;
        if (!IsZooming)
            return Vector2.Zero;

        var fromCentre = (zoomFocus - Screen.Current.Size / 2) * UnitsPerPixel;
        camera.Size = after;
        return ZoomsTowardsPointer ? fromCentre * (1 - after / before) : Vector2.Zero;
    }

    void Drag(Vector2 pixels)
    {
        var way = -pixels * UnitsPerPixel;
        panLeft += way;

        // Pointers report at their own rate, so a single frame says little about the speed of a fling.
        if (Time.Delta > 0)
            LastPanDelta = Vector2.Lerp(
                LastPanDelta,
                way / (Time.Delta * BeatsPerSecond),
                Smoothing.ShareOfGap(PanAveraging)
            );
    }

    // Zooms are logarithms of a size factor, so that they add up.
    float ReadPinch()
    {
        if (FingersOnTheWorld() is not ({ } first, { } second))
            return 0;

        zoomFocus = (first.PreviousPosition + second.PreviousPosition) / 2;
        var before = Vector2.Distance(first.PreviousPosition, second.PreviousPosition);
        var now = Vector2.Distance(first.Position, second.Position);
        return before > 0 && now > 0 ? MathF.Log(before / now) : 0;
    }

    float ReadWheel()
    {
        if (IsEnabled && UsesMouse && Pointer.Wheel != 0 && Pointer.MousePosition is { } mouse)
        {
            zoomFocus = mouse;
            zoomLeft += Pointer.Wheel * MathF.Log(1 + WheelZoomSpeed / 100) / 2;
        }

        var step = Math.Abs(zoomLeft) < Negligible ? zoomLeft : zoomLeft * Smoothing.ShareOfGap(WheelLag);
        zoomLeft -= step;
        return step;
    }

    (Finger? First, Finger? Second) FingersOnTheWorld()
    {
        Finger? first = null;
        var fingers = Pointer.Fingers;
        for (var i = 0; IsEnabled && i < fingers.Count; i++)
        {
            var finger = fingers[i];
            if (finger.StartedOverInterface || !(finger.IsMouse ? UsesMouse : UsesTouch))
                continue;
            if (first is not null)
                return (first, finger);
            first = finger;
        }
        return (first, null);
    }
}
