namespace Brambleholt.Engine.Ui.Routing;

/// <summary>Turns fingers and the wheel into hovering, presses, taps and drags on controls.</summary>
sealed class PointerRouter : IPointerReceiver
{
    /// <summary>How far a finger may stray, in 160ths of an inch, before a press becomes a drag.</summary>
    const float DragThreshold = 10;

    /// <summary>
    /// A pointer that rests looks again at what lies under it only every so many frames. Finding that out walks every
    /// canvas, which at a full camp costs a good share of a frame; a button that comes to lie under a still pointer
    /// swells a few frames later, too soon for anyone to tell.
    /// </summary>
    const int FramesBetweenStillHovers = 6;

    readonly Dictionary<Finger, Gesture> gestures = [];
    Control? hovered;
    Vector2? hoveredAt;
    int stillFrames;

    public bool Press(Finger finger)
    {
        var hit = HitTest.At(finger.Position);
        var control = HitTest.ControlOver(hit);
        if (control is not TextField)
            TextField.Focused?.Blur();
        if (hit is null)
            return false;

        finger.StartedOverWorldControl = hit.GetInParents<ScreenCanvas>() is null;
        // A control follows one finger at a time, so two fingers cannot click a button twice.
        if (control is { IsPressed: false })
            Begin(finger, control);
        return true;
    }

    public void Hold(Finger finger)
    {
        if (!gestures.TryGetValue(finger, out var gesture))
            return;

        if (gesture.IsDragging)
            Drag(finger, gesture.Control);
        else if (finger.ScaledDistance > DragThreshold && DraggableOver(gesture.Control) is { } dragged)
            StartDrag(finger, gesture.Control, dragged);
    }

    public void Release(Finger finger)
    {
        var isTap = gestures.TryGetValue(finger, out var gesture) && !gesture.IsDragging;
        Cancel(finger);
        if (isTap && gesture.Control.IsUsable && HitTest.ControlAt(finger.Position) == gesture.Control)
            Guard.Run(gesture.Control, static control => control.OnTap());
    }

    public void Cancel(Finger finger)
    {
        if (!gestures.Remove(finger, out var gesture))
            return;
        gesture.Control.IsPressed = false;
        if (gesture.IsDragging && gesture.Control.Exists())
            gesture.Control.OnDragEnd();
    }

    public void Hover(Vector2? position)
    {
        if (position == hoveredAt && ++stillFrames < FramesBetweenStillHovers)
            return;
        (hoveredAt, stillFrames) = (position, 0);
        var control = position is { } point && HitTest.ControlAt(point) is { IsUsable: true } found ? found : null;
        if (control == hovered)
            return;
        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }

    public bool Scroll(Vector2 position, float notches)
    {
        var hit = HitTest.At(position);
        for (var control = HitTest.ControlOver(hit); control is not null; control = Outer(control))
            if (control.IsUsable && control.OnWheel(notches))
                return true;
        return hit?.GetInParents<ScreenCanvas>() is not null;
    }

    static Control? Outer(Control control) => HitTest.ControlOver(control.Node.Parent);

    static Control? DraggableOver(Control? control) =>
        control is null or { TakesDrags: true, IsUsable: true } ? control : DraggableOver(Outer(control));

    static bool TryLocate(Control control, Vector2 screenPosition, out Vector2 point) =>
        control.Node.TryToLocal(control.Node.ScreenToWorld(screenPosition), out point);

    void Begin(Finger finger, Control control)
    {
        gestures[finger] = new(control, IsDragging: false);
        control.RaisePressed();
        if (!control.IsUsable || !TryLocate(control, finger.Position, out var point))
            return;

        control.IsPressed = true;
        control.OnPress(point);
        // A finger on a row that is still coasting catches it, also where it lands on one of the row's buttons.
        control.Node.GetInParents<ScrollView>()?.StopCoasting();
    }

    void StartDrag(Finger finger, Control pressed, Control dragged)
    {
        if (dragged != pressed && dragged.IsPressed || !TryLocate(dragged, finger.StartPosition, out var start))
            return;

        pressed.IsPressed = false;
        dragged.IsPressed = true;
        gestures[finger] = new(dragged, IsDragging: true);
        dragged.OnDragStart(start);
        Drag(finger, dragged);
    }

    void Drag(Finger finger, Control dragged)
    {
        if (dragged.IsUsable && TryLocate(dragged, finger.Position, out var point))
            dragged.OnDrag(point);
        else
            Cancel(finger);
    }

    readonly record struct Gesture(Control Control, bool IsDragging);
}
