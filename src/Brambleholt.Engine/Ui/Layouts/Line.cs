/*
 * Adds up the children's sizes along the axis and takes the largest across it, then places them in
 * the same order by a running offset.
 */
namespace Brambleholt.Engine.Ui.Layouts;

/// <summary>Puts children one after another at their own sizes: a row from the left, or a column from the top.</summary>
public class Line(Axis axis, float spacing = 0) : Layout
{
    public float Spacing { get; set; } = spacing;

    /// <summary>
    /// The axis is left out because it is never reassigned.
    /// </summary>
    protected override int Settings => Spacing.GetHashCode();

    public static Line Row(float spacing, params ReadOnlySpan<Node> children) =>
        new Line(Axis.Horizontal, spacing) { FitsContent = true }
            .With(children)
            .Arranged();

    public static Line Column(float spacing, params ReadOnlySpan<Node> children) =>
        new Line(Axis.Vertical, spacing) { FitsContent = true }
            .With(children)
            .Arranged();

    protected override Vector2 Measure(List<UiRect> children)
    {
        // Starting at minus one gap cancels the one added after the last child: sizes 10 and 20
        // with spacing 5 give -5 + 15 + 25 = 35.
        var (largest, length) = (Vector2.Zero, -Spacing);
        foreach (var child in children)
        {
            largest = Vector2.Max(largest, child.Size);
            length += child.Size[(int)axis] + Spacing;
        }
        return largest.WithElement((int)axis, length);
    }

    protected override void Place(List<UiRect> children, Box block)
    {
        var along = 0f;
        foreach (var child in children)
        {
            var slack = block.Size - child.Size;
            // Across the axis a child is inset by its share of the slack. Y is flipped because
            // insets run down from the top, so a pivot Y of 1 gives 0.
            var inset = (slack * Alignment.Pivot with { Y = 1 - Alignment.Pivot.Y }).WithElement((int)axis, along);
            PutTopLeft(child, new(block.Min.X + inset.X, block.Max.Y - inset.Y));
            along += child.Size[(int)axis] + Spacing;
        }
    }

    Line Arranged()
    {
        Arrange();
        return this;
    }
}
