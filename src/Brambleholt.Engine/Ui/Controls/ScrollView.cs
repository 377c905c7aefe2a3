namespace Brambleholt.Engine.Ui.Controls;

/// <summary>A clipped window on content that is dragged, flung and wheeled along one axis.</summary>
public class ScrollView : Control
{
    const float WheelStep = 160;
    const float RestSpeed = 5;
    const float RestDistance = 0.1f;

    // Rates of exponential decay, per second.
    const float Friction = 2.5f;
    const float Springiness = 12;
    const float BrakingPastEnd = 25;
    const float SpeedSampling = 20;

    // How much of a pull past an end the content follows at first.
    const float Give = 0.55f;

    readonly int axis;
    (float Pointer, float Offset)? grip;
    Vector2 reportedPosition;
    float speed;

    /// <summary>The content starts at the left or the top, and is as broad as the viewport: give it its length.</summary>
    public ScrollView(Axis axis = Axis.Horizontal)
    {
        this.axis = (int)axis;
        ShowsFeedback = false;
        Content = new UiRect("Content").Anchored(axis == Axis.Horizontal ? Anchor.LeftEdge : Anchor.TopEdge).Sized(0);
        Viewport = new UiRect("Viewport").Stretched().Clipped().With(Content);
        Node.AddChild(Viewport);
    }

    /// <summary>Raised late in each frame in which the content moved, whoever moved it.</summary>
    public event Action? Scrolled;

    public event Action? DragStarted;
    public event Action? DragEnded;

    public UiRect Viewport { get; }
    public UiRect Content { get; }
    public ScrollLimit Limit { get; set; }

    /// <summary>A bar that shows and sets <see cref="Fraction"/>.</summary>
    public ScrollBar? Bar
    {
        get;
        set
        {
            field?.View = null;
            field = value;
            value?.View = this;
        }
    }

    /// <summary>From 0, with the content's left or bottom end in view, to 1 at its right or top end.</summary>
    public float Fraction
    {
        get => Range is var (low, high) && high > low ? (high - Offset) / (high - low) : axis;
        set
        {
            StopCoasting();
            Offset = float.Lerp(Range.High, Range.Low, value);
        }
    }

    protected internal override bool TakesDrags => true;

    float Offset
    {
        get => Content.LocalPosition[axis];
        set => Content.LocalPosition = Content.LocalPosition.WithElement(axis, value);
    }

    float ViewLength => Viewport.Size[axis];
    float ContentLength => Content.Size[axis] * Math.Abs(Content.LocalScale[axis]);

    // The offsets between which the content covers the viewport. Content too short for that is aligned by its pivot.
    (float Low, float High) Range
    {
        get
        {
            var length = Math.Max(ContentLength, ViewLength);
            var high = Viewport.Bounds.Min[axis] + length * Content.Pivot[axis];
            return (high - (length - ViewLength), high);
        }
    }

    /// <summary>Adds children to the content.</summary>
    public ScrollView Holding(params ReadOnlySpan<Node> children)
    {
        Content.With(children);
        return this;
    }

    public void StopCoasting() => speed = 0;

    protected internal override void OnPress(Vector2 point) => StopCoasting();

    protected internal override void OnDragStart(Vector2 point)
    {
        StopCoasting();
        grip = (AlongViewport(point), Offset);
        Raise(DragStarted);
    }

    protected internal override void OnDrag(Vector2 point)
    {
        if (grip is not var (pointer, offset))
            return;
        var before = Offset;
        var wanted = offset + AlongViewport(point) - pointer;
        Offset = Limit == ScrollLimit.Elastic ? Stretched(wanted) : Limited(wanted);
        if (Time.Delta > 0)
            speed = float.Lerp((Offset - before) / Time.Delta, speed, Decay(SpeedSampling));
    }

    protected internal override void OnDragEnd()
    {
        grip = null;
        Raise(DragEnded);
    }

    protected internal override bool OnWheel(float notches)
    {
        // Rolling the wheel away goes back towards the left end, or the top.
        var step = notches * WheelStep * (axis == (int)Axis.Horizontal ? 1 : -1);
        StopCoasting();
        Offset = Math.Clamp(Offset + step, Range.Low, Range.High);
        return true;
    }

    protected internal override void OnLateUpdate()
    {
        if (grip is null)
            Coast();
        Bar?.Follow(Fraction, ViewLength / Math.Max(ContentLength, 1));

        if (Content.LocalPosition == reportedPosition)
            return;
        Raise(Scrolled);
        reportedPosition = Content.LocalPosition;
    }

    protected override void OnDisable() => StopCoasting();

    static float Decay(float rate) => MathF.Exp(-rate * Time.Delta);

    float AlongViewport(Vector2 point) => (point - Viewport.LocalPosition)[axis] / Viewport.LocalScale[axis];

    float Limited(float offset) =>
        Limit == ScrollLimit.Unrestricted ? offset : Math.Clamp(offset, Range.Low, Range.High);

    // The further the pull past an end, the less the content follows, and never by a whole viewport.
    float Stretched(float offset)
    {
        var end = Limited(offset);
        var pull = (offset - end) * Give;
        return end + pull / (1 + Math.Abs(pull) / Math.Max(ViewLength, 1));
    }

    void Coast()
    {
        var offset = Offset + speed * Time.Delta;
        var end = Limited(offset);
        var overshoot = Limit == ScrollLimit.Elastic ? (offset - end) * Decay(Springiness) : 0;

        speed *= Decay(offset == end ? Friction : BrakingPastEnd);
        if (Math.Abs(speed) < RestSpeed)
            StopCoasting();
        Offset = Math.Abs(overshoot) < RestDistance ? end : end + overshoot;
    }
}
