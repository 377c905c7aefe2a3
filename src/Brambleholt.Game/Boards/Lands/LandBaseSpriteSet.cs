namespace Brambleholt.Game.Boards.Lands;

/// <summary>The earth drawings of one kind of rock: hanging free, tall, the ridges down to lower land, the water line.</summary>
public sealed class LandBaseSpriteSet
{
    public LandBaseSpriteSetType type { get; set; }
    public Sprite? floating { get; set; }
    public Sprite? floating_tall { get; set; }
    public Sprite? ridge_front { get; set; }
    public Sprite? ridge_back { get; set; }
    public Sprite? seaLevel { get; set; }
    public Sprite? floating2 { get; set; }
    public Sprite? floating3 { get; set; }

    public Sprite? GetSprite(NeighbourTile.LandBase landBase) =>
        landBase is >= NeighbourTile.LandBase.Down and <= NeighbourTile.LandBase.Middle ? floating : null;
}

/// <summary>Whether a set has one rock drawing, or alternates its rocks down a run of cells.</summary>
public enum LandBaseSpriteSetType
{
    Default = 0,
    DoubleTile = 1,
}

/// <summary>A named earth sprite set, as the board lists them.</summary>
public sealed class LandBaseType
{
    public string title { get; set; } = "";
    public LandBaseSpriteSet spritesSet { get; set; } = new();
}
