namespace Brambleholt.Game.Boards.Layout;

/// <summary>The measures of every board: a symmetric diamond grid, whose raised layer stands a little higher.</summary>
public static class BoardGrid
{
    /// <summary>Cell +x lies (0.56, 0.40) from a cell, +y (-0.56, 0.40): the diamond is twice these.</summary>
    public static readonly Vector2 CellSize = new(1.12f, 0.8f);

    /// <summary>How much higher each layer stands than the one below it.</summary>
    public const float ElevationRise = 0.3f;
}
