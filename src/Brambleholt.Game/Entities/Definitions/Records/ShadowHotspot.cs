namespace Brambleholt.Game.Entities.Definitions;

/// <summary>Where an entity's shadow lies, how it is turned and stretched, and where it sorts.</summary>
public sealed class ShadowHotspot
{
    public Vector2 pos;
    public int angle;
    public float scaleX;
    public float scaleY;
    public int order;
}
