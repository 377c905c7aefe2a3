namespace Brambleholt.Engine.Ui.Layouts;

/// <summary>
/// Places the active children of its node. It does so again only when they or their sizes change, so that in between
/// a child is free to be punched or moved.
/// </summary>
public abstract class Layout : Widget
{
    readonly List<UiRect> items = [];
    int arranged;

    // Most layouts stand still for most frames: they are looked at again once told that their rectangle, or one of
    // their children, has changed, or when their own settings have.
    bool isStale = true;
    int arrangedSettings;

    /// <summary>The room kept free at either side, and above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>Sizes the rectangle to hold the children, along the axes where it is not stretched.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Changes whenever a setting of the kind of layout does.</summary>
    protected abstract int Settings { get; }

    /// <summary>Brings the children's places up to date now, rather than late in the frame.</summary>
    public void Arrange()
    {
        GatherItems();
        if (Fingerprint() != arranged)
        {
            var size = items.Count > 0 ? Measure(items) : Vector2.Zero;
            if (FitsContent)
                Fit(size + Padding * 2);
            var corner = Rect.Bounds.Min + Padding + (Rect.Size - Padding * 2 - size) * Alignment.Pivot;
            Place(items, new Box(corner, corner + size));
            arranged = Fingerprint();
        }
        (isStale, arrangedSettings) = (false, SettingsPrint());
    }

    /// <summary>
    /// Asks for another look in the next late update. One that sizes itself to its children is arranged by the
    /// layout around it first, so that one looks again too, and both settle in the same frame.
    /// </summary>
    internal void MarkStale()
    {
        isStale = true;
        if (FitsContent && Node.Parent?.Get<Layout>() is { } outer)
            outer.MarkStale();
    }

    protected override void OnCreate() => Arrange();

    protected override void OnEnable()
    {
        base.OnEnable();
        MarkStale();
    }

    protected internal override void OnLateUpdate()
    {
        if (isStale || SettingsPrint() != arrangedSettings)
            Arrange();
    }

    /// <summary>The size of the block that the children make.</summary>
    protected abstract Vector2 Measure(List<UiRect> children);

    protected abstract void Place(List<UiRect> children, Box block);

    protected static void PutTopLeft(UiRect child, Vector2 corner) =>
        child.LocalPosition = corner - new Vector2(child.Bounds.Min.X, child.Bounds.Max.Y);

    void GatherItems()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not UiRect { IsActive: true } child)
                continue;
            if (child.Get<Layout>() is { IsEnabled: true, FitsContent: true } inner)
                inner.Arrange();
            items.Add(child);
        }
    }

    void Fit(Vector2 size)
    {
        if (Rect.AnchorMin.X == Rect.AnchorMax.X)
            Rect.Width = size.X;
        if (Rect.AnchorMin.Y == Rect.AnchorMax.Y)
            Rect.Height = size.Y;
    }

    int SettingsPrint() => HashCode.Combine(Settings, Padding, Alignment, FitsContent);

    int Fingerprint()
    {
        var hash = HashCode.Combine(SettingsPrint(), Rect.Bounds);
        foreach (var item in items)
            hash = HashCode.Combine(hash, item, item.Bounds);
        return hash;
    }
}
