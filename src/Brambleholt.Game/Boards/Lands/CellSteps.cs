using System.Collections.Immutable;

namespace Brambleholt.Game.Boards.Lands;

/// <summary>The steps from a cell to the four cells that share a side with it.</summary>
public static class CellSteps
{
    public static readonly Vector2Int Left = new(-1, 0);
    public static readonly Vector2Int Bottom = new(0, -1);
    public static readonly Vector2Int Right = new(1, 0);
    public static readonly Vector2Int Top = new(0, 1);

    /// <summary>Left, right, top, bottom: the order in which a cell refreshes its neighbours.</summary>
    public static readonly ImmutableArray<Vector2Int> Orthogonal = [Left, Right, Top, Bottom];
}
