namespace Brambleholt.Engine.Graphics;

/// <summary>Something that is drawn in the world, in its turn, for as long as it is active and enabled.</summary>
public abstract class Renderer : Sortable
{
    /// <summary>What it covers in its node's space. Without bounds it is drawn wherever the camera looks.</summary>
    public virtual Box? LocalBounds => null;

    /// <summary>What it covers in the world; without bounds of its own, just the point where it is.</summary>
    public Box Bounds => (LocalBounds ?? default).Transformed(Node.WorldMatrix);

    /// <summary>All that it may ever draw on, in its node's space.</summary>
    internal virtual Box? CullingBounds => LocalBounds;

    /// <summary>Its place in the list of renderers to draw, or -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>The last frame of the world that it was drawn in.</summary>
    internal int DrawnInFrame { get; set; }

    /// <summary>Where it stands among its ancestors, until they change.</summary>
    internal Lineage Ancestry { get; set; } = Lineage.Unknown;

    /// <summary>
    /// Whether it is sorted among the world on its own layer even inside a sorting group, as a caption that must read
    /// over whatever passes in front of its owner.
    /// </summary>
    public bool LeavesItsGroup
    {
        get;
        set
        {
            field = value;
            Ancestry = Lineage.Unknown;
        }
    }

    public abstract void Draw(Painter painter);

    protected override void OnEnable()
    {
        base.OnEnable();
        Ancestry = Lineage.Unknown;
        FrameRenderer.Current.World.Add(this);
    }

    protected override void OnDisable() => FrameRenderer.Current.World.Remove(this);

    internal override void OnAncestorsChanged() => Ancestry = Lineage.Unknown;
}

/// <param name="IsKnown">Whether it has been looked up since its ancestors last changed.</param>
/// <param name="IsInCanvas">Whether a canvas draws it, rather than the world.</param>
/// <param name="Group">The nearest sorting group at or above it that is switched on.</param>
readonly record struct Lineage(bool IsKnown, bool IsInCanvas, SortingGroup? Group)
{
    public static Lineage Unknown => default;
}
