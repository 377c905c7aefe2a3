namespace Brambleholt.Engine.Graphics.Tiles;

/// <summary>What can be painted on the cells of a tile map. One tile serves any number of cells.</summary>
public class Tile
{
    public string Name { get; init; } = "";

    public Sprite? Sprite { get; init; }

    public virtual Sprite? SpriteAt(Vector2Int cell, TileMap map) => Sprite;

    /// <summary>How the sprite is placed, from the centre of its cell.</summary>
    public virtual Matrix3x2 PlacementIn(TileMap map) => Matrix3x2.Identity;

    /// <summary>Called when this tile is painted on a cell, and when a cell that touches it changes.</summary>
    public virtual void Refresh(Vector2Int cell, TileMap map) { }
}
