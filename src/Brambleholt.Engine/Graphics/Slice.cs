namespace Brambleholt.Engine.Graphics;

/// <summary>The borders of a nine-sliced sprite, in art units: they keep their size while the middle stretches.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
