namespace Brambleholt.Engine.Graphics;

/// <summary>The layers of the world, back to front.</summary>
public enum SortingLayer
{
    Sky,
    LandBase,
    Land,
    Items,
    Actors,
    WorldCanvas,
}
