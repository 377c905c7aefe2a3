namespace Brambleholt.Game.Boards.Lands;

/// <summary>A rule tile whose rules also say what earth lies under them, and which hears when one of them matched.</summary>
public class NeighbourTile : PatternTile
{
    /// <summary>The earth under a rule's look.</summary>
    public enum LandBase
    {
        None = 0,
        Down = 1,
        LeftCorner = 2,
        RightCorner = 3,
        Middle = 4,
    }

    /// <summary>Called when a rule has matched a cell, after its look was taken.</summary>
    public virtual void RefreshLandBase(Vector2Int position, TileMap tilemap, NeighbourRule rule) { }

    protected sealed override void OnRuleMatched(Vector2Int cell, TileMap map, NeighbourRule rule) =>
        RefreshLandBase(cell, map, rule);
}

/// <summary>One look of a rule tile, with the earth that goes under it.</summary>
public sealed record TileRule(string Name, Sprite Sprite) : NeighbourRule(Name, Sprite)
{
    public NeighbourTile.LandBase landBase { get; init; }
}
