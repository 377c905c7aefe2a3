namespace Brambleholt.Engine.Tweens;

/// <summary>How a path joins its points.</summary>
public enum PathShape
{
    Straight,
    Curved,
}
