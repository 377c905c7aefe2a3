/*
 * Sizes the block from the number of children alone, then fills it row by row in child order,
 * overwriting each child's size.
 */
namespace Brambleholt.Engine.Ui.Layouts;

/// <summary>Gives children one size and puts them in rows, from the top left.</summary>
public class Grid(int columns, Vector2 cellSize, float spacing = 0) : Layout
{
    public int Columns { get; set; } = columns;
    public Vector2 CellSize { get; set; } = cellSize;
    public Vector2 Spacing { get; set; } = new(spacing);

    protected override int Settings => HashCode.Combine(Columns, CellSize, Spacing);

    /// <summary>
    /// Zero or fewer columns count as one, so the divisions by it cannot fail.
    /// </summary>
    int PerRow => Math.Max(1, Columns);

    protected override Vector2 Measure(List<UiRect> children)
    {
        // Rounds the rows up: 5 children at 3 per row take 3 by 2 cells.
        var cells = new Vector2(Math.Min(PerRow, children.Count), (children.Count + PerRow - 1) / PerRow);
        return cells * (CellSize + Spacing) - Spacing;
    }

    protected override void Place(List<UiRect> children, Box block)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, PerRow);
            // Comes before PutTopLeft, which reads the child's bounds.
            children[i].Size = CellSize;
            PutTopLeft(
                children[i],
                new Vector2(block.Min.X, block.Max.Y) + new Vector2(column, -row) * (CellSize + Spacing)
            );
        }
    }
}
