namespace Brambleholt.Engine.Ui;

/// <summary>Where a rectangle holds on to its parent, in fractions of the parent, and the pivot that suits it.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor TopLeft => At(0, 1);
    public static Anchor Top => At(0.5f, 1);
    public static Anchor TopRight => At(1, 1);
    public static Anchor Left => At(0, 0.5f);
    public static Anchor Center => At(0.5f, 0.5f);
    public static Anchor Right => At(1, 0.5f);
    public static Anchor BottomLeft => At(0, 0);
    public static Anchor Bottom => At(0.5f, 0);
    public static Anchor BottomRight => At(1, 0);

    // These stretch along the whole edge.
    public static Anchor TopEdge => new(new(0, 1), new(1, 1));
    public static Anchor BottomEdge => new(new(0, 0), new(1, 0));
    public static Anchor LeftEdge => new(new(0, 0), new(0, 1));
    public static Anchor RightEdge => new(new(1, 0), new(1, 1));

    public static Anchor Whole => new(Vector2.Zero, Vector2.One);

    public Vector2 Pivot => (Min + Max) / 2;

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y));
}
