namespace Brambleholt.Game.Screens.UiKit;

/// <summary>
/// The pieces that every screen is put together from. Each comes at a size that suits the canvas of 2048 by 1152.
/// </summary>
public static partial class Kit
{
    public const float SmallGap = 12;
    public const float Gap = 28;
    public const float LargeGap = 56;

    /// <summary>How far things keep from the edge of the screen.</summary>
    public const float Margin = 28;

    public static Line Row(params ReadOnlySpan<Node> children) => Line.Row(Gap, children);

    public static Line Row(float gap, params ReadOnlySpan<Node> children) => Line.Row(gap, children);

    public static Line Column(params ReadOnlySpan<Node> children) => Line.Column(Gap, children);

    public static Line Column(float gap, params ReadOnlySpan<Node> children) => Line.Column(gap, children);

    public static Grid Grid(int columns, Vector2 cellSize, params ReadOnlySpan<Node> children)
    {
        var grid = new Grid(columns, cellSize, SmallGap) { FitsContent = true }.With(children);
        grid.Arrange();
        return grid;
    }

    /// <summary>An unseen rectangle in which children are placed by hand. Empty, it is a gap in a row or column.</summary>
    public static UiRect Area(float width, float height, params ReadOnlySpan<Node> children) =>
        new UiRect("Area").Sized(width, height).With(children);

    /// <summary>An unseen rectangle as large as its parent.</summary>
    public static UiRect Layer(params ReadOnlySpan<Node> children) => new UiRect("Layer").Stretched().With(children);
}
