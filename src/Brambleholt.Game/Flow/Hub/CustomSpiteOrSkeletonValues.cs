namespace Brambleholt.Game.Flow.Hub;

/// <summary>How large a picture is, and where its pivot lies, for fitting it inside another.</summary>
public readonly record struct CustomSpiteOrSkeletonValues(Vector2 size, Vector2 pivot, float ppu)
{
    /// <summary>A sprite measures in art units, with its pivot from the bottom left.</summary>
    public CustomSpiteOrSkeletonValues(Sprite sprite)
        : this(sprite.Size, sprite.Pivot, Sprite.PixelsPerUnit) { }

    /// <summary>A figure measures by its bounds in world units, as it will be scaled.</summary>
    public CustomSpiteOrSkeletonValues(Box bounds, Vector2 localScale)
        : this(bounds.Size * localScale, Vector2.Zero, 0) { }
}
