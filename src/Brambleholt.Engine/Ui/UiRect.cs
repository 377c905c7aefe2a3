namespace Brambleholt.Engine.Ui;

/// <summary>
/// A node with a rectangle that is laid out against its parent's. Its origin is its pivot, and y is up.
/// </summary>
public class UiRect(string name = "") : Node(name)
{
    static readonly Vector2 Middle = new(0.5f);

    // Where the anchors put the pivot in the parent's space before the anchored position is added.
    Vector2 origin;

    // Kept so that an anchored position reads back exactly, until something moves the node by other means.
    (Vector2 Anchored, Vector2 Local) placement;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = Middle;

    /// <summary>The upper right anchor. Along an axis where the anchors are apart, the rectangle stretches.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Middle;

    /// <summary>The point that is positioned, scaled and turned about, as a fraction of the rectangle.</summary>
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = Middle;

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Reshape(ref field, value);
    } = new(100);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition == placement.Local ? placement.Anchored : LocalPosition - origin;
        set
        {
            LocalPosition = origin + value;
            placement = (value, LocalPosition);
        }
    }

    /// <summary>The size before scaling. Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => Bounds.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in this node's own space.</summary>
    public Box Bounds { get; private set; } = Box.Around(Vector2.Zero, new(100));

    public Box WorldBounds => Bounds.Transformed(WorldMatrix);

    /// <summary>The rectangle as its parent sees it: scaled and placed, but not turned.</summary>
    public Box BoundsInParent =>
        Bounds.Transformed(Matrix3x2.CreateScale(LocalScale) * Matrix3x2.CreateTranslation(LocalPosition));

    Box ParentBounds => (Parent as UiRect)?.Bounds ?? default;
    Vector2 AnchorSpan => ParentBounds.Size * (AnchorMax - AnchorMin);

    /// <summary>Takes the anchors and the pivot of <paramref name="anchor"/>.</summary>
    public void SetAnchor(Anchor anchor) => (AnchorMin, AnchorMax, Pivot) = (anchor.Min, anchor.Max, anchor.Pivot);

    public bool Contains(Vector2 worldPoint) => TryToLocal(worldPoint, out var point) && Bounds.Contains(point);

    protected override void OnParentChanged(Node? previous, bool keepWorld) => LayOut();

    protected override void OnChildrenChanged() => Get<Layout>()?.MarkStale();

    void Reshape(ref Vector2 member, Vector2 value)
    {
        if (member == value)
            return;
        member = value;
        LayOut();
    }

    void LayOut()
    {
        var anchored = AnchoredPosition;
        origin = ParentBounds.Min + ParentBounds.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        AnchoredPosition = anchored;

        var size = AnchorSpan + SizeDelta;
        var bounds = new Box(-Pivot * size, (Vector2.One - Pivot) * size);
        if (bounds == Bounds)
            return;
        Bounds = bounds;
        // A layout places its children by their sizes, and sizes itself to them.
        Get<Layout>()?.MarkStale();
        Parent?.Get<Layout>()?.MarkStale();
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as UiRect)?.LayOut();
    }
}
