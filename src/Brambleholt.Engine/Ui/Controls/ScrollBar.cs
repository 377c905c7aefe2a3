namespace Brambleholt.Engine.Ui.Controls;

/// <summary>A track with a handle that shows where a <see cref="ScrollView"/> stands, and moves it.</summary>
public class ScrollBar : Control
{
    const float ShortestHandle = 0.1f;

    readonly int axis;
    readonly UiRect handle;
    float fraction;
    float handleLength = ShortestHandle;
    float heldAt;

    public ScrollBar(Axis axis, Widget handle)
    {
        this.axis = (int)axis;
        this.handle = handle.Stretched().Rect;
        ShowsFeedback = false;
        Node.AddChild(handle);
        PlaceHandle();
    }

    /// <summary>From 0 at the left or the bottom to 1 at the right or the top.</summary>
    public float Value
    {
        get => fraction;
        set
        {
            Follow(value, handleLength);
            View?.Fraction = fraction;
        }
    }

    protected internal override bool TakesDrags => true;

    internal ScrollView? View { get; set; }

    float Travel => 1 - handleLength;

    internal void Follow(float position, float visiblePart)
    {
        (fraction, handleLength) = (Math.Clamp(position, 0, 1), Math.Clamp(visiblePart, ShortestHandle, 1));
        PlaceHandle();
    }

    protected internal override void OnPress(Vector2 point)
    {
        // The handle is held where it was taken; a press beside it fetches it by its middle.
        heldAt = AlongTrack(point) - fraction * Travel;
        if (heldAt < 0 || heldAt > handleLength)
            heldAt = handleLength / 2;
        OnDrag(point);
    }

    protected internal override void OnDrag(Vector2 point)
    {
        if (Travel > 0)
            Value = (AlongTrack(point) - heldAt) / Travel;
    }

    float AlongTrack(Vector2 point) => ((point - Rect.Bounds.Min) / Rect.Size)[axis];

    void PlaceHandle()
    {
        handle.AnchorMin = Vector2.Zero.WithElement(axis, fraction * Travel);
        handle.AnchorMax = Vector2.One.WithElement(axis, fraction * Travel + handleLength);
    }
}
