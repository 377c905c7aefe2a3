namespace Brambleholt.Engine.Graphics.Tiles;

/// <summary>Diamond cells around a node: cell (0, 0) is centred on it, x runs up to the right and y up to the left.</summary>
public sealed class CellGrid : Component
{
    /// <summary>The width and height of a diamond.</summary>
    public Vector2 CellSize { get; init; } = new(1.12f, 0.8f);

    /// <summary>The centre of a cell, in the world.</summary>
    public Vector2 CellToWorld(Vector2Int cell) =>
        Vector2.Transform(new Vector2(cell.X - cell.Y, cell.X + cell.Y) * CellSize / 2, Node.WorldMatrix);

    public Vector2Int WorldToCell(Vector2 point)
    {
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal);
        var local = Vector2.Transform(point, toLocal) / CellSize;
        return new(Nearest(local.Y + local.X), Nearest(local.Y - local.X));
    }

    static int Nearest(float value) => (int)MathF.Floor(value + 0.5f);
}
