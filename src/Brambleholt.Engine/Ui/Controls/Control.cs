namespace Brambleholt.Engine.Ui.Controls;

/// <summary>
/// Something that answers the pointer within its rectangle and on the graphics under it. A disabled control is passed
/// over; one that is not interactable takes the press and does nothing with it.
/// </summary>
public abstract class Control : Widget
{
    const float HoverScale = 1.03f;
    const float PressScale = 0.95f;
    const float SwellSeconds = 0.08f;

    static readonly Color PressTint = new(0.88f, 0.88f, 0.88f);

    (float From, float To, float Since) swell = (1, 1, 0);

    /// <summary>A finger went down on this control, interactable or not, and on none inside it.</summary>
    public event Action? Pressed;

    public bool IsInteractable { get; set; } = true;

    /// <summary>Shown and interactable, and so are all the canvas groups above it.</summary>
    public bool IsUsable => IsInteractable && IsShown && !CanvasGroup.Locks(Node);

    /// <summary>The middle of the control in screen pixels.</summary>
    public Vector2 ScreenCenter => Node.WorldToScreen(Rect.WorldBounds.Center);

    /// <summary>Usable, and its middle is in the picture, neither covered nor clipped away.</summary>
    public bool CanBeTapped => IsUsable && HitTest.ControlAt(ScreenCenter) == this;

    /// <summary>Whether hovering, pressing and being locked show. Off for backdrops and the like.</summary>
    public bool ShowsFeedback { get; set; } = true;

    /// <summary>What the control is tinted with while it is not interactable.</summary>
    public Color LockedTint { get; set; } = new(0.72f, 0.72f, 0.72f);

    /// <summary>The picture on the control's own node. It shows nothing until it is given a sprite.</summary>
    public Image Image => Node.Get<Image>() ?? Node.Add(new Image());

    public bool IsHovered
    {
        get;
        internal set
        {
            field = value;
            AimSwell();
        }
    }

    public bool IsPressed
    {
        get;
        internal set
        {
            field = value;
            AimSwell();
        }
    }

    // Feedback is applied while drawing, so that it never fights the game's own tweens of scale and colour.
    internal float Swell => float.Lerp(swell.From, swell.To, Math.Min(1, (Time.Now - swell.Since) / SwellSeconds));

    internal Color FeedbackTint =>
        !IsInteractable ? LockedTint
        : IsPressed ? PressTint
        : Color.White;

    /// <summary>Whether a finger that starts to move on this control, or on one inside it, drags it.</summary>
    protected internal virtual bool TakesDrags => false;

    // Points are in the control's own space.
    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>The finger lifted on the control that it went down on, without having dragged anything.</summary>
    protected internal virtual void OnTap() { }

    protected internal virtual void OnDragStart(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    protected internal virtual void OnDragEnd() { }

    /// <summary>Answers true when the control had a use for the wheel.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    internal void RaisePressed() => Raise(Pressed);

    protected static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run(listener);
    }

    protected static void Raise<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run(value, listener);
    }

    void AimSwell()
    {
        var goal =
            IsPressed ? PressScale
            : IsHovered ? HoverScale
            : 1;
        swell = (Swell, goal, Time.Now);
    }
}
