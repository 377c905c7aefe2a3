namespace Brambleholt.Engine.Graphics.Tiles;

/// <summary>A tile that shows the sprite of its first rule that matches, or else its own.</summary>
public class PatternTile : Tile
{
    public IReadOnlyList<NeighbourRule> Rules { get; init; } = [];

    public NeighbourRule? RuleNamed(string name) => Rules.FirstOrDefault(rule => rule.Name == name);

    public NeighbourRule? RuleAt(Vector2Int cell, TileMap map) =>
        Rules.FirstOrDefault(rule => rule.Matches(this, cell, map));

    public override Sprite? SpriteAt(Vector2Int cell, TileMap map)
    {
        if (RuleAt(cell, map) is not { } rule)
            return Sprite;
        OnRuleMatched(cell, map, rule);
        return rule.Sprite;
    }

    protected virtual void OnRuleMatched(Vector2Int cell, TileMap map, NeighbourRule rule) { }
}
