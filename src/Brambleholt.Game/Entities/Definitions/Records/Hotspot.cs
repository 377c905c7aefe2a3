namespace Brambleholt.Game.Entities.Definitions;

/// <summary>Where a stored or waiting entity's picture sits on its holder.</summary>
public sealed class Hotspot
{
    public Vector2 pos;
    public int angle;
    public float scale = 1;
    public int order;
    public bool flip;
}
