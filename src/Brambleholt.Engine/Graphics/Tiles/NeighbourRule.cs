namespace Brambleholt.Engine.Graphics.Tiles;

/// <summary>A look that a rule tile takes when the right cells around it hold the same tile, or do not.</summary>
public record NeighbourRule(string Name, Sprite Sprite)
{
    /// <summary>Steps to the touching cells that must hold the same tile.</summary>
    public IReadOnlyList<Vector2Int> Same { get; init; } = [];

    /// <summary>Steps to the touching cells that must be empty or hold another tile.</summary>
    public IReadOnlyList<Vector2Int> Different { get; init; } = [];

    public bool Matches(Tile tile, Vector2Int cell, TileMap map) =>
        Same.All(step => map[cell + step] == tile) && Different.All(step => map[cell + step] != tile);
}
